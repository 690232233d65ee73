using Jitter2.Collision;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Broadside.Engine;

/// <summary>
/// Moves a kinematic body to a new pose more cheaply than Jitter's Position and Orientation setters, each of
/// which refits the body, updates its tree entries and drops its contacts. The pose is written to the body's
/// data once, the shapes' boxes are refitted, and only a shape that left its tree box is reinserted (at once,
/// so queries and this step's pairs see it where it is). A box is reinserted with a tree box grown by a few
/// steps of its last move, so a sailing ship leaves it every few steps instead of every step. Saved contacts
/// are dropped as the setters do.
/// </summary>
internal static class KinematicBodyMover
{
    /// <summary>How many steps of the last move a reinserted box's tree entry covers.</summary>
    const float GrowthSteps = 4f;
    const float MaxGrowth = 4f;

    public static void Move(JBody body, in JVector position, in JQuaternion orientation, DynamicTree tree)
    {
        ref var data = ref body.Data;
        float moved = (position - data.Position).Length();
        data.Position = position;
        data.Orientation = orientation;
        var shapes = body.Shapes;
        for (int i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            shape.UpdateWorldBoundingBox(0f);
            int node = ((IDynamicTreeProxy)shape).NodePtr;
            if (node >= 0 && tree.Nodes[node].ExpandedBox.Contains(shape.WorldBoundingBox)) continue;
            if (shape is MovingBoxShape box)
            {
                box.Growth = MathF.Min(moved * GrowthSteps, MaxGrowth);
                tree.Update(shape);
                box.Growth = 0f;
                shape.UpdateWorldBoundingBox(0f);
            }
            else tree.Update(shape);
        }
        if (body.Contacts.Count > 0) body.ClearContactCache();
    }
}
