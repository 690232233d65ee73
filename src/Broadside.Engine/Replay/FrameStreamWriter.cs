using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Writes frames of input compactly: each frame only says what changed since the one before (most frames
/// are a byte or a few). The frame's duration is written when it changes; a changing duration is kept in
/// steps of 0.1 ms and the pointer in sixteenths of a pixel. The caller plays the frame with what
/// <see cref="Write"/> kept (the returned duration, the rounded pointer), so the record holds exactly what was played.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "Its streams are memory only: nothing to release.")]
public sealed class FrameStreamWriter
{
    internal const int PointerMoved = 1, ButtonsChanged = 2, KeysChanged = 4, PadChanged = 8, StickChanged = 16,
        WheelTurned = 32, TextTyped = 64, Extended = 128;
    internal const int DurationRaw = 1, DurationTicks = 2, ScreenResized = 4, PointerRaw = 8, FirstFrame = 16;
    internal const float DurationTick = 1e-4f;
    internal const float PointerSteps = 16f;
    const float PointerLimit = 65536f;

    readonly MemoryStream _stream;
    readonly BinaryWriter _out;
    readonly FedInput _previous = new();
    float _previousDuration = float.NaN;
    int _previousTicks;
    int _previousWidth, _previousHeight;

    public FrameStreamWriter(int capacity = 256 * 1024)
    {
        _stream = new MemoryStream(capacity);
        _out = new BinaryWriter(_stream);
    }

    public int FrameCount { get; private set; }
    public long Length => _stream.Length;

    /// <summary>Appends one frame; returns the duration the frame must be run with.</summary>
    public float Write(FedInput input, float duration, int screenWidth, int screenHeight)
    {
        bool first = FrameCount == 0;
        int extended = first ? FirstFrame : 0;
        if (BitConverter.SingleToInt32Bits(duration) != BitConverter.SingleToInt32Bits(_previousDuration))
        {
            // The first duration, and one that stays steady (a headless run's), is kept to the bit; one that
            // wanders (a window's) is rounded to the tick so it costs a byte or two.
            long ticks = (long)MathF.Round(duration / DurationTick);
            if (!first && ticks is >= 0 and <= int.MaxValue && float.IsFinite(duration))
            {
                duration = ticks * DurationTick;
                extended |= DurationTicks;
            }
            else extended |= DurationRaw;
        }
        if (screenWidth != _previousWidth || screenHeight != _previousHeight) extended |= ScreenResized;

        int flags = 0;
        // The first frame's pointer is kept to the bit (that frame may already be under way), and so is the
        // next one, once rounded, since steps are only counted from a rounded pointer.
        if (!first) input.Pointer = Rounded(input.Pointer);
        if (first || Rounded(_previous.Pointer) != _previous.Pointer) extended |= PointerRaw;
        else if (input.Pointer != _previous.Pointer) flags |= PointerMoved;
        if (Differs(input.PointerButtons, _previous.PointerButtons)) flags |= ButtonsChanged;
        if (Differs(input.Keys, _previous.Keys)) flags |= KeysChanged;
        if (Differs(input.Pad, _previous.Pad)) flags |= PadChanged;
        if (input.LeftStick != _previous.LeftStick) flags |= StickChanged;
        if (input.ScrollWheel != 0f) flags |= WheelTurned;
        if (input.Text.Length > 0) flags |= TextTyped;
        if (extended != 0) flags |= Extended;

        _out.Write((byte)flags);
        if (extended != 0) _out.Write((byte)extended);
        if ((extended & DurationRaw) != 0) _out.Write(duration);
        if ((extended & DurationTicks) != 0)
        {
            int ticks = (int)MathF.Round(duration / DurationTick);
            _out.Write7BitEncodedInt(ZigZag(ticks - _previousTicks));
            _previousTicks = ticks;
        }
        if ((extended & ScreenResized) != 0) { _out.Write7BitEncodedInt(screenWidth); _out.Write7BitEncodedInt(screenHeight); }
        if ((extended & FirstFrame) != 0)
        {
            _out.Write(input.PreviousPointer.X);
            _out.Write(input.PreviousPointer.Y);
            _out.Write(input.PointerPlaced);
        }
        if ((extended & PointerRaw) != 0) { _out.Write(input.Pointer.X); _out.Write(input.Pointer.Y); }
        if ((flags & PointerMoved) != 0)
        {
            _out.Write7BitEncodedInt(ZigZag((int)((input.Pointer.X - _previous.Pointer.X) * PointerSteps)));
            _out.Write7BitEncodedInt(ZigZag((int)((input.Pointer.Y - _previous.Pointer.Y) * PointerSteps)));
        }
        if ((flags & ButtonsChanged) != 0) WriteButtons(input.PointerButtons, _previous.PointerButtons);
        if ((flags & KeysChanged) != 0) WriteButtons(input.Keys, _previous.Keys);
        if ((flags & PadChanged) != 0) WriteButtons(input.Pad, _previous.Pad);
        if ((flags & StickChanged) != 0) { _out.Write(input.LeftStick.X); _out.Write(input.LeftStick.Y); }
        if ((flags & WheelTurned) != 0) _out.Write(input.ScrollWheel);
        if ((flags & TextTyped) != 0) _out.Write(input.Text);

        _previous.CopyFrom(input);
        _previousDuration = duration;
        (_previousWidth, _previousHeight) = (screenWidth, screenHeight);
        FrameCount++;
        return duration;
    }

    /// <summary>Drops the frames after the first <paramref name="frames"/> (they belong to what came after the scene).</summary>
    public void KeepFirst(int frames, long length)
    {
        if (frames >= FrameCount) return;
        _out.Flush();
        _stream.SetLength(length);
        FrameCount = frames;
    }

    public byte[] ToArray()
    {
        _out.Flush();
        return _stream.ToArray();
    }

    // Only the buttons whose flags are not simply "held as before, no edge" are written.
    static bool Differs(ButtonStates now, ButtonStates before)
    {
        for (int i = 0; i < now.Count; i++)
            if (now.Bits(i) != (before.Held[i] ? 1 : 0)) return true;
        return false;
    }

    void WriteButtons(ButtonStates now, ButtonStates before)
    {
        int count = 0;
        for (int i = 0; i < now.Count; i++)
            if (now.Bits(i) != (before.Held[i] ? 1 : 0)) count++;
        _out.Write7BitEncodedInt(count);
        for (int i = 0; i < now.Count; i++)
        {
            int bits = now.Bits(i);
            if (bits == (before.Held[i] ? 1 : 0)) continue;
            _out.Write7BitEncodedInt(i);
            _out.Write((byte)bits);
        }
    }

    /// <summary>The pointer as the record keeps it: in sixteenths of a pixel, within a generous screen.</summary>
    public static Vector2 Rounded(Vector2 p) => new(Round(p.X), Round(p.Y));

    static float Round(float v) =>
        float.IsFinite(v) ? MathF.Round(Math.Clamp(v, -PointerLimit, PointerLimit) * PointerSteps) / PointerSteps : 0f;

    static int ZigZag(int v) => (v << 1) ^ (v >> 31);
}
