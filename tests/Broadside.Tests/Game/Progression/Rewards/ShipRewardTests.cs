/*
 * Puts one ship into a reward pack and compares the resulting panel with the ShipData on the
 * spawned model. Taking the expected name, stats and abilities from that model keeps the test
 * valid when a ship's numbers change. The saved ship level, seeded before the scene starts,
 * decides the new label and the status of the first ability.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Progression.Rewards;

public class ShipRewardTests
{
    [Theory]
    [InlineData(1, true, "LV 3")]      // a ship just unlocked is new; its first slot opens at level 3
    [InlineData(4, false, "ACTIVATE")] // a ship raised from level 3 is not new, and its first slot is open
    public void A_ship_reward_shows_the_ship_panel_with_its_stats_class_and_abilities(int savedLevel, bool isNew, string firstSlotStatus)
    {
        const int shipId = 104;
        using var host = RewardFixture.Start(store => store.SetInt(ProfileKeys.ShipLevel(shipId), savedLevel));
        var manager = host.Manager();

        // Packs carry item numbers, so the ship id has to be converted first.
        manager.Pack((ShipIds.ItemNumberOf(shipId), 1));
        host.Step();

        var panel = Assert.Single(host.Panels());
        var ship = manager._RecievedItemObject!.GetComponent<ShipData>()!;
        Assert.Equal(ship._ShipName + " Ship", panel.TextIn("Item Name Text"));
        Assert.Equal(isNew, panel.Transform.FindDescendant("New Label")!.GameObject.ActiveSelf);
        Assert.Equal(ship._ShipAttack.ToString(), panel.TextIn("Attack Text"));
        Assert.Equal(ship._ShipHealthPoint.ToString(), panel.TextIn("Health Point Text"));
        Assert.Equal(ship._ShipSpeed.ToString(), panel.TextIn("Speed Text"));
        Assert.EndsWith("TIER " + ship._ShipTier, panel.TextIn("Ship Type Text"));
        Assert.Same(panel.Transform.FindDescendant("Ship Model"), manager._RecievedItemObject.Transform.Parent);

        // Ability slots count from 1. A label exists for each slot, and is active just when the
        // slot holds an ability.
        for (int k = 1; k <= ShipData.AbilitySlots; k++)
        {
            var slot = panel.Transform.FindDescendant("Special Ability Head Text (" + k + ")")!.GameObject;
            Assert.Equal(Abilities.IsAbility(ship._AbilitySlot[k]), slot.ActiveSelf);
        }
        // The status is compared only if slot 1 holds an ability, as it has no meaning for an
        // empty slot.
        if (Abilities.IsAbility(ship._AbilitySlot[1]))
            Assert.Equal(firstSlotStatus, panel.TextIn("Special Ability Status Text"));
    }
}
