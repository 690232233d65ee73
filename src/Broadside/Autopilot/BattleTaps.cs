using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// What a player taps during a battle that stops for them: the controls choice of the tutorial, a guide
/// marker over a world object, the dialogue box's next button. One tap at a time, with a short pause.
/// </summary>
sealed class BattleTaps
{
    const float SecondsBetweenTaps = 0.6f;
    /// <summary>A player reads what stopped the battle before tapping it away.</summary>
    const float ReadingSeconds = 1.5f;

    static readonly string[] Names = [ObjectNames.ControlsSelectionCloseButton, ObjectNames.WorldObjectMarker + GameObject.CopySuffix];

    readonly GameEngine _engine;
    readonly ScreenTap _tap;
    double _nextTap;
    GameObject? _seen;
    double _seenAt;

    public BattleTaps(GameEngine engine)
    {
        _engine = engine;
        _tap = new ScreenTap(engine);
    }

    /// <summary>Drives the pointer this frame when a tap is under way or due; false when the battle needs none.</summary>
    public bool Step(Scene? scene)
    {
        if (_tap.Step()) return true;
        if (scene == null || _engine.Time.UnscaledTime < _nextTap) return false;
        foreach (var name in Names)
            if (ShownButton.Find(scene, name) is { } target)
            {
                if (target != _seen) (_seen, _seenAt) = (target, _engine.Time.UnscaledTime);
                if (_engine.Time.UnscaledTime < _seenAt + ReadingSeconds) return false;
                _nextTap = _engine.Time.UnscaledTime + SecondsBetweenTaps;
                return _tap.Begin(target);
            }
        return false;
    }
}
