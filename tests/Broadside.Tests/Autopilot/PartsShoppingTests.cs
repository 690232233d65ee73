/*
 * Checks which single purchase the bot wants next for its ship, given the level, gold, diamonds
 * and parts in a profile. Each case builds a store with Profile and a ship with Ship, then asks
 * PartsShopping.Next, which answers with a market and a position in it, or null when nothing
 * should be bought.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Market = Broadside.Content.Progression.StoreCatalogue.Market;

namespace Broadside.Tests.Autopilot;

/// <summary>When the bot buys ship parts, and with what.</summary>
public class PartsShoppingTests
{
    static ShipData Ship(int id, int tier, int rare) => new() { _ShipNumber = id, _ShipTier = tier, _ShipRare = rare };

    /// <summary>
    /// A want holds the offer's position within its market, not the item number. First throws if
    /// the market does not sell the item.
    /// </summary>
    static int IndexOf(Market market, int item) => StoreCatalogue.In(market).Select((o, i) => (o, i)).First(p => p.o.Item == item).i;

    /// <summary>
    /// Parts are saved per tier, not per ship, so the tier given here must match the ship's for the
    /// parts to count.
    /// </summary>
    static MemoryProfileStore Profile(int shipId, int level, int gold, int diamonds = 0, int parts = 0, int tier = 1)
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.ShipLevel(shipId), level);
        store.SetInt(ProfileKeys.PlayerGold, gold);
        store.SetInt(ProfileKeys.PlayerDiamond, diamonds);
        store.SetInt(ProfileKeys.ShipPartTier(tier), parts);
        return store;
    }

    [Fact]
    public void First_and_second_tier_parts_are_bought_for_gold_while_a_level_up_reserve_stays()
    {
        // Level 5 of a tier-2, rarity-4 ship: 40 × 2 = 80 parts and 4,000 gold for the level-up.
        var ship = Ship(201, 2, 4);
        Assert.Equal(new PartsShopping.Want(Market.Treasure, IndexOf(Market.Treasure, ItemCatalogue.ShipPartTier2)),
            PartsShopping.Next(Profile(201, 5, gold: 20_000, parts: 10, tier: 2), ship));
        // Only 2,000 gold would remain above the 4,000 reserve, so nothing is bought.
        Assert.Null(PartsShopping.Next(Profile(201, 5, gold: 6_000, parts: 10, tier: 2), ship));
        // All 80 parts are already there, so gold makes no difference.
        Assert.Null(PartsShopping.Next(Profile(201, 5, gold: 20_000, parts: 80, tier: 2), ship));
    }

    [Fact]
    public void Third_tier_parts_take_diamonds_and_the_diamonds_are_bought_with_gold()
    {
        var ship = Ship(302, 3, 8);
        var withDiamonds = Profile(302, 6, gold: 20_000, diamonds: 60, tier: 3);
        Assert.Equal(Market.Treasure, PartsShopping.Next(withDiamonds, ship)!.Value.Market);
        var withGold = Profile(302, 6, gold: 100_000, tier: 3);
        var want = PartsShopping.Next(withGold, ship)!.Value;
        Assert.Equal(Market.Diamond, want.Market);
        // The diamonds must come from an offer with a gold price, since this profile has gold
        // only.
        Assert.True(StoreCatalogue.In(Market.Diamond).ElementAt(want.Index).GoldPrice > 0);
        Assert.Null(PartsShopping.Next(Profile(302, 6, gold: 10_000, tier: 3), ship));
    }

    /// <summary>
    /// A million gold rules out lack of money as the reason. Level 0 means the ship is not owned.
    /// </summary>
    [Fact]
    public void A_ship_at_the_top_level_or_not_owned_needs_nothing()
    {
        Assert.Null(PartsShopping.Next(Profile(101, Shipyard.MaxShipLevel, gold: 1_000_000), Ship(101, 1, 1)));
        Assert.Null(PartsShopping.Next(Profile(101, 0, gold: 1_000_000), Ship(101, 1, 1)));
        Assert.Null(PartsShopping.Next(Profile(101, 3, gold: 1_000_000), null));
    }
}
