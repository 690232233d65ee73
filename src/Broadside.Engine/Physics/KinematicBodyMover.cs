using Jitter2.Collision;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Broadside.Engine;

/// <summary>
/// Moves a kinematic body to a new pose more cheaply than Jitter's Position and Orientation setters, each of
/// which refits the body, updates its tree entries and drops its contacts. The pose is written to the body's
/// data once, the shapes' boxes are refitted, and only a shape that left its expanded tree box is reinserted
/// (at once, so queries and this step's pairs see it where it is). Saved contacts are dropped as the setters do.
/// </summary>
internal static class KinematicBodyMover
{
    public static void Move(JBody body, in JVector position, in JQuaternion orientation, DynamicTree tree)
    {
        ref var data = ref body.Data;
        data.Position = position;
        data.Orientation = orientation;
        var shapes = body.Shapes;
        for (int i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            shape.UpdateWorldBoundingBox(0f);
            var box = shape.WorldBoundingBox;
            int node = ((IDynamicTreeProxy)shape).NodePtr;
            if (node < 0 || !tree.Nodes[node].ExpandedBox.Contains(box)) tree.Update(shape);
        }
        if (body.Contacts.Count > 0) body.ClearContactCache();
    }
}
