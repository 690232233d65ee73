using Broadside.Engine;

namespace Broadside.Game.World;

using Player = Broadside.Game.Player.Player;

/// <summary>A floating crate that speeds up the player's cannons for a while when the ship takes it.</summary>
public sealed class PowerUpCrate : Component
{
    public GameObject? _CollectFX;

    bool _collected;

    protected override void OnCollisionEnter(Collision collision) => Touch(collision.GameObject);

    protected override void OnTriggerEnter(Collider other) => Touch(other.GameObject);

    void Touch(GameObject other)
    {
        if (_collected || other.Name != ObjectNames.Player) return;
        _collected = true;
        if (_CollectFX != null) Instantiate(_CollectFX, Transform.Position, _CollectFX.Transform.LocalRotation);
        other.GetComponent<Player>()?.GetPowerUp();
        Destroy(GameObject);
    }
}
