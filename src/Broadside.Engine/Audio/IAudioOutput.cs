namespace Broadside.Engine;

/// <summary>
/// Where sounds go: the mix (to a device or a file), or nowhere. Voices are numbers handed out by
/// <see cref="Play"/>; 0 is no voice, and a finished voice's number is simply no longer playing.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>False for the silent output.</summary>
    bool HasDevice { get; }

    /// <summary>Scales every voice (the listener volume).</summary>
    float MasterVolume { get; set; }

    int Play(AudioClip clip, float volume, float pitch, bool loop, AudioBus bus = AudioBus.Effects);
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    bool IsPlaying(int voice);

    /// <summary>The volume of one bus (music or effects), under the listener volume.</summary>
    void SetBusVolume(AudioBus bus, float volume);

    /// <summary>Once a frame, with the frame's real seconds: ends finished voices and restarts looping ones.</summary>
    void Update(float unscaledDelta);
}
