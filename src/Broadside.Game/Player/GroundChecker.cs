using Broadside.Engine;

namespace Broadside.Game.Player;

/// <summary>A probe under the ship that reports whether its trigger volume lies on land (layer 9).</summary>
public sealed class GroundChecker : Component
{
    public bool _OnOverlap;
    public int PositionNumber;

    protected override void OnTriggerStay(Collider other)
    {
        var obj = other.GameObject;
        if (obj.Layer == GameLayers.Land && !obj.Name.Contains(ObjectNames.EnemyFloor)) _OnOverlap = true;
    }

    protected override void OnTriggerExit(Collider other) => _OnOverlap = false;
}
