namespace Broadside.Game.Names;

/// <summary>
/// The names of the catalogue's chests and special items: their models carry them (under
/// <see cref="ResourcePaths"/>) and the chest scene shows them.
/// </summary>
public static class ItemNames
{
    public const string WoodenChest = "Wooden Chest";
    public const string BronzeChest = "Bronze Chest";
    public const string SilverChest = "Silver Chest";
    public const string GoldenChest = "Golden Chest";
    public const string BlackChest = "Black Chest";

    public const string CompassOfFate = "Compass of Fate";
    public const string PistolOfDestroyer = "Pistrol of Destroyer";
    public const string CutlassOfVenge = "Cutlass of Venge";
}
