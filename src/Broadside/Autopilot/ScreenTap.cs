/*
 * Plays one tap by feeding the engine's pointer input over several frames: Begin fixes the screen
 * point and lifts the button, then one Step call presses there and the next releases.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside;

/// <summary>One tap of the pointer on an object: lift, press on it for a frame, release.</summary>
sealed class ScreenTap
{
    enum Phase { Idle, Press, Lift }

    readonly GameEngine _engine;
    Phase _phase;
    Vector2 _point;

    public ScreenTap(GameEngine engine) => _engine = engine;

    public bool Begin(GameObject target)
    {
        // On failure the phase and button stay as they were, but _point is already zeroed.
        if (!Locate(target, out _point)) return false;
        // A button still held down is let go first, so the press in Step begins on the target.
        _engine.Input.SetPointerButton(0, false);
        _phase = Phase.Press;
        return true;
    }

    /// <summary>Where on the screen a player would press <paramref name="target"/>.</summary>
    public bool Locate(GameObject target, out Vector2 point)
    {
        foreach (var system in _engine.Systems)
            if (system is IScreenPointLocator locator && locator.TryLocate(target, out point)) return true;
        point = default;
        return false;
    }

    /// <summary>
    /// The releasing call still returns true; only an idle one returns false, with the pointer
    /// untouched.
    /// </summary>
    public bool Step()
    {
        var input = _engine.Input;
        switch (_phase)
        {
            case Phase.Press:
                input.SetPointerPosition(_point);
                input.SetPointerButton(0, true);
                _phase = Phase.Lift;
                return true;
            case Phase.Lift:
                input.SetPointerButton(0, false);
                _phase = Phase.Idle;
                return true;
            default:
                return false;
        }
    }
}
