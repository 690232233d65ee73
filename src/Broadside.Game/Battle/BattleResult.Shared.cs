using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Battle;

using Camera = Broadside.Engine.Camera;
using Player = Broadside.Game.Player.Player;

public sealed partial class BattleResult
{
    const int LastPackEntry = RewardManager.PackLength - 1;

    // Looked up once, when the battle ends.
    [NotCopied] bool _resultObjectsFound;
    [NotCopied] EnemyManager? _enemyDirector;
    [NotCopied] Player? _playerHull;
    [NotCopied] int _packEntries;

    void LookUpResultObjects()
    {
        if (_resultObjectsFound) return;
        _resultObjectsFound = true;
        _enemyDirector = (Battle._EnemyManager ?? FindObject(ObjectNames.EnemyManager))?.GetComponent<EnemyManager>();
        _playerHull = (Battle._Player ?? FindObject(ObjectNames.Player))?.GetComponent<Player>();
    }

    /// <summary>The director's count of waves cleared before this one; the saved run's when there is no director.</summary>
    int SurvivalWavesCleared => _enemyDirector?._SurvivalWaveCleared ?? Store.GetInt(ProfileKeys.SurvivalWaveCleared);

    // ---- the profile ----
    // Through the player profile, which drops writes in the tutorial. A battle without one still keeps
    // what was earned rather than losing it.

    void SaveProfileInt(string key, int value)
    {
        if (Engine.Single<PlayerData>() is { } profile) profile.SaveInt(key, value);
        else if (!InTutorialScene) Store.SetInt(key, value);
    }

    void GrantItem(string key, int amount) => SaveProfileInt(key, Saturating.Add(Store.GetInt(key), amount));

    void GrantItem(int itemNumber, int amount)
    {
        var key = ItemCatalogue.ProfileKeyOf(itemNumber);
        if (key != null) GrantItem(key, amount);
    }

    // ---- the reward pack ----
    // The items are saved before they go into the pack; the pack only shows them.

    void BeginRewardPack()
    {
        _packEntries = 0;
        Engine.Single<RewardManager>()?.ResetItemArray();
    }

    void AddToRewardPack(int itemNumber, int amount)
    {
        if (_packEntries >= LastPackEntry) return;
        _packEntries++;
        var manager = Engine.Single<RewardManager>();
        if (manager == null) return;
        manager._ItemType[_packEntries] = itemNumber;
        manager._ItemAmount[_packEntries] = amount;
    }

    void ShowRewardPack()
    {
        if (_packEntries > 0) Engine.Single<RewardManager>()?.CallItemPackReceive(_packEntries);
    }

    // ---- the screen ----

    /// <summary>The world blurs and the battle interface fades away before the result screen comes up.</summary>
    void LeaveBattleView()
    {
        var camera = Battle._MainCamera?.GetComponent<Camera>();
        if (camera != null) camera.Blur = true;
        Battle._UI?.FadeMeDown();
    }

    static void Show(GameObject? panel) => panel?.SetActive(true);

    static void SetFill(Image? bar, float amount)
    {
        if (bar != null) bar.FillAmount = amount;
    }

}
