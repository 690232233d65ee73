/*
 * Checks which ship is loaded for a stored choice and how its figures reach the parts that use
 * them. The holder picks the model and keeps its record; the hull, steering and cannons are then
 * compared with that record after the first frame.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Player;

public class PlayerShipLoadingTests
{
    [Fact]
    public void The_tutorial_always_sails_ship_101_at_level_30()
    {
        // Ship 201 is both chosen and available, so loading 101 shows that the tutorial overrides
        // the choice and is not falling back for want of a model.
        using var host = PlayerBattle.Start(store => store.SetInt("ShipInUse", 201), sceneName: SceneNames.MapTutorial,
            ships: [new TestShip(101), new TestShip(201, Tier: 2)]);

        var holder = host.Holder();
        Assert.Equal(101, holder._ShipDataScript!._ShipNumber);
        Assert.Equal(30, holder._ShipLevel);
        Assert.Equal(ObjectNames.PlayerShipModel, holder._PlayerShipModel!.Name);
        Assert.Equal(Tags.Player, holder._PlayerShipModel.Tag);
        Assert.Equal(GameLayers.PlayerShipModel, holder._PlayerShipModel.Layer);
    }

    [Fact]
    public void A_tier_2_ship_hands_its_stats_to_hull_steering_and_cannons()
    {
        using var host = PlayerBattle.Start(store =>
        {
            store.SetInt("ShipInUse", 201);
            store.SetInt("ShipLevel201", 10);
        }, ships: [new TestShip(101), new TestShip(201, Tier: 2, Cannons: 3)]);

        var holder = host.Holder();
        // Expected values are taken from the loaded record, so the test follows the data and
        // checks only the handing over.
        var record = holder._ShipDataScript!;
        Assert.Equal(record._ShipSpeed + 20, holder._ShipSpeed);
        Assert.Equal(new Vector3(1.5f, 1f, 2.5f), holder._ShipShadow!.Transform.LocalScale);
        Assert.Equal(Vector3.One, holder._PlayerShipModel!.Transform.LocalScale); // authored tier 0 keeps scale 1

        var hull = host.Hull();
        Assert.Equal(record._ShipHealthPoint, hull._MaxHealthPoint);
        Assert.Equal(hull._MaxHealthPoint, hull._HealthPoint);
        Assert.Equal(record._ShipAttack, hull._Attack);
        Assert.Equal(new Vector3(9, 35, 30), host.Find(ObjectNames.Player)!.GetComponent<BoxCollider>()!.Size);
        Assert.Equal(new Vector3(0, 0, -12), hull._GroundCheckerBack!.Transform.LocalPosition);

        var steering = host.Steering();
        // Steering works with twice the hull's speed figure.
        Assert.Equal(hull._ShipSpeed * 2, steering._OriginalSpeed);
        Assert.Equal(4, steering._Weight);

        // Tier 2 at level 10: the broadside rests 0.5 - 0.009 - 0.1 seconds.
        Assert.Equal(0.391f, host.Cannons()._AllCannonFireRate, 4);
    }

    [Fact]
    public void A_ship_without_a_model_falls_back_to_ship_101()
    {
        // Only ship 101 has a model here, so the stored 305 cannot be found.
        using var host = PlayerBattle.Start(store => store.SetInt("ShipInUse", 305));

        Assert.Equal(101, host.Holder()._ShipDataScript!._ShipNumber);
        // Positive health shows that the replacement's figures reached the hull too, not just its
        // number.
        Assert.True(host.Hull()._MaxHealthPoint > 0);
    }
}
