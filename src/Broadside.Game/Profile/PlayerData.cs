using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Profile;

/// <summary>
/// The captain's profile over the profile store: first-start defaults, gold, diamonds, experience and
/// level, item grants and the total score. Other components reach it through <c>Engine.Single&lt;PlayerData&gt;()</c>.
/// Writes through it are dropped while the tutorial battle is loaded.
/// </summary>
public sealed class PlayerData : Component
{
    /// <summary>Experience per captain level; level L begins at (L − 1) × the step.</summary>
    public const int LevelStep = 30000;

    public const int TotalScoreStages = 16;
    const string TopPanelName = ObjectNames.TopPanel;
    const string ServerConnectionTextName = ObjectNames.ServerConnectionText;
    const string ServerConnectionPanelName = ObjectNames.ServerConnectionPanel;

    // The profile in service in an engine is the first created, until it is destroyed with its scene.
    PlayerData? Instance => _engine?.Single<PlayerData>();

    public string _PlayerName = "";
    public int _PlayerLevel;
    public int _PlayerGold;
    public int _PlayerDiamond;
    public int _PlayerExperience;
    public int _PlayerLevelUpExperience;
    public int _PlayerCurrentExperience;
    public int _CurrentStage;
    public int _ShipInUse;
    public int _TotalScore;

    // Kept so that a late call (after the scene went) still reaches the store instead of throwing.
    [NotCopied] GameEngine? _engine;
    [NotCopied] bool _started;

    /// <summary>Called with the downloaded snapshot text when a cloud load finishes (no cloud service is attached): the profile in service answers.</summary>
    public static void RaiseLoadDataSuccess(GameEngine engine, string snapshot) => engine.Single<PlayerData>()?.OnLoadDataSuccess(snapshot);

    protected override void OnCreate()
    {
        _engine = Engine;
        if (SingleInstance.IsVacant(Instance, _engine)) _engine.Singles().Set(this);
        if (TutorialScene.IsLoaded(_engine)) return;

        LoadDataFromProfile();
        CurrentLevelCalculate();
        if (_engine.Store.GetInt(ProfileKeys.WaitForUpload) == 1) SaveAllData();
    }

    // The cloud's answer reaches a profile from its first frame on.
    protected override void OnStart() => _started = true;

    protected override void OnDestroy()
    {
        // A destroyed profile must neither answer the cloud event nor block the next scene's profile.
        _started = false;
        _engine?.Singles().Release(this);
    }

    // ---- store access ----

    public void SaveInt(string key, int value)
    {
        if (!CanWrite(key)) return;
        var store = _engine!.Store;
        if (key is ProfileKeys.PlayerGold or ProfileKeys.PlayerDiamond) CaptainsLog.CurrencyChanged(store, key, store.GetInt(key), value);
        store.SetInt(key, value);
    }

    public void SaveString(string key, string value)
    {
        if (!CanWrite(key)) return;
        _engine!.Store.SetString(key, value ?? "");
    }

    bool CanWrite(string key)
    {
        if (_engine == null || TutorialScene.IsLoaded(_engine)) return false;
        if (!string.IsNullOrEmpty(key)) return true;
        _engine.Log.Warning("PlayerData: a write without a key was ignored.");
        return false;
    }

    int StoredInt(string key) => _engine == null || string.IsNullOrEmpty(key) ? 0 : _engine.Store.GetInt(key);

    // ---- items and currencies ----

    /// <summary>Adds <paramref name="amount"/> (negative takes away) to the item held under <paramref name="key"/>.</summary>
    public void ReceiveItem(string key, int amount) => SaveInt(key, Saturating.Add(StoredInt(key), amount));

    /// <summary>Grants catalogue item <paramref name="itemNumber"/>; a number outside the catalogue is ignored.</summary>
    public void ReceiveItem(int itemNumber, int amount)
    {
        var key = ItemCatalogue.ProfileKeyOf(itemNumber);
        if (key == null)
        {
            _engine?.Log.Warning($"PlayerData: item {itemNumber} is not in the catalogue; nothing was granted.");
            return;
        }
        ReceiveItem(key, amount);
    }

