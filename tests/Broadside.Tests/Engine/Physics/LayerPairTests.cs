using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Physics;

/// <summary>
/// The broadphase keeps no pair of layers that do not collide (a crowd of ships with their own cannonballs among
/// them would otherwise fill it); a layer pair switched on, or a collider moved to another layer, must find its
/// contacts again although nothing moved.
/// </summary>
public class LayerPairTests
{
    const int FloorLayer = 8, CrateLayer = 9, OtherLayer = 10;

    [Theory]
    [InlineData("layers switched on")]
    [InlineData("crate moved to a colliding layer")]
    public void A_crate_resting_in_a_floor_it_did_not_collide_with_touches_it_once_allowed(string change)
    {
        ContactLog floor = null!;
        GameObject crate = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            scene.Engine.GetSystem<PhysicsWorld>()!.SetLayerCollision(FloorLayer, CrateLayer, false);
            floor = PhysicsScene.Box(scene, "Floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), FloorLayer).AddComponent<ContactLog>();
            crate = PhysicsScene.Box(scene, "Crate", new Vector3(0, -0.1f, 0), Vector3.One, CrateLayer);
            PhysicsScene.Body(crate, RigidbodyType.Dynamic);
        });
        var physics = host.Engine.GetSystem<PhysicsWorld>()!;
        host.StepFixed(5);
        Assert.Empty(floor.Events);

        if (change == "layers switched on") physics.SetLayerCollision(FloorLayer, CrateLayer, true);
        else crate.Layer = OtherLayer;
        host.StepFixed(3);

        Assert.Equal(1, floor.Count("enter Crate"));
    }

    [Fact]
    public void Pairs_of_layers_that_never_collide_are_not_kept_and_a_touching_pair_switched_off_ends()
    {
        ContactLog floor = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            var world = scene.Engine.GetSystem<PhysicsWorld>()!;
            world.SetLayerCollision(CrateLayer, CrateLayer, false);
            world.SetLayerCollision(CrateLayer, FloorLayer, false);
            floor = PhysicsScene.Box(scene, "Floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), FloorLayer).AddComponent<ContactLog>();
            for (int i = 0; i < 5; i++)
                PhysicsScene.Body(PhysicsScene.Sphere(scene, "Ball", new Vector3(i * 0.5f, 0, 0), 0.4f, CrateLayer), RigidbodyType.Dynamic);
            PhysicsScene.Body(PhysicsScene.Box(scene, "Crate", new Vector3(5, -0.1f, 0), Vector3.One, OtherLayer), RigidbodyType.Dynamic);
        });
        var physics = host.Engine.GetSystem<PhysicsWorld>()!;
        host.StepFixed(3);
        Assert.Equal(1, physics.BroadphaseState.Pairs); // the crate on the floor; the balls overlap it and each other for nothing
        Assert.Equal(1, floor.Count("enter Crate"));

        physics.SetLayerCollision(FloorLayer, OtherLayer, false);
        host.StepFixed(2);
        Assert.Equal(1, floor.Count("exit Crate"));
        Assert.Equal(0, floor.Count("enter Ball"));
    }
}
