using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Taps a manual fire button, as a player would, when an enemy ship sits in that side's sight: the
/// pointer leaves the sea, presses the button and lifts, one step a frame.
/// </summary>
sealed class FireButtons
{
    const float PressCooldownSeconds = 1.5f;

    enum Phase { Idle, Press, Lift }

    readonly GameEngine _engine;
    readonly Side _left = new(), _right = new();
    Phase _phase;
    Side? _pressing;

    sealed class Side
    {
        public GameObject? Button;
        public CannonSight? Sight;
        public double NextPress;
    }

    public FireButtons(GameEngine engine) => _engine = engine;

    public void LookUp(Scene? scene, GameObject? player)
    {
        _left.Button = scene?.Find(ObjectNames.CannonManualButtonLeft);
        _right.Button = scene?.Find(ObjectNames.CannonManualButtonRight);
        _left.Sight = player?.Transform.FindDescendant(ObjectNames.CannonSightLeft)?.GameObject.GetComponent<CannonSight>();
        _right.Sight = player?.Transform.FindDescendant(ObjectNames.CannonSightRight)?.GameObject.GetComponent<CannonSight>();
        _phase = Phase.Idle;
        _pressing = null;
    }

    /// <summary>Drives the pointer for this frame when a tap is under way or due; false leaves the pointer to the steering.</summary>
    public bool Step()
    {
        var input = _engine.Input;
        switch (_phase)
        {
            case Phase.Idle:
                _pressing = Due(_left) ? _left : Due(_right) ? _right : null;
                if (_pressing == null) return false;
                // Lift off the sea first, so the press begins on the button.
                input.SetPointerButton(0, false);
                _phase = Phase.Press;
                return true;
            case Phase.Press:
                if (!Locate(_pressing!.Button!, out var point))
                {
                    _phase = Phase.Idle;
                    return true;
                }
                input.SetPointerPosition(point);
                input.SetPointerButton(0, true);
                _phase = Phase.Lift;
                return true;
            default:
                input.SetPointerButton(0, false);
                _pressing!.NextPress = _engine.Time.UnscaledTime + PressCooldownSeconds;
                _phase = Phase.Idle;
                return true;
        }
    }

    public void Cancel()
    {
        if (_phase == Phase.Lift) _engine.Input.SetPointerButton(0, false);
        _phase = Phase.Idle;
    }

    bool Due(Side side)
    {
        if (_engine.Time.UnscaledTime < side.NextPress) return false;
        if (!side.Button.Exists() || !side.Button!.ActiveInHierarchy) return false;
        if (side.Button.GetComponent<Button>() is { Interactable: false }) return false;
        var sight = side.Sight;
        return sight != null && sight._OnOverlap && sight._CurrentTarget.Exists() && sight._CurrentTarget!.Name.Contains(ObjectNames.Enemy);
    }

    bool Locate(GameObject button, out Vector2 point)
    {
        foreach (var system in _engine.Systems)
            if (system is IScreenPointLocator locator && locator.TryLocate(button, out point)) return true;
        point = default;
        return false;
    }
}
