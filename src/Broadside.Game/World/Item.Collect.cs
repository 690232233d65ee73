using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.World;

public sealed partial class Item
{
    const float RemoveDelay = 0.5f;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Name == ObjectNames.Player) Collect();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name == ObjectNames.Player) Collect();
    }

    /// <summary>Hands the item to the battle's loot; double for a ship with the gold or diamond miner ability.</summary>
    public void Collect()
    {
        // A trigger and a contact may both report the same touch in one step.
        if (_picked) return;
        _picked = true;

        PlayCollectSound();
        int amount = _ItemRecievedAmount;
        if (IsDoubled(_ItemRecievedPlayerPrefName)) amount *= 2;
        _GameControllerScript?.CollectItemData(_ItemRecievedPlayerPrefName, amount);
        if (_CollectEffect != null && _Player.Exists())
            Instantiate(_CollectEffect, Transform.Position, _CollectEffect.Transform.LocalRotation, _Player!.Transform);
        // Grown to its full size right over the ship, the model would hide it for the last half second:
        // the sparkle shows the pickup instead, while the item lingers for its sound.
        _itemModel?.GameObject.SetActive(false);
        StartTask(RemoveItem());
    }

    bool IsDoubled(string key)
    {
        if (_playerShipData == null) return false;
        return key == ProfileKeys.PlayerGold && _playerShipData.IsAbilityActive(Abilities.GoldMiner)
            || key == ProfileKeys.PlayerDiamond && _playerShipData.IsAbilityActive(Abilities.DiamondMiner);
    }

    void PlayCollectSound()
    {
        var clip = _ItemType switch
        {
            GoldType => _GoldCollectSFX,
            DiamondType => _DiamondCollectSFX,
            LowerChestType or HigherChestType => _ChestCollectSFX,
            _ => null,
        };
        if (clip != null) _audioSource?.PlayOneShot(clip);
    }

    IEnumerator RemoveItem()
    {
        if (_collider != null) _collider.Enabled = false;
        yield return Wait.Seconds(RemoveDelay);
        Destroy(GameObject);
    }
}
