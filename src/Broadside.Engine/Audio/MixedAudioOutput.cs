namespace Broadside.Engine;

/// <summary>
/// The output that mixes: it plays voices through the engine's <see cref="AudioMixer"/> and hands each
/// mixed block to every sink, so the device and a recording get the very same samples. A device sink sets
/// the pace (it asks for what keeps its queue full); without one the mix follows the frames' real time.
/// The sinks belong to whoever added them.
/// </summary>
public sealed class MixedAudioOutput : IAudioOutput
{
    /// <summary>The most mixed in one go, so a long stall never asks for a huge block.</summary>
    const float MaxBlockSeconds = 0.25f;

    readonly List<IAudioSink> _sinks = new(2);
    readonly float[] _block;
    double _owedFrames;

    public MixedAudioOutput(int sampleRate = SoundSynth.SampleRate)
    {
        Mixer = new AudioMixer(sampleRate);
        _block = new float[(int)(sampleRate * MaxBlockSeconds)];
    }

    public AudioMixer Mixer { get; }
    public int SampleRate => Mixer.SampleRate;

    public bool HasDevice
    {
        get
        {
            foreach (var sink in _sinks) if (sink.FramesWanted >= 0) return true;
            return false;
        }
    }

    public float MasterVolume
    {
        get => Mixer.MasterVolume;
        set => Mixer.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    public void AddSink(IAudioSink sink)
    {
        if (!_sinks.Contains(sink)) _sinks.Add(sink);
    }

    public bool RemoveSink(IAudioSink sink) => _sinks.Remove(sink);

    public int Play(AudioClip clip, float volume, float pitch, bool loop, AudioBus bus = AudioBus.Effects) => Mixer.Play(clip, volume, pitch, loop, bus);
    public void Stop(int voice) => Mixer.Stop(voice);
    public void Pause(int voice) => Mixer.Pause(voice);
    public void Resume(int voice) => Mixer.Resume(voice);
    public void SetVolume(int voice, float volume) => Mixer.SetVolume(voice, volume);
    public void SetPitch(int voice, float pitch) => Mixer.SetPitch(voice, pitch);
    public void SetBusVolume(AudioBus bus, float volume) => Mixer.SetBusVolume(bus, volume);
    public bool IsPlaying(int voice) => Mixer.IsPlaying(voice);

    public void Update(float unscaledDelta)
    {
        int frames = FramesDue(unscaledDelta);
        if (frames <= 0) return;
        if (_sinks.Count == 0)
        {
            Mixer.Skip(frames);
            return;
        }
        while (frames > 0)
        {
            int count = Math.Min(frames, _block.Length);
            var block = _block.AsSpan(0, count);
            Mixer.Render(block);
            foreach (var sink in _sinks) sink.Write(block);
            frames -= count;
        }
    }

    int FramesDue(float unscaledDelta)
    {
        _owedFrames += Math.Max(0f, float.IsFinite(unscaledDelta) ? unscaledDelta : 0f) * SampleRate;
        int byTime = (int)_owedFrames;
        _owedFrames -= byTime;
        int wanted = -1;
        foreach (var sink in _sinks) wanted = Math.Max(wanted, sink.FramesWanted);
        int frames = wanted >= 0 ? wanted : byTime;
        return Math.Min(frames, _block.Length * 2);
    }

    public void Dispose()
    {
        Mixer.Clear();
        _sinks.Clear();
    }
}
