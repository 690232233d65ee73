using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.World;

public sealed partial class Item
{
    public const int GoldType = 1, DiamondType = 2, LowerChestType = 3, HigherChestType = 4;
    const float ChestModelScale = 0.2f;

    /// <summary>
    /// Rolls what this item gives for an enemy (or stage) tier: mostly gold (tier × 10), sometimes
    /// diamonds (tier); chests only in survival, where the roll reaches past 90.
    /// </summary>
    public void RandomItem(int enemytier)
    {
        int roll = Random.Range(1, Engine.Battle()._SurvivalMode ? 100 : 90);
        var (lowerKey, lowerModel, higherKey, higherModel) = ChestPairFor(enemytier);

        // Counted only when picked up (see Collect): counting at the roll as well would pay the item twice.
        if (roll <= 80) Roll(GoldType, ProfileKeys.PlayerGold, enemytier * 10, _Gold, 1f);
        else if (roll <= 90) Roll(DiamondType, ProfileKeys.PlayerDiamond, enemytier, _Diamond, 1f);
        else if (roll <= 95) RollChest(LowerChestType, lowerKey, lowerModel);
        else RollChest(HigherChestType, higherKey, higherModel);
    }

    /// <summary>The lower and the higher chest an item of this tier may hold.</summary>
    (string, GameObject?, string, GameObject?) ChestPairFor(int tier) => tier switch
    {
        2 => (ProfileKeys.BronzeChestOwned, _BronzeChest, ProfileKeys.SilverChestOwned, _SilverChest),
        3 => (ProfileKeys.SilverChestOwned, _SilverChest, ProfileKeys.GoldenChestOwned, _GoldenChest),
        4 => (ProfileKeys.GoldenChestOwned, _GoldenChest, ProfileKeys.BlackChestOwned, _BlackChest),
        _ => (ProfileKeys.WoodenChestOwned, _WoodenChest, ProfileKeys.BronzeChestOwned, _BronzeChest),
    };

    void RollChest(int type, string key, GameObject? model)
    {
        var shown = Roll(type, key, 1, model, ChestModelScale);
        var animator = shown?.GetComponent<Animator>();
        if (animator != null) animator.Enabled = false;
        if (_ChestDropSFX != null) _audioSource?.PlayOneShot(_ChestDropSFX);
    }

    GameObject? Roll(int type, string key, int amount, GameObject? model, float scale)
    {
        _ItemType = type;
        _ItemRecievedPlayerPrefName = key;
        _ItemRecievedAmount = amount;
        if (model == null) return null;

        var parent = _itemModel ?? Transform;
        _ItemDrop = Instantiate(model, Transform.Position, Quaternion.Identity, parent);
        SetLayer(_ItemDrop.Transform, GameLayers.Loot);
        _ItemDrop.Transform.LocalScale = new Vector3(scale);
        return _ItemDrop;
    }

    static void SetLayer(Transform root, int layer)
    {
        root.GameObject.Layer = layer;
        foreach (var child in root.Children) SetLayer(child, layer);
    }
}
