using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Chooses the enemy to fight and where to sail to fight it: round it, a fixed gap off its hull, so that
/// the ship's heading runs along the loop and the enemy stays abeam, in the sight on the inner side. A
/// beaten capturable ship is circled more widely until it is captured.
/// </summary>
sealed class FightPlan
{
    /// <summary>How far the bot turns aside for a fight.</summary>
    const float EngageRange = 420f;
    /// <summary>Ships further behind than this are left to the voyage.</summary>
    const float BehindLimit = 160f;
    /// <summary>Gap kept off the enemy's hull: the sights reach from the ship's side to about 50 units out.</summary>
    const float BroadsideGap = 24f;
    /// <summary>Well inside the capture ring (120 units from the beaten ship's centre).</summary>
    const float CaptureGap = 40f;
    /// <summary>The hull size assumed for a ship without a box.</summary>
    const float DefaultHalfExtent = 15f;
    /// <summary>How far ahead round the circle the ship is aimed, in radians.</summary>
    const float OrbitLead = 0.8f;

    /// <summary>
    /// A capturable ship is all hull and little gun, but a long siege abeam of it still wears the ship
    /// down: once below <see cref="SiegeHealthShare"/> of its health, the ship sails past one that would
    /// still take more than this many of its own balls to beat.
    /// </summary>
    const float CaptureSiegeBalls = 30f;
    const float SiegeHealthShare = 0.5f;

    /// <summary>How long a fight the ship could make no way in is left alone.</summary>
    const float GiveUpSeconds = 25f;

    Enemy? _target;
    BoxCollider? _targetHull;
    readonly Dictionary<Enemy, double> _givenUp = new();
    float _shipAttack, _healthShare;

    public Enemy? Target => _target;

    /// <summary>Keeps the current enemy while it is still worth fighting, else picks the nearest, ahead first.</summary>
    public bool Choose(Vector3 ship, float shipAttack, float healthShare, SeaScan scan, double now)
    {
        _shipAttack = shipAttack;
        _healthShare = healthShare;
        if (_target != null && (!Worth(_target, ship, EngageRange * 1.25f) || GivenUp(_target, now))) _target = null;
        if (_target != null) return true;

        float best = float.MaxValue;
        foreach (var enemy in scan.Enemies)
        {
            if (!Worth(enemy, ship, EngageRange) || GivenUp(enemy, now)) continue;
            var p = enemy.Transform.Position;
            float behind = MathF.Max(0f, ship.Z - p.Z);
            float score = Horizontal(ship, p) + behind * 2f;
            if (score >= best) continue;
            best = score;
            _target = enemy;
        }
        _targetHull = _target?.GetComponent<BoxCollider>();
        return _target != null;
    }

    /// <summary>Leaves the current fight for a while: the ship could make no way round it.</summary>
    public void GiveUpTarget(double now)
    {
        if (_target == null) return;
        _givenUp[_target] = now + GiveUpSeconds;
        _target = null;
    }

    bool GivenUp(Enemy enemy, double now) => _givenUp.TryGetValue(enemy, out var until) && now < until;

    /// <summary>The next point round the target, a gap off its hull, kept on open water where it can be.</summary>
    public Vector3 Station(Vector3 ship, SeaLimits limits)
    {
        var hull = _target!.Transform;
        float gap = AwaitsCapture(_target) ? CaptureGap : BroadsideGap;
        // Worked in the enemy's own frame, where its hull is a box along its axes.
        var toShip = Vector3.Transform((ship - hull.Position) with { Y = 0 }, Quaternion.Inverse(hull.Rotation));
        float angle = toShip.LengthSquared() < 1f ? 0f : MathF.Atan2(toShip.Z, toShip.X);
        // Land in the way: try further round, then a wider loop.
        for (int attempt = 0; attempt < 4; attempt++)
        {
            var station = RoundHull(hull, angle + OrbitLead * (1 + attempt % 2), attempt < 2 ? gap : gap * 2f);
            if (limits.IsOpenWater(station)) return station;
        }
        return limits.Clamp(RoundHull(hull, angle + OrbitLead, gap));
    }

    Vector3 RoundHull(Transform hull, float angle, float gap)
    {
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        float halfX = DefaultHalfExtent, halfZ = DefaultHalfExtent;
        var centre = Vector3.Zero;
        if (_targetHull.Exists())
        {
            var scale = hull.LossyScale;
            halfX = _targetHull!.Size.X * 0.5f * scale.X;
            halfZ = _targetHull.Size.Z * 0.5f * scale.Z;
            centre = _targetHull.Center with { Y = 0 };
        }
        // Where a ray from the centre at this angle leaves the box, then the gap beyond it.
        float toSide = MathF.Min(MathF.Abs(cos) > 1e-4f ? halfX / MathF.Abs(cos) : float.MaxValue,
                                 MathF.Abs(sin) > 1e-4f ? halfZ / MathF.Abs(sin) : float.MaxValue);
        var local = centre + new Vector3(cos, 0, sin) * (toSide + gap);
        return (hull.Position + Vector3.Transform(local, hull.Rotation)) with { Y = 0 };
    }

    bool Worth(Enemy enemy, Vector3 ship, float range)
    {
        if (!enemy.Exists() || !enemy.GameObject.ActiveInHierarchy) return false;
        if (enemy._EnemyDie && !AwaitsCapture(enemy)) return false;
        if (TooLongASiege(enemy)) return false;
        var p = enemy.Transform.Position;
        return ship.Z - p.Z <= BehindLimit && Horizontal(ship, p) <= range;
    }

    bool TooLongASiege(Enemy enemy) =>
        enemy._Type == Enemy.Capturable && !enemy._EnemyDie && _healthShare < SiegeHealthShare
        && enemy._HealthPoint > _shipAttack * CaptureSiegeBalls;

    static bool AwaitsCapture(Enemy enemy) => enemy._CaptureActivated && !enemy._CaptureSuccess;

    static float Horizontal(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
