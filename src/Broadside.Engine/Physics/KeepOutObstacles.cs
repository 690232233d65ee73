using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Broadside.Engine;

/// <summary>
/// The solid colliders that some kinematic body is kept out of, gathered once per step, so a body far from all
/// of them skips its tree query (which would return the sea, triggers and cannonballs to be filtered one by one).
/// The boxes are the shapes' own, as the tree's query tests them, so ruling a body out here changes nothing.
/// </summary>
internal sealed class KeepOutObstacles
{
    readonly List<Collider> _obstacles = new();

    /// <summary>Collects the solid colliders on <paramref name="layers"/> (the union of every body's keep-out layers).</summary>
    public void Gather(List<Collider> colliders, int layers)
    {
        _obstacles.Clear();
        if (layers == 0) return;
        for (int i = 0; i < colliders.Count; i++)
        {
            var o = colliders[i];
            if (!o.IsTrigger && LayerMask.Contains(layers, o.GameObject.Layer) && o.Body!.Shapes.Count > 0) _obstacles.Add(o);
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
        for (int i = 0; i < _obstacles.Count; i++)
        {
            var o = _obstacles[i];
            if (o == c || o.AttachedBody == rb) continue;
            int otherLayer = o.GameObject.Layer;
            if (!LayerMask.Contains(rb.KeepOutOfLayers, otherLayer) || !world.LayersCollide(layer, otherLayer)) continue;
            if (JBoundingBox.Disjoint(o.ShapeBounds(), box)) continue;
            if (only != null)
            {
                only = null;
                return 2;
            }
            only = o;
        }
        return only == null ? 0 : 1;
    }
}
