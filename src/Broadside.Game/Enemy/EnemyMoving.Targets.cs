using Broadside.Engine;

namespace Broadside.Game.Enemy;

// Choosing a target point, the boss's approach and re-placing a ship that drifted too far.
public sealed partial class EnemyMoving
{
    /// <summary>Spawn points 1 to 8 are drawn; point 9 is kept for the author.</summary>
    public const int FirstDrawnPoint = 1, DrawnPointsEnd = 9;
    public const int PlaceTries = 19;
    public const string OnComingState = AnimationNames.OnComing;

    [NotCopied] Animator? _shipAnimator;
    [NotCopied] bool _shipAnimatorLooked;

    /// <summary>The approach step: hold the current point, else take the first free point on this side, else behind or ahead.</summary>
    public void BeatPlayer()
    {
        if (_StayInTarget || _player == null) return;
        bool found = Transform.Position.X < _player.Position.X ? FindTargetOnLeftSide() : FindTargetOnRightSide();
        if (!found)
            found = Transform.Position.Z - _player.Position.Z < 0
                ? FindTarget(_EnemyTargetPointBack, _probesBack)
                : FindTarget(_EnemyTargetPointFront, _probesFront);
        _TargetFounded = found;
    }

    public bool FindTargetOnLeftSide() => FindTarget(_EnemyTargetPointLeft, _probesLeft);

    public bool FindTargetOnRightSide() => FindTarget(_EnemyTargetPointRight, _probesRight);

    bool FindTarget(GameObject?[] points, EnemyTargetPoint?[] probes)
    {
        for (int k = 1; k < points.Length && k < probes.Length; k++)
        {
            var probe = probes[k];
            if (probe == null || probe._OnOverlap || !points[k].Exists()) continue;
            _CurrentTarget = points[k];
            _agent?.SetDestination(points[k]!.Transform.Position);
            return true;
        }
        return false;
    }

    /// <summary>A boss asks once for its meeting dialogue and heads for the first point on its side.</summary>
    void BossBeatPlayer()
    {
        _TargetFounded = true;
        StartMeetBossDialogue();
        if (_player == null) return;
        var point = Transform.Position.X < _player.Position.X ? _EnemyTargetPointLeft[1] : _EnemyTargetPointRight[1];
        if (point.Exists()) _agent?.SetDestination(point!.Transform.Position);
    }

    void StartMeetBossDialogue()
    {
        if (_BossMeetDialogueCalled) return;
        _BossMeetDialogueCalled = true;
        FindObject(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>()?.StartMeetBossDialogue();
    }

    /// <summary>Warps the ship to a free spawn point among 1 to 8; with every draw taken it stays where it is.</summary>
    public void SetPosition(GameObject ship)
    {
        if (_agent == null) return;
        for (int tries = 0; tries < PlaceTries; tries++)
        {
            int n = Random.Range(FirstDrawnPoint, DrawnPointsEnd);
            var point = _GeneratePoint[n];
            var probe = _generateProbes.Length > n ? _generateProbes[n] : null;
            if (!point.Exists() || probe == null || probe._OnOverlap) continue;
            ShipAnimator(ship)?.Play(OnComingState);
            _agent.Warp(point!.Transform.Position);
            return;
        }
    }

    Animator? ShipAnimator(GameObject ship)
    {
        if (!_shipAnimatorLooked || !_shipAnimator.Exists())
        {
            _shipAnimatorLooked = true;
            _shipAnimator = ship.GetComponentInChildren<Animator>(includeInactive: true);
        }
        return _shipAnimator;
    }
}
