using System.Numerics;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Broadside.Engine;

/// <summary>
/// The sea surface: a flat square of <see cref="Extent"/> units a side through the object's position,
/// facing its up. It is a thin slab below the surface, so rays and falling bodies meet its top.
/// </summary>
public sealed class PlaneCollider : Collider
{
    const float Thickness = 1f;
    float _extent = 20000f;

    public float Extent
    {
        get => _extent;
        set { _extent = value; MarkShapeDirty(); }
    }

    public override Bounds Bounds => TransformBox(LocalCenter, new Vector3(_extent * 0.5f, Thickness * 0.5f, _extent * 0.5f));

    internal override Vector3 LocalCenter => new(0f, -Thickness * 0.5f, 0f);

    internal override void AddShapes(JBody body, Vector3 scale, bool computeMass)
    {
        PrimaryShape = new BoxShape(SlabSize().ToJ());
        body.AddShape(PrimaryShape, computeMass ? Jitter2.Dynamics.MassInertiaUpdateMode.Update : Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
    }

    internal override void ResizeShapes(Vector3 scale)
    {
        if (PrimaryShape is BoxShape box) box.Size = SlabSize().ToJ();
    }

    // The plane ignores its object's scale, as a surface has no thickness to scale.
    Vector3 SlabSize() => new(MathF.Max(_extent, 1f), Thickness, MathF.Max(_extent, 1f));
}
