using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// A cooldown on a button: a press runs the action and starts the countdown (text in whole seconds
/// and a fill bar); when it runs out the text reads "READY" (or nothing) and the ready calls run once.
/// </summary>
public sealed class Cooldown : Component
{
    public Text? _TimerText;
    public Image? _TimerProgressBar;
    public float _Cooldown = 3f;
    public bool _ShowReadyStatus;
    public UIEvent _ReadyEvent = new();
    public UIEvent _ActionEvent = new();

    public bool _Active;
    public float _Timer;
    public bool _ReadyEventCalled;

    protected override void OnUpdate()
    {
        if (!_Active) return;
        _Timer -= Engine.Time.DeltaTime;
        if (_Timer < 0f) _Timer = 0f;
    }

    protected override void OnFixedUpdate()
    {
        if (_Timer > 0f)
        {
            SetText(MathF.Ceiling(_Timer) + "s");
        }
        else
        {
            SetText(_ShowReadyStatus ? "READY" : "");
            if (!_ReadyEventCalled)
            {
                _ReadyEventCalled = true;
                _ReadyEvent.Invoke();
            }
        }
        if (_TimerProgressBar != null) _TimerProgressBar.FillAmount = _Cooldown > 0f ? _Timer / _Cooldown : 0f;
    }

    /// <summary>The button: runs the action and starts the countdown.</summary>
    public void OnClick()
    {
        _ActionEvent.Invoke();
        SetTimer();
    }

    /// <summary>Starts the countdown without running the action.</summary>
    public void SetTimer()
    {
        _Timer = _Cooldown;
        _Active = true;
        _ReadyEventCalled = false;
    }

    void SetText(string value)
    {
        if (_TimerText != null) _TimerText.Value = value;
    }
}
