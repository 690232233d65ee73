using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Player;

/// <summary>
/// Binds the steering buttons of "Controller" to the steering of "Player" (press and release), and the
/// manual fire buttons to the cannons. Both builders call it; it binds once both objects exist.
/// </summary>
static class PlayerControlsLinks
{
    public static void Connect(Scene scene)
    {
        var player = scene.FindIncludingInactive(PlayerRigBuilder.PlayerName);
        var controller = scene.FindIncludingInactive(ControllerBuilder.Name)?.GetComponent<Controller>();
        var steering = player?.GetComponent<PlayerMoving>();
        var cannons = player?.GetComponent<PlayerCannonController>();
        if (steering == null || cannons == null || controller == null || steering._MovingButtonLeft != null) return;

        steering._MovingButtonLeft = controller._MovingLeftButton?.GetComponent<Button>();
        steering._MovingButtonRight = controller._MovingRightButton?.GetComponent<Button>();
        controller._MovingLeftButton?.GetComponent<ButtonHoldEvents>()?.OnHoldChanged.AddListener(steering, (s, held) => s.OnButtonLeftClick(held));
        controller._MovingRightButton?.GetComponent<ButtonHoldEvents>()?.OnHoldChanged.AddListener(steering, (s, held) => s.OnButtonRightClick(held));

        // The UI's own fire buttons were bound with the rest of the UI; bind the controller's when it made them.
        if (cannons._CannonManualButtonLeft != null) return;
        cannons._CannonManualButtonLeft = controller.Transform.FindDescendant(BattleHudNames.CannonManualButtonLeft)?.GameObject.GetComponent<Button>();
        cannons._CannonManualButtonRight = controller.Transform.FindDescendant(BattleHudNames.CannonManualButtonRight)?.GameObject.GetComponent<Button>();
        cannons._CannonManualButtonLeft?.OnClick.AddListener(cannons, c => c.FireLeftManual());
        cannons._CannonManualButtonRight?.OnClick.AddListener(cannons, c => c.FireRightManual());
    }
}