    public void RecieveGold(int amount)
    {
        SaveInt(ProfileKeys.PlayerGold, Saturating.Add(StoredInt(ProfileKeys.PlayerGold), amount));
        RefreshTopBar();
    }

    /// <summary>Takes gold without testing for enough: every caller tests first.</summary>
    public void DecreaseGold(int amount)
    {
        SaveInt(ProfileKeys.PlayerGold, Saturating.Subtract(StoredInt(ProfileKeys.PlayerGold), amount));
        RefreshTopBar();
    }

    public void RecieveDiamond(int amount)
    {
        SaveInt(ProfileKeys.PlayerDiamond, Saturating.Add(StoredInt(ProfileKeys.PlayerDiamond), amount));
        RefreshTopBar();
    }

    // ---- experience and level ----

    public void IncreasePlayerExperience(int experience)
    {
        _PlayerExperience = Saturating.Add(_PlayerExperience, experience);
        SaveInt(ProfileKeys.PlayerExperience, _PlayerExperience);
        CheckPlayerLevelUp();
    }

    /// <summary>
    /// Raises the level past every boundary the experience has crossed, so the level always matches the
    /// total (a single big gain may cross several), and saves it once.
    /// </summary>
    public void CheckPlayerLevelUp()
    {
        CurrentLevelCalculate();
        if (_PlayerCurrentExperience < _PlayerLevelUpExperience) return;
        _PlayerLevel = Math.Max(_PlayerLevel, LevelOf(_PlayerExperience));
        SaveInt(ProfileKeys.PlayerLevel, _PlayerLevel);
        CurrentLevelCalculate();
    }

    /// <summary>The level that <paramref name="experience"/> in total reaches.</summary>
    public static int LevelOf(int experience) => experience < LevelStep ? 1 : experience / LevelStep + 1;

    public void CurrentLevelCalculate()
    {
        _PlayerLevelUpExperience = LevelStep;
        long inLevel = (long)_PlayerExperience - LevelStartExperience(_PlayerLevel);
        _PlayerCurrentExperience = (int)Math.Clamp(inLevel, int.MinValue, int.MaxValue);
        RefreshTopBar();
    }

    /// <summary>Total experience at which <paramref name="level"/> begins.</summary>
    public static long LevelStartExperience(int level) => level < 2 ? 0 : (long)(level - 1) * LevelStep;

    // ---- loading and resetting ----

    public void LoadDataFromProfile()
    {
        if (_engine == null) return;
        // Only a profile with neither key is new; a row of any type under either means a captain lives here.
        if (!_engine.Store.HasKey(ProfileKeys.PlayerName) && !_engine.Store.HasKey(ProfileKeys.PlayerLevel)) WriteFirstStartDefaults();
        LoadPlayerDataFromProfile();
        // The first ship is always owned.
        if (StoredInt(ProfileKeys.ShipLevel(101)) == 0) SaveInt(ProfileKeys.ShipLevel(101), 1);
    }

    public void LoadPlayerDataFromProfile()
    {
        if (_engine == null) return;
        var store = _engine.Store;
        _PlayerName = store.GetString(ProfileKeys.PlayerName);
        _PlayerLevel = store.GetInt(ProfileKeys.PlayerLevel);
        _PlayerGold = store.GetInt(ProfileKeys.PlayerGold);
        _PlayerDiamond = store.GetInt(ProfileKeys.PlayerDiamond);
        _PlayerExperience = store.GetInt(ProfileKeys.PlayerExperience);
        _ShipInUse = store.GetInt(ProfileKeys.ShipInUse);
        _CurrentStage = store.GetInt(ProfileKeys.CurrentStage);
    }

    void WriteFirstStartDefaults()
    {
        SaveString(ProfileKeys.PlayerName, "");
        SaveInt(ProfileKeys.PlayerLevel, 1);
        SaveInt(ProfileKeys.PlayerGold, 0);
        SaveInt(ProfileKeys.PlayerDiamond, 0);
        SaveInt(ProfileKeys.PlayerExperience, 0);
        SaveInt(ProfileKeys.CurrentStage, 1);
        SaveInt(ProfileKeys.PlayingStage, 1);
        SaveInt(ProfileKeys.ShipLevel(101), 1);
        SaveInt(ProfileKeys.ShipInUse, 101);
        SaveInt(ProfileKeys.RelicCollected, 0);
    }

