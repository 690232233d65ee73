using Broadside.Engine;

namespace Broadside.Game.Progression;

/// <summary>What a daily quest pays, by its reward item and the captain's level P (integer division).</summary>
public static class QuestReward
{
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
        // A ship's count is its level: a thousand levels would run past its table, so a ship comes once.
        >= ItemCatalogue.FirstShip when ItemPaid(rewardItem) != ItemCatalogue.Gold => 1,
        _ => Saturating.Multiply(1000, level),
    };

    /// <summary>The item actually paid: the reward item itself, or gold for a number that names no catalogue item (nothing else could be paid).</summary>
    public static int ItemPaid(int rewardItem) => ItemCatalogue.ProfileKeyOf(rewardItem) != null ? rewardItem : ItemCatalogue.Gold;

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
            _ => OtherItemText(rewardItem, amount),
        };
    }

    // The row names what it pays: a special item or a ship by its catalogue name, gold only when gold is paid.
    static string OtherItemText(int rewardItem, int amount)
    {
        int paid = ItemPaid(rewardItem);
        if (paid == ItemCatalogue.Gold) return amount + " Gold";
        string name = paid < ItemCatalogue.FirstShip ? ItemCatalogue.FixedItems[paid].Name : "Ship";
        return "x" + amount + " " + name;
    }
}
