/*
 * Decides at each fixed step where an enemy ship heads and how fast. OnCreate looks up the player
 * ship, the agent and the numbered points; OnFixedUpdate then halts a beaten or stopped ship, arms
 * the stop timer, and goes on to either the idle wait or the chase. Choosing a target sets the
 * agent's destination, while trigger contacts and the stop task change _StayInTarget, _Freezing
 * and _StopBeat, which later steps read. Without an agent the step does nothing.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Enemy;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// Steers an enemy ship toward the ring of target points round the player ship: a free point on the side
/// it is already on, faster while it is behind, re-placed at a spawn point when it drifts too far, slowed
/// by the freeze aura, and in a campaign battle stopped for good 15 s after it first comes close.
/// Authored idle ships wait until the player ship comes into sight.
/// </summary>
public sealed partial class EnemyMoving : Component
{
    public const string TargetPrefixLeft = ObjectNames.EnemyTargetLeftPrefix;
    public const string TargetPrefixRight = ObjectNames.EnemyTargetRightPrefix;
    public const string TargetPrefixFront = ObjectNames.EnemyTargetFrontPrefix;
    public const string TargetPrefixBack = ObjectNames.EnemyTargetBackPrefix;
    public const string GeneratePointPrefix = ObjectNames.GeneratePointPrefix;
    public const string FreezeAuraName = ObjectNames.FreezeAura;
    public const float CloseDistance = 200f;
    public const float IdleSightAhead = 100f;
    public const float FrozenSpeed = 20f;
    public const float StopDelay = 15f;
    public static readonly Vector3 RetreatPoint = new(0, 0, -100);

    public Enemy? _EnemyScript;
    /// <summary>
    /// Slot 0 stays unused in these arrays so that an index equals the number in the object's name:
    /// targets run 1 to 3, spawn points 1 to 9.
    /// </summary>
    public GameObject?[] _EnemyTargetPointLeft = new GameObject?[4];
    public GameObject?[] _EnemyTargetPointRight = new GameObject?[4];
    public GameObject?[] _EnemyTargetPointFront = new GameObject?[4];
    public GameObject?[] _EnemyTargetPointBack = new GameObject?[4];
    public GameObject?[] _GeneratePoint = new GameObject?[10];
    public GameObject? _CurrentTarget;
    public float _SightDistance = 300;
    public float _ResetDistance = 500;
    public bool _TargetFounded;
    /// <summary>
    /// Kept by the trigger contacts with _CurrentTarget; while true, BeatPlayer leaves the
    /// destination alone.
    /// </summary>
    public bool _StayInTarget;
    public bool _IdleType;
    public float _FollowSpeed = 60;
    public float _RealSpeed;
    public bool _WaitingForStop;
    public bool _Freezing;
    public bool _StopBeat;
    public bool _BossBeatStarted;
    public bool _BossMeetDialogueCalled;

    [NotCopied] Transform? _player;
    [NotCopied] Player? _playerScript;
    [NotCopied] NavAgent? _agent;
    [NotCopied] EnemyTargetPoint?[] _probesLeft = [], _probesRight = [], _probesFront = [], _probesBack = [];
    [NotCopied] GeneratePoint?[] _generateProbes = [];

    protected override void OnCreate()
    {
        _EnemyScript = GetComponent<Enemy>();
        var player = FindObject(ObjectNames.Player);
        _player = player?.Transform;
        _playerScript = player?.GetComponent<Player>();
        _agent = GetComponent<NavAgent>();
        _probesLeft = FillTargets(_EnemyTargetPointLeft, TargetPrefixLeft);
        _probesRight = FillTargets(_EnemyTargetPointRight, TargetPrefixRight);
        _probesFront = FillTargets(_EnemyTargetPointFront, TargetPrefixFront);
        _probesBack = FillTargets(_EnemyTargetPointBack, TargetPrefixBack);
        _generateProbes = FillGeneratePoints();
        // The agent's own speed is the starting value that StopFreeze and WantedSpeed go back to.
        _RealSpeed = _agent?.Speed ?? 0f;
    }

    /// <summary>
    /// Overwrites the slots in place and returns their probes at the same indexes; an object not
    /// found leaves null in both, which FindTarget skips.
    /// </summary>
    EnemyTargetPoint?[] FillTargets(GameObject?[] slots, string prefix)
    {
        var probes = new EnemyTargetPoint?[slots.Length];
        for (int k = 1; k < slots.Length; k++)
        {
            slots[k] = FindObject(prefix + k);
            probes[k] = slots[k]?.GetComponent<EnemyTargetPoint>();
        }
        return probes;
    }

    GeneratePoint?[] FillGeneratePoints()
    {
        var probes = new GeneratePoint?[_GeneratePoint.Length];
        for (int k = 1; k < _GeneratePoint.Length; k++)
        {
            _GeneratePoint[k] = FindObject(GeneratePointPrefix + k);
            probes[k] = _GeneratePoint[k]?.GetComponent<GeneratePoint>();
        }
        return probes;
    }

    /// <summary>
    /// In these three tests a missing script counts as false, so callers need no null check.
    /// </summary>
    bool IsBoss => _EnemyScript is { _Type: Enemy.Boss };

    bool IsBeaten => _EnemyScript is { _EnemyDie: true };

    bool PlayerSunk => _playerScript is { _PlayerDie: true };

    protected override void OnFixedUpdate()
    {
        if (_agent == null) return;
        if (IsBeaten || _StopBeat)
        {
            // Written again at every step, so a speed set elsewhere, as by StopFreeze, does not
            // set the ship moving again.
            _agent.Speed = 0;
            return;
        }
        if (_player == null) return;

        var position = Transform.Position;
        var playerPosition = _player.Position;
        float distance = HorizontalDistance(position, playerPosition);
        // Positive when the ship is further along Z than the player ship: 150 against 100 gives
        // 50, and a negative value means it is behind.
        float aheadOfPlayer = position.Z - playerPosition.Z;

        // Comes before the idle branch, so waiting ships arm the timer too; repeated calls are
        // harmless because ArmStopWait starts its task once.
        if (distance <= CloseDistance) ArmStopWait();

        if (_IdleType)
        {
            IdleStep(distance, aheadOfPlayer);
            return;
        }

        // Runs once for the first heading and the dialogue; BeatPlayer just below may replace that
        // heading in the same step if it finds a free point.
        if (IsBoss && !_BossBeatStarted)
        {
            _BossBeatStarted = true;
            BossBeatPlayer();
        }
        BeatPlayer();
        // Still uses the distance taken before any warp; if no spawn point is free, the next step
        // tries again while the ship is too far away.
        if (distance > _ResetDistance) SetPosition(GameObject);
        // A frozen ship keeps the speed OnFreeze gave it until StopFreeze clears the flag.
        if (!_Freezing)
        {
            float wanted = WantedSpeed(aheadOfPlayer);
            if (_agent.Speed != wanted) _agent.Speed = wanted;
        }
    }

    /// <summary>An authored ship waits until the player ship is in sight and not far behind it.</summary>
    void IdleStep(float distance, float aheadOfPlayer)
    {
        // With the default sight of 300, a ship 250 away and 80 ahead sets off, while one 150
        // ahead waits for the player ship to draw nearer.
        if (!IsBoss && distance < _SightDistance && aheadOfPlayer <= IdleSightAhead)
        {
            BeatPlayer();
            if (!_Freezing) _agent!.Speed = WantedSpeed(aheadOfPlayer);
        }
        else if (IsBoss && aheadOfPlayer < _SightDistance)
        {
            // A boss is judged by its lead along Z alone, not by distance. Setting the flag here
            // keeps the chase branch from repeating the opening if the ship stops being idle.
            _BossBeatStarted = true;
            BossBeatPlayer();
            BeatPlayer();
        }
    }

    /// <summary>Behind the player ship the ship hurries to catch up.</summary>
    float WantedSpeed(float aheadOfPlayer) => aheadOfPlayer < 0 ? _FollowSpeed : _RealSpeed;

    /// <summary>
    /// Height is left out, so a gap of 30 in X and 40 in Z is 50 whatever the Y values are.
    /// </summary>
    static float HorizontalDistance(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
