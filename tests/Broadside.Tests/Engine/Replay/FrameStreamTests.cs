/*
 * Writes input frames to a byte stream and reads them back, checking values, size and the error
 * for a stream cut short. A writer and its reader both go through the frames in order, and the
 * reader is given the frame count along with the bytes. Writing may round a frame, so what must
 * come back is the frame as it stands after Write, not as it was first built.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Replay;

public class FrameStreamTests
{
    /// <summary>
    /// Builds a frame with the pointer placed and the given bits set for each key; a key not named
    /// keeps the state of a new FedInput.
    /// </summary>
    static FedInput Frame(float x, float y, params (Key Key, int Bits)[] keys)
    {
        var input = new FedInput { Pointer = new Vector2(x, y), PointerPlaced = true };
        foreach (var (key, bits) in keys) input.Keys.SetBits((int)key, bits);
        return input;
    }

    [Fact]
    public void Every_frame_reads_back_as_it_was_played()
    {
        var played = new List<(FedInput Input, float Duration, int Width)>();
        var frames = new List<(FedInput, float, int)>
        {
            (Frame(100.3f, 200.7f), 1 / 60f, 1280),                               // the first frame, kept to the bit
            (Frame(100.3f, 200.7f, (Key.W, 3)), 1 / 60f, 1280),                    // W goes down and stays held
            (Frame(101.26f, 180f, (Key.W, 1)), 0.0171234f, 1280),                  // a wandering frame time
            (Frame(90f, 180f, (Key.W, 5), (Key.Q, 6)), 0.0171234f, 1920),          // W let go; Q tapped between frames
            (Frame(-5.5f, 3000f), 0.2f, 1920),
        };
        frames[2].Item1.PointerButtons.SetBits(0, 3);
        frames[3].Item1.Pad.SetBits((int)PadButton.South, 3);
        frames[3].Item1.LeftStick = new Vector2(0.25f, -1f);
        frames[3].Item1.ScrollWheel = -0.1f;
        frames[4].Item1.Text = "Anne Ö";

        var writer = new FrameStreamWriter();
        foreach (var (input, duration, width) in frames)
        {
            // Write returns the frame time it stored and rounds the input in place. Copying before
            // this call, or keeping duration instead of the result, would make the comparison
            // below fail.
            float kept = writer.Write(input, duration, width, 720);
            var copy = new FedInput();
            copy.CopyFrom(input); // the writer has rounded what the frame must play
            played.Add((copy, kept, width));
        }

        var reader = new FrameStreamReader(writer.ToArray(), writer.FrameCount);
        // One object serves all reads, so each read must also clear what the frame before left:
        // the fourth frame's stick, scroll and pad button have to be gone in the fifth.
        var read = new FedInput();
        foreach (var (input, duration, width) in played)
        {
            Assert.Equal(duration, reader.Read(read));
            Assert.Equal(input.Pointer, read.Pointer);
            Assert.Equal(width, reader.ScreenWidth);
            for (int i = 0; i < input.Keys.Count; i++) Assert.Equal(input.Keys.Bits(i), read.Keys.Bits(i));
            for (int i = 0; i < input.Pad.Count; i++) Assert.Equal(input.Pad.Bits(i), read.Pad.Bits(i));
            Assert.Equal(input.PointerButtons.Bits(0), read.PointerButtons.Bits(0));
            Assert.Equal(input.LeftStick, read.LeftStick);
            Assert.Equal(input.ScrollWheel, read.ScrollWheel);
            Assert.Equal(input.Text, read.Text);
        }
        Assert.True(reader.Finished);
        // The first frame keeps its position unrounded, while the third frame's 101.26 becomes
        // 101.25 and its 0.0171234 seconds become 0.0171.
        Assert.Equal(new Vector2(100.3f, 200.7f), played[0].Input.Pointer);
        Assert.Equal(new Vector2(101.25f, 180f), played[2].Input.Pointer);
        Assert.Equal(0.0171f, played[2].Duration, 6);
    }

    [Fact]
    public void A_quiet_frame_costs_one_byte()
    {
        var writer = new FrameStreamWriter();
        writer.Write(Frame(10, 10), 1 / 60f, 1280, 720);
        // The first frame is measured apart, since it has no earlier frame to match; the 100 equal
        // frames after it must add exactly 100 bytes.
        long first = writer.Length;
        for (int i = 0; i < 100; i++) writer.Write(Frame(10, 10), 1 / 60f, 1280, 720);
        Assert.Equal(100, writer.Length - first);
    }

    [Fact]
    public void Cut_frames_end_in_a_clear_error()
    {
        var writer = new FrameStreamWriter();
        writer.Write(Frame(10, 10), 1 / 60f, 1280, 720);
        writer.Write(Frame(30, 10, (Key.A, 3)), 1 / 60f, 1280, 720);
        var bytes = writer.ToArray();
        // Two bytes are missing from the end but the count still says 2, so the first frame reads
        // whole and the second runs out of data. The message counts frames from one.
        var reader = new FrameStreamReader(bytes[..^2], 2);
        reader.Read(new FedInput());
        var error = Assert.Throws<InvalidDataException>(() => reader.Read(new FedInput()));
        Assert.Contains("frame 2", error.Message);
    }
}
