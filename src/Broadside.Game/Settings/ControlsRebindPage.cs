using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>
/// The settings' CONTROLS page: a row per control with its key and its pad button. Pressing one of them
/// waits for the new key or button (ESC cancels, and so does waiting eight seconds); a key another control
/// has is swapped with it, a fixed one refused, and the line under the table says which. RESET TO DEFAULTS
/// gives every control its first key back.
/// </summary>
public sealed class ControlsRebindPage : Component
{
    public const string WaitingLabel = "PRESS...";
    const double WaitSeconds = 8;

    /// <summary>Authored, by <see cref="ControlAction"/>: the key and pad buttons (null where that half is fixed) and their labels.</summary>
    public Button?[] _KeyButtons = [];
    public Button?[] _PadButtons = [];
    public Text?[] _KeyTexts = [];
    public Text?[] _PadTexts = [];
    public Text? _StatusText;
    public Color _StatusColor = Color.White;
    public Color _RefusedColor = new(1f, 0.45f, 0.4f);

    [NotCopied] int _waiting = -1;
    [NotCopied] bool _waitingForPad;
    [NotCopied] double _waitStarted;

    public bool Waiting => _waiting >= 0;

    protected override void OnCreate() => Redraw();

    protected override void OnEnable()
    {
        Redraw();
        Say("Press a key or a pad button on a row to change it.", refused: false);
    }

    protected override void OnDisable() => StopWaiting();

    public void BeginKeyRebind(int action) => Begin(action, pad: false);

    public void BeginPadRebind(int action) => Begin(action, pad: true);

    void Begin(int action, bool pad)
    {
        if (action < 0 || action >= ControlBindings.Slots.Length) return;
        StopWaiting();
        var slot = ControlBindings.Slots[action];
        if (pad ? !slot.PadBindable : !slot.KeyBindable) return;
        _waiting = action;
        _waitingForPad = pad;
        _waitStarted = Time.UnscaledTime;
        Input.CaptureNextPress();
        Redraw();
        if (LabelOf(action, pad) is { } label) label.SetText(WaitingLabel);
        if ((pad ? _PadButtons : _KeyButtons) is var row && action < row.Length && row[action] is { } waiting) waiting.Interactable = false;
        Say(pad ? $"Press the pad button for {slot.Label}. ESC cancels." : $"Press the new key for {slot.Label}. ESC cancels.", refused: false);
    }

    protected override void OnUpdate()
    {
        if (!Waiting) return;
        var input = Input;
        if (input.TakeCapturedPress(out var key, out var pad))
        {
            if (key == Key.Escape) { Cancel("Cancelled: nothing changed."); return; }
            if (_waitingForPad ? pad == null : key == Key.None)
            {
                // A key while a pad button is wanted, or the other way round: keep waiting.
                input.CaptureNextPress();
                Say(_waitingForPad ? "That was a key: press a button on the pad (ESC cancels)." : "That was a pad button: press a key (ESC cancels).", refused: true);
                return;
            }
            var bindings = ControlBindingsSetting.Current(Engine).Copy();
            var action = ControlBindings.Slots[_waiting].Action;
            var outcome = _waitingForPad ? bindings.BindPad(action, pad!.Value) : bindings.BindKey(action, key);
            StopWaiting();
            if (outcome.Changed) ControlBindingsSetting.Save(Engine, bindings);
            Redraw();
            Say(outcome.Message, refused: outcome.Result == RebindResult.Refused);
            return;
        }
        if (Time.UnscaledTime - _waitStarted > WaitSeconds) Cancel("No key came: nothing changed.");
    }

    public void ResetToDefaults()
    {
        StopWaiting();
        ControlBindingsSetting.Save(Engine, ControlBindings.Defaults());
        Redraw();
        Say("Every control has its default key and pad button again.", refused: false);
    }

    void Cancel(string message)
    {
        StopWaiting();
        Redraw();
        Say(message, refused: false);
    }

    void StopWaiting()
    {
        if (_waiting >= 0 && Engine != null) Input.CancelCapture();
        _waiting = -1;
    }

    void Redraw()
    {
        var bindings = ControlBindingsSetting.Current(Engine);
        for (int i = 0; i < ControlBindings.Slots.Length; i++)
        {
            var action = ControlBindings.Slots[i].Action;
            LabelOf(i, pad: false)?.SetText(bindings.KeysText(action));
            LabelOf(i, pad: true)?.SetText(bindings.PadText(action));
            if (i < _KeyButtons.Length && _KeyButtons[i] is { } key) key.Interactable = true;
            if (i < _PadButtons.Length && _PadButtons[i] is { } padButton) padButton.Interactable = true;
        }
    }

    Text? LabelOf(int action, bool pad)
    {
        var texts = pad ? _PadTexts : _KeyTexts;
        return action < texts.Length ? texts[action] : null;
    }

    void Say(string message, bool refused)
    {
        if (_StatusText == null) return;
        _StatusText.SetText(message);
        _StatusText.Color = refused ? _RefusedColor : _StatusColor;
    }
}
