using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// The bot's answer when the main menu asks for the captain's name: a tap on the field, the name typed a
/// letter a frame, then a tap on confirm, as a player would give it. Its first try is too long, so a run
/// also goes through a refusal, reads it, and tries again.
/// </summary>
sealed class CaptainNameEntry
{
    public const string CaptainName = "Captain Bot";
    static readonly string[] Tries = ["Captain Bartholomew", CaptainName];
    const float SecondsBetweenSteps = 0.5f;
    const float ReadingSeconds = 2f;

    enum Phase { Focus, Typing, Confirm }

    readonly GameEngine _engine;
    readonly ScreenTap _tap;
    Phase _phase;
    int _typed, _try;
    double _next;

    public CaptainNameEntry(GameEngine engine)
    {
        _engine = engine;
        _tap = new ScreenTap(engine);
    }

    /// <summary>Drives the input this frame while the name is being given; false when nothing asks for it.</summary>
    public bool Step(Scene? scene)
    {
        if (_tap.Step()) return true;
        var panel = scene?.Find(NamePanelBuilder.Name)?.GetComponent<NamePanel>();
        if (panel == null || !panel.IsAsking)
        {
            _phase = Phase.Focus;
            return false;
        }
        if (_engine.Time.UnscaledTime < _next) return true;
        switch (_phase)
        {
            case Phase.Focus:
                if (ShownButton.Find(scene!, NamePanelBuilder.ConfirmButton) == null) return false;   // still fading in
                panel._CaptainNameInputText!.Text = "";
                if (_tap.Begin(panel._CaptainNameInputText.GameObject)) _phase = Phase.Typing;
                _typed = 0;
                break;
            case Phase.Typing:
                string name = Tries[Math.Min(_try, Tries.Length - 1)];
                if (_typed < name.Length) _engine.Input.FeedText(name[_typed++].ToString());
                else { _phase = Phase.Confirm; _next = _engine.Time.UnscaledTime + SecondsBetweenSteps; }
                break;
            case Phase.Confirm:
                if (ShownButton.Find(scene!, NamePanelBuilder.ConfirmButton) is { } confirm) _tap.Begin(confirm);
                _try++;
                _phase = Phase.Focus;
                _next = _engine.Time.UnscaledTime + ReadingSeconds;
                break;
        }
        return true;
    }
}
