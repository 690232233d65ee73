/*
 * Checks how solid contacts are reported and how a force acts on a dynamic body. Each test builds
 * a small scene through PhysicsScene, steps the host and then reads a ContactLog or the body's
 * velocity. References to scene objects are captured in locals inside the builder, so they can be
 * used once Create has returned.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Physics;

public class CollisionCallbackTests
{
    [Theory]
    [InlineData(RigidbodyType.Static)]
    [InlineData(RigidbodyType.Kinematic)]
    public void A_sphere_fired_at_a_box_gives_one_collision_enter_on_each_side(RigidbodyType wallType)
    {
        ContactLog ball = null!, wall = null!;
        Rigidbody body = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            var wallObject = PhysicsScene.Box(scene, "Wall", new Vector3(0, 0, 10), new Vector3(10, 10, 1));
            PhysicsScene.Body(wallObject, wallType);
            wall = wallObject.AddComponent<ContactLog>();
            var ballObject = PhysicsScene.Sphere(scene, "Ball", Vector3.Zero, 0.5f);
            body = PhysicsScene.Body(ballObject, RigidbodyType.Dynamic);
            ball = ballObject.AddComponent<ContactLog>();
        });
        // The wall's near face is at z = 9.5 and the ball's radius is 0.5, so they meet when the
        // centre reaches z = 9, after about 0.45 s of the 1.5 s stepped below.
        body.Velocity = new Vector3(0, 0, 20);

        host.StepSeconds(1.5f);

        Assert.Equal(1, ball.Count("enter Wall"));
        Assert.Equal(1, wall.Count("enter Ball"));
        Assert.True(body.Transform.Position.Z < 10f, "the ball passed through the wall");
        var hit = ball.LastCollision!;
        Assert.Equal("Wall", hit.GameObject.Name);
        Assert.True(hit.Normal.Z < -0.5f, $"normal {hit.Normal} should point from the wall back at the ball");
    }

    [Fact]
    public void Destroying_one_side_ends_the_contact_for_the_other()
    {
        ContactLog floor = null!;
        GameObject crate = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            floor = PhysicsScene.Box(scene, "Floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20)).AddComponent<ContactLog>();
            // The crate's underside starts at y = 0.1, just above the floor's top at y = 0, so
            // contact comes from a short fall and not from an overlap at the start.
            crate = PhysicsScene.Box(scene, "Crate", new Vector3(0, 0.6f, 0), Vector3.One);
            PhysicsScene.Body(crate, RigidbodyType.Dynamic, gravity: true);
        });
        host.StepSeconds(1f);
        Assert.Equal(1, floor.Count("enter Crate"));
        Assert.True(floor.Count("stay Crate") > 10, "a resting crate stays in contact");

        host.Engine.Destroy(crate);
        host.StepFixed(2);

        Assert.Equal(1, floor.Count("exit Crate"));
        // The exit must also be the last entry: a stay logged after it would mean the destroyed
        // crate was still being reported.
        Assert.Equal("exit Crate", floor.Events[^1]);
    }

    [Fact]
    public void A_force_added_once_acts_for_one_fixed_step()
    {
        Rigidbody body = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            body = PhysicsScene.Body(PhysicsScene.Sphere(scene, "Ball", new Vector3(0, 50, 0), 0.5f), RigidbodyType.Dynamic);
            body.Mass = 2f;
        });
        body.AddForce(new Vector3(0, 0, 500));
        host.StepFixed(5);

        // The expected speed is force / mass x step, or 250 x FixedStep. A force that persisted
        // through the five steps would give five times as much.
        Assert.Equal(500f / 2f * GameTime.FixedStep, body.Velocity.Z, 2);
    }
}
