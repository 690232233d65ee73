using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// A clearing volume: it removes whatever runs into it and, as a trigger, the scenery, balls, loot and
/// spawned enemy models that drift into it. Bosses are never removed.
/// </summary>
public sealed class EnvironmentDestroyer : Component
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.Name.Contains(ObjectNames.Boss)) Destroy(collision.GameObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = other.GameObject;
        if (obj.Name.Contains(ObjectNames.Boss)) return;
        if (IsClearedLayer(obj.Layer) || (obj.Layer == GameLayers.EnemyShipModel && obj.Name.Contains(GameObject.CopySuffix))) Destroy(obj);
    }

    static bool IsClearedLayer(int layer) => layer is GameLayers.Land or GameLayers.EnemyCannonball or GameLayers.PlayerCannonball or GameLayers.Loot or GameLayers.EnemyPoints;
}
