/*
 * Decodes a byte array of delta-coded input frames, changing the caller's FedInput in place. Read
 * guards the frame count and turns decoding failures into InvalidDataException, ReadFrame takes
 * the fields in exactly the order Write emits them, and ReadButtons handles each button group.
 * Because a frame holds only changes, frames must be read in sequence with the same FedInput,
 * while duration, ticks and screen size carry over in the reader itself.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using static Broadside.Engine.FrameStreamWriter;

namespace Broadside.Engine;

/// <summary>Reads back what <see cref="FrameStreamWriter"/> wrote, frame by frame; a damaged stream ends in <see cref="InvalidDataException"/>.</summary>
[SuppressMessage("Design", "CA1001", Justification = "It reads a byte array: nothing to release.")]
public sealed class FrameStreamReader
{
    readonly BinaryReader _in;
    readonly int _frameCount;
    float _duration;
    /// <summary>
    /// Running sum of the tick deltas; a raw duration leaves it untouched, just as the writer
    /// leaves its own count.
    /// </summary>
    int _ticks;

    public FrameStreamReader(byte[] frames, int frameCount)
    {
        _in = new BinaryReader(new MemoryStream(frames, writable: false));
        _frameCount = frameCount;
    }

    public int FramesRead { get; private set; }
    public bool Finished => FramesRead >= _frameCount;
    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }

    /// <summary>Reads the next frame into <paramref name="input"/> (which holds the frame before) and returns its duration.</summary>
    public float Read(FedInput input)
    {
        if (Finished) throw new InvalidDataException("the replay has no more frames");
        try { return ReadFrame(input); }
        catch (EndOfStreamException) { throw new InvalidDataException($"the frames end early, at frame {FramesRead + 1} of {_frameCount}"); }
        catch (FormatException e) { throw new InvalidDataException($"frame {FramesRead + 1} is damaged ({e.Message})"); }
    }

    float ReadFrame(FedInput input)
    {
        int flags = _in.ReadByte();
        // The second flag byte exists only when the first one's Extended bit is set; otherwise
        // duration and screen size stay as they were.
        int extended = (flags & Extended) != 0 ? _in.ReadByte() : 0;
        if ((extended & DurationRaw) != 0) _duration = _in.ReadSingle();
        if ((extended & DurationTicks) != 0)
        {
            // The delta counts from the last tick-coded duration: from 0, a delta of 167 gives 167
            // × 0.0001 = 0.0167 s.
            _ticks += UnZigZag(_in.Read7BitEncodedInt());
            _duration = _ticks * DurationTick;
        }
        if ((extended & ScreenResized) != 0) { ScreenWidth = _in.Read7BitEncodedInt(); ScreenHeight = _in.Read7BitEncodedInt(); }
        if ((extended & FirstFrame) != 0)
        {
            input.PreviousPointer = new Vector2(_in.ReadSingle(), _in.ReadSingle());
            input.PointerPlaced = _in.ReadBoolean();
        }
        else
        {
            // Between frames the engine moves "previous" up to the pointer, as it did when recorded.
            input.PreviousPointer = input.Pointer;
            input.PointerPlaced = true;
        }
        if ((extended & PointerRaw) != 0) input.Pointer = new Vector2(_in.ReadSingle(), _in.ReadSingle());
        // Steps are sixteenths of a pixel, X before Y, so a delta of 24 moves the pointer 1.5
        // pixels.
        if ((flags & PointerMoved) != 0)
            input.Pointer += new Vector2(UnZigZag(_in.Read7BitEncodedInt()), UnZigZag(_in.Read7BitEncodedInt())) / PointerSteps;
        ReadButtons(input.PointerButtons, (flags & ButtonsChanged) != 0);
        ReadButtons(input.Keys, (flags & KeysChanged) != 0);
        ReadButtons(input.Pad, (flags & PadChanged) != 0);
        if ((flags & StickChanged) != 0) input.LeftStick = new Vector2(_in.ReadSingle(), _in.ReadSingle());
        // Wheel and text belong to one frame, so they are cleared when absent, unlike the stick,
        // which keeps its value.
        input.ScrollWheel = (flags & WheelTurned) != 0 ? _in.ReadSingle() : 0f;
        input.Text = (flags & TextTyped) != 0 ? _in.ReadString() : "";
        // Counted only once the frame is complete, so error messages name the frame being read as
        // FramesRead + 1.
        FramesRead++;
        return _duration;
    }

    void ReadButtons(ButtonStates states, bool changed)
    {
        // Unwritten buttons stay held as they were, with no edge.
        for (int i = 0; i < states.Count; i++) states.SetBits(i, states.Held[i] ? 1 : 0);
        if (!changed) return;
        int count = _in.Read7BitEncodedInt();
        if (count < 0 || count > states.Count) throw new InvalidDataException($"frame {FramesRead + 1} names {count} buttons");
        for (int n = 0; n < count; n++)
        {
            int index = _in.Read7BitEncodedInt();
            int bits = _in.ReadByte();
            // A state has three bits, hence at most 7; checking before SetBits keeps a bad index
            // out of the states.
            if (index < 0 || index >= states.Count || bits > 7) throw new InvalidDataException($"frame {FramesRead + 1} names a button that does not exist");
            states.SetBits(index, bits);
        }
    }

    /// <summary>
    /// Undoes the writer's ZigZag, where the lowest bit carries the sign: 4 gives 2, and 5 gives 2
    /// ^ -1 = -3.
    /// </summary>
    static int UnZigZag(int v) => (int)((uint)v >> 1) ^ -(v & 1);
}
