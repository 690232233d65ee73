using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Reads through a running conversation as a player would: taps the dialogue box's next button every
/// little while (the first tap of a line shows it whole, the next goes on) until the box closes.
/// </summary>
sealed class DialoguePass
{
    const float TapSeconds = 0.35f;

    readonly GameEngine _engine;
    readonly ScreenTap _tap;
    Scene? _scene;
    DialogueManager? _box;
    double _nextTap;

    public DialoguePass(GameEngine engine)
    {
        _engine = engine;
        _tap = new ScreenTap(engine);
    }

    /// <summary>Drives the pointer for this frame while a conversation runs; false leaves it to the rest of the bot.</summary>
    public bool Step(Scene? scene)
    {
        if (scene != _scene)
        {
            _scene = scene;
            _box = scene?.Find(ObjectNames.StoryPanel)?.GetComponent<DialogueManager>();
        }
        if (_box == null || !_box.Exists() || !_box._DialogueShowing) return false;
        if (_tap.Step()) return true;
        double now = _engine.Time.UnscaledTime;
        if (now < _nextTap) return true;
        _nextTap = now + TapSeconds;
        var next = _box._DialogueNextButton;
        if (next != null && next.GameObject.IsLive) _tap.Begin(next.GameObject);
        return true;
    }
}
