using Broadside.Engine;

namespace Broadside.Game.Enemy;

public sealed partial class Enemy
{
    // Authored: what a blow on this ship sounds like.
    public AudioClip? _HitSFX, _ExplosionSFX, _SinkSFX;

    [NotCopied] AudioSource? _audio;

    AudioSource? Audio => _audio ??= GetComponent<AudioSource>();

    void PlaySound(AudioClip? clip)
    {
        if (clip != null) Audio?.PlayOneShot(clip);
    }
}
