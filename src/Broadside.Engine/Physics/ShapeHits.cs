using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Broadside.Engine;

/// <summary>
/// The shapes of our colliders that a box query of the tree met, in the tree's order, each with its collider.
/// Filled through a struct sink, so the query calls no interface per hit and keeps no list of proxies to cast again.
/// </summary>
internal sealed class ShapeHits
{
    RigidBodyShape[] _shapes = new RigidBodyShape[64];
    Collider[] _colliders = new Collider[64];

    public int Count { get; private set; }

    public RigidBodyShape ShapeAt(int i) => _shapes[i];

    public Collider ColliderAt(int i) => _colliders[i];

    /// <summary>Replaces the hits with what overlaps <paramref name="box"/>.</summary>
    public void Query(DynamicTree tree, in JBoundingBox box)
    {
        Count = 0;
        var sink = new Sink(this);
        tree.Query(ref sink, box);
    }

    /// <summary>Lets go of the last hits (the scene they belong to is gone).</summary>
    public void Forget()
    {
        Array.Clear(_shapes);
        Array.Clear(_colliders);
        Count = 0;
    }

    void Append(RigidBodyShape shape, Collider collider)
    {
        if (Count == _shapes.Length)
        {
            Array.Resize(ref _shapes, Count * 2);
            Array.Resize(ref _colliders, Count * 2);
        }
        _shapes[Count] = shape;
        _colliders[Count] = collider;
        Count++;
    }

    struct Sink(ShapeHits hits) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            if (proxy is RigidBodyShape shape && shape.RigidBody?.Tag is Collider collider) hits.Append(shape, collider);
        }
    }
}
