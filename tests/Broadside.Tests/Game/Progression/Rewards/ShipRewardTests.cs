/*
 * Checks the panel shown when the reward is a ship. The saved ship level is seeded first, a pack
 * with that ship is started, and the panel's texts are compared with the ShipData on the spawned
 * model, so the expected stats follow the ship's own data.
 */
using System.Globalization;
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
        // This is the level after the reward: 1 for an unlock, 4 for a raise from 3. The panel
        // tells new from raised by it.
        using var host = RewardFixture.Start(store => store.SetInt(ProfileKeys.ShipLevel(shipId), savedLevel));
        var manager = host.Manager();

        // Packs hold item numbers, so the ship id is converted first.
        manager.Pack((ShipIds.ItemNumberOf(shipId), 1));
        host.Step();

        var panel = Assert.Single(host.Panels());
        var ship = manager._RecievedItemObject!.GetComponent<ShipData>()!;
        Assert.Equal(ship._ShipName + " Ship", panel.TextIn(PartNames.ItemNameText));
        Assert.Equal(isNew, panel.Transform.FindDescendant(ObjectNames.NewLabel)!.GameObject.ActiveSelf);
        Assert.Equal(ship._ShipAttack.ToString(CultureInfo.InvariantCulture), panel.TextIn(ObjectNames.AttackText));
        Assert.Equal(ship._ShipHealthPoint.ToString(CultureInfo.InvariantCulture), panel.TextIn(ObjectNames.HealthPointText));
        Assert.Equal(ship._ShipSpeed.ToString(CultureInfo.InvariantCulture), panel.TextIn(ObjectNames.SpeedText));
        Assert.EndsWith("TIER " + ship._ShipTier, panel.TextIn(ObjectNames.ShipTypeText));
        Assert.Same(panel.Transform.FindDescendant(ObjectNames.ShipModel), manager._RecievedItemObject.Transform.Parent);

        // Slots count from 1, and the heading objects carry the same number in their names.
        for (int k = 1; k <= ShipData.AbilitySlots; k++)
        {
            var slot = panel.Transform.FindDescendant("Special Ability Head Text (" + k + ")")!.GameObject;
            Assert.Equal(Abilities.IsAbility(ship._AbilitySlot[k]), slot.ActiveSelf);
        }
        // The status is compared only if the first slot holds an ability.
        if (Abilities.IsAbility(ship._AbilitySlot[1]))
            Assert.Equal(firstSlotStatus, panel.TextIn(ObjectNames.SpecialAbilityStatusText));
    }
}
