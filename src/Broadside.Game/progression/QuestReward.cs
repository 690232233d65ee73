/*
 * Works out the amount, the item and the label of a daily quest's reward from the same two inputs.
 * DrawSlot shows TextOf, and ReceiveReward pays ItemPaid with AmountOf, so the label matches the
 * payment only while the three switches agree on each reward item.
 */
using Broadside.Engine;

namespace Broadside.Game;

/// <summary>What a daily quest pays, by its reward item and the captain's level P (integer division).</summary>
public static class QuestReward
{
    /// <summary>
    /// Chest counts step up at multiples of the divisor: a wooden chest quest pays 1 at level 9, 2
    /// at level 10 and 3 at level 20. The last arm has its own gold rate, so pass the quest's raw
    /// reward item here; passing the result of ItemPaid would pick the Gold arm and pay a different
    /// sum.
    /// </summary>
    public static int AmountOf(int rewardItem, int level) => rewardItem switch
    {
        ItemCatalogue.Gold => Saturating.MultiplyAdd(100, level, 100),
        ItemCatalogue.Diamond => Saturating.MultiplyAdd(3, level, 5),
        ItemCatalogue.ShipPartTier1 => Saturating.MultiplyAdd(5, level, 20),
        ItemCatalogue.ShipPartTier2 => Saturating.MultiplyAdd(5, level, 25),
        ItemCatalogue.ShipPartTier3 => Saturating.MultiplyAdd(5, level, 30),
        ItemCatalogue.WoodenChest => level / 10 + 1,
        ItemCatalogue.BronzeChest => level / 15 + 1,
        ItemCatalogue.SilverChest => level / 20 + 1,
        ItemCatalogue.GoldenChest => level / 25 + 1,
        ItemCatalogue.BlackChest => level / 30 + 1,
        _ => Saturating.Multiply(1000, level),
    };

    /// <summary>The item actually paid: anything outside items 0 to 9 pays gold, as its text says.</summary>
    public static int ItemPaid(int rewardItem) => rewardItem is >= ItemCatalogue.Gold and <= ItemCatalogue.BlackChest ? rewardItem : ItemCatalogue.Gold;

    /// <summary>
    /// Items outside the catalogue range read as gold, in step with ItemPaid.
    /// </summary>
    public static string TextOf(int rewardItem, int level)
    {
        int amount = AmountOf(rewardItem, level);
        return rewardItem switch
        {
            ItemCatalogue.Gold => amount + " Gold",
            ItemCatalogue.Diamond => amount + " Diamond",
            ItemCatalogue.ShipPartTier1 => "x" + amount + " Ship Parts I",
            ItemCatalogue.ShipPartTier2 => "x" + amount + " Ship Parts II",
            ItemCatalogue.ShipPartTier3 => "x" + amount + " Ship Parts III",
            ItemCatalogue.WoodenChest => "x" + amount + " Wooden Treasure",
            ItemCatalogue.BronzeChest => "x" + amount + " Bronze Treasure",
            ItemCatalogue.SilverChest => "x" + amount + " Silver Treasure",
            ItemCatalogue.GoldenChest => "x" + amount + " Golden Treasure",
            ItemCatalogue.BlackChest => "x" + amount + " Black Treasure",
            _ => amount + " Gold",
        };
    }
}
