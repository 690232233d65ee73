using Broadside.Engine;

namespace Broadside.Game;

/// <summary>The holder "Controller" of the two on-screen steering buttons of the button scheme.</summary>
public sealed class Controller : Component
{
    public GameObject? _MovingLeftButton, _MovingRightButton;

    /// <summary>Shows or hides the steering buttons; only the button scheme has them to show.</summary>
    public void SetButtonActive(bool active)
    {
        if (Engine.Store.GetInt(ProfileKeys.ControlsType) != PlayerMoving.ButtonScheme) return;
        _MovingLeftButton?.SetActive(active);
        _MovingRightButton?.SetActive(active);
    }
}
