/*
 * Moves one frame's fed input between the live state and a FedInput, so that a recorded frame can
 * be played again. Both directions belong before CommitFrame, which empties the typed text and
 * derives motion axes, TypedText and touches from these fields.
 */
namespace Broadside.Engine;

public sealed partial class InputState
{
    /// <summary>Copies what was fed for the coming frame (call before the frame commits it).</summary>
    public void CaptureFed(FedInput into)
    {
        into.Pointer = _pointer;
        into.PreviousPointer = _previousPointer;
        into.PointerPlaced = _pointerPlaced;
        into.LeftStick = _leftStick;
        Copy(_buttonHeld, _buttonDown, _buttonUp, into.PointerButtons);
        Copy(_keyHeld, _keyDown, _keyUp, into.Keys);
        Copy(_padHeld, _padDown, _padUp, into.Pad);
        into.ScrollWheel = _axes.TryGetValue(ScrollWheelAxis, out var wheel) ? wheel : 0f;
        into.Text = _typed.Length == 0 ? "" : _typed.ToString();
    }

    /// <summary>Replaces whatever was fed for the coming frame by a recorded frame's input.</summary>
    public void ApplyFed(FedInput from)
    {
        _pointer = from.Pointer;
        _previousPointer = from.PreviousPointer;
        _pointerPlaced = from.PointerPlaced;
        _leftStick = from.LeftStick;
        Paste(from.PointerButtons, _buttonHeld, _buttonDown, _buttonUp);
        Paste(from.Keys, _keyHeld, _keyDown, _keyUp);
        Paste(from.Pad, _padHeld, _padDown, _padUp);
        // With the axes cleared, CommitFrame works out pointer motion again from the two restored
        // positions, as it fills in only absent axes.
        _axes.Clear();
        if (from.ScrollWheel != 0f) _axes[ScrollWheelAxis] = from.ScrollWheel;
        _typed.Clear().Append(from.Text);
        // A leftover touch would stop CommitFrame from deriving one from the restored button 0.
        _fedTouches.Clear();
    }

    /// <summary>
    /// The live array's length sets the count, so the target's arrays must be at least as long.
    /// </summary>
    static void Copy(bool[] held, bool[] down, bool[] up, ButtonStates into)
    {
        Array.Copy(held, into.Held, held.Length);
        Array.Copy(down, into.Down, down.Length);
        Array.Copy(up, into.Up, up.Length);
    }

    static void Paste(ButtonStates from, bool[] held, bool[] down, bool[] up)
    {
        Array.Copy(from.Held, held, held.Length);
        Array.Copy(from.Down, down, down.Length);
        Array.Copy(from.Up, up, up.Length);
    }
}
