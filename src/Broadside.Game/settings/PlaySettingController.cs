using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

/// <summary>
/// The settings panel's other switches: whether the battle camera turns with the ship, the steering
/// scheme the next battle starts with, and full screen. The first two are the keys the battle reads
/// when it starts; all are written to the store directly.
/// </summary>
public sealed class PlaySettingController : Component
{
    public Text? _CameraFollowStatusText;
    public Button? _TouchControlsButton;
    public Button? _ButtonControlsButton;
    public Text? _FullScreenStatusText;

    protected override void OnCreate()
    {
        var store = Engine.Store;
        if (!store.HasKey(ProfileKeys.CameraFollowRotation)) store.SetInt(ProfileKeys.CameraFollowRotation, 0);
        if (!store.HasKey(ProfileKeys.ControlsType)) store.SetInt(ProfileKeys.ControlsType, PlayerMoving.TouchScheme);
        Redraw();
    }

    protected override void OnUpdate()
    {
        // F11 and Alt+Enter switch full screen too: keep the label true to the window.
        if (_FullScreenStatusText != null) _FullScreenStatusText.Value = FullScreenLabel(Engine.Screen.FullScreenRequest ?? Engine.Screen.FullScreen);
    }

    public void OnClickCameraFollow()
    {
        var store = Engine.Store;
        store.SetInt(ProfileKeys.CameraFollowRotation, store.GetInt(ProfileKeys.CameraFollowRotation) == 1 ? 0 : 1);
        Redraw();
    }

    public void SetControlType(int scheme)
    {
        Engine.Store.SetInt(ProfileKeys.ControlsType, scheme == PlayerMoving.ButtonScheme ? PlayerMoving.ButtonScheme : PlayerMoving.TouchScheme);
        Redraw();
    }

    public void OnClickFullScreen() => Engine.Screen.FullScreenRequest = !(Engine.Screen.FullScreenRequest ?? Engine.Screen.FullScreen);

    static string FullScreenLabel(bool on) => on ? "ON" : "OFF";

    void Redraw()
    {
        var store = Engine.Store;
        if (_CameraFollowStatusText != null) _CameraFollowStatusText.Value = store.GetInt(ProfileKeys.CameraFollowRotation) == 1 ? "ON" : "OFF";
        bool buttons = store.GetInt(ProfileKeys.ControlsType) == PlayerMoving.ButtonScheme;
        if (_TouchControlsButton != null) _TouchControlsButton.Interactable = buttons;
        if (_ButtonControlsButton != null) _ButtonControlsButton.Interactable = !buttons;
    }
}
