using Broadside.Engine;

namespace Broadside.Content.Audio;

/// <summary>The menu's small sounds.</summary>
public static class MenuSounds
{
    /// <summary>A short wooden tick for every button press.</summary>
    public static readonly Lazy<AudioClip> Click = new(() => SoundSynth.Mix("Menu Click",
        SoundSynth.Sweep("Menu Click Tick", 1400f, 700f, 0.05f, Waveform.Triangle, Envelope.Hit, 0.5f),
        SoundSynth.Noise("Menu Click Knock", 0.04f, Envelope.Hit, 0.25f, 0.25f)));
}
