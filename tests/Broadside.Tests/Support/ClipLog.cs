/*
 * Stands in for the engine's audio output so that a test can check which clips were requested.
 * Play notes the clip's name and then, like the other playback calls, goes to one inner
 * SilentAudioOutput, which holds the volumes and voices.
 */
using Broadside.Engine;

namespace Broadside.Tests.Support;

/// <summary>A silent output that remembers the name of every clip it was asked to play, in order.</summary>
public sealed class ClipLog : IAudioOutput
{
    readonly SilentAudioOutput _silent = new();

    public List<string> Played { get; } = new();

    /// <summary>
    /// Replaces the host's current output, so clips played earlier, such as while the scene was
    /// loading, are not in the log.
    /// </summary>
    public static ClipLog Install(HeadlessHost host)
    {
        var log = new ClipLog();
        host.Engine.Audio.Output = log;
        return log;
    }

    public bool HasDevice => false;
    public float MasterVolume { get => _silent.MasterVolume; set => _silent.MasterVolume = value; }

    public int Play(AudioClip clip, float volume, float pitch, bool loop, AudioBus bus = AudioBus.Effects)
    {
        Played.Add(clip.Name);
        // The voice number comes from the inner output, so later calls with it must reach that
        // same instance.
        return _silent.Play(clip, volume, pitch, loop, bus);
    }

    public void Stop(int voice) => _silent.Stop(voice);
    public void Pause(int voice) => _silent.Pause(voice);
    public void Resume(int voice) => _silent.Resume(voice);
    public void SetVolume(int voice, float volume) => _silent.SetVolume(voice, volume);
    public void SetPitch(int voice, float pitch) => _silent.SetPitch(voice, pitch);
    public void SetBusVolume(AudioBus bus, float volume) => _silent.SetBusVolume(bus, volume);
    public bool IsPlaying(int voice) => _silent.IsPlaying(voice);
    public void Update(float unscaledDelta) => _silent.Update(unscaledDelta);
    public void Dispose() => _silent.Dispose();
}
