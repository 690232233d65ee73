using Broadside.Engine;

namespace Broadside.Game.Enemy;

/// <summary>A spawn point for enemy ships; it reads taken while land or another enemy ship model stays in it.</summary>
public sealed class GeneratePoint : Component
{
    public bool _OnOverlap;

    protected override void OnTriggerStay(Collider other)
    {
        var obj = other.GameObject;
        if ((obj.Layer == GameLayers.Land || obj.Layer == GameLayers.EnemyShipModel) && !obj.Name.Contains(ObjectNames.EnemyFloor)) _OnOverlap = true;
    }

    protected override void OnTriggerExit(Collider other) => _OnOverlap = false;
}
