using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Battle;

/// <summary>
/// The battle's buttons on the keyboard and the gamepad: the two manual broadsides, the camera view and
/// the three power-ups. Each key presses its on-screen button, so a key does exactly what a click
/// would, and nothing while that button is hidden, locked or under the pause panel.
/// </summary>
public sealed class BattleKeys : Component
{
    const float RunningTimeScale = 0.1f;

    [NotCopied] Button? _fireLeft, _fireRight, _camera;
    [NotCopied] readonly Button?[] _powerups = new Button?[3];

    // On the first frame: the camera rig and the ability buttons may be built after the HUD.
    protected override void OnStart()
    {
        _fireLeft = FindButton(ObjectNames.CannonManualButtonLeft);
        _fireRight = FindButton(ObjectNames.CannonManualButtonRight);
        _camera = FindButton(ObjectNames.CameraButton);
        for (int slot = 1; slot <= _powerups.Length; slot++)
            _powerups[slot - 1] = ObjectNames.PowerupButton(slot) is { } name ? FindButton(name) : null;
    }

    Button? FindButton(string name) => Engine.ActiveScene?.FindIncludingInactive(name)?.GetComponent<Button>();

    protected override void OnUpdate()
    {
        if (Engine.Battle()._GameEnd || Time.TimeScale < RunningTimeScale) return;
        if (GameControls.FireLeftPressed(Engine)) Press(_fireLeft);
        if (GameControls.FireRightPressed(Engine)) Press(_fireRight);
        if (GameControls.CameraPressed(Engine)) Press(_camera);
        int slot = GameControls.PowerupPressed(Engine);
        if (slot > 0) Press(_powerups[slot - 1]);
    }

    static void Press(Button? button)
    {
        if (button != null && button.GameObject.ActiveInHierarchy) button.Press();
    }
}
