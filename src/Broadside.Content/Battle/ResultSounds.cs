/*
 * Mixes a rising sweep and a bell tone into one clip when Value is first read; later reads get
 * that same clip.
 */
using Broadside.Engine;

namespace Broadside.Content.Battle;

/// <summary>The result screen's sounds, synthesised once.</summary>
static class ResultSounds
{
    public static readonly Lazy<AudioClip> StarUnlocked = new(() => SoundSynth.Mix("Star Unlocked",
        SoundSynth.Sweep("Star Unlocked Rise", 660f, 1320f, 0.30f, Waveform.Triangle, volume: 0.45f),
        SoundSynth.Tone("Star Unlocked Bell", 1760f, 0.45f, Waveform.Sine, volume: 0.25f)));
}
