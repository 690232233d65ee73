namespace Broadside.Engine;

/// <summary>
/// The game's one mix: a fixed set of voices, each a clip at its volume and pitch on the music or the
/// effects bus, summed into mono blocks and passed through a limiter. A clip sounds in at most
/// <see cref="AudioClip.MaxVoices"/> voices at once: a new one fades out its oldest. Nothing is
/// allocated once it is made, so playing a sound in a battle costs no garbage.
/// </summary>
public sealed class AudioMixer
{
    public const int MaxVoices = 48;

    /// <summary>Frames over which a stopped or displaced voice fades to silence, so it never clicks.</summary>
    const int FadeFrames = 96;

    struct Voice
    {
        public int Id;
        public AudioClip? Clip;
        public double Position;
        public float Volume, Pitch, Applied;
        public int Fading; // frames left of a fade-out; 0 while it plays normally
        public bool Loop, Paused;
        public AudioBus Bus;
    }

    readonly Voice[] _voices = new Voice[MaxVoices];
    readonly float[] _busVolumes = [1f, 1f];
    readonly PeakLimiter _limiter;
    int _nextId;

    public AudioMixer(int sampleRate = SoundSynth.SampleRate)
    {
        SampleRate = sampleRate;
        _limiter = new PeakLimiter(sampleRate);
    }

    public int SampleRate { get; }

    /// <summary>Scales every bus (the listener volume, 0 with the sound switched off).</summary>
    public float MasterVolume { get; set; } = 1f;

    public float BusVolume(AudioBus bus) => _busVolumes[(int)bus];

    public void SetBusVolume(AudioBus bus, float volume) => _busVolumes[(int)bus] = Math.Clamp(float.IsFinite(volume) ? volume : 1f, 0f, 1f);

    /// <summary>Voices sounding now, fading ones included.</summary>
    public int ActiveVoices
    {
        get
        {
            int count = 0;
            foreach (ref readonly var v in _voices.AsSpan()) if (v.Clip != null) count++;
            return count;
        }
    }

    /// <summary>Voices of <paramref name="clip"/> still playing (not fading out).</summary>
    public int VoicesOf(AudioClip clip)
    {
        int count = 0;
        foreach (ref readonly var v in _voices.AsSpan()) if (v.Clip == clip && v.Fading == 0) count++;
        return count;
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop, AudioBus bus)
    {
        if (clip.FrameCount == 0) return 0;
        LimitVoices(clip);
        int slot = FreeSlot(bus);
        if (slot < 0) return 0;
        float gain = Gain(volume, bus);
        _voices[slot] = new Voice
        {
            Id = ++_nextId, Clip = clip, Volume = Math.Clamp(volume, 0f, 1f), Pitch = pitch, Applied = gain,
            Loop = loop, Bus = bus,
        };
        return _nextId;
    }

    public void Stop(int voice)
    {
        int i = Find(voice);
        if (i >= 0) FadeOut(ref _voices[i]);
    }

    public void Pause(int voice) => SetPaused(voice, true);

    public void Resume(int voice) => SetPaused(voice, false);

    public void SetVolume(int voice, float volume)
    {
        int i = Find(voice);
        if (i >= 0) _voices[i].Volume = Math.Clamp(volume, 0f, 1f);
    }

    public void SetPitch(int voice, float pitch)
    {
        int i = Find(voice);
        if (i >= 0) _voices[i].Pitch = pitch;
    }

    /// <summary>True while the voice plays: not paused, not fading out, not finished.</summary>
    public bool IsPlaying(int voice)
    {
        int i = Find(voice);
        return i >= 0 && !_voices[i].Paused && _voices[i].Fading == 0;
    }

    /// <summary>Mixes the next <paramref name="block"/>.Length frames of every voice, limited below full scale.</summary>
    public void Render(Span<float> block)
    {
        block.Clear();
        for (int i = 0; i < MaxVoices; i++)
        {
            ref var v = ref _voices[i];
            if (v.Clip == null || v.Paused) continue;
            if (MixVoice(ref v, block)) v = default;
        }
        _limiter.Process(block);
    }

