using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// The point a shark lurks at, facing back toward the oncoming player ship. A spawn point that lands on
/// an island or other scenery removes itself with its shark.
/// </summary>
public sealed class SharkSpawn : Component
{
    protected override void OnCreate() =>
        Transform.Rotation = Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    protected override void OnTriggerEnter(Collider other) => RemoveIfOnLand(other);

    protected override void OnTriggerStay(Collider other) => RemoveIfOnLand(other);

    void RemoveIfOnLand(Collider other)
    {
        var obj = other.GameObject;
        if (obj.Name.Contains(ObjectNames.EnemyFloor)) return;
        if (obj.CompareTag(Tags.MainEnvironment) || obj.Layer == GameLayers.Land) Destroy(GameObject);
    }
}
