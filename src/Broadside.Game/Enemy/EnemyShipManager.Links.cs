using Broadside.Engine;

namespace Broadside.Game.Enemy;

// The ship's navigation and cannons, on the ship's root.
public sealed partial class EnemyShipManager
{
    public EnemyCannonController? _EnemyCannonControllerScript;

    /// <summary>An authored idle ship waits in the scene for the player (its navigation's flag).</summary>
    bool IsIdleShip() => _Enemy?.GetComponent<EnemyMoving>() is { _IdleType: true };

    void StartCannons()
    {
        _EnemyCannonControllerScript = Transform.Parent?.GameObject.GetComponent<EnemyCannonController>();
        _EnemyCannonControllerScript?.StartCannonAutoFire();
    }
}
