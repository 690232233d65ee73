/*
 * Checks when a pickup pays out and that it pays the right amount, with gold going to the battle's
 * tally and barrels to the hull's health. Each test starts a battle through PickupBattle, spawns a
 * pickup, steps simulated time and reads the battle or hull. The steps are cut to fall just before
 * or after a pickup's change of phase, so altering its drift or flight time breaks them.
 */
using System.Globalization;
using System.Numerics;
using Broadside.Content;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.World.Pickups;

public class PickupCountingTests
{
    /// <summary>
    /// The diamond miner row is the control: another miner ability must leave the gold at the plain
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 20)]
    [InlineData(new[] { Abilities.GoldMiner }, 40)]
    [InlineData(new[] { Abilities.DiamondMiner }, 20)]
    public void A_gold_item_flies_to_the_ship_and_counts_once_doubled_by_the_gold_miner(int[] slots, int expectedGold)
    {
        using var host = PickupBattle.Start(ship: new TestShip(101, Slots: slots));
        Item item;
        // The type is rolled, so spawning repeats until gold comes up. No time passes between
        // tries, so the kept item has its whole drift ahead of it.
        do item = host.SpawnItem(new Vector3(30, 0, 40), 2);
        while (item._ItemType != Item.GoldType);

        host.StepSeconds(0.9f);
        Assert.False(item._MoveToPlayer);
        Assert.Equal(0, host.Battle()._GoldCollected);

        var model = item.Transform.FindDescendant(Item.ItemModelName)!.GameObject;
        Assert.True(host.StepUntil(() => host.Battle()._GoldCollected > 0, maxSeconds: 5f));
        Assert.False(model.ActiveInHierarchy); // picked up: the grown model no longer covers the ship
        Assert.True(host.StepUntil(() => item.IsDestroyed, maxSeconds: 1f));
        Assert.Equal(expectedGold, host.Battle()._GoldCollected);
        Assert.Equal(expectedGold.ToString(CultureInfo.InvariantCulture), host.Battle()._GoldCollectedText!.Value);
        // Collecting raises only the battle's tally here; the stored player gold is still zero.
        Assert.Equal(0, host.Engine.Store.GetInt(ProfileKeys.PlayerGold));
    }

    [Fact]
    public void A_gold_piece_drifts_a_second_then_flies_to_the_ship_and_counts_five_at_three_seconds()
    {
        using var host = PickupBattle.Start();
        var piece = host.Spawn(LootResources.GoldDrop, new Vector3(0, 1, 60)).GetComponent<GoldDrop>()!;

        host.StepSeconds(0.9f);
        Assert.Equal(60f, piece.Transform.Position.Z, 2);

        // At 1.9 seconds the piece has covered over 40 of its 60 units, yet nothing is counted.
        host.StepSeconds(1f);
        Assert.True(piece.Transform.Position.Z < 20f, "the piece should be flying at the ship");
        Assert.Equal(0, host.Battle()._GoldCollected);

        host.StepSeconds(1.2f);
        Assert.False(piece.GameObject.ActiveInHierarchy); // out of play (kept for the next piece)
        Assert.Equal(GoldDrop.Worth, host.Battle()._GoldCollected);
    }

    [Fact]
    public void A_recycled_gold_piece_lives_its_whole_life_again()
    {
        using var host = PickupBattle.Start();
        var first = host.Spawn(LootResources.GoldDrop, new Vector3(0, 1, 60)).GetComponent<GoldDrop>()!;
        // Runs past the three-second mark, so the first piece is out of play and free to be
        // reused.
        host.StepSeconds(3.2f);
        var again = host.Spawn(LootResources.GoldDrop, new Vector3(0, 1, 60)).GetComponent<GoldDrop>()!;
        Assert.Same(first, again); // handed out again, not built anew

        Assert.False(again._MoveToPlayer);
        host.StepSeconds(0.9f);
        Assert.Equal(60f, again.Transform.Position.Z, 2); // drifts in place first, as a new piece does
        // Makes 3.2 seconds again, the same span as the first life.
        host.StepSeconds(2.3f);
        Assert.False(again.GameObject.ActiveInHierarchy);
        Assert.Equal(2 * GoldDrop.Worth, host.Battle()._GoldCollected);
    }

    [Theory]
    [InlineData(1, 0.25f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 1f)]
    public void A_health_barrel_mends_its_share_of_the_ship_once(int packType, float share)
    {
        using var host = PickupBattle.Start();
        var hull = host.Hull();
        hull._HealthPoint = 1f;
        string resource = packType switch { 1 => LootResources.HealthBarrelS, 2 => LootResources.HealthBarrelM, _ => LootResources.HealthBarrelL };

        var barrel = host.Spawn(resource, hull.Transform.Position).GetComponent<HealthBarrel>()!;
        host.StepSeconds(0.2f);

        Assert.True(barrel._Collected);
        // The share is of the maximum, rounded up and capped. With a maximum of 100, the small
        // barrel gives 1 + 25 = 26, while the large one would give 101 and stops at 100.
        Assert.Equal(MathF.Min(1f + MathF.Ceiling(hull._MaxHealthPoint * share), hull._MaxHealthPoint), hull._HealthPoint);
        Assert.True(host.StepUntil(() => barrel.IsDestroyed, maxSeconds: 1.5f));
    }
}
