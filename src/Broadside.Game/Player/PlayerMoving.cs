/*
 * Moves and turns the ship toward the player target in fixed steps. The hull calls GetShipSpeed
 * once its stats are loaded; while the speed is zero, ShipMove leaves the ship where it is.
 * GetControlstype reads the stored scheme and switches the raycast controller and the on-screen
 * buttons to match. Under the button scheme, button presses choose a marker in _CurrentTarget and
 * OnFixedUpdate draws the player target toward it, unless the keys or stick are steering.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Player;

/// <summary>
/// The steering on "Player": the ship always sails toward the player target, and the control scheme
/// decides how that point moves (touch: dragged over the sea; buttons: glides to a marker point).
/// </summary>
public sealed partial class PlayerMoving : Component
{
    public const int TouchScheme = 1;
    public const int ButtonScheme = 2;

    public int _ControlsType = TouchScheme;
    public RaycastController? _RaycastController;
    public GameObject? _PlayerTarget;
    public GameObject? _TargetPositionForward, _TargetPositionLeft, _TargetPositionRight, _TargetPositionBackward;
    public GameObject? _CurrentTarget;
    public bool _OnClickMovingButtonLeft, _OnClickMovingButtonRight;
    public Button? _MovingButtonLeft, _MovingButtonRight;
    public Button? _ControlsOptionButton1, _ControlsOptionButton2;
    public Button? _ControlsSelectionOptionButton1, _ControlsSelectionOptionButton2;
    public float _Speed = 10;
    public float _OriginalSpeed = 10;
    public float _Weight;
    /// <summary>
    /// Worked out afresh in ShipMove from distance, weight and speed, so a value set beforehand has
    /// no effect on sailing.
    /// </summary>
    public float _SmoothTime = 1;
    /// <summary>
    /// SmoothDamp's running velocities, carried from one step to the next; clearing them makes the
    /// ship start again from rest.
    /// </summary>
    public float _VelocityX, _VelocityZ;
    public float newPositionZ;
    /// <summary>
    /// In degrees: a target further off the bow than this slows the approach.
    /// </summary>
    public float _FaceAngle = 45;
    public Animator? _PlayerShipAnimator;
    /// <summary>
    /// Holds back ShipMove only; under the button scheme the player target goes on gliding
    /// meanwhile.
    /// </summary>
    public bool _MovingStop;

    [NotCopied] Player? _player;

    protected override void OnCreate()
    {
        _player = GetComponent<Player>();
        _MovingStop = false;
        _PlayerShipAnimator?.SetBool(AnimationNames.ShipSailing, true);
        GetControlstype();
    }

    /// <summary>Called by the hull once it has the ship's stats: speed and weight follow the ship's tier.</summary>
    public void GetShipSpeed()
    {
        // Without a holder the tier is 0, which makes the speed 0 and keeps the ship from sailing.
        // A ship speed of 5 at tier 2 gives speed 10 and weight 4.
        int tier = GetComponentInChildren<PlayerShipManager>(includeInactive: true)?._Shiptier ?? 0;
        _Speed = _OriginalSpeed = (_player?._ShipSpeed ?? 0f) * tier;
        _Weight = tier * 2;
    }

    /// <summary>Bound to the scheme choice buttons; the choice is made on a panel that keeps the game paused.</summary>
    public void SetControlType(int type)
    {
        // The time scale is 1 only while the scheme is applied, and ends at 0 whatever it was
        // before, so resuming the game is left to other code.
        Time.TimeScale = 1;
        // A setting: written directly, so the tutorial's choice is kept too.
        Engine.Store.SetInt(ProfileKeys.ControlsType, type);
        GetControlstype();
        Time.TimeScale = 0;
    }

    public void GetControlstype()
    {
        var store = Engine.Store;
        // A profile without a choice gets the touch scheme written into it, so the key exists from
        // then on.
        if (!store.HasKey(ProfileKeys.ControlsType)) store.SetInt(ProfileKeys.ControlsType, TouchScheme);
        _ControlsType = ProfileRange.Read(Engine, ProfileKeys.ControlsType, TouchScheme, ButtonScheme);

        if (_RaycastController != null) _RaycastController.Enabled = _ControlsType == TouchScheme;
        // The button scheme needs a marker to glide to before any button is pressed; one already
        // chosen is kept.
        if (_ControlsType != TouchScheme && _CurrentTarget == null) _CurrentTarget = _TargetPositionForward;

        UpdateControlUI();
        UpdateControlsOptionButton();
        // Comes last, when _ControlsType and the controls on screen have been settled.
        _PlayerTarget?.GetComponent<PlayerTarget>()?.CheckControlType();
    }

    void UpdateControlUI()
    {
        bool buttons = _ControlsType == ButtonScheme;
        _MovingButtonLeft?.GameObject.SetActive(buttons);
        _MovingButtonRight?.GameObject.SetActive(buttons);
    }

    // The button of the active scheme is greyed.
    void UpdateControlsOptionButton()
    {
        if (_ControlsType != TouchScheme && _ControlsType != ButtonScheme) return;
        bool touchChoosable = _ControlsType == ButtonScheme;
        SetInteractable(_ControlsOptionButton1, touchChoosable);
        SetInteractable(_ControlsOptionButton2, !touchChoosable);
        SetInteractable(_ControlsSelectionOptionButton1, touchChoosable);
        SetInteractable(_ControlsSelectionOptionButton2, !touchChoosable);
    }

    static void SetInteractable(Button? button, bool interactable)
    {
        if (button != null) button.Interactable = interactable;
    }

    /// <summary>
    /// Takes both press and release: true while the button is held, false when it is let go. The
    /// marker is then chosen again from the state of both buttons.
    /// </summary>
    public void OnButtonLeftClick(bool isClick)
    {
        _OnClickMovingButtonLeft = isClick;
        CheckMovingControlButtonResult();
    }

    public void OnButtonRightClick(bool isClick)
    {
        _OnClickMovingButtonRight = isClick;
        CheckMovingControlButtonResult();
    }

    /// <summary>
    /// Holding both buttons selects the marker astern, and letting both go returns to the one
    /// ahead. Releasing one of two held buttons falls back to the side still held.
    /// </summary>
    void CheckMovingControlButtonResult()
    {
        _CurrentTarget = (_OnClickMovingButtonLeft, _OnClickMovingButtonRight) switch
        {
            (false, false) => _TargetPositionForward,
            (true, false) => _TargetPositionLeft,
            (false, true) => _TargetPositionRight,
            _ => _TargetPositionBackward,
        };
    }

    /// <summary>
    /// The ship moves before the target glides, so each step sails toward the point left by the
    /// step before.
    /// </summary>
    protected override void OnFixedUpdate()
    {
        if (!_MovingStop) ShipMove();
        _PlayerShipAnimator?.SetBool(AnimationNames.ShipSailing, true);
        // The keys and the stick hold the target themselves while they steer.
        if (_ControlsType == ButtonScheme && !_keysSteering && _PlayerTarget != null && _CurrentTarget.Exists())
        {
            var target = _PlayerTarget.Transform;
            // Covers a twentieth of the remaining distance per step: from 40 away the target moves
            // 2, then 1.9, easing in on the marker.
            target.Position = Vector3.Lerp(target.Position, _CurrentTarget!.Transform.Position, 0.05f);
        }
    }

    void ShipMove()
    {
        if (_player is { _PlayerDie: true } || _PlayerTarget == null) return;
        var ship = Transform;
        var position = ship.Position;
        var targetPosition = _PlayerTarget.Transform.Position;
        if (position == targetPosition) return;
        // A ship without its stats yet has no speed to sail with.
        if (_Speed <= 0) return;

        float dt = Time.DeltaTime;
        var toTarget = targetPosition - position;
        // Height is left out, so the ship neither pitches toward the target nor counts a height
        // difference as distance.
        toTarget.Y = 0;
        // Turning comes first, so the angle measured next is what remains after this step's turn.
        RotateToTarget(toTarget, dt);

        float angle = AngleBetween(ship.Forward, toTarget);
        float distance = new Vector2(toTarget.X, toTarget.Z).Length();
        // The smoothing time grows with distance, so a far target does not pull the ship
        // proportionally faster. With distance 40, weight 4 and speed 10 it is 16, or 24 when the
        // target lies beyond _FaceAngle. GetShipSpeed scales weight and speed alike by the tier,
        // so with its values the tier cancels out here.
        _SmoothTime = distance * _Weight / _Speed;
        if (angle > _FaceAngle) _SmoothTime *= 1.5f;

        float x = SmoothDamping.SmoothDamp(position.X, targetPosition.X, ref _VelocityX, _SmoothTime, dt);
        float z = SmoothDamping.SmoothDamp(position.Z, targetPosition.Z, ref _VelocityZ, _SmoothTime, dt);
        newPositionZ = z;
        ship.Position = new Vector3(x, position.Y, z);
    }

    /// <summary>
    /// Turns by a fraction of the remaining angle, 0.025 for a step of 0.02 seconds, so the turn is
    /// quick at first and slows as the bow comes round. A target straight above or below the ship
    /// gives no heading, and the rotation is kept.
    /// </summary>
    void RotateToTarget(Vector3 toTarget, float dt)
    {
        if (toTarget.LengthSquared() < 1e-12f) return;
        var turned = VectorSlerp.Slerp(Transform.Forward, toTarget, 1.25f * dt);
        // Only the direction of the blended vector matters; one of almost no length has none, so
        // the old rotation stays.
        if (turned.LengthSquared() > 1e-12f) Transform.Rotation = Angles.LookRotation(turned, Vector3.UnitY);
    }

    /// <summary>
    /// The result is in degrees, from 0 to 180, without a side. A vector of almost no length counts
    /// as angle 0, which means no slowdown in ShipMove. The clamp is needed because rounding can
    /// push the cosine just past 1, where Acos returns NaN.
    /// </summary>
    static float AngleBetween(Vector3 a, Vector3 b)
    {
        float la = a.Length(), lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / (la * lb), -1f, 1f)) * Angles.Rad2Deg;
    }
}
