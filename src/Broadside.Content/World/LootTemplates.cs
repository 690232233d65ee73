using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>
/// The loot item that sunk ships and wrecked chests leave, and one gold piece. The item is a light
/// trigger ball that drifts from its push and grows as it reaches the ship; its models are the
/// catalogue's item models.
/// </summary>
static class LootTemplates
{
    public const string ItemName = "Item";
    public const string GoldDropName = "Gold Drop";

    public static GameObject Item(ResourceRegistry resources)
    {
        var root = new GameObject(ItemName) { Layer = GameLayers.Loot };
        var ball = root.AddComponent<SphereCollider>();
        ball.Radius = 1.2f;
        ball.IsTrigger = true;
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.FreezeRotation = true;
        root.AddComponent<AudioSource>().PlayOnAwake = false;

        var model = new GameObject(Game.World.Item.ItemModelName) { Layer = GameLayers.Loot };
        model.Transform.SetParent(root.Transform, worldPositionStays: false);

        var item = root.AddComponent<Game.World.Item>();
        item._Gold = resources.LoadTemplate(ItemModels.Gold);
        item._Diamond = resources.LoadTemplate(ItemModels.Diamond);
        item._WoodenChest = resources.LoadTemplate(ItemModels.WoodenChest);
        item._BronzeChest = resources.LoadTemplate(ItemModels.BronzeChest);
        item._SilverChest = resources.LoadTemplate(ItemModels.SilverChest);
        item._GoldenChest = resources.LoadTemplate(ItemModels.GoldenChest);
        item._BlackChest = resources.LoadTemplate(ItemModels.BlackChest);
        item._CollectEffect = LootEffects.CollectSparkle("FX_Item Collect", ItemColors.Gold);
        item._GoldCollectSFX = LootSounds.Gold.Value;
        item._DiamondCollectSFX = LootSounds.Diamond.Value;
        item._ChestDropSFX = LootSounds.ChestDrop.Value;
        item._ChestCollectSFX = LootSounds.ChestCollect.Value;
        return root;
    }

    public static GameObject GoldDrop()
    {
        var root = new GameObject(GoldDropName) { Layer = GameLayers.Loot };
        var coin = new GameObject("Gold Coin") { Layer = GameLayers.Loot };
        coin.Transform.SetParent(root.Transform, worldPositionStays: false);
        coin.Transform.LocalScale = new Vector3(1.6f);
        MeshRenderer.AddTo(coin, ItemMeshes.Coin.Value, ItemMaterials.Painted.Value).CastShadows = false;

        var piece = root.AddComponent<GoldDrop>();
        piece._CollectFX = LootEffects.CollectSparkle("FX_Gold Collect", ItemColors.Gold);
        piece._CollectSFX = LootSounds.Coin.Value;
        root.AddComponent<Recyclable>(); // a hundred pieces a battle: kept and handed out again
        return root;
    }
}
