using System.Diagnostics;
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Broadside.Engine;

/// <summary>
/// Decides, inside the Jitter step, which shape pairs push each other: solid colliders only, at least one
/// of them carrying a dynamic body, on layers that collide. Every kept contact is recorded for the
/// callbacks raised after the step; no game code runs here.
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    readonly PhysicsWorld _world;
    readonly ContactTracker _tracker;
    readonly TriangleEdgeCollisionFilter _edges = new();

    public ContactFilter(PhysicsWorld world, ContactTracker tracker)
    {
        _world = world;
        _tracker = tracker;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is RigidBodyShape a && proxyB is RigidBodyShape b && Pushes(a, b);

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (!Pushes(shapeA, shapeB)) return false;
        if (!_edges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)) return false;
        var a = (Collider)shapeA.RigidBody.Tag!;
        var b = (Collider)shapeB.RigidBody.Tag!;
        // Jitter's normal points from A toward B; the tracker keeps it from B toward A.
        var relative = shapeA.RigidBody.Velocity - shapeB.RigidBody.Velocity;
        _tracker.Touch(a, b, false, ((pointA + pointB) * 0.5f).ToNumerics(), -normal.ToNumerics(), relative.ToNumerics());
        return true;
    }

    /// <summary>
    /// The broadphase's pair filter: pairs that can never push (a trigger, no dynamic body on either side, or layers
    /// that do not collide) are kept out of Jitter's pair list, so the sea and sight triggers that overlap everything,
    /// and a crowd of ships with their own cannonballs flying among them, cost the step nothing. A collider that switches
    /// <see cref="Collider.IsTrigger"/> or layer, and a layer pair switched on, have their shapes reinserted so their
    /// pairs are found again.
    /// </summary>
    /// <remarks>
    /// The tree calls this for every pair it keeps, on every step, and for every leaf a moved shape passes: it is the
    /// broadphase's hottest call. Every proxy in our world is a body's shape and every body carries its collider, so
    /// the casts are not checked here (the world adds nothing else to its tree).
    /// </remarks>
    public bool MayEverPush(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Debug.Assert(proxyA is RigidBodyShape { RigidBody.Tag: Collider } && proxyB is RigidBodyShape { RigidBody.Tag: Collider });
        var bodyA = Unsafe.As<RigidBodyShape>(proxyA).RigidBody;
        var bodyB = Unsafe.As<RigidBodyShape>(proxyB).RigidBody;
        if (bodyA == bodyB) return false;
        if (bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic) return false;
        var a = Unsafe.As<Collider>(bodyA.Tag!);
        var b = Unsafe.As<Collider>(bodyB.Tag!);
        return !a.IsTrigger && !b.IsTrigger && _world.LayersCollide(a.SyncedLayer, b.SyncedLayer);
    }

    bool Pushes(RigidBodyShape shapeA, RigidBodyShape shapeB)
    {
        if (shapeA.RigidBody?.Tag is not Collider a || shapeB.RigidBody?.Tag is not Collider b) return false;
        if (a == b || a.IsTrigger || b.IsTrigger) return false;
        if (!a.IsDynamicDriver && !b.IsDynamicDriver) return false;
        if (a.AttachedBody != null && a.AttachedBody == b.AttachedBody) return false;
        return _world.LayersCollide(a.GameObject.Layer, b.GameObject.Layer);
    }
}
