namespace Broadside.Engine;

/// <summary>
/// An output that plays every voice into a mix of its own (clip samples at their volume and pitch, times
/// the listener volume, looping clips wrapped) and writes that mix to a WAV file, while passing each
/// call on to the output it wraps (a device or the silent output). Time advances with the engine's
/// frames, so a headless run records what a player would have heard.
/// </summary>
public sealed class MixingRecorder : IAudioOutput
{
    sealed class Voice
    {
        public required AudioClip Clip;
        public required int InnerId;
        public double Position;
        public float Volume, Pitch;
        public bool Loop, Paused;
    }

    readonly IAudioOutput _inner;
    readonly WavWriter _writer;
    readonly Dictionary<int, Voice> _voices = new();
    readonly List<int> _finished = new();
    float[] _block = new float[1024];
    double _owedFrames;
    int _next;
    float _master = 1f;

    public MixingRecorder(IAudioOutput inner, string path, int sampleRate = SoundSynth.SampleRate)
    {
        _inner = inner;
        SampleRate = sampleRate;
        _writer = new WavWriter(path, sampleRate);
    }

    public int SampleRate { get; }
    public bool HasDevice => _inner.HasDevice;

    public float MasterVolume
    {
        get => _master;
        set
        {
            _master = value;
            _inner.MasterVolume = value;
        }
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        int id = ++_next;
        _voices[id] = new Voice { Clip = clip, InnerId = _inner.Play(clip, volume, pitch, loop), Volume = volume, Pitch = pitch, Loop = loop };
        return id;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        _inner.Stop(v.InnerId);
    }

    public void Pause(int voice) => Change(voice, v => { v.Paused = true; _inner.Pause(v.InnerId); });
    public void Resume(int voice) => Change(voice, v => { v.Paused = false; _inner.Resume(v.InnerId); });
    public void SetVolume(int voice, float volume) => Change(voice, v => { v.Volume = volume; _inner.SetVolume(v.InnerId, volume); });
    public void SetPitch(int voice, float pitch) => Change(voice, v => { v.Pitch = pitch; _inner.SetPitch(v.InnerId, pitch); });

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && !v.Paused;

    public void Update(float unscaledDelta)
    {
        _inner.Update(unscaledDelta);
        _owedFrames += Math.Max(0f, unscaledDelta) * SampleRate;
        int frames = (int)_owedFrames;
        _owedFrames -= frames;
        if (frames <= 0) return;
        if (_block.Length < frames) _block = new float[frames];
        Array.Clear(_block, 0, frames);
        foreach (var (id, v) in _voices)
            if (!v.Paused && MixVoice(v, frames)) _finished.Add(id);
        foreach (var id in _finished) _voices.Remove(id);
        _finished.Clear();
        _writer.Write(_block.AsSpan(0, frames), _master);
    }

    // Nearest-sample playback at the voice's pitch and the clip's own rate; true when a one-off clip ran out.
    bool MixVoice(Voice v, int frames)
    {
        var samples = v.Clip.Samples;
        int channels = v.Clip.Channels, length = v.Clip.FrameCount;
        if (length == 0) return !v.Loop;
        double step = v.Pitch * v.Clip.SampleRate / SampleRate;
        for (int i = 0; i < frames; i++)
        {
            if (v.Position >= length)
            {
                if (!v.Loop) return true;
                v.Position -= length * Math.Floor(v.Position / length);
            }
            _block[i] += samples[(int)v.Position * channels] * v.Volume;
            v.Position += step;
        }
        return !v.Loop && v.Position >= length;
    }

    void Change(int voice, Action<Voice> change)
    {
        if (_voices.TryGetValue(voice, out var v)) change(v);
    }

    public void Dispose()
    {
        _writer.Dispose();
        _inner.Dispose();
        _voices.Clear();
    }
}
