using Broadside.Engine;

namespace Broadside.Content.Audio;

/// <summary>
/// Every blow of a battle has its sound, each made to be told apart from the others: the crack of a shot
/// landing on an enemy, the heavy crunch of one landing on the player, a blast, a ship going down, a powder
/// crate, a shark's bite and the three power-ups. Voice limits keep a broadside of hits from piling up.
/// </summary>
public static class BattleSounds
{
    /// <summary>A shot of ours striking an enemy hull: a bright wooden crack over a short knock.</summary>
    public static readonly Lazy<AudioClip> HitDealt = new(() => Limited(3, SoundSynth.Layer("Hit Dealt",
        (SoundSynth.Noise("Hit Dealt Crack", 0.09f, new Envelope(0.001f, 0.03f, 0.25f, 0.05f), brightness: 0.6f, volume: 0.55f), 0f),
        (SoundSynth.Sweep("Hit Dealt Knock", 260f, 120f, 0.16f, Waveform.Triangle, Envelope.Hit, 0.45f), 0.004f))));

    /// <summary>A shot striking the player's own ship: a deep splintering crunch with a ring of iron in it.</summary>
    public static readonly Lazy<AudioClip> HitTaken = new(() => Limited(2, SoundSynth.Layer("Hit Taken",
        (SoundSynth.Noise("Hit Taken Splinter", 0.32f, new Envelope(0.002f, 0.08f, 0.35f, 0.2f), brightness: 0.25f, volume: 0.6f), 0f),
        (SoundSynth.Sweep("Hit Taken Thud", 120f, 45f, 0.35f, Waveform.Sine, Envelope.Hit, 0.7f), 0f),
        (SoundSynth.Tone("Hit Taken Clang", 587f, 0.3f, Waveform.Square, new Envelope(0.001f, 0.05f, 0.2f, 0.2f), 0.12f), 0.01f))));

    /// <summary>A blast: a long dark rumble under a low boom.</summary>
    public static readonly Lazy<AudioClip> Explosion = new(() => Limited(3, SoundSynth.Mix("Explosion",
        SoundSynth.Noise("Explosion Rumble", 1.1f, new Envelope(0.004f, 0.25f, 0.35f, 0.7f), brightness: 0.05f, volume: 0.75f),
        SoundSynth.Sweep("Explosion Boom", 75f, 28f, 0.7f, Waveform.Sine, new Envelope(0.003f, 0.2f, 0.5f, 0.4f), 0.6f))));

    /// <summary>A ship going down: the blast, then timbers groaning as she settles and the sea bubbling over her.</summary>
    public static readonly Lazy<AudioClip> Sinking = new(() => Limited(2, SoundSynth.Layer("Sinking",
        (Explosion.Value, 0f),
        (SoundSynth.Sweep("Sinking Groan", 150f, 55f, 1.6f, Waveform.Saw, new Envelope(0.3f, 0.4f, 0.7f, 0.6f), 0.16f), 0.35f),
        (SoundSynth.Tremolo("Sinking Bubbles", SoundSynth.Noise("Sinking Water", 1.5f, new Envelope(0.4f, 0.3f, 0.6f, 0.6f), brightness: 0.18f, volume: 0.3f), 9f, 0.9f), 0.6f))));

    /// <summary>A powder crate going up: a sharp crack and a bigger, brighter blast than a shell's.</summary>
    public static readonly Lazy<AudioClip> BombCrate = new(() => Limited(2, SoundSynth.Layer("Bomb Crate Blast",
        (SoundSynth.Noise("Bomb Crate Crack", 0.06f, new Envelope(0.0005f, 0.02f, 0.4f, 0.03f), brightness: 0.9f, volume: 0.6f), 0f),
        (SoundSynth.Noise("Bomb Crate Roar", 0.9f, new Envelope(0.003f, 0.15f, 0.45f, 0.6f), brightness: 0.12f, volume: 0.7f), 0.015f),
        (SoundSynth.Sweep("Bomb Crate Boom", 110f, 35f, 0.55f, Waveform.Sine, Envelope.Hit, 0.6f), 0.015f))));

