/*
 * Gives the engine's resource registry one factory per model path, so that later lookups of a
 * catalogue item's ModelPath can produce its model. Register walks the catalogue's fixed entries
 * and picks a mesh builder for each, and Add wraps that builder in a factory. The mesh is built
 * only when the registry runs the factory, not during Register.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>
/// The item models under "3DUI/" that the catalogue lists for its fixed items (currencies, ship parts,
/// chests, special items). A path someone else registers first is left as it is.
/// </summary>
public static class RewardItemModels
{
    /// <summary>
    /// The index is the offset from ItemCatalogue.WoodenChest, so the order must follow the
    /// catalogue's chests and the length sets how many are registered. Index 3, for example,
    /// colours the item at WoodenChest + 3.
    /// </summary>
    static readonly (Color Body, Color Band)[] ChestColours =
    [
        (Color.FromHex(0x8A5A34), Color.FromHex(0x3A3D42)),
        (Color.FromHex(0x7A4A2A), Color.FromHex(0xB0703A)),
        (Color.FromHex(0x5B6470), Color.FromHex(0xDCE3EA)),
        (Color.FromHex(0x8E2B22), Color.FromHex(0xFFC23A)),
        (Color.FromHex(0x1E1F26), Color.FromHex(0xB08CFF)),
    ];

    public static void Register(GameEngine engine)
    {
        var items = ItemCatalogue.FixedItems;
        Add(engine, items[ItemCatalogue.Gold], RewardItemMeshes.Gold);
        Add(engine, items[ItemCatalogue.Diamond], RewardItemMeshes.Diamond);
        for (int tier = 1; tier <= 3; tier++)
        {
            // A for loop has one variable for all its rounds, so a lambda capturing tier itself
            // would see 4 once the loop had ended; the copy keeps 1, 2 or 3.
            int t = tier;
            Add(engine, items[ItemCatalogue.ShipPartTier1 + tier - 1], () => RewardItemMeshes.ShipPart(t));
        }
        for (int kind = 0; kind < ChestColours.Length; kind++)
        {
            var item = items[ItemCatalogue.WoodenChest + kind];
            var (body, band) = ChestColours[kind];
            Add(engine, item, () => RewardItemMeshes.Chest(body, band, "3DUI " + item.Name));
        }
        Add(engine, items[ItemCatalogue.SpecialItem1], RewardItemMeshes.Compass);
        Add(engine, items[ItemCatalogue.SpecialItem2], RewardItemMeshes.Pistol);
        Add(engine, items[ItemCatalogue.SpecialItem3], RewardItemMeshes.Cutlass);
    }

    static void Add(GameEngine engine, CatalogueItem item, Func<Mesh> mesh)
    {
        if (engine.Resources.Contains(item.ModelPath)) return;
        engine.Resources.Register(item.ModelPath, () =>
        {
            var root = new GameObject(item.Name);
            MeshRenderer.AddTo(root, mesh(), SceneryMaterials.Land);
            return root;
        });
    }
}
