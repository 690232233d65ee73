using Broadside.Engine;

namespace Broadside.Content.Audio;

/// <summary>The boom of a cannon: a dull blast of noise over a low thump.</summary>
public static class CannonSounds
{
    public static readonly Lazy<AudioClip> Boom = new(() => SoundSynth.Mix("Cannon Boom",
        SoundSynth.Noise("Cannon Blast", 0.55f, new Envelope(0.002f, 0.08f, 0.35f, 0.4f), brightness: 0.12f, volume: 0.7f),
        SoundSynth.Sweep("Cannon Thump", 90f, 40f, 0.35f, Waveform.Sine, Envelope.Hit, 0.6f)));
}
