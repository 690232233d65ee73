using Broadside.Engine;

namespace Broadside.Game.Enemy;

/// <summary>Removes its object as soon as it touches land: spawned things must never sit on an island.</summary>
public sealed class CheckOnGround : Component
{
    const float LowestGround = -10f;

    protected override void OnCollisionEnter(Collision collision) => Check(collision.GameObject);

    protected override void OnCollisionStay(Collision collision) => Check(collision.GameObject);

    protected override void OnTriggerEnter(Collider other) => Check(other.GameObject);

    protected override void OnTriggerStay(Collider other) => Check(other.GameObject);

    void Check(GameObject other)
    {
        if (other.Transform.Position.Y <= LowestGround || other.Name.Contains(ObjectNames.EnemyFloor)) return;
        if (other.CompareTag(Tags.MainEnvironment) || other.Layer == GameLayers.Land) Destroy(GameObject);
    }
}
