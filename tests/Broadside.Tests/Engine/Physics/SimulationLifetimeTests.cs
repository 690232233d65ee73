/*
 * Takes the Simulation out of PhysicsWorld, ends its scene or its host, and asks that same object
 * whether it was disposed. PhysicsWorld itself lives on across a scene change and then shows
 * another Simulation, so the old one has to be fetched before the change.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Physics;

/// <summary>The Jitter world's unmanaged memory is given back when its scene ends and when the engine does.</summary>
public class SimulationLifetimeTests
{
    [Fact]
    public void A_scene_unload_disposes_its_world_and_the_next_scene_simulates_in_a_fresh_one()
    {
        using var host = PhysicsScene.Create(scene => PhysicsScene.Box(scene, "First Wall", new Vector3(0, 0, 10), new Vector3(4, 4, 1)));
        host.Engine.Scenes.Register("Second Fixture", scene => PhysicsScene.Box(scene, "Second Wall", new Vector3(0, 0, 20), new Vector3(4, 4, 1)));
        var physics = host.Engine.GetSystem<PhysicsWorld>()!;
        host.Step();
        var first = physics.Simulation;

        host.LoadScene("Second Fixture");
        host.Step();

        Assert.True(first.IsDisposed);
        Assert.False(physics.Simulation.IsDisposed);
        // Both walls lie on the ray, at 10 and at 20, so a First Wall left behind would raise this
        // count and be hit before the second.
        Assert.Equal(1, physics.ColliderCount);
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f, LayerMask.Everything));
        Assert.Equal("Second Wall", hit.GameObject.Name);
    }

    [Fact]
    public void Disposing_the_host_disposes_the_world_of_the_last_scene()
    {
        var host = PhysicsScene.Create(scene => PhysicsScene.Box(scene, "Wall", new Vector3(0, 0, 10), new Vector3(4, 4, 1)));
        var simulation = host.Engine.GetSystem<PhysicsWorld>()!.Simulation;

        host.Dispose();

        Assert.True(simulation.IsDisposed);
    }
}
