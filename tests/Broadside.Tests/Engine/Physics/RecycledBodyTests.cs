using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Physics;

/// <summary>A recycled copy with a body starts its next life as a new copy would: at rest, meeting things afresh, on its own clock.</summary>
public class RecycledBodyTests
{
    static GameObject BallTemplate()
    {
        var ball = new GameObject("Ball");
        ball.AddComponent<SphereCollider>().Radius = 0.5f;
        ball.AddComponent<Rigidbody>().UseGravity = false;
        ball.AddComponent<ContactLog>();
        ball.AddComponent<Recyclable>();
        return ball;
    }

    [Fact]
    public void A_ball_handed_out_again_starts_at_rest_hits_the_same_wall_again_and_outlives_its_old_timer()
    {
        ContactLog wall = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            var wallObject = PhysicsScene.Box(scene, "Wall", new Vector3(0, 0, 10), new Vector3(10, 10, 1));
            PhysicsScene.Body(wallObject, RigidbodyType.Static);
            wall = wallObject.AddComponent<ContactLog>();
        });
        var engine = host.Engine;
        var template = BallTemplate();

        var first = engine.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        engine.Destroy(first, 3f); // its longest flight
        first.GetComponent<Rigidbody>()!.Velocity = new Vector3(0, 0, 20);
        host.StepSeconds(1f);
        Assert.Equal(1, wall.Count("enter Ball(Clone)"));
        engine.Destroy(first); // burst on the wall, long before its timer
        host.Step();

        var second = engine.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        Assert.Same(first, second);
        var body = second.GetComponent<Rigidbody>()!;
        host.StepFixed(1);
        Assert.Equal(Vector3.Zero, body.Velocity); // not flying on with its old speed
        Assert.Equal(Vector3.Zero, second.Transform.Position);

        body.Velocity = new Vector3(0, 0, 20);
        host.StepSeconds(1f);
        Assert.Equal(2, wall.Count("enter Ball(Clone)"));
        Assert.Equal(2, second.GetComponent<ContactLog>()!.Count("enter Wall")); // once a life (the log is the same component)

        host.StepSeconds(2.5f); // past the first life's timer
        Assert.True(second.ActiveInHierarchy);
    }
}
