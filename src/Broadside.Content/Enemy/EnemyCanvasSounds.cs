/*
 * Holds the two capture clips, each synthesised on the first read of its Value and then shared by
 * every panel.
 */
using Broadside.Engine;

namespace Broadside.Content.Enemy;

/// <summary>The sounds of a capture, synthesised once.</summary>
static class EnemyCanvasSounds
{
    /// <summary>
    /// The capture panel's audio source loops this clip.
    /// </summary>
    public static readonly Lazy<AudioClip> CaptureHum = new(() => SoundSynth.Sweep("Capture Hum", 220f, 330f, 0.9f, Waveform.Sine, volume: 0.3f));
    public static readonly Lazy<AudioClip> CaptureSuccess = new(() => SoundSynth.Sweep("Capture Success", 440f, 1320f, 0.5f, Waveform.Square, volume: 0.45f));
}
