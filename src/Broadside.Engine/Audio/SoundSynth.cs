namespace Broadside.Engine;

/// <summary>Makes the game's sounds in code: tones, sweeps, noise bursts and short melodies, mixed together.</summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;

    /// <summary>A note of one frequency.</summary>
    public static AudioClip Tone(string name, float frequency, float seconds, Waveform wave = Waveform.Sine, Envelope? envelope = null, float volume = 0.8f) =>
        Sweep(name, frequency, frequency, seconds, wave, envelope, volume);

    /// <summary>A note gliding from one frequency to another (whistles, drops, blips).</summary>
    public static AudioClip Sweep(string name, float fromHz, float toHz, float seconds, Waveform wave = Waveform.Sine, Envelope? envelope = null, float volume = 0.8f)
    {
        var samples = new float[Frames(seconds)];
        var env = envelope ?? Envelope.Pluck;
        var noise = new NoiseSource(name.GetHashCode());
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SampleRate;
            float f = fromHz + (toHz - fromHz) * (t / seconds);
            // Adding up small steps keeps the wave continuous while the frequency changes; the
            // glide is linear in Hz, so 400 to 800 passes 600 halfway.
            phase += f / SampleRate;
            samples[i] = Wave(wave, phase, ref noise) * env.At(t, seconds) * volume;
        }
        return new AudioClip(name, samples);
    }

    /// <summary>
    /// A burst of noise, darkened by a one-pole low-pass (<paramref name="brightness"/> 1 is raw hiss,
    /// 0.05 a dull rumble): cannon shots, splashes, wind.
    /// </summary>
    public static AudioClip Noise(string name, float seconds, Envelope? envelope = null, float brightness = 0.3f, float volume = 0.8f)
    {
        var samples = new float[Frames(seconds)];
        var env = envelope ?? Envelope.Hit;
        var noise = new NoiseSource(name.GetHashCode());
        // The lower bound keeps the filter moving and the square root below above zero.
        float a = Math.Clamp(brightness, 0.001f, 1f), low = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            low += a * (noise.Next() - low);
            samples[i] = low * env.At(i / (float)SampleRate, seconds) * volume / MathF.Sqrt(a);
        }
        // Filtering lowers the level by an amount that depends on brightness, so the peak is set
        // to the volume afterwards.
        Normalise(samples, volume);
        return new AudioClip(name, samples);
    }

    /// <summary>Notes one after another: (frequency in Hz or 0 for a rest, length in beats).</summary>
    public static AudioClip Melody(string name, ReadOnlySpan<(float Hz, float Beats)> notes, float beatsPerMinute, Waveform wave = Waveform.Triangle, Envelope? envelope = null, float volume = 0.5f)
    {
        float beat = 60f / beatsPerMinute;
        float total = 0f;
        foreach (var n in notes) total += n.Beats * beat;
        var samples = new float[Frames(total)];
        var env = envelope ?? Envelope.Pluck;
        var noise = new NoiseSource(name.GetHashCode());
        int at = 0;
        foreach (var (hz, beats) in notes)
        {
            float seconds = beats * beat;
            // Frames rounds each note down but gives at least one sample, so the notes need not
            // add up to the buffer exactly; the cap stops the last ones overrunning it.
            int count = Math.Min(Frames(seconds), samples.Length - at);
            double phase = 0;
            // A rest skips the loop and leaves its samples at zero, while the position still moves
            // on by its length.
            for (int i = 0; i < count && hz > 0f; i++)
            {
                phase += hz / SampleRate;
                samples[at + i] = Wave(wave, phase, ref noise) * env.At(i / (float)SampleRate, seconds) * volume;
            }
            at += count;
        }
        return new AudioClip(name, samples);
    }

    /// <summary>Clips played together from their starts; the result is as long as the longest.</summary>
    public static AudioClip Mix(string name, params AudioClip[] clips)
    {
        int length = 0;
        foreach (var c in clips) length = Math.Max(length, c.FrameCount);
        var samples = new float[length];
        // Adds frame to frame without resampling, so clips should share SampleRate; of a stereo
        // clip only the first channel is used.
        foreach (var c in clips)
            for (int i = 0; i < c.FrameCount; i++) samples[i] += c.Samples[i * c.Channels];
        // Sums can leave the range: 0.8 + 0.8 = 1.6 becomes 1.
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return new AudioClip(name, samples);
    }

    /// <summary>Clips laid over each other, each starting <c>At</c> seconds in: a crack, then the boom under it.</summary>
    public static AudioClip Layer(string name, params (AudioClip Clip, float At)[] layers)
    {
        int length = 0;
        foreach (var (clip, at) in layers) length = Math.Max(length, Frames(at) + clip.FrameCount);
        var samples = new float[length];
        foreach (var (clip, at) in layers)
        {
            int start = at <= 0f ? 0 : Frames(at);
            for (int i = 0; i < clip.FrameCount; i++) samples[start + i] += clip.Samples[i * clip.Channels];
        }
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return new AudioClip(name, samples);
    }

    /// <summary>A copy of <paramref name="clip"/> whose loudness wavers <paramref name="hz"/> times a second (bubbling, shimmer).</summary>
    public static AudioClip Tremolo(string name, AudioClip clip, float hz, float depth)
    {
        var samples = new float[clip.FrameCount];
        for (int i = 0; i < samples.Length; i++)
        {
            float wobble = 1f - depth * 0.5f * (1f + MathF.Sin(MathF.Tau * hz * i / SampleRate));
            samples[i] = clip.Samples[i * clip.Channels] * wobble;
        }
        return new AudioClip(name, samples);
    }

    /// <summary>The frequency of a note <paramref name="semitones"/> above A4 (440 Hz).</summary>
    public static float Note(int semitones) => 440f * MathF.Pow(2f, semitones / 12f);

    /// <summary>
    /// Half a second gives 11025 samples; zero or negative lengths give one.
    /// </summary>
    static int Frames(float seconds) => Math.Max(1, (int)(Math.Max(0f, seconds) * SampleRate));

    /// <summary>
    /// The generator is passed by reference because a copied struct would return the same noise
    /// value on every call.
    /// </summary>
    static float Wave(Waveform wave, double phase, ref NoiseSource noise)
    {
        // Keeps the fraction of a cycle: phase 2.25 gives 0.25, where the sine peaks at 1 and the
        // triangle crosses 0.
        double p = phase - Math.Floor(phase);
        return wave switch
        {
            Waveform.Sine => (float)Math.Sin(p * Math.Tau),
            Waveform.Square => p < 0.5 ? 0.6f : -0.6f,
            Waveform.Triangle => (float)(p < 0.5 ? p * 4 - 1 : 3 - p * 4),
            Waveform.Saw => (float)(p * 2 - 1) * 0.7f,
            _ => noise.Next(),
        };
    }

    static void Normalise(float[] samples, float peak)
    {
        float max = 0f;
        foreach (var s in samples) max = Math.Max(max, MathF.Abs(s));
        // A practically silent buffer stays as it is, which avoids dividing by zero.
        if (max <= 1e-6f) return;
        float scale = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
    }

    struct NoiseSource(int seed)
    {
        /// <summary>
        /// Setting the lowest bit rules out a zero state, from which the shifts and XORs would only
        /// ever yield zero.
        /// </summary>
        uint _state = (uint)seed | 1u;

        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            // The low 24 bits fit a float exactly and map to −1 up to just under 1.
            return (_state & 0xFFFFFF) / (float)0x800000 - 1f;
        }
    }
}
