using Broadside.Engine;

namespace Broadside.Game;

/// <summary>A spawn point for enemy ships; it reads taken while land or another enemy ship model stays in it.</summary>
public sealed class GeneratePoint : Component
{
    public bool _OnOverlap;

    protected override void OnTriggerStay(Collider other)
    {
        var obj = other.GameObject;
        if ((obj.Layer == Layers.Land || obj.Layer == Layers.EnemyShipModel) && !obj.Name.Contains("Enemy Floor")) _OnOverlap = true;
    }

    protected override void OnTriggerExit(Collider other) => _OnOverlap = false;
}
