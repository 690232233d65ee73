using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// What the backend (or a bot) fed into a frame before the frame read it: the pointer, every button's held
/// state and edges, the stick, the wheel and the typed text. A replay keeps one of these per frame.
/// </summary>
public sealed class FedInput
{
    public Vector2 Pointer, PreviousPointer, LeftStick;
    public bool PointerPlaced;
    public readonly ButtonStates PointerButtons = new(InputState.PointerButtons);
    public readonly ButtonStates Keys = new(Enum.GetValues<Key>().Length);
    public readonly ButtonStates Pad = new(Enum.GetValues<PadButton>().Length);
    public float ScrollWheel;
    public string Text = "";

    public void CopyFrom(FedInput other)
    {
        Pointer = other.Pointer;
        PreviousPointer = other.PreviousPointer;
        LeftStick = other.LeftStick;
        PointerPlaced = other.PointerPlaced;
        PointerButtons.CopyFrom(other.PointerButtons);
        Keys.CopyFrom(other.Keys);
        Pad.CopyFrom(other.Pad);
        ScrollWheel = other.ScrollWheel;
        Text = other.Text;
    }
}

/// <summary>Held, went-down and went-up flags of a set of buttons.</summary>
public sealed class ButtonStates(int count)
{
    public readonly bool[] Held = new bool[count], Down = new bool[count], Up = new bool[count];
    public int Count => Held.Length;

    /// <summary>The three flags of one button as bits: 1 held, 2 down, 4 up.</summary>
    public int Bits(int i) => (Held[i] ? 1 : 0) | (Down[i] ? 2 : 0) | (Up[i] ? 4 : 0);

    public void SetBits(int i, int bits)
    {
        Held[i] = (bits & 1) != 0;
        Down[i] = (bits & 2) != 0;
        Up[i] = (bits & 4) != 0;
    }

    public void CopyFrom(ButtonStates other)
    {
        Array.Copy(other.Held, Held, Count);
        Array.Copy(other.Down, Down, Count);
        Array.Copy(other.Up, Up, Count);
    }
}
