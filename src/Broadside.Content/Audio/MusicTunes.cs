using Broadside.Engine;

namespace Broadside.Content.Audio;

/// <summary>
/// The game's music, composed here: a bar-by-bar chord progression with a bass line, plucked chords and
/// a melody over it, rendered to one clip per tune. Every note ends inside its bar and the clip is
/// exactly a whole number of bars long, so a tune loops without a click.
/// </summary>
public static class MusicTunes
{
    /// <summary>A tune: tempo, chord roots per bar (semitones from A4), melody notes per bar as (semitone or null for a rest, beats).</summary>
    sealed record Tune(string Name, float Bpm, int[] Roots, bool[] Minor, (int? Note, float Beats)[][] Melody, Waveform Lead, float Drive);

    /// <summary>The harbour: a calm sea shanty in D major, 3 beats to the bar.</summary>
    public static readonly Lazy<AudioClip> Menu = new(() => Render(new Tune("Menu Music", 96f,
        Roots: [-7, -2, 0, -7, -7, -2, 0, -5],
        Minor: [false, false, false, false, false, false, false, false],
        Melody:
        [
            [(5, 1f), (9, 1f), (12, 1f)], [(10, 1.5f), (9, 0.5f), (7, 1f)], [(7, 1f), (4, 1f), (7, 1f)], [(9, 3f)],
            [(12, 1f), (9, 1f), (5, 1f)], [(7, 1.5f), (9, 0.5f), (10, 1f)], [(12, 1f), (14, 1f), (12, 1f)], [(9, 2f), (null, 1f)],
        ], Waveform.Triangle, Drive: 0.8f), beatsPerBar: 3));

    /// <summary>The battle: a driving A minor march.</summary>
    public static readonly Lazy<AudioClip> Battle = new(() => Render(new Tune("Battle Music", 132f,
        Roots: [0, 0, -4, -2, 0, 0, -5, -5],
        Minor: [true, true, false, false, true, true, false, false],
        Melody:
        [
            [(12, 1f), (15, 0.5f), (12, 0.5f), (19, 1f), (17, 1f)], [(15, 1f), (14, 1f), (12, 2f)],
            [(8, 1f), (12, 1f), (15, 1f), (12, 1f)], [(10, 1f), (14, 1f), (17, 2f)],
            [(12, 0.5f), (12, 0.5f), (15, 1f), (19, 1f), (24, 1f)], [(22, 1f), (19, 1f), (15, 2f)],
            [(14, 1f), (10, 1f), (7, 1f), (10, 1f)], [(11, 2f), (null, 2f)],
        ], Waveform.Square, Drive: 1f), beatsPerBar: 4));

    /// <summary>The boss: slow, low and heavy in E minor.</summary>
    public static readonly Lazy<AudioClip> Boss = new(() => Render(new Tune("Boss Music", 110f,
        Roots: [-5, -5, -4, -6, -5, -5, -9, -6],
        Minor: [true, true, false, false, true, true, false, false],
        Melody:
        [
            [(7, 2f), (10, 1f), (7, 1f)], [(6, 1f), (7, 1f), (3, 2f)], [(8, 2f), (12, 1f), (8, 1f)], [(6, 2f), (9, 2f)],
            [(7, 1f), (10, 1f), (14, 1f), (10, 1f)], [(15, 2f), (14, 1f), (10, 1f)], [(3, 2f), (7, 2f)], [(6, 3f), (null, 1f)],
        ], Waveform.Saw, Drive: 1.2f), beatsPerBar: 4));

    static AudioClip Render(Tune tune, int beatsPerBar)
    {
        int rate = SoundSynth.SampleRate;
        float beat = 60f / tune.Bpm;
        int barFrames = (int)MathF.Round(beat * beatsPerBar * rate);
        var samples = new float[barFrames * tune.Roots.Length];
        for (int bar = 0; bar < tune.Roots.Length; bar++)
        {
            int start = bar * barFrames;
            int root = tune.Roots[bar];
            int third = tune.Minor[bar] ? 3 : 4;
            // Bass on every beat, an octave and a half below, the fifth on the off beats.
            for (int b = 0; b < beatsPerBar; b++)
                AddNote(samples, start + (int)(b * beat * rate), beat * 0.9f, root - 24 + (b % 2 == 1 ? 7 : 0), Waveform.Sine, 0.32f * tune.Drive, 0.01f, 0.25f);
            // Chord plucks on each beat after the first.
            for (int b = 1; b < beatsPerBar; b++)
                foreach (int interval in new[] { 0, third, 7 })
                    AddNote(samples, start + (int)(b * beat * rate), beat * 0.6f, root - 12 + interval, Waveform.Triangle, 0.07f, 0.005f, 0.2f);
            float at = 0f;
            foreach (var (note, beats) in tune.Melody[bar])
            {
                if (note is int n) AddNote(samples, start + (int)(at * beat * rate), beats * beat * 0.92f, n, tune.Lead, 0.16f, 0.01f, 0.12f);
                at += beats;
            }
            if (tune.Drive >= 1f) AddDrums(samples, start, beat, beatsPerBar, rate);
        }
        float peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        if (peak > 0.95f) for (int i = 0; i < samples.Length; i++) samples[i] *= 0.95f / peak;
        return new AudioClip(tune.Name, samples);
    }

    /// <summary>One note with a short rise and a fade to silence before its end (no step in the wave).</summary>
    static void AddNote(float[] samples, int start, float seconds, int semitones, Waveform wave, float volume, float attack, float release)
    {
        int rate = SoundSynth.SampleRate;
        int count = Math.Min((int)(seconds * rate), samples.Length - start);
        float hz = SoundSynth.Note(semitones);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)rate;
            float level = MathF.Min(1f, t / attack) * MathF.Min(1f, (seconds - t) / release) * MathF.Exp(-t * 1.6f);
            phase += hz / rate;
            double p = phase - Math.Floor(phase);
            float s = wave switch
            {
                Waveform.Square => p < 0.5 ? 0.5f : -0.5f,
                Waveform.Saw => (float)(p * 2 - 1) * 0.6f,
                Waveform.Triangle => (float)(p < 0.5 ? p * 4 - 1 : 3 - p * 4),
                _ => (float)Math.Sin(p * Math.Tau),
            };
            samples[start + i] += s * level * volume;
        }
    }

    /// <summary>A soft kick on the first and third beats and a brushed snare on the others.</summary>
    static void AddDrums(float[] samples, int barStart, float beat, int beatsPerBar, int rate)
    {
        uint noise = 0x9E3779B9u;
        for (int b = 0; b < beatsPerBar; b++)
        {
            int start = barStart + (int)(b * beat * rate);
            int count = Math.Min((int)(0.18f * rate), samples.Length - start);
            bool kick = b % 2 == 0;
            double phase = 0;
            for (int i = 0; i < count; i++)
            {
                float t = i / (float)rate;
                float level = MathF.Exp(-t * (kick ? 22f : 30f)) * MathF.Min(1f, (0.18f - t) / 0.03f);
                if (kick)
                {
                    phase += (60f + 90f * MathF.Exp(-t * 40f)) / rate;
                    samples[start + i] += (float)Math.Sin(phase * Math.Tau) * level * 0.35f;
                }
                else
                {
                    noise ^= noise << 13; noise ^= noise >> 17; noise ^= noise << 5;
                    samples[start + i] += ((noise & 0xFFFF) / 32768f - 1f) * level * 0.08f;
                }
            }
        }
    }
}
