using System.Numerics;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Broadside.Engine;

/// <summary>A sphere of <see cref="Radius"/> around <see cref="Center"/>; the radius may change on every step (a growing blast).</summary>
public sealed class SphereCollider : Collider
{
    Vector3 _center;
    float _radius = 0.5f;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkShapeDirty(); }
    }

    /// <summary>In the object's local units (scaled by its largest world scale axis).</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = value; MarkShapeDirty(); }
    }

    public override Bounds Bounds
    {
        get
        {
            float r = ScaledRadius(Transform.LossyScale);
            return new Bounds(Transform.TransformPoint(_center), new Vector3(r));
        }
    }

    internal override Vector3 LocalCenter => _center;

    internal override void AddShapes(JBody body, Vector3 scale, bool computeMass)
    {
        PrimaryShape = computeMass ? new FlyingSphereShape(ScaledRadius(scale)) : new SphereShape(ScaledRadius(scale));
        body.AddShape(PrimaryShape, computeMass ? Jitter2.Dynamics.MassInertiaUpdateMode.Update : Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
    }

    internal override void ResizeShapes(Vector3 scale)
    {
        if (PrimaryShape is SphereShape sphere) sphere.Radius = ScaledRadius(scale);
    }

    float ScaledRadius(Vector3 scale) => MathF.Max(MathF.Abs(_radius) * MaxAbs(scale), 1e-3f);
}
