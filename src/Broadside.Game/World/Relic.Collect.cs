/*
 * Ends the relic's life: arriving in flight or touching the player leads to RelicOnCollect, which
 * shows the find, saves it and removes the object, with _Collected letting only the first call
 * through.
 */
using Broadside.Engine;

namespace Broadside.Game.World;

public sealed partial class Relic
{
    public void RelicOnCollect()
    {
        if (_Collected) return;
        _Collected = true;
        if (_collider != null) _collider.IsTrigger = true;
        _gameController?.FoundRelicPanelOn();
        if (_CollectEffect != null && _player.Exists())
            Instantiate(_CollectEffect, Transform.Position, _CollectEffect.Transform.LocalRotation, _player!.Transform);
        SaveRelic();
        // OnFixedUpdate stops adjusting the sun once _Collected is set, so a darkened sun would
        // otherwise stay dark.
        if (_SunLight != null) _SunLight.Color = _DefaultSunColor;
        Destroy(GameObject);
    }

    /// <summary>Written at once, not at the end of the battle: a found relic stays found whatever happens next.</summary>
    void SaveRelic()
    {
        var profile = Engine.Single<PlayerData>();
        if (profile == null)
        {
            Engine.Log.Warning($"Relic {RelicNo} found with no player profile in the scene; it was not saved.");
            return;
        }
        var store = Engine.Store;
        // The 1 is what IsFound compares with when a relic is created.
        profile.SaveInt(ProfileKeys.Relic(RelicNo), 1);
        int collected = store.HasKey(ProfileKeys.RelicCollected) ? Saturating.Add(store.GetInt(ProfileKeys.RelicCollected), 1) : 1;
        profile.SaveInt(ProfileKeys.RelicCollected, collected);
    }
}
