namespace Broadside.Game.Names;

/// <summary>The resource paths the game loads its templates and materials from and the content registers them under.</summary>
public static class ResourcePaths
{
    /// <summary>The folder of the catalogue items' small models, shown by the reward panels and carried by loot.</summary>
    public const string ItemModels = "3DUI/";
    public const string Gold = ItemModels + "Gold";
    public const string Diamond = ItemModels + "Diamond";
    public const string ShipPartTier1 = ItemModels + "Ship Part tier 1";
    public const string ShipPartTier2 = ItemModels + "Ship Part tier 2";
    public const string ShipPartTier3 = ItemModels + "Ship Part tier 3";
    public const string WoodenChest = ItemModels + ItemNames.WoodenChest;
    public const string BronzeChest = ItemModels + ItemNames.BronzeChest;
    public const string SilverChest = ItemModels + ItemNames.SilverChest;
    public const string GoldenChest = ItemModels + ItemNames.GoldenChest;
    public const string BlackChest = ItemModels + ItemNames.BlackChest;
    public const string SpecialItems = ItemModels + "Special Item/";
    public const string CompassOfFate = SpecialItems + ItemNames.CompassOfFate;
    public const string PistolOfDestroyer = SpecialItems + ItemNames.PistolOfDestroyer;
    public const string CutlassOfVenge = SpecialItems + ItemNames.CutlassOfVenge;

    /// <summary>Followed by a ship id (101 to 308): the ship models.</summary>
    public const string ShipPrefix = "Ships/Ship";
    /// <summary>Followed by a boss id (1101 …): the boss models.</summary>
    public const string SpecialShipPrefix = "Ships/Special/Ship";

    /// <summary>Followed by an open-world tile's name.</summary>
    public const string OpenWorldMapPrefix = "Scenes/Maps/";

    /// <summary>The ice an enemy caught in a freeze aura turns to.</summary>
    public const string FreezeMaterial = "Materials/Freeze";
}
