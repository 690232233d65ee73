/*
 * Follows an AudioSource from the caller's side: playing, pausing, overlapping one-shots, volume
 * limits and the tie to its object's active state. Scene builds a world with one speaker, and
 * tests then step the host's clock and watch IsPlaying on the silent output, which keeps voices
 * without sounding them. The last test swaps in a MixedAudioOutput to measure allocation. Whoever
 * calls Scene owns the returned host and must dispose it.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Shared by the tests, whose step times are chosen around its 0.5 s length.
    /// </summary>
    static readonly AudioClip HalfSecond = SoundSynth.Tone("Beep", 440f, 0.5f);

    /// <summary>
    /// The setup callback runs after the defaults and while the scene is still being built, so a
    /// test can turn PlayOnAwake back on in time for it to take effect.
    /// </summary>
    static (HeadlessHost Host, AudioSource Source) Scene(Action<AudioSource>? setup = null)
    {
        AudioSource? source = null;
        var host = Fixture.Scene(scene =>
        {
            source = scene.CreateObject("Speaker").AddComponent<AudioSource>();
            source.PlayOnAwake = false;
            source.Clip = HalfSecond;
            setup?.Invoke(source);
        });
        return (host, source!);
    }

    [Fact]
    public void A_clip_plays_for_its_length_on_the_silent_output_unless_it_loops()
    {
        var (host, source) = Scene();
        using var _ = host;
        Assert.IsType<SilentAudioOutput>(host.Engine.Audio.Output);
        source.Play();
        Assert.True(source.IsPlaying);
        // 0.4 s falls inside the clip; the further 0.2 s makes 0.6 s and runs past its end.
        host.StepSeconds(0.4f);
        Assert.True(source.IsPlaying);
        host.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        // Four times the clip's length, so only looping can keep it playing.
        host.StepSeconds(2f);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_clip_where_it_is_and_unpause_lets_it_finish()
    {
        var (host, source) = Scene();
        using var _ = host;
        source.Play();
        // Leaves 0.2 s to play. The 2 s pause would outlast that if the clip ran on, and the last
        // 0.3 s would be too short if UnPause started it again from the beginning.
        host.StepSeconds(0.3f);
        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        host.StepSeconds(2f);
        source.UnPause();
        Assert.True(source.IsPlaying);
        host.StepSeconds(0.3f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_the_main_clip_and_stop_stops_them_all()
    {
        var (host, source) = Scene();
        using var _ = host;
        var output = (SilentAudioOutput)host.Engine.Audio.Output;
        // Each one-shot adds a voice instead of replacing the last, and IsPlaying is true from
        // one-shots alone, before Play is called.
        source.PlayOneShot(HalfSecond);
        source.PlayOneShot(HalfSecond, 0.5f);
        Assert.True(source.IsPlaying);
        Assert.Equal(2, output.VoiceCount);
        source.Play();
        Assert.Equal(3, output.VoiceCount);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, output.VoiceCount);
        // A null clip is ignored: it neither throws nor starts a voice.
        source.PlayOneShot(null);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.3f, 0.3f)]
    public void Volumes_stay_within_zero_and_one(float set, float expected)
    {
        var (host, source) = Scene();
        using var _ = host;
        source.Volume = set;
        host.Engine.Audio.ListenerVolume = set;
        Assert.Equal(expected, source.Volume, 5);
        Assert.Equal(expected, host.Engine.Audio.Output.MasterVolume, 5);
    }

    [Fact]
    public void Play_on_awake_starts_with_the_object_and_disabling_stops_it()
    {
        var (host, source) = Scene(s => { s.PlayOnAwake = true; s.Loop = true; });
        using var _ = host;
        Assert.True(source.IsPlaying);
        // No frame is stepped between these calls, so stopping and starting again must happen
        // within SetActive itself.
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        source.GameObject.SetActive(true);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void One_shots_through_the_mix_allocate_nothing_once_warm()
    {
        var (host, source) = Scene();
        using var _ = host;
        var mix = new MixedAudioOutput();
        var sink = new CountingSink();
        mix.AddSink(sink);
        host.Engine.Audio.Output = mix;
        var hit = SoundSynth.Tone("Hit", 300f, 0.05f);
        // Warms up the mix first, so that buffers and pools that grow on first use are not charged
        // to the measured batches.
        for (int i = 0; i < 20; i++) source.PlayOneShot(hit);
        mix.Update(0.02f);

        // The best of three batches: a steady cost shows in every batch, while a one-off that a busy
        // parallel test run can land on this thread (a lazily built runtime cache) shows in one at most.
        long fewest = long.MaxValue;
        for (int batch = 0; batch < 3; batch++)
        {
            // This counter covers the current thread only, so tests running in parallel on other
            // threads do not add to it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 200; i++)
            {
                source.PlayOneShot(hit);
                mix.Update(0.02f);
            }
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
        // After 620 plays the clip still keeps to its voice limit. The frame count below proves
        // that sound was really mixed, so the zero does not come from an idle output.
        Assert.True(mix.Mixer.VoicesOf(hit) <= hit.MaxVoices);
        Assert.True(sink.Frames > 0);
    }

    /// <summary>
    /// Only adds up lengths: a sink that stored the samples would allocate and spoil the
    /// measurement.
    /// </summary>
    sealed class CountingSink : IAudioSink
    {
        public long Frames;
        public int FramesWanted => -1;
        public void Write(ReadOnlySpan<float> block) => Frames += block.Length;
    }
}
