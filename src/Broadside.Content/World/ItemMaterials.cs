using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>The materials of the item models: their colours live in the meshes, so one white material serves all.</summary>
static class ItemMaterials
{
    public static readonly Lazy<Material> Painted = new(() => new Material("Item Paint", Color.White));
    public static readonly Lazy<Material> Gem = new(() => new Material("Item Gem", Color.White) { Emission = new Color(0.05f, 0.2f, 0.3f) });
}
