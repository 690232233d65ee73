using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Follows the campaign through a headless run: the best survival wave cleared (the profile clears the
/// count when a survival run ends, so it is watched as it goes) and the moment the last stage is first won.
/// </summary>
public sealed class CampaignWatch
{
    const double EverySeconds = 1.0;

    readonly bool _completeAtStart;
    double _nextLook;
    int _bestWave;
    Scene? _scene;
    readonly HashSet<int> _stagesEntered = new();

    public CampaignWatch(GameEngine engine) => _completeAtStart = CampaignRoute.Complete(engine.Store);

    public double? CompletedAt { get; private set; }

    /// <summary>The campaign was finished during this run.</summary>
    public bool FinishedNow => CompletedAt != null;

    /// <summary>Call once a frame.</summary>
    public void Observe(GameEngine engine)
    {
        NoteFirstEntry(engine);
        double now = engine.Time.UnscaledTime;
        if (now < _nextLook) return;
        _nextLook = now + EverySeconds;
        _bestWave = Math.Max(_bestWave, engine.Store.GetInt(ProfileKeys.SurvivalWaveCleared));
        if (CompletedAt == null && !_completeAtStart && CampaignRoute.Complete(engine.Store)) CompletedAt = Math.Round(engine.Time.Time, 1);
    }

    /// <summary>Logs the ship sailed into each campaign stage the first time: the fits the balance report starts from.</summary>
    void NoteFirstEntry(GameEngine engine)
    {
        var scene = engine.ActiveScene;
        if (scene == _scene) return;
        _scene = scene;
        var store = engine.Store;
        if (scene == null || store.GetInt(ProfileKeys.PlayingMode) != 1) return;
        int stage = store.GetInt(ProfileKeys.PlayingStage);
        if (scene.Name != SceneNames.Map(stage) || store.GetInt(ProfileKeys.StageReward(stage)) > 0 || !_stagesEntered.Add(stage)) return;
        int ship = store.GetInt(ProfileKeys.ShipInUse);
        engine.Log.Info($"Campaign stage {stage} first sailed with ship {ship} at level {store.GetInt(ProfileKeys.ShipLevel(ship))}, " +
                        $"{CampaignRoute.TotalStars(store)} stars, {store.GetInt(ProfileKeys.PlayerGold)} gold, at {engine.Time.Time:0} s.");
    }

    public CampaignProgress? Progress(GameEngine engine)
    {
        var store = engine.Store;
        if (!store.HasKey(ProfileKeys.PlayerName)) return null;
        return new CampaignProgress
        {
            StagesWon = CampaignRoute.StagesWon(store),
            Stars = CampaignRoute.TotalStars(store),
            BountiesWon = CampaignRoute.BountiesWon(store),
            BestSurvivalWave = Math.Max(_bestWave, store.GetInt(ProfileKeys.SurvivalWaveCleared)),
            Complete = CampaignRoute.Complete(store),
            CompletedAt = CompletedAt,
        };
    }
}
