using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Keeps a survival turn to a few waves, as a player with a campaign to finish would: once the bot has
/// won <see cref="WavesPerTurn"/> waves in a row it leaves the next wave through the pause panel. The
/// run stays saved, so the next survival turn carries it on from there.
/// </summary>
sealed class SurvivalTurn
{
    public const int WavesPerTurn = 3;
    const float SecondsBetweenTaps = 0.8f;
    /// <summary>The pause button answers only after the battle's first seconds.</summary>
    const float SettleSeconds = 7f;

    static readonly string[] LeaveWay = [PausePanelBuilder.LeaveConfirmButton, PausePanelBuilder.LeaveButton, PausePanelBuilder.PauseButton];

    readonly GameEngine _engine;
    readonly ScreenTap _tap;
    Scene? _scene;
    int _waves;
    double _sceneStart, _nextTap;

    public SurvivalTurn(GameEngine engine)
    {
        _engine = engine;
        _tap = new ScreenTap(engine);
    }

    /// <summary>Call every frame, in menus too: counts the survival waves since the last visit to the main menu.</summary>
    public void Watch(Scene? scene)
    {
        if (scene == _scene) return;
        _scene = scene;
        _sceneStart = _engine.Time.UnscaledTime;
        if (scene?.Name == SceneNames.Mainmenu) _waves = 0;
        else if (_engine.Battle()._SurvivalMode && scene?.Find(ObjectNames.UI)?.GetComponent<GameController>() != null) _waves++;
    }

    /// <summary>Drives the pointer this frame while leaving a survival run; false otherwise.</summary>
    public bool Step(Scene? scene)
    {
        Watch(scene);
        if (_tap.Step()) return true;
        if (scene == null || !_engine.Battle()._SurvivalMode || _engine.Battle()._GameEnd || _waves <= WavesPerTurn) return false;
        double now = _engine.Time.UnscaledTime;
        if (now < _sceneStart + SettleSeconds || now < _nextTap) return false;
        foreach (var name in LeaveWay)
            if (ShownButton.Find(scene, name) is { } button)
            {
                _nextTap = now + SecondsBetweenTaps;
                return _tap.Begin(button);
            }
        return false;
    }
}
