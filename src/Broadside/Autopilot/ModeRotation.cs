using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Which kind of battle the bot sails into next from the main menu. Once the campaign has been played
/// it takes turns, campaign then survival then a wanted fight, so a long run covers all three modes on
/// many maps; a mode that is not open yet (survival before stage 7, a wanted fight before a stage has
/// earned one) is skipped.
/// </summary>
sealed class ModeRotation
{
    public enum Mode { Campaign, Survival, Wanted }

    static readonly Mode[] Order = [Mode.Campaign, Mode.Survival, Mode.Wanted];

    readonly GameEngine _engine;
    int _turn;
    string? _lastScene;

    public ModeRotation(GameEngine engine) => _engine = engine;

    /// <summary>The mode of this turn, or the next one that is open.</summary>
    public Mode Current(Scene scene)
    {
        for (int i = 0; i < Order.Length; i++)
        {
            var mode = Order[(_turn + i) % Order.Length];
            if (IsOpen(mode, scene)) return mode;
        }
        return Mode.Campaign;
    }

    /// <summary>Call every frame: coming back to the menu from a battle moves the turn on.</summary>
    public void Watch(Scene? scene)
    {
        string? name = scene?.Name;
        if (name == _lastScene) return;
        if (name == SceneNames.Mainmenu && _lastScene != null && _lastScene.StartsWith("Map0", StringComparison.Ordinal)) _turn++;
        _lastScene = name;
    }

    bool IsOpen(Mode mode, Scene scene) => mode switch
    {
        Mode.Survival => _engine.Store.GetInt(ProfileKeys.CurrentStage) > SurvivalManager.OpensAfterStage,
        Mode.Wanted => WantedStage(scene) > 0,
        _ => true,
    };

    /// <summary>The first stage whose wanted fight the campaign map offers and whose bounty is not full, or 0.</summary>
    public int WantedStage(Scene scene)
    {
        var store = _engine.Store;
        var reference = _engine.Single<Database>();
        for (int n = 1; n <= StageRewards.LastStage; n++)
        {
            if (store.GetInt(ProfileKeys.Wanted(n)) >= WantedInfoPanel.FullProgress) continue;
            if (reference != null && CampaignStars.OpensWanted(store.GetInt(ProfileKeys.ScoreStage(n)), reference.ReferenceScoreOf(n))) return n;
        }
        return 0;
    }
}
