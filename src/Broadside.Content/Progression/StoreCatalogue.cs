using Broadside.Game;

namespace Broadside.Content.Progression;

/// <summary>
/// What the store sells, market by market. A campaign stage pays some 1,500 to 3,000 gold and a few
/// diamonds, so a wooden chest costs about half a stage and the dearest chests a few days of diamonds.
/// Gold bought with diamonds pays 100 to 120 gold a diamond, diamonds bought with gold cost 125 to 150
/// gold each, so trading back and forth always loses.
/// </summary>
public static class StoreCatalogue
{
    public enum Market { Treasure, Gold, Diamond }

    public readonly record struct Offer(Market Market, int Item, int Quantity, int GoldPrice, int DiamondPrice);

    public static readonly Offer[] Offers =
    [
        new(Market.Treasure, ItemCatalogue.WoodenChest, 1, 700, 0),
        new(Market.Treasure, ItemCatalogue.WoodenChest, 5, 3000, 0),
        new(Market.Treasure, ItemCatalogue.BronzeChest, 1, 2000, 0),
        new(Market.Treasure, ItemCatalogue.SilverChest, 1, 0, 60),
        new(Market.Treasure, ItemCatalogue.GoldenChest, 1, 0, 150),
        new(Market.Treasure, ItemCatalogue.BlackChest, 1, 0, 400),
        new(Market.Treasure, ItemCatalogue.ShipPartTier1, 100, 1000, 0),
        new(Market.Treasure, ItemCatalogue.ShipPartTier2, 100, 2500, 0),
        new(Market.Treasure, ItemCatalogue.ShipPartTier3, 100, 0, 50),

        new(Market.Gold, ItemCatalogue.Gold, 2000, 0, 20),
        new(Market.Gold, ItemCatalogue.Gold, 11000, 0, 100),
        new(Market.Gold, ItemCatalogue.Gold, 60000, 0, 500),

        new(Market.Diamond, ItemCatalogue.Diamond, 10, 1500, 0),
        new(Market.Diamond, ItemCatalogue.Diamond, 55, 7500, 0),
        new(Market.Diamond, ItemCatalogue.Diamond, 120, 15000, 0),
    ];

    public static IEnumerable<Offer> In(Market market) => Offers.Where(o => o.Market == market);
}
