using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Buying ship parts in the store when the ship in use waits for parts and the gold is there: parts of
/// the first two tiers for gold, third-tier parts for diamonds, bought with gold first when short. A
/// reserve of gold is always kept for the level-up itself.
/// </summary>
public static class PartsShopping
{
    /// <summary>At most this many purchases a menu visit, so a purchase that does not go through never holds the bot.</summary>
    public const int PurchasesPerVisit = 40;

    public readonly record struct Want(StoreCatalogue.Market Market, int Index);

    /// <summary>The purchase the ship in use needs next, or null when it needs none or the gold is not there.</summary>
    public static Want? Next(IProfileStore store, ShipData? ship)
    {
        if (ship == null) return null;
        int level = store.GetInt(ProfileKeys.ShipLevel(ship._ShipNumber));
        if (level < 1 || level >= Shipyard.MaxShipLevel || ship._ShipTier is < 1 or > 3) return null;
        long product = (long)level * ship._ShipTier * ship._ShipRare;
        if (store.GetInt(ProfileKeys.ShipPartTier(ship._ShipTier)) >= product * 2) return null;

        long gold = store.GetInt(ProfileKeys.PlayerGold), reserve = product * 100;
        var parts = Offer(StoreCatalogue.Market.Treasure, ItemCatalogue.ShipPartTier1 + ship._ShipTier - 1);
        if (parts == null) return null;
        var (index, offer) = parts.Value;
        if (offer.DiamondPrice <= 0) return gold - offer.GoldPrice >= reserve ? new Want(offer.Market, index) : null;
        if (store.GetInt(ProfileKeys.PlayerDiamond) >= offer.DiamondPrice) return gold >= reserve ? new Want(offer.Market, index) : null;
        // Short of diamonds: the dearest diamond pack gives the most for the gold.
        var diamonds = StoreCatalogue.In(StoreCatalogue.Market.Diamond).Select((o, i) => (i, o)).Where(p => p.o.GoldPrice > 0).OrderByDescending(p => p.o.Quantity).FirstOrDefault();
        return diamonds.o.Quantity > 0 && gold - diamonds.o.GoldPrice >= reserve ? new Want(StoreCatalogue.Market.Diamond, diamonds.i) : null;
    }

    static (int Index, StoreCatalogue.Offer Offer)? Offer(StoreCatalogue.Market market, int item)
    {
        int index = 0;
        foreach (var offer in StoreCatalogue.In(market))
        {
            if (offer.Item == item) return (index, offer);
            index++;
        }
        return null;
    }

    public static string MarketButton(StoreCatalogue.Market market) => market switch
    {
        StoreCatalogue.Market.Gold => StorePanelBuilder.GoldMarketButton,
        StoreCatalogue.Market.Diamond => StorePanelBuilder.DiamondMarketButton,
        _ => MenuNames.TreasureMarketButton,
    };
}