    /// <summary>A shark's bite: a splash as it breaks the water, two snaps of its jaws and a low thrash.</summary>
    public static readonly Lazy<AudioClip> SharkBite = new(() => Limited(2, SoundSynth.Layer("Shark Bite",
        (SoundSynth.Noise("Shark Bite Splash", 0.6f, new Envelope(0.03f, 0.2f, 0.4f, 0.3f), brightness: 0.45f, volume: 0.45f), 0f),
        (SoundSynth.Noise("Shark Bite Snap", 0.05f, new Envelope(0.0005f, 0.015f, 0.3f, 0.02f), brightness: 0.8f, volume: 0.6f), 0.08f),
        (SoundSynth.Noise("Shark Bite Snap Again", 0.05f, new Envelope(0.0005f, 0.015f, 0.3f, 0.02f), brightness: 0.7f, volume: 0.55f), 0.2f),
        (SoundSynth.Sweep("Shark Bite Thrash", 95f, 60f, 0.45f, Waveform.Saw, new Envelope(0.01f, 0.1f, 0.6f, 0.2f), 0.25f), 0.1f))));

    /// <summary>GHOST: an eerie rising wail, two voices a little apart.</summary>
    public static readonly Lazy<AudioClip> Ghost = new(() => Limited(1, SoundSynth.Mix("Ghost",
        SoundSynth.Sweep("Ghost Wail", 330f, 880f, 1f, Waveform.Sine, Envelope.Pad, 0.35f),
        SoundSynth.Sweep("Ghost Wail Shadow", 335f, 870f, 1f, Waveform.Triangle, Envelope.Pad, 0.25f),
        SoundSynth.Noise("Ghost Breath", 1f, Envelope.Pad, brightness: 0.5f, volume: 0.12f))));

    /// <summary>BOMB: a falling whistle and then the great blast round the ship.</summary>
    public static readonly Lazy<AudioClip> MegaBomb = new(() => Limited(2, SoundSynth.Layer("Mega Bomb",
        (SoundSynth.Sweep("Mega Bomb Whistle", 1500f, 500f, 0.35f, Waveform.Sine, new Envelope(0.02f, 0.1f, 0.8f, 0.05f), 0.3f), 0f),
        (SoundSynth.Noise("Mega Bomb Roar", 1.3f, new Envelope(0.003f, 0.3f, 0.45f, 0.8f), brightness: 0.08f, volume: 0.8f), 0.35f),
        (SoundSynth.Sweep("Mega Bomb Boom", 90f, 25f, 0.9f, Waveform.Sine, new Envelope(0.003f, 0.3f, 0.5f, 0.5f), 0.7f), 0.35f))));

    /// <summary>IMMORTAL: a bright bell chord rising, like armour ringing.</summary>
    public static readonly Lazy<AudioClip> Immortal = new(() => Limited(1, SoundSynth.Layer("Immortal",
        (SoundSynth.Tone("Immortal Bell 1", SoundSynth.Note(3), 0.9f, Waveform.Triangle, Envelope.Pluck, 0.3f), 0f),
        (SoundSynth.Tone("Immortal Bell 2", SoundSynth.Note(7), 0.8f, Waveform.Triangle, Envelope.Pluck, 0.3f), 0.09f),
        (SoundSynth.Tone("Immortal Bell 3", SoundSynth.Note(10), 0.7f, Waveform.Triangle, Envelope.Pluck, 0.3f), 0.18f),
        (SoundSynth.Tone("Immortal Bell 4", SoundSynth.Note(15), 0.7f, Waveform.Sine, Envelope.Pluck, 0.3f), 0.27f),
        (SoundSynth.Tremolo("Immortal Shimmer", SoundSynth.Tone("Immortal Shimmer Tone", SoundSynth.Note(27), 0.9f, Waveform.Sine, Envelope.Pad, 0.12f), 12f, 0.7f), 0.1f))));

    static AudioClip Limited(int voices, AudioClip clip)
    {
        clip.MaxVoices = voices;
        return clip;
    }
}
