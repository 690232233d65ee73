using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Enemy;

/// <summary>
/// The points enemy ships steer by, riding with "Player" in world axes (they follow its position, never
/// its heading, since the ships choose them by x and z): the twelve target points "Enemy Target Position
/// Left/Right/Front/Back 1–3" round the ship at broadside range, and the nine spawn points
/// "Generate Point 1–9", which follow it along the voyage only, so they stay in lanes inside the
/// mission area. Build after the player's rig and before the enemy director, which collects the spawn points.
/// </summary>
public static class EnemyPointsBuilder
{
    /// <summary>The probes' own layer: they see only land and enemy ships.</summary>
    public const int Layer = GameLayers.EnemyPoints;
    public const string TargetPointsName = "Enemy Target Points";
    public const string GeneratePointsName = "Enemy Generate Points";
    const float TargetRadius = 10f;
    const float GenerateRadius = 30f;

    static readonly (string Prefix, Vector3[] Places)[] TargetSets =
    [
        (EnemyMoving.TargetPrefixLeft, [new(-45, 0, 0), new(-45, 0, 40), new(-45, 0, -40)]),
        (EnemyMoving.TargetPrefixRight, [new(45, 0, 0), new(45, 0, 40), new(45, 0, -40)]),
        (EnemyMoving.TargetPrefixFront, [new(0, 0, 80), new(-45, 0, 85), new(45, 0, 85)]),
        (EnemyMoving.TargetPrefixBack, [new(0, 0, -80), new(-45, 0, -85), new(45, 0, -85)]),
    ];

    /// <summary>Spawn points by number: x is a lane of the sea, z is relative to the player ship. Point 9 is never drawn.</summary>
    static readonly Vector3[] GenerateOffsets =
    [
        new(-150, 0, 260), new(0, 0, 320), new(150, 0, 260),
        new(-190, 0, 120), new(190, 0, 120),
        new(-190, 0, -60), new(190, 0, -60),
        new(0, 0, -200), new(0, 0, 420),
    ];

    public static void Build(Scene scene)
    {
        var player = scene.FindIncludingInactive(PlayerRigBuilder.PlayerName);
        if (player == null)
        {
            scene.Engine.Log.Warning("Enemy points need the player's rig; none were built.");
            return;
        }
        SetLayerCollisions(scene.Engine);
        var playerPosition = player.Transform.Position;

        var targets = Group(scene, TargetPointsName, player.Transform, new Vector3(playerPosition.X, 0, playerPosition.Z), followX: true);
        foreach (var (prefix, places) in TargetSets)
            for (int k = 0; k < places.Length; k++)
                Probe<EnemyTargetPoint>(scene, targets, prefix + (k + 1), places[k], TargetRadius);

        var spawns = Group(scene, GeneratePointsName, player.Transform, new Vector3(0, 0, playerPosition.Z), followX: false);
        for (int n = 0; n < GenerateOffsets.Length; n++)
            Probe<GeneratePoint>(scene, spawns, EnemyMoving.GeneratePointPrefix + (n + 1), GenerateOffsets[n], GenerateRadius);
    }

    static void SetLayerCollisions(GameEngine engine)
    {
        if (engine.GetSystem<PhysicsWorld>() is not { } physics) return;
        for (int layer = 0; layer < Layers.Count; layer++)
            physics.SetLayerCollision(Layer, layer, layer == GameLayers.Land || layer == GameLayers.EnemyShipModel);
        EnemyWeapons.SetLayerCollisions(physics);
    }

    static Transform Group(Scene scene, string name, Transform player, Vector3 position, bool followX)
    {
        var group = scene.CreateObject(name);
        group.Transform.Position = position;
        var follower = group.AddComponent<Follower>();
        follower._Target = player;
        follower._FollowAxisX = followX;
        follower._FollowAxisZ = true;
        return group.Transform;
    }

    static void Probe<T>(Scene scene, Transform group, string name, Vector3 localPosition, float radius) where T : Component, new()
    {
        var point = scene.CreateObject(name, group);
        point.Layer = Layer;
        point.Transform.LocalPosition = localPosition;
        var volume = point.AddComponent<SphereCollider>();
        volume.Radius = radius;
        volume.IsTrigger = true;
        var body = point.AddComponent<Rigidbody>();
        body.BodyType = RigidbodyType.Kinematic;
        body.UseGravity = false;
        point.AddComponent<T>();
    }
}