    /// <summary>Moves every voice on by <paramref name="frames"/> without sound (time passing with no one listening).</summary>
    public void Skip(int frames)
    {
        for (int i = 0; i < MaxVoices; i++)
        {
            ref var v = ref _voices[i];
            if (v.Clip == null || v.Paused) continue;
            if (v.Fading > 0) { v = default; continue; }
            v.Position += frames * Step(v);
            int length = v.Clip.FrameCount;
            if (v.Position < length) continue;
            if (v.Loop) v.Position -= length * Math.Floor(v.Position / length);
            else v = default;
        }
    }

    public void Clear() => Array.Clear(_voices);

    float Gain(float volume, AudioBus bus) => Math.Clamp(volume, 0f, 1f) * _busVolumes[(int)bus] * MasterVolume;

    double Step(in Voice v) => Math.Max(0.01f, MathF.Abs(v.Pitch)) * v.Clip!.SampleRate / SampleRate;

    // Linear interpolation at the voice's pitch; the gain glides from the last block's to this one's. True when it ended.
    bool MixVoice(ref Voice v, Span<float> block)
    {
        var clip = v.Clip!;
        var samples = clip.Samples;
        int channels = clip.Channels, length = clip.FrameCount;
        double step = Step(v);
        float target = Gain(v.Volume, v.Bus);
        float gain = v.Applied, glide = (target - gain) / block.Length;
        for (int n = 0; n < block.Length; n++)
        {
            if (v.Position >= length)
            {
                if (!v.Loop) return true;
                v.Position -= length * Math.Floor(v.Position / length);
            }
            int at = (int)v.Position;
            float frac = (float)(v.Position - at);
            int next = at + 1 < length ? at + 1 : v.Loop ? 0 : at;
            float s = samples[at * channels] + (samples[next * channels] - samples[at * channels]) * frac;
            gain += glide;
            float level = gain;
            if (v.Fading > 0)
            {
                level *= v.Fading / (float)FadeFrames;
                if (--v.Fading == 0) return true;
            }
            block[n] += s * level;
            v.Position += step;
        }
        v.Applied = target;
        return !v.Loop && v.Position >= length;
    }

    void LimitVoices(AudioClip clip)
    {
        int limit = Math.Max(1, clip.MaxVoices);
        while (VoicesOf(clip) >= limit)
        {
            int oldest = -1;
            for (int i = 0; i < MaxVoices; i++)
                if (_voices[i].Clip == clip && _voices[i].Fading == 0 && (oldest < 0 || _voices[i].Id < _voices[oldest].Id)) oldest = i;
            FadeOut(ref _voices[oldest]);
        }
    }

    // A free slot; with none, the oldest effect gives way (music is never cut for an effect).
    int FreeSlot(AudioBus bus)
    {
        int oldest = -1;
        for (int i = 0; i < MaxVoices; i++)
        {
            ref var v = ref _voices[i];
            if (v.Clip == null) return i;
            if ((v.Bus == AudioBus.Effects || bus == AudioBus.Music) && (oldest < 0 || v.Id < _voices[oldest].Id)) oldest = i;
        }
        return oldest;
    }

    static void FadeOut(ref Voice v)
    {
        if (v.Paused) v = default; // a held voice is silent already
        else if (v.Fading == 0) v.Fading = FadeFrames;
    }

    void SetPaused(int voice, bool paused)
    {
        int i = Find(voice);
        if (i >= 0) _voices[i].Paused = paused;
    }

    int Find(int id)
    {
        if (id == 0) return -1;
        for (int i = 0; i < MaxVoices; i++)
            if (_voices[i].Id == id && _voices[i].Clip != null) return i;
        return -1;
    }
}
