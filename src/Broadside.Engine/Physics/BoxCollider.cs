/*
 * Holds a box's local centre and size; the setters only flag the shape dirty, AddShapes builds the
 * Jitter box and ResizeShapes changes it in place.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Broadside.Engine;

/// <summary>A box of <see cref="Size"/> around <see cref="Center"/>, in the object's local units.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 _center;
    Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkShapeDirty(); }
    }

    public Vector3 Size
    {
        get => _size;
        set { _size = value; MarkShapeDirty(); }
    }

    /// <summary>
    /// Computed from the fields and transform, so a new size shows here before the Jitter shape is
    /// resized.
    /// </summary>
    public override Bounds Bounds => TransformBox(_center, _size * 0.5f);

    internal override Vector3 LocalCenter => _center;

    internal override void AddShapes(JBody body, Vector3 scale, bool computeMass)
    {
        // The shape gets no offset; the centre is exposed through LocalCenter.
        PrimaryShape = new MovingBoxShape(ScaledSize(scale).ToJ());
        body.AddShape(PrimaryShape, computeMass ? Jitter2.Dynamics.MassInertiaUpdateMode.Update : Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
    }

    internal override void ResizeShapes(Vector3 scale)
    {
        if (PrimaryShape is BoxShape box) box.Size = ScaledSize(scale).ToJ();
    }

    /// <summary>
    /// Drops the sign of mirroring scales and keeps flat sides above zero: size (2, 0, 1) at scale
    /// (-3, 1, 1) gives (6, 0.001, 1).
    /// </summary>
    Vector3 ScaledSize(Vector3 scale) => Vector3.Max(Abs(_size * scale), new Vector3(1e-3f));
}
