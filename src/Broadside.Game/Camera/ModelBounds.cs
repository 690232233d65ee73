using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Camera;

/// <summary>The box round every mesh under a model, in the local space of a chosen frame (the ship's own, say).</summary>
public static class ModelBounds
{
    /// <summary>Null when the model draws no mesh.</summary>
    public static Bounds? In(GameObject model, Transform frame)
    {
        Matrix4x4.Invert(frame.LocalToWorld, out var toFrame);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.CurrentMesh is not { } mesh || renderer.Sea != null) continue;
            var toLocal = renderer.Transform.LocalToWorld * toFrame;
            var b = mesh.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var p = b.Center + new Vector3((corner & 1) == 0 ? -b.Extents.X : b.Extents.X,
                                               (corner & 2) == 0 ? -b.Extents.Y : b.Extents.Y,
                                               (corner & 4) == 0 ? -b.Extents.Z : b.Extents.Z);
                var q = Vector3.Transform(p, toLocal);
                min = Vector3.Min(min, q);
                max = Vector3.Max(max, q);
            }
        }
        return min.X <= max.X ? Bounds.FromMinMax(min, max) : null;
    }
}
