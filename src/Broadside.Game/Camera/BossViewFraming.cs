using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Camera;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// On the boss view point: while a boss is on the sea, the point keeps beside the boss, high enough and
/// far enough for the whole ship, and looks at it, so the end-of-battle swing shows the boss going down. Without a boss it keeps its authored place beside the player.
/// </summary>
public sealed class BossViewFraming : Component
{
    /// <summary>Authored: distance from the boss per unit of its size (half its box's diagonal), plus a fixed margin.</summary>
    public float _DistancePerSize = 2.4f, _Margin = 25f;
    public float _Elevation = 0.75f;

    [NotCopied] EnemyManager? _manager;
    [NotCopied] GameObject? _measured;
    [NotCopied] GameObject? _player;
    [NotCopied] float _bossSize = 15f;
    [NotCopied] Vector3 _authoredPosition;
    [NotCopied] Quaternion _authoredRotation;

    protected override void OnCreate()
    {
        _authoredPosition = Transform.LocalPosition;
        _authoredRotation = Transform.LocalRotation;
    }

    protected override void OnFixedUpdate()
    {
        _manager ??= FindObject(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>();
        var boss = _manager?._Boss;
        if (boss == null || boss.IsDestroyed || !boss.ActiveInHierarchy)
        {
            Transform.LocalPosition = _authoredPosition;
            Transform.LocalRotation = _authoredRotation;
            return;
        }
        if (_measured != boss)
        {
            _measured = boss;
            _bossSize = ModelBounds.In(boss, boss.Transform)?.Extents.Length() ?? 15f;
        }
        var at = boss.Transform.Position;
        // The player is looked up by name once, not every step; again only while the one found is not live.
        if (_player is not { IsLive: true }) _player = FindObject(ObjectNames.Player);
        var player = _player?.Transform.Position ?? at - Vector3.UnitZ;
        // Square to the line from the boss to the player, on the side the camera is on already: the boss
        // broadside on with the player beside it, and no long swing across the sea.
        var toPlayer = new Vector3(player.X - at.X, 0f, player.Z - at.Z);
        toPlayer = toPlayer.LengthSquared() > 1e-4f ? Vector3.Normalize(toPlayer) : -Vector3.UnitZ;
        var away = Vector3.Cross(Vector3.UnitY, toPlayer);
        var eye = Camera.Main(Engine)?.Transform.Position ?? at + away;
        if (Vector3.Dot(away, eye - at) < 0f) away = -away;
        float distance = _bossSize * _DistancePerSize + _Margin;
        var focus = at + new Vector3(0f, _bossSize * 0.3f, 0f);
        Transform.Position = at + away * distance + new Vector3(0f, distance * _Elevation, 0f);
        Transform.Rotation = Angles.LookRotation(focus - Transform.Position, Vector3.UnitY);
    }
}
