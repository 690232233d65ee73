using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// A last resort, as a player would take it: a campaign or wanted battle still under way after
/// <see cref="GiveUpSeconds"/> (several times the longest the balance report sees) has the ship held
/// somewhere the bot cannot free it, so it leaves through the pause panel and tries again from the menu.
/// </summary>
sealed class BattleGiveUp
{
    const float GiveUpSeconds = 900f;
    const float SecondsBetweenTaps = 0.8f;

    static readonly string[] LeaveWay = [PausePanelBuilder.LeaveConfirmButton, PausePanelBuilder.LeaveButton, PausePanelBuilder.PauseButton];

    readonly GameEngine _engine;
    readonly ScreenTap _tap;
    Scene? _scene;
    double _sceneStart, _nextTap;
    bool _logged;

    public BattleGiveUp(GameEngine engine)
    {
        _engine = engine;
        _tap = new ScreenTap(engine);
    }

    /// <summary>Drives the pointer this frame while leaving a battle that has lasted too long; false otherwise.</summary>
    public bool Step(Scene? scene)
    {
        if (scene != _scene)
        {
            _scene = scene;
            _sceneStart = _engine.Time.Time;
            _logged = false;
        }
        if (_tap.Step()) return true;
        var battle = _engine.Battle();
        if (scene == null || battle._SurvivalMode || battle._GameEnd || _engine.Time.Time < _sceneStart + GiveUpSeconds) return false;
        double now = _engine.Time.UnscaledTime;
        if (now < _nextTap) return false;
        if (!_logged)
        {
            _logged = true;
            _engine.Log.Warning($"Autopilot: the battle in {scene.Name} has gone on for {GiveUpSeconds:0} s; leaving it to try again.");
        }
        foreach (var name in LeaveWay)
            if (ShownButton.Find(scene, name) is { } button)
            {
                _nextTap = now + SecondsBetweenTaps;
                return _tap.Begin(button);
            }
        return false;
    }
}
