/*
 * Registers a factory for each fixed catalogue item under its model path, so a model is built only
 * when the resource is asked for. Register pairs items with meshes, and Add works out the path and
 * name and wraps the mesh in ItemModelTemplate.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>
/// The small 3D models of the catalogue's fixed items at their "3DUI/" paths (gold, diamonds, ship
/// parts, chests, special items): the reward panels show them, and the loot in battle carries them.
/// </summary>
public static class ItemModels
{
    public const string Gold = ResourcePaths.Gold;
    public const string Diamond = ResourcePaths.Diamond;
    public const string WoodenChest = ResourcePaths.WoodenChest;
    public const string BronzeChest = ResourcePaths.BronzeChest;
    public const string SilverChest = ResourcePaths.SilverChest;
    public const string GoldenChest = ResourcePaths.GoldenChest;
    public const string BlackChest = ResourcePaths.BlackChest;

    public static void Register(GameEngine engine)
    {
        Add(engine, ItemCatalogue.Gold, () => ItemMeshes.GoldPile.Value);
        // The gem flag selects the glowing gem material in place of the plain painted one.
        Add(engine, ItemCatalogue.Diamond, () => ItemMeshes.Diamond.Value, gem: true);
        Add(engine, ItemCatalogue.ShipPartTier1, () => ItemMeshes.ShipPart(1));
        Add(engine, ItemCatalogue.ShipPartTier2, () => ItemMeshes.ShipPart(2));
        Add(engine, ItemCatalogue.ShipPartTier3, () => ItemMeshes.ShipPart(3));
        foreach (var look in ChestLooks)
        {
            var chest = look;
            // The factory runs after the loop has ended, so it must capture this pass's own look.
            // Only chests ask for an animator.
            Add(engine, chest.Item, () => ItemMeshes.Chest(chest.Name, chest.Body, chest.Bands), animated: true);
        }
        Add(engine, ItemCatalogue.SpecialItem1, () => ItemMeshes.Compass.Value);
        Add(engine, ItemCatalogue.SpecialItem2, () => ItemMeshes.Pistol.Value);
        Add(engine, ItemCatalogue.SpecialItem3, () => ItemMeshes.Cutlass.Value);
    }

    /// <summary>The five chests in order of value: the body and the bands of each.</summary>
    static readonly (int Item, string Name, Color Body, Color Bands)[] ChestLooks =
    [
        (ItemCatalogue.WoodenChest, ItemNames.WoodenChest, ItemColors.Wood, ItemColors.WoodDark),
        (ItemCatalogue.BronzeChest, ItemNames.BronzeChest, ItemColors.WoodDark, ItemColors.Bronze),
        (ItemCatalogue.SilverChest, ItemNames.SilverChest, ItemColors.Silver, ItemColors.Iron),
        (ItemCatalogue.GoldenChest, ItemNames.GoldenChest, ItemColors.Gold, ItemColors.Crimson),
        (ItemCatalogue.BlackChest, ItemNames.BlackChest, ItemColors.Black, ItemColors.Gold),
    ];

    /// <summary>
    /// Takes the mesh as a function so that registering builds no geometry; it is called inside the
    /// factory.
    /// </summary>
    static void Add(GameEngine engine, int item, Func<Mesh> mesh, bool gem = false, bool animated = false)
    {
        // The item must have a model path in the catalogue: a null here would fail on the next
        // line, during registration.
        string path = ItemCatalogue.ModelPathOf(item)!;
        // The object is named after the last path segment, so "3DUI/X" gives "X"; without a slash,
        // LastIndexOf returns -1 and the whole path is kept.
        string name = path[(path.LastIndexOf('/') + 1)..];
        engine.Resources.Register(path, () => ItemModelTemplate.Build(name, mesh(), gem, animated));
    }
}
