using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>One item model: its mesh on the reward-model layer, standing on its base at the origin.</summary>
static class ItemModelTemplate
{

    public static GameObject Build(string name, Mesh mesh, bool gem, bool animated)
    {
        var root = new GameObject(name) { Layer = GameLayers.RewardModel };
        MeshRenderer.AddTo(root, mesh, gem ? ItemMaterials.Gem.Value : ItemMaterials.Painted.Value);
        // Chests carry an animator that the loot switches off: in battle the chest floats still.
        if (animated) root.AddComponent<Animator>();
        return root;
    }
}
