using System.Numerics;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Broadside.Engine;

/// <summary>
/// A shape of an object in the physics world. A solid collider touches others (contact callbacks
/// <see cref="Component.OnCollisionEnter"/>/Stay/Exit) when at least one side is a dynamic
/// <see cref="Rigidbody"/>, or when a kinematic body is kept out of its layer; a trigger
/// (<see cref="IsTrigger"/>) never pushes anything and reports overlaps with any collider through
/// <see cref="Component.OnTriggerEnter"/>/Stay/Exit. Callbacks go to the components of this collider's
/// object and of its rigid body's object. Moving the object's transform moves the collider at the next
/// fixed step (or query).
/// </summary>
public abstract class Collider : Component
{
    bool _isTrigger;

    // Physics-world state; a spawned copy starts unregistered (see OnCopied).
    internal int Id;
    [NotCopied] internal PhysicsWorld? World;
    [NotCopied] internal JBody? Body;
    [NotCopied] internal RigidBodyShape? PrimaryShape;
    [NotCopied] internal Rigidbody? AttachedBody;
    internal int Index = -1;
    internal int SyncedVersion = -1;
    internal Vector3 SyncedScale;
    /// <summary>The object's layer as the broadphase last saw it: its pair filter reads this one.</summary>
    internal int SyncedLayer;
    internal bool ShapeDirty;
    /// <summary>Counts placements in the Jitter world, so a cached world box knows when it went stale.</summary>
    internal int Placements;
    internal int BoundsPlacement = -1;
    internal Jitter2.LinearMath.JBoundingBox CachedBounds;

    /// <summary>A trigger reports overlaps and pushes nothing. May be switched at any time; it takes effect at the next fixed step.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            World?.RefilterPairs(this);
        }
    }

    /// <summary>The rigid body on this object or its nearest ancestor, if any.</summary>
    public Rigidbody? AttachedRigidbody => World != null ? AttachedBody : GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>The collider's box in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The shape's centre in the object's local space.</summary>
    internal abstract Vector3 LocalCenter { get; }

    /// <summary>True when this collider carries the motion of a dynamic rigid body.</summary>
    internal bool IsDynamicDriver => AttachedBody is { BodyType: RigidbodyType.Dynamic } body && body.Driver == this;

    internal bool IsDriver => AttachedBody != null && AttachedBody.Driver == this;

    /// <summary>Adds this collider's shapes, sized for <paramref name="scale"/>, to a fresh Jitter body.</summary>
    internal abstract void AddShapes(JBody body, Vector3 scale, bool computeMass);

    /// <summary>Resizes the shapes after a size or scale change.</summary>
    internal abstract void ResizeShapes(Vector3 scale);

    protected internal override void OnEnable() => Engine.GetSystem<PhysicsWorld>()?.Register(this);

    protected internal override void OnDisable() => World?.Unregister(this);

    protected internal override void OnCopied()
    {
        Id = 0;
        Index = -1;
        SyncedVersion = -1;
        ShapeDirty = false;
    }

    internal void MarkShapeDirty() => ShapeDirty = true;

    /// <summary>
    /// The union of the shapes' world boxes in the physics world (it needs at least one shape); a static body's
    /// (a mesh may hold thousands) is kept until it is placed again.
    /// </summary>
    internal Jitter2.LinearMath.JBoundingBox ShapeBounds()
    {
        var body = Body!;
        if (body.MotionType == Jitter2.Dynamics.MotionType.Static && BoundsPlacement == Placements) return CachedBounds;
        var shapes = body.Shapes;
        var bounds = shapes[0].WorldBoundingBox;
        for (int s = 1; s < shapes.Count; s++) Jitter2.LinearMath.JBoundingBox.CreateMerged(bounds, shapes[s].WorldBoundingBox, out bounds);
        CachedBounds = bounds;
        BoundsPlacement = Placements;
        return bounds;
    }

    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    internal static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    /// <summary>World bounds of a local box given by its centre and half extents.</summary>
    internal Bounds TransformBox(Vector3 localCenter, Vector3 localExtents)
    {
        var m = Transform.LocalToWorld;
        var center = Vector3.Transform(localCenter, m);
        var extents = new Vector3(
            MathF.Abs(m.M11) * localExtents.X + MathF.Abs(m.M21) * localExtents.Y + MathF.Abs(m.M31) * localExtents.Z,
            MathF.Abs(m.M12) * localExtents.X + MathF.Abs(m.M22) * localExtents.Y + MathF.Abs(m.M32) * localExtents.Z,
            MathF.Abs(m.M13) * localExtents.X + MathF.Abs(m.M23) * localExtents.Y + MathF.Abs(m.M33) * localExtents.Z);
        return new Bounds(center, extents);
    }
}
