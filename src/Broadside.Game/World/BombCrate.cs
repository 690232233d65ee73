using Broadside.Engine;

namespace Broadside.Game.World;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// A floating crate of powder: it blows up under the player ship (a quarter of its health) or when a
/// player's cannonball hits it (scattering gold). Enemy ships that ram it handle that themselves.
/// </summary>
public sealed class BombCrate : Component
{
    public const int GoldOnShot = 5;

    public GameObject? _ExplosionFX;
    public GameObject? _GoldDrop;

    // Destroy lands at the end of the frame: a second contact in the same step must not blow it up twice.
    bool _exploded;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_exploded) return;
        var other = collision.GameObject;
        if (other.Name == ObjectNames.Player)
        {
            Explode();
            other.GetComponent<Player>()?.CrashBombCrate();
        }
        else if (other.CompareTag(Tags.PlayerCannonball))
        {
            Explode();
            DropGold(GoldOnShot);
        }
    }

    void Explode()
    {
        _exploded = true;
        if (_ExplosionFX != null) Instantiate(_ExplosionFX, Transform.Position, _ExplosionFX.Transform.LocalRotation);
        Destroy(GameObject);
    }

    /// <summary>Scatters <paramref name="amount"/> − 1 gold pieces round the crate, just above the sea.</summary>
    public void DropGold(int amount) => GoldScatter.DropGold(this, _GoldDrop, amount);
}
