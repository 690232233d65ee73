using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Player;

/// <summary>The holder "Controller" of the two on-screen steering buttons of the button scheme.</summary>
public sealed class Controller : Component
{
    public GameObject? _MovingLeftButton, _MovingRightButton;

    /// <summary>The buttons' canvas sits above the battle UI, so a pause cannot shade them: they dim themselves while the game stands still.</summary>
    const float PausedAlpha = 0.35f;

    [NotCopied] CanvasGroup? _group;

    protected override void OnCreate() => _group = GetComponent<CanvasGroup>();

    protected override void OnUpdate()
    {
        if (_group == null) return;
        bool running = Time.TimeScale > 0f;
        _group.Alpha = running ? 1f : PausedAlpha;
        _group.Interactable = running;
    }

    /// <summary>Shows or hides the steering buttons; only the button scheme has them to show.</summary>
    public void SetButtonActive(bool active)
    {
        if (Engine.Store.GetInt(ProfileKeys.ControlsType) != PlayerMoving.ButtonScheme) return;
        _MovingLeftButton?.SetActive(active);
        _MovingRightButton?.SetActive(active);
    }
}