    public void ResetAllData()
    {
        if (_engine == null) return;
        _engine.Store.DeleteAll();
        WriteFirstStartDefaults();
    }

    // ---- score and service hooks ----

    /// <summary>Sums the best scores of stages 1 to 16 into "TotalScore"; no leaderboard is attached.</summary>
    public void PostTotalScoreToLeaderboard()
    {
        if (_engine == null) return;
        long total = 0;
        // A score is never below 0 in play; a stored negative one (a hand edit) counts as 0 rather than pull the total under.
        for (int stage = 1; stage <= TotalScoreStages; stage++) total += Math.Max(0, _engine.Store.GetInt(ProfileKeys.ScoreStage(stage)));
        _TotalScore = Saturating.Clamp(total);
        _engine.Store.SetInt(ProfileKeys.TotalScore, _TotalScore);
    }

    /// <summary>Where a signed-in profile would be uploaded; no cloud service is attached.</summary>
    public void SaveAllData() { }

    /// <summary>Where a cloud profile would be downloaded; no cloud service is attached.</summary>
    public void LoadAllData() { }

    public void UnlockAchievement(int achievement, double progress) { }

    /// <summary>The save front end: "SAVING" on the connection panel, then the snapshot is built and kept.</summary>
    public void SaveAllDataToCloud()
    {
        ShowConnectionStatus("SAVING");
        _engine?.Single<PlayerDataEncoding>()?.GetJsonFromPlayerData();
    }

    /// <summary>The load front end: "LOADING" on the connection panel; the load itself ends in <see cref="OnLoadDataSuccess"/>.</summary>
    public void LoadAllDataFromCloud() => ShowConnectionStatus("LOADING");

    void ShowConnectionStatus(string status)
    {
        var scene = _engine?.ActiveScene;
        var label = scene?.Find(ServerConnectionTextName)?.GetComponent<Text>();
        if (label != null) label.Value = status;
        scene?.Find(ServerConnectionPanelName)?.GetComponent<Fade>()?.FadeMeUp();
    }

    /// <summary>
    /// A downloaded snapshot has been applied: the scene is loaded again so every panel shows it. Only the
    /// profile in service answers, so one download reloads the scene once however many profiles listen.
    /// </summary>
    public void OnLoadDataSuccess(string snapshot)
    {
        if (_engine == null || !_started || Instance != this) return;
        var scene = _engine.ActiveScene;
        var label = scene?.Find(ServerConnectionTextName)?.GetComponent<Text>();
        if (label != null) label.Value = "LOAD SUCCESS";
        scene?.Find(ServerConnectionPanelName)?.GetComponent<Fade>()?.FadeMeDown();
        _engine.Scenes.ReloadActive();
    }

    // ---- developer operation ----

    public void Cheat()
    {
        if (_engine == null) return;
        SaveInt(ProfileKeys.PlayerLevel, 100);
        SaveInt(ProfileKeys.PlayerGold, 10_000_000);
        SaveInt(ProfileKeys.PlayerDiamond, 10_000_000);
        SaveInt(ProfileKeys.CurrentStage, 16);
        SaveInt(ProfileKeys.ShipPartTier1, 100_000);
        SaveInt(ProfileKeys.ShipPartTier2, 100_000);
        SaveInt(ProfileKeys.ShipPartTier3, 100_000);
        for (int stage = 1; stage <= TotalScoreStages; stage++) SaveInt(ProfileKeys.ScoreStage(stage), 20_000);
        foreach (int shipId in ShipIds.All()) _engine.Store.SetInt(ProfileKeys.ShipLevel(shipId), 50);
        ReceiveItem(ProfileKeys.SpecialItem001, 1);
        ReceiveItem(ProfileKeys.SpecialItem002, 1);
        ReceiveItem(ProfileKeys.SpecialItem003, 1);
        _engine.Scenes.ReloadActive();
    }

    void RefreshTopBar()
    {
        var topPanel = _engine?.ActiveScene?.Find(TopPanelName);
        topPanel?.GetComponent<TopPanel>()?.UpdatePlayerInfoUI();
    }
}
