/*
 * Holds the meshes and burnt material that ChestTemplate hands to each floating chest, built on
 * first use and then shared.
 */
using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>The six looks of a floating treasure chest, and the charred material of a wrecked one.</summary>
static class ChestMeshes
{
    /// <summary>
    /// Order matters: ChestTemplate copies entries 0 to 5 into _Mesh01 to _Mesh06 and draws entry 5
    /// until a look is chosen, so keep six.
    /// </summary>
    public static readonly Lazy<Mesh[]> Looks = new(() =>
    [
        ItemMeshes.Chest("Treasure Chest Oak", ItemColors.Wood, ItemColors.Iron),
        ItemMeshes.Chest("Treasure Chest Walnut", ItemColors.WoodDark, ItemColors.Bronze),
        ItemMeshes.Chest("Treasure Chest Mossy", Color.FromHex(0x6B7A3A), ItemColors.Iron),
        ItemMeshes.Chest("Treasure Chest Red", ItemColors.Crimson, ItemColors.Gold),
        ItemMeshes.Chest("Treasure Chest Sea Blue", Color.FromHex(0x2F6FA0), ItemColors.Silver),
        ItemMeshes.Chest("Treasure Chest Captain", ItemColors.WoodDark, ItemColors.Gold),
    ]);

    public static readonly Lazy<Material> Burn = new(() =>
        new Material("Chest Burnt", Color.FromHex(0x3A3330)) { Emission = new Color(0.45f, 0.12f, 0.02f) });
}
