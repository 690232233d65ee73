using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Broadside.Engine;

/// <summary>
/// A sphere that tells the broadphase it flies faster than it does, so its tree entry reaches further ahead along
/// its path: a cannonball then leaves its entry every dozen steps instead of every few, and each reinsertion walks
/// the whole tree twice. Only the tree's margin changes; contacts, queries and the simulation see the real ball.
/// </summary>
internal sealed class FlyingSphereShape(float radius) : SphereShape(radius), IDynamicTreeProxy
{
    const float TreeLead = 3f;

    JVector IDynamicTreeProxy.Velocity => RigidBody.Velocity * TreeLead;
}
