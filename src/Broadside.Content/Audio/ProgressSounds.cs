/*
 * Builds the level-up clip when its value is first read and hands that same clip to later readers,
 * so its voice limit is set once.
 */
using Broadside.Engine;

namespace Broadside.Content.Audio;

/// <summary>The captain's level-up: a short brass fanfare that ends on a held chord.</summary>
public static class ProgressSounds
{
    public static readonly Lazy<AudioClip> LevelUp = new(() =>
    {
        // At 200 beats a minute the three half-beat notes take 0.45 s, so both chord tones enter
        // with the long last note.
        var clip = SoundSynth.Layer("Level Up",
            (SoundSynth.Melody("Level Up Fanfare", [(SoundSynth.Note(-2), 0.5f), (SoundSynth.Note(3), 0.5f), (SoundSynth.Note(7), 0.5f), (SoundSynth.Note(10), 2f)], 200f, Waveform.Square, Envelope.Pluck, 0.22f), 0f),
            (SoundSynth.Tone("Level Up Chord Low", SoundSynth.Note(3), 0.8f, Waveform.Triangle, Envelope.Pad, 0.2f), 0.45f),
            (SoundSynth.Tone("Level Up Chord High", SoundSynth.Note(7), 0.8f, Waveform.Triangle, Envelope.Pad, 0.18f), 0.45f));
        clip.MaxVoices = 1;
        return clip;
    });
}
