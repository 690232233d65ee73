using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>
/// The settings panel's other switches: whether the battle camera turns with the ship, the steering
/// scheme the next battle starts with, and full screen. The first two are the keys the battle reads
/// when it starts; all are written to the store directly. Each switch is a row of choices whose
/// current one cannot be pressed, so the row shows its state as the panel's other rows do.
/// </summary>
public sealed class PlaySettingController : Component
{
    public Button? _CameraFollowOffButton;
    public Button? _CameraFollowOnButton;
    public Button? _TouchControlsButton;
    public Button? _ButtonControlsButton;
    public Button? _FullScreenOffButton;
    public Button? _FullScreenOnButton;

    protected override void OnCreate()
    {
        var store = Engine.Store;
        if (!store.HasKey(ProfileKeys.CameraFollowRotation)) store.SetInt(ProfileKeys.CameraFollowRotation, 0);
        if (!store.HasKey(ProfileKeys.ControlsType)) store.SetInt(ProfileKeys.ControlsType, PlayerMoving.TouchScheme);
        Redraw();
    }

    protected override void OnUpdate()
    {
        // F11 and Alt+Enter switch full screen too: keep the row true to the window.
        ShowChoice(_FullScreenOffButton, _FullScreenOnButton, Engine.Screen.FullScreenRequest ?? Engine.Screen.FullScreen);
    }

    public void OnClickCameraFollow() => SetCameraFollow(Engine.Store.GetInt(ProfileKeys.CameraFollowRotation) != 1);

    public void SetCameraFollow(bool on)
    {
        Engine.Store.SetInt(ProfileKeys.CameraFollowRotation, on ? 1 : 0);
        Redraw();
    }

    public void SetControlType(int scheme)
    {
        Engine.Store.SetInt(ProfileKeys.ControlsType, scheme == PlayerMoving.ButtonScheme ? PlayerMoving.ButtonScheme : PlayerMoving.TouchScheme);
        Redraw();
    }

    public void OnClickFullScreen() => SetFullScreen(!(Engine.Screen.FullScreenRequest ?? Engine.Screen.FullScreen));

    public void SetFullScreen(bool on) => Engine.Screen.FullScreenRequest = on;

    void Redraw()
    {
        var store = Engine.Store;
        ShowChoice(_CameraFollowOffButton, _CameraFollowOnButton, store.GetInt(ProfileKeys.CameraFollowRotation) == 1);
        ShowChoice(_TouchControlsButton, _ButtonControlsButton, store.GetInt(ProfileKeys.ControlsType) == PlayerMoving.ButtonScheme);
    }

    /// <summary>The choice in force is the one that cannot be pressed.</summary>
    static void ShowChoice(Button? first, Button? second, bool secondInForce)
    {
        if (first != null && first.Interactable != secondInForce) first.Interactable = secondInForce;
        if (second != null && second.Interactable == secondInForce) second.Interactable = !secondInForce;
    }
}
