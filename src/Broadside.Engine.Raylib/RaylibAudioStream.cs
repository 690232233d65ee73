using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>
/// The sound device as a sink of the engine's mix: one raylib audio stream whose callback, on the audio
/// thread, takes the mixed samples from a ring the game thread fills. The game keeps a few frames' worth
/// queued, so a slow frame does not starve the device; a starved device plays silence.
/// </summary>
sealed unsafe class RaylibAudioStream : IAudioSink, IDisposable
{
    /// <summary>What the game keeps queued ahead of the device: enough to ride over a slow frame.</summary>
    const float QueueSeconds = 0.07f;
    const int RingFrames = 1 << 14;

    // One device at a time: the callback finds its stream here.
    static RaylibAudioStream? _current;

    readonly float[] _ring = new float[RingFrames];
    readonly int _queueFrames;
    AudioStream _stream;
    long _written, _read; // frame counters: the game thread moves _written, the audio thread _read
    bool _open;

    public RaylibAudioStream(int sampleRate)
    {
        _queueFrames = (int)(sampleRate * QueueSeconds);
        _stream = RL.LoadAudioStream((uint)sampleRate, 32, 1);
        _current = this;
        RL.SetAudioStreamCallback(_stream, &Fill);
        RL.PlayAudioStream(_stream);
        _open = true;
    }

    /// <summary>Frames the device played as silence because the mix had not come yet.</summary>
    public long StarvedFrames { get; private set; }

    public int FramesWanted
    {
        get
        {
            long queued = _written - Volatile.Read(ref _read);
            return (int)Math.Max(0, _queueFrames - queued);
        }
    }

    public void Write(ReadOnlySpan<float> block)
    {
        long read = Volatile.Read(ref _read);
        int room = (int)(RingFrames - (_written - read));
        if (block.Length > room) block = block[..Math.Max(0, room)];
        long at = _written;
        foreach (var s in block) _ring[at++ & (RingFrames - 1)] = s;
        Volatile.Write(ref _written, at);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        var self = _current;
        if (self == null)
        {
            output.Clear();
            return;
        }
        long read = self._read, available = Volatile.Read(ref self._written) - read;
        int count = (int)Math.Min(available, frames);
        for (int i = 0; i < count; i++) output[i] = self._ring[(read + i) & (RingFrames - 1)];
        if (count < output.Length)
        {
            output[count..].Clear();
            self.StarvedFrames += output.Length - count;
        }
        Volatile.Write(ref self._read, read + count);
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        RL.StopAudioStream(_stream);
        RL.UnloadAudioStream(_stream);
        if (_current == this) _current = null;
    }
}
