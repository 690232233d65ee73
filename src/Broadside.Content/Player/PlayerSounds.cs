using Broadside.Engine;

namespace Broadside.Content.Player;

/// <summary>The sounds of the player's rig, synthesised once.</summary>
static class PlayerSounds
{
    public static readonly Lazy<AudioClip> PowerUp = new(() => SoundSynth.Sweep("Power Up", 330f, 990f, 0.45f, Waveform.Square, volume: 0.5f));
}
