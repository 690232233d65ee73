using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Reads through a running conversation as a player would: lets each line type out, reads it for a
/// moment and taps the dialogue box's next button, until the box closes.
/// </summary>
sealed class DialoguePass
{
    const float ReadSeconds = 1.2f;
    /// <summary>A line that types for longer than this is tapped whole, as an impatient reader would.</summary>
    const float TypingPatienceSeconds = 2f;

    readonly GameEngine _engine;
    readonly ScreenTap _tap;
    Scene? _scene;
    DialogueManager? _box;
    double _nextTap;
    string? _line;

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
        if (!ReferenceEquals(_line, _box._CurrentSentense))
        {
            _line = _box._CurrentSentense;
            _nextTap = now + TypingPatienceSeconds;
        }
        bool typed = _box._DialogueText != null && _box._DialogueText.Value == _box._CurrentSentense;
        if (typed && _nextTap > now + ReadSeconds) _nextTap = now + ReadSeconds;
        if (now < _nextTap) return true;
        _nextTap = now + ReadSeconds;
        var next = _box._DialogueNextButton;
        if (next != null && next.GameObject.IsLive) _tap.Begin(next.GameObject);
        return true;
    }
}
