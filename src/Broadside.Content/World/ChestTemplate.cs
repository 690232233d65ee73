using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>
/// A treasure chest floating in a campaign stage: tag "EnemyChest", a solid box the cannonballs and the
/// ship hit, and its model "Chest Model" with the six looks and the burnt material.
/// </summary>
static class ChestTemplate
{
    public const string Name = "Treasure Chest";
    public const string ModelName = "Chest Model";
    const float ModelScale = 4f;

    public static GameObject Build(ResourceRegistry resources)
    {
        var root = new GameObject(Name) { Tag = Tags.EnemyChest };
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 2f, 0f);
        box.Size = new Vector3(6f, 5f, 5f);

        var model = new GameObject(ModelName);
        model.Transform.SetParent(root.Transform, worldPositionStays: false);
        model.Transform.LocalScale = new Vector3(ModelScale);
        var looks = ChestMeshes.Looks.Value;
        MeshRenderer.AddTo(model, looks[5], ItemMaterials.Painted.Value);
        var chestModel = model.AddComponent<ChestModel>();
        chestModel._Mesh01 = looks[0];
        chestModel._Mesh02 = looks[1];
        chestModel._Mesh03 = looks[2];
        chestModel._Mesh04 = looks[3];
        chestModel._Mesh05 = looks[4];
        chestModel._Mesh06 = looks[5];
        chestModel._BurnMaterial = ChestMeshes.Burn.Value;

        var chest = root.AddComponent<Chest>();
        chest._ExplosionFX = LootEffects.ChestExplosion();
        chest._Item = resources.LoadTemplate(LootResources.Item);
        chest._GoldDrop = resources.LoadTemplate(LootResources.GoldDrop);
        return root;
    }
}
