/*
 * Maps an item number to the profile key that stores it and to the path of its model. Numbers
 * below the first ship index a fixed list directly, while the rest are resolved through the ship
 * ids. The profile uses the key lookup to grant items, and the database copies the fixed list into
 * the front of its own tables, so both depend on the same numbering.
 */
namespace Broadside.Game.Profile;

/// <summary>
/// The numbered items that can be owned and granted. Items 0 to 12 are fixed; from 13 on come the
/// ships, tier by tier (see <see cref="ShipIds"/>).
/// </summary>
public static class ItemCatalogue
{
    /// <summary>
    /// These numbers are positions in FixedItems; moving an entry there without its constant would
    /// grant or show a different item.
    /// </summary>
    public const int Gold = 0;
    public const int Diamond = 1;
    public const int ShipPartTier1 = 2, ShipPartTier2 = 3, ShipPartTier3 = 4;
    public const int WoodenChest = 5, BronzeChest = 6, SilverChest = 7, GoldenChest = 8, BlackChest = 9;
    public const int SpecialItem1 = 10, SpecialItem2 = 11, SpecialItem3 = 12;
    /// <summary>
    /// Must equal the length of FixedItems: the lookups below index the list with any number under
    /// it, so a larger value would run past the end.
    /// </summary>
    public const int FirstShip = 13;

    const string ChestAllTiers = "Open and have a chance to get a ship parts and ship(Tier 1-3)";

    public static readonly IReadOnlyList<CatalogueItem> FixedItems =
    [
        new("GOLD", "Use to unlock or level up the ship", ProfileKeys.PlayerGold, ResourcePaths.Gold),
        new("DIAMOND", "Use to unlock the ship", ProfileKeys.PlayerDiamond, ResourcePaths.Diamond),
        new("SHIP PARTS TIER 1", "For level up the ship parts tier 1", ProfileKeys.ShipPartTier1, ResourcePaths.ShipPartTier1),
        new("SHIP PARTS TIER 2", "For level up the ship parts tier 2", ProfileKeys.ShipPartTier2, ResourcePaths.ShipPartTier2),
        new("SHIP PARTS TIER 3", "For level up the ship parts tier 3", ProfileKeys.ShipPartTier3, ResourcePaths.ShipPartTier3),
        new("WOODEN CHEST", "Open and have a chance to get a ship parts and ship(Tier 1-2)", ProfileKeys.WoodenChestOwned, ResourcePaths.WoodenChest),
        new("BRONZE CHEST", ChestAllTiers, ProfileKeys.BronzeChestOwned, ResourcePaths.BronzeChest),
        new("SILVER CHEST", ChestAllTiers, ProfileKeys.SilverChestOwned, ResourcePaths.SilverChest),
        new("GOLDEN CHEST", ChestAllTiers, ProfileKeys.GoldenChestOwned, ResourcePaths.GoldenChest),
        new("BLACK CHEST", ChestAllTiers, ProfileKeys.BlackChestOwned, ResourcePaths.BlackChest),
        new(ItemNames.CompassOfFate, "Unlock GHOST skill", ProfileKeys.SpecialItem001, ResourcePaths.CompassOfFate),
        new(ItemNames.PistolOfDestroyer, "Unlock BOMB skill", ProfileKeys.SpecialItem002, ResourcePaths.PistolOfDestroyer),
        new(ItemNames.CutlassOfVenge, "Unlock IMMORTAL skill", ProfileKeys.SpecialItem003, ResourcePaths.CutlassOfVenge),
    ];

    public static int Count => FirstShip + ShipIds.AllShipsCount;

    /// <summary>The profile key that holds item <paramref name="itemNumber"/>, or null when there is no such item.</summary>
    public static string? ProfileKeyOf(int itemNumber)
    {
        // Item 12 still reads the list; 13 and above, and negatives, go on to the ship lookup.
        if (itemNumber >= 0 && itemNumber < FirstShip) return FixedItems[itemNumber].ProfileKey;
        int shipId = ShipIds.ShipIdOfItem(itemNumber);
        // Ship id 0 means no such ship. A ship's key holds its level, so granting a ship through
        // PlayerData adds the amount to that level.
        return shipId == 0 ? null : ProfileKeys.ShipLevel(shipId);
    }

    /// <summary>The resource path of the item's model, or null when there is no such item.</summary>
    public static string? ModelPathOf(int itemNumber)
    {
        if (itemNumber >= 0 && itemNumber < FirstShip) return FixedItems[itemNumber].ModelPath;
        int shipId = ShipIds.ShipIdOfItem(itemNumber);
        // Only builds the path; whether a model exists there is left to whoever loads it.
        return shipId == 0 ? null : ShipIds.ResourcePath(shipId);
    }
}
