using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>The flat shadow under a ship: one unit-sized pointed oval, shared by every ship and scaled to its hull.</summary>
public static class ShadowMesh
{
    static readonly Lazy<Mesh> Shared = new(Build);

    public static Mesh Mesh => Shared.Value;

    static Mesh Build()
    {
        var b = new MeshBuilder();
        Span<Vector3> outline = stackalloc Vector3[10];
        for (int i = 0; i < outline.Length; i++)
        {
            float angle = MathF.Tau * i / outline.Length;
            float z = MathF.Cos(angle) * 0.5f;
            // Narrower toward the bow (+z), as the hull is.
            float x = MathF.Sin(angle) * 0.5f * (z > 0 ? 1f - z * 0.8f : 1f);
            outline[i] = new Vector3(x, 0f, z);
        }
        b.Polygon(outline, Vector3.UnitY);
        return b.Build("Ship Shadow");
    }
}
