using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Broadside.Engine;

/// <summary>
/// The solid colliders that some kinematic body is kept out of, gathered once per step, so a body far from all
/// of them skips its tree query (which would return the sea, triggers and cannonballs to be filtered one by one).
/// The boxes are the shapes' own, as the tree's query tests them, so ruling a body out here changes nothing.
/// A still obstacle's box and layer are copied side by side as they are gathered, so the test per body and
/// obstacle reads one array; a moving one's box is read as it is then (a body pushed earlier in the step moved).
/// </summary>
internal sealed class KeepOutObstacles
{
    Collider[] _obstacles = new Collider[64];
    JBoundingBox[] _boxes = new JBoundingBox[64];
    int[] _layers = new int[64];
    bool[] _still = new bool[64];
    int _count;

    /// <summary>Collects the solid colliders on <paramref name="layers"/> (the union of every body's keep-out layers).</summary>
    public void Gather(List<Collider> colliders, int layers)
    {
        Array.Clear(_obstacles, 0, _count);
        _count = 0;
        if (layers == 0) return;
        for (int i = 0; i < colliders.Count; i++)
        {
            var o = colliders[i];
            if (o.IsTrigger || !LayerMask.Contains(layers, o.GameObject.Layer) || o.Body!.Shapes.Count == 0) continue;
            if (_count == _obstacles.Length) Grow();
            bool still = o.Body.MotionType == MotionType.Static;
            _obstacles[_count] = o;
            _layers[_count] = o.GameObject.Layer;
            _still[_count] = still;
            if (still) _boxes[_count] = o.ShapeBounds();
            _count++;
        }
    }

    /// <summary>
    /// How many obstacles <paramref name="c"/> keeps out of overlap <paramref name="box"/> (0, 1, or 2 for more);
    /// <paramref name="only"/> is the one when there is exactly one.
    /// </summary>
    public int CountTouching(Collider c, Rigidbody rb, in JBoundingBox box, PhysicsWorld world, out Collider? only)
    {
        only = null;
        int layer = c.GameObject.Layer;
        int keepOut = rb.KeepOutOfLayers;
        for (int i = 0; i < _count; i++)
        {
            int otherLayer = _layers[i];
            if (!LayerMask.Contains(keepOut, otherLayer)) continue;
            if (_still[i] ? JBoundingBox.Disjoint(_boxes[i], box) : JBoundingBox.Disjoint(_obstacles[i].ShapeBounds(), box)) continue;
            var o = _obstacles[i];
            if (o == c || o.AttachedBody == rb || !world.LayersCollide(layer, otherLayer)) continue;
            if (only != null)
            {
                only = null;
                return 2;
            }
            only = o;
        }
        return only == null ? 0 : 1;
    }

    void Grow()
    {
        int size = _obstacles.Length * 2;
        Array.Resize(ref _obstacles, size);
        Array.Resize(ref _boxes, size);
        Array.Resize(ref _layers, size);
        Array.Resize(ref _still, size);
    }
}
