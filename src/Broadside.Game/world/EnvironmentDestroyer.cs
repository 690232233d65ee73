using Broadside.Engine;

namespace Broadside.Game;

/// <summary>
/// A clearing volume: it removes whatever runs into it and, as a trigger, the scenery, balls, loot and
/// spawned enemy models that drift into it. Bosses are never removed.
/// </summary>
public sealed class EnvironmentDestroyer : Component
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.Name.Contains("Boss")) Destroy(collision.GameObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = other.GameObject;
        if (obj.Name.Contains("Boss")) return;
        if (IsClearedLayer(obj.Layer) || (obj.Layer == Layers.EnemyShipModel && obj.Name.Contains("(Clone)"))) Destroy(obj);
    }

    static bool IsClearedLayer(int layer) => layer is Layers.Land or 10 or 13 or Layers.Loot or 19;
}
