/*
 * Checks what an item can turn into when it is rolled, and how a rolled chest looks. Rolls are
 * random, so the tests repeat them: one gathers the distinct results of many rolls and compares
 * the whole set, another rolls until a chest comes up. Spawning and rolling both happen in
 * PickupBattle.SpawnItem.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.World.Pickups;

public class ItemRollTests
{
    /// <summary>
    /// Must be high enough for each possible drop to turn up, since a drop that is missing from the
    /// set fails the test just as an unexpected one does.
    /// </summary>
    const int Rolls = 400;

    /// <summary>
    /// Gold is ten times the tier and diamonds equal the tier, so tier 7 gives 70 or 7. Survival
    /// adds two chest kinds that move up with the tier: silver or golden at 3, golden or black at
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(PickupBattle.Campaign, 2, "PlayerGold:20 PlayerDiamond:2")]
    [InlineData(PickupBattle.Campaign, 7, "PlayerGold:70 PlayerDiamond:7")]
    [InlineData(PickupBattle.Survival, 3, "PlayerGold:30 PlayerDiamond:3 SilverChestOwned:1 GoldenChestOwned:1")]
    [InlineData(PickupBattle.Survival, 1, "PlayerGold:10 PlayerDiamond:1 WoodenChestOwned:1 BronzeChestOwned:1")]
    [InlineData(PickupBattle.Survival, 4, "PlayerGold:40 PlayerDiamond:4 GoldenChestOwned:1 BlackChestOwned:1")]
    public void Items_roll_only_the_drops_of_their_mode_and_tier(int mode, int tier, string expected)
    {
        using var host = PickupBattle.Start(mode);
        var seen = new HashSet<string>();
        for (int i = 0; i < Rolls; i++)
        {
            var item = host.SpawnItem(new Vector3(500, 0, 500), tier);
            seen.Add($"{item._ItemRecievedPlayerPrefName}:{item._ItemRecievedAmount}");
            host.Engine.Destroy(item.GameObject);
        }
        // Both sides are sorted because the order in which drops turn up is random.
        Assert.Equal(expected.Split(' ').Order(), seen.Order());
    }

    [Fact]
    public void A_rolled_chest_shows_its_model_small_on_the_loot_layer_with_its_animator_off()
    {
        // Survival is needed here, as campaign rolls give no chests. The loop stops at the first
        // chest, and the NotNull check catches a run without one.
        using var host = PickupBattle.Start(PickupBattle.Survival);
        Item? chest = null;
        for (int i = 0; i < Rolls && chest == null; i++)
        {
            var item = host.SpawnItem(new Vector3(500, 0, 500), 2);
            if (item._ItemType >= Item.LowerChestType) chest = item;
        }

        Assert.NotNull(chest);
        var model = chest!._ItemDrop!;
        Assert.Same(chest.Transform.FindDescendant(Item.ItemModelName), model.Transform.Parent);
        Assert.Equal(GameLayers.Loot, model.Layer);
        Assert.Equal(new Vector3(0.2f), model.Transform.LocalScale);
        Assert.False(model.GetComponent<Animator>()!.Enabled);
    }

    [Fact]
    public void Rolling_an_item_counts_nothing_until_it_is_picked_up()
    {
        using var host = PickupBattle.Start();
        // The roll merely stores the name and amount on the item; the battle's counters are read
        // before any frame runs.
        host.SpawnItem(new Vector3(500, 0, 500), 3);
        var battle = host.Battle();
        Assert.Equal(0, battle._GoldCollected);
        Assert.Equal(0, battle._DiamondCollected);
    }
}
