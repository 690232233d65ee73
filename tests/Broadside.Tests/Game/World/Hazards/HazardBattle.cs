using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.World.Hazards;

/// <summary>The player's battle rig, fitted with its area effects, on a ship of 1000 health with no abilities.</summary>
internal static class HazardBattle
{
    public static HeadlessHost Start(Action<Scene>? extra = null) =>
        PlayerBattle.Start(store => store.SetInt("ShipLevel101", 160), extra: scene =>
        {
            HazardFitting.FitPlayerRig(scene.Find(ObjectNames.Player)!);
            extra?.Invoke(scene);
        });

    public static GameObject Spawn(this HeadlessHost host, GameObject template, Vector3 at) =>
        host.Engine.Instantiate(template, at, Quaternion.Identity);

    /// <summary>A stand-in enemy hull: tagged "Enemy", a solid box on a kinematic body, with a painted hull, a sail and a shadow.</summary>
    public static GameObject Enemy(Scene scene, Vector3 at, Material hull, Material sail)
    {
        var enemy = scene.CreateObject("Enemy Wave Type (Nav)");
        enemy.Tag = Tags.Enemy;
        enemy.Layer = GameLayers.EnemyShipModel;
        enemy.Transform.Position = at;
        enemy.AddComponent<BoxCollider>().Size = new Vector3(6, 10, 16);
        var body = enemy.AddComponent<Rigidbody>();
        body.BodyType = RigidbodyType.Kinematic;
        body.UseGravity = false;
        Part(scene, enemy, "Hull", hull, hull);
        Part(scene, enemy, "Main Sail", sail);
        Part(scene, enemy, "Enemy Shadow Plane", sail);
        return enemy;
    }

    static void Part(Scene scene, GameObject enemy, string name, params Material[] materials) =>
        scene.CreateObject(name, enemy.Transform).AddComponent<MeshRenderer>().Materials = materials;
}
