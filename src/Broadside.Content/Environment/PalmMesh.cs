using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Environment;

/// <summary>The crown of a palm: leaves fanned round the top of its trunk, each drooping to a tip.</summary>
public static class PalmMesh
{
    /// <summary>
    /// Adds <paramref name="leaves"/> leaves spun by a random start angle; <paramref name="midReach"/> and
    /// <paramref name="tipReach"/> are shares of the palm's height, <paramref name="droop"/> how far a tip hangs below the top.
    /// </summary>
    public static void Crown(MeshBuilder b, Vector3 top, float height, int leaves, float width, float lift, float midReach, float tipReach, float droop, Random random)
    {
        float spin = (float)random.NextDouble() * MathF.Tau;
        for (int l = 0; l < leaves; l++)
        {
            float angle = spin + MathF.Tau * l / leaves;
            var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var side = Vector3.Cross(Vector3.UnitY, outward) * width;
            var mid = top + outward * height * midReach + new Vector3(0, lift, 0);
            var tip = top + outward * height * tipReach - new Vector3(0, height * droop, 0);
            // Both faces, so a leaf is seen from above and below.
            b.TriangleFacing(top, mid + side, tip, Vector3.UnitY);
            b.TriangleFacing(top, mid - side, tip, Vector3.UnitY);
            b.TriangleFacing(top, mid + side, tip, -Vector3.UnitY);
            b.TriangleFacing(top, mid - side, tip, -Vector3.UnitY);
        }
    }
}
