using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>The pickup sounds, synthesised once: bright chimes for coins and gems, a thud and a fanfare for chests.</summary>
static class LootSounds
{
    public static readonly Lazy<AudioClip> Gold = new(() => SoundSynth.Sweep("Gold Collect", 1320f, 1980f, 0.18f, Waveform.Triangle, volume: 0.45f));
    public static readonly Lazy<AudioClip> Diamond = new(() => SoundSynth.Sweep("Diamond Collect", 1760f, 2640f, 0.3f, Waveform.Sine, volume: 0.5f));
    public static readonly Lazy<AudioClip> ChestDrop = new(() => SoundSynth.Noise("Chest Drop", 0.25f, brightness: 0.1f, volume: 0.6f));
    public static readonly Lazy<AudioClip> ChestCollect = new(() =>
        SoundSynth.Melody("Chest Collect", [(SoundSynth.Note(3), 0.5f), (SoundSynth.Note(7), 0.5f), (SoundSynth.Note(10), 1f)], 360f));
    public static readonly Lazy<AudioClip> Coin = new(() => SoundSynth.Tone("Coin", 1568f, 0.08f, Waveform.Triangle, volume: 0.3f));
}
