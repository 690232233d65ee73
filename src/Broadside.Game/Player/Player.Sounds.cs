using Broadside.Engine;

namespace Broadside.Game.Player;

public sealed partial class Player
{
    // Authored: the sounds of blows on the ship and of its spells (the mega bomb's blast carries its own).
    public AudioClip? _HitTakenSFX, _SinkSFX, _GhostSFX, _ImmortalSFX;

    [NotCopied] AudioSource? _audio;

    AudioSource? Audio => _audio ??= GetComponent<AudioSource>();

    void PlaySound(AudioClip? clip)
    {
        if (clip != null) Audio?.PlayOneShot(clip);
    }
}
