using Broadside.Engine;

namespace Broadside.Game.Enemy;

/// <summary>One of the twelve points round the player ship that enemies sail to; it reads taken while anything stays in it.</summary>
public sealed class EnemyTargetPoint : Component
{
    public bool _OnOverlap;

    protected override void OnTriggerStay(Collider other) => _OnOverlap = true;

    protected override void OnTriggerExit(Collider other) => _OnOverlap = false;
}
