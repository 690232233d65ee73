/*
 * Plays generated clips and measures the samples that come out, so no sound device is needed. The
 * first three tests drive AudioMixer directly: Play adds voices, Render fills a block with their
 * mix, and Peak finds its loudest sample. The last goes one layer up to MixedAudioOutput, whose
 * Update decides how many frames to mix and hands them to its sinks. There FakeDevice sets the
 * pace through FramesWanted, while Tape only records.
 */
using Broadside.Engine;

namespace Broadside.Tests.Engine.Audio;

public class AudioMixerTests
{
    // A full-scale square wave: the loudest thing a clip can hold.
    static AudioClip Loud(string name, float seconds = 1f)
    {
        var samples = new float[(int)(seconds * SoundSynth.SampleRate)];
        // Integer division flips the sign every 25 samples: 0–24 are 1, 25–49 are -1, and so on.
        for (int i = 0; i < samples.Length; i++) samples[i] = (i / 25) % 2 == 0 ? 1f : -1f;
        return new AudioClip(name, samples);
    }

    static float Peak(ReadOnlySpan<float> block)
    {
        // Takes absolute values, so a negative swing counts like a positive one; an empty block
        // gives 0.
        float peak = 0f;
        foreach (var s in block) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    [Fact]
    public void Many_loud_voices_stay_below_full_scale_and_a_quiet_one_passes_untouched()
    {
        var mixer = new AudioMixer();
        // Each call makes a new clip, so the limit on voices per clip does not thin them out.
        // Twelve full-scale voices could add up to 12 without the limiter.
        for (int i = 0; i < 12; i++) mixer.Play(Loud("Blast " + i), 1f, 1f + i * 0.01f, loop: false, AudioBus.Effects);
        var block = new float[4096];
        mixer.Render(block);
        Assert.True(Peak(block) <= PeakLimiter.Ceiling, $"peak {Peak(block)}");
        Assert.True(Peak(block) > 0.8f, "the limiter holds the mix near its ceiling, not far under it");

        var quiet = new AudioMixer();
        quiet.Play(SoundSynth.Tone("Hum", 440f, 1f, Waveform.Sine, new Envelope(0f, 0f, 1f, 0f), volume: 0.5f), 1f, 1f, loop: false, AudioBus.Effects);
        quiet.Render(block);
        // The tone's own peak is 0.5. The lower bound allows for samples that miss the exact
        // crest, the upper one shows that nothing was boosted.
        Assert.InRange(Peak(block), 0.49f, 0.5f);
    }

    [Fact]
    public void A_clip_sounds_in_at_most_its_voice_limit_and_the_newest_voices_win()
    {
        var mixer = new AudioMixer();
        var hit = Loud("Hit");
        // With a limit of 3 and five plays, voices 0 and 1 give way and 2, 3 and 4 remain.
        hit.MaxVoices = 3;
        var voices = new int[5];
        for (int i = 0; i < voices.Length; i++) voices[i] = mixer.Play(hit, 0.5f, 1f, loop: false, AudioBus.Effects);

        Assert.Equal(3, mixer.VoicesOf(hit));
        Assert.False(mixer.IsPlaying(voices[0]));
        Assert.False(mixer.IsPlaying(voices[1]));
        Assert.True(mixer.IsPlaying(voices[4]));
        mixer.Render(new float[512]); // the displaced voices fade out and free their slots
        Assert.Equal(3, mixer.ActiveVoices);
    }

    [Fact]
    public void Each_bus_has_its_own_volume_and_effects_never_push_the_music_out()
    {
        var mixer = new AudioMixer();
        var tune = Loud("Tune", 5f);
        int music = mixer.Play(tune, 0.3f, 1f, loop: true, AudioBus.Music);
        // Ten more effects than the mixer has voices, each a clip of its own. The tune is the
        // oldest voice, so it would be lost if age alone decided across buses.
        for (int i = 0; i < AudioMixer.MaxVoices + 10; i++) mixer.Play(Loud("Shot " + i), 0.1f, 1f, loop: false, AudioBus.Effects);
        Assert.True(mixer.IsPlaying(music));

        var effectsOnly = new AudioMixer();
        effectsOnly.Play(tune, 1f, 1f, loop: true, AudioBus.Music);
        effectsOnly.SetBusVolume(AudioBus.Music, 0f);
        var block = new float[2048];
        effectsOnly.Render(block); // the change glides over one block
        effectsOnly.Render(block);
        Assert.True(Peak(block.AsSpan(64)) < 1e-4f, "music at 0 is silent (past the limiter's short delay)");
        effectsOnly.Play(Loud("Bang"), 0.5f, 1f, loop: false, AudioBus.Effects);
        effectsOnly.Render(block);
        Assert.True(Peak(block.AsSpan(1024)) > 0.4f, "effects still sound");
    }

    /// <summary>A device that always wants the same number of frames and keeps what it gets.</summary>
    sealed class FakeDevice(int wanted) : IAudioSink
    {
        public readonly List<float> Heard = new();
        public int FramesWanted => wanted;
        public void Write(ReadOnlySpan<float> block) => Heard.AddRange(block.ToArray());
    }

    sealed class Tape : IAudioSink
    {
        public readonly List<float> Heard = new();
        /// <summary>
        /// Asks for no particular number, so a tape never sets the pace: it gets the device's
        /// blocks, or real time once the device is removed.
        /// </summary>
        public int FramesWanted => -1;
        public void Write(ReadOnlySpan<float> block) => Heard.AddRange(block.ToArray());
    }

    [Fact]
    public void The_device_and_the_recording_get_the_same_samples_at_the_device_pace()
    {
        var output = new MixedAudioOutput();
        var device = new FakeDevice(300);
        var tape = new Tape();
        output.AddSink(device);
        output.AddSink(tape);
        output.Play(Loud("Boom"), 1f, 1.3f, loop: false);
        output.Play(SoundSynth.Tone("Bell", 880f, 0.5f), 1f, 1f, loop: true, AudioBus.Music);
        for (int frame = 0; frame < 10; frame++) output.Update(1f / 60f);

        // Ten updates at 300 frames each; the 1/60 s passed to Update plays no part while a device
        // sets the pace.
        Assert.Equal(3000, device.Heard.Count);
        Assert.Equal(device.Heard, tape.Heard);
        Assert.True(output.HasDevice);

        // Without a device the mix follows real time.
        output.RemoveSink(device);
        tape.Heard.Clear();
        for (int frame = 0; frame < 60; frame++) output.Update(1f / 60f);
        // Sixty updates of 1/60 s make one second. One frame short is allowed, since 1/60 is not
        // exact as a float and only whole frames are mixed.
        Assert.InRange(tape.Heard.Count, SoundSynth.SampleRate - 1, SoundSynth.SampleRate);
    }
}
