using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Sails its object over open water to a destination, around land, on every frame update (scaled time):
/// it plans a path on the scene's <see cref="NavigationSystem"/> grid, accelerates up to
/// <see cref="Speed"/>, turns at most <see cref="AngularSpeed"/> degrees a second toward its course, and
/// stops within <see cref="StoppingDistance"/> of the destination. It moves the transform (keeping its
/// height) and re-plans when the destination moves, at most every <see cref="RepathInterval"/> seconds.
/// A destination in land is replaced by the nearest open water.
/// </summary>
public sealed class NavAgent : Component
{
    public float Speed = 3.5f;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed = 120f;

    public float Acceleration = 8f;
    public float StoppingDistance;

    /// <summary>Seconds between re-plans while the destination keeps moving.</summary>
    public float RepathInterval = 0.5f;

    /// <summary>How far the destination may move before the agent re-plans.</summary>
    public float RepathDistance = 1f;

    public bool UpdateRotation = true;

    [NotCopied] List<Vector3>? _corners;
    [NotCopied] NavigationSystem? _navigation;
    int _corner;
    Vector3 _destination, _plannedFor, _velocity;
    bool _hasDestination, _needsPath, _isStopped;
    float _speed, _sinceRepath = float.MaxValue;

    public Vector3 Destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    /// <summary>Sails toward <paramref name="target"/>; plans at once when the agent has no path or the target moved far.</summary>
    public bool SetDestination(Vector3 target)
    {
        _destination = target;
        if (!_hasDestination || !HasPath || HorizontalDistance(target, _plannedFor) > RepathDistance * 8f) _needsPath = true;
        _hasDestination = true;
        return true;
    }

    /// <summary>While set the agent holds its place (it keeps its path).</summary>
    public bool IsStopped
    {
        get => _isStopped;
        set
        {
            _isStopped = value;
            if (value)
            {
                _speed = 0f;
                _velocity = Vector3.Zero;
            }
        }
    }

    public bool HasPath => _corners != null && _corner < _corners.Count;

    /// <summary>World velocity of the last update.</summary>
    public Vector3 Velocity => _velocity;

    /// <summary>Distance left along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0f;
            var p = Transform.Position;
            float d = HorizontalDistance(p, _corners![_corner]);
            for (int i = _corner + 1; i < _corners.Count; i++) d += HorizontalDistance(_corners[i - 1], _corners[i]);
            return d;
        }
    }

    /// <summary>The planned corners, the last being the (possibly adjusted) destination.</summary>
    public IReadOnlyList<Vector3> Corners => _corners ?? (IReadOnlyList<Vector3>)Array.Empty<Vector3>();

    /// <summary>Places the agent at <paramref name="position"/> at once; it re-plans from there.</summary>
    public bool Warp(Vector3 position)
    {
        Transform.Position = position;
        _speed = 0f;
        _velocity = Vector3.Zero;
        _corners?.Clear();
        _corner = 0;
        if (_hasDestination) _needsPath = true;
        return true;
    }

    /// <summary>Forgets the destination and the path.</summary>
    public void ResetPath()
    {
        _hasDestination = false;
        _corners?.Clear();
        _corner = 0;
    }

    protected internal override void OnCreate()
    {
        _corners = new List<Vector3>(16);
        _navigation = Engine.GetSystem<NavigationSystem>();
    }

    protected internal override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f) return;
        _sinceRepath += dt;
        if (!_hasDestination || _isStopped)
        {
            _velocity = Vector3.Zero;
            return;
        }
        if (_needsPath || (_sinceRepath >= RepathInterval && HorizontalDistance(_destination, _plannedFor) > RepathDistance)) Plan();
        if (!HasPath)
        {
            _velocity = Vector3.Zero;
            _speed = 0f;
            return;
        }

        var start = Transform.Position;
        float remaining = RemainingDistance;
        float room = remaining - StoppingDistance;
        float wanted = Speed;
        if (room <= 1e-3f) wanted = 0f;
        else if (Acceleration > 0f) wanted = MathF.Min(wanted, MathF.Sqrt(2f * Acceleration * room));
        _speed = Acceleration > 0f ? MoveTowards(_speed, wanted, Acceleration * dt) : wanted;
        float travel = MathF.Min(_speed * dt, MathF.Max(room, 0f));

        var position = start;
        var heading = Vector3.Zero;
        while (travel > 1e-6f && HasPath)
        {
            var corner = _corners![_corner];
            var toCorner = new Vector3(corner.X - position.X, 0f, corner.Z - position.Z);
            float distance = toCorner.Length();
            if (distance < 1e-5f)
            {
                _corner++;
                continue;
            }
            heading = toCorner / distance;
            if (travel < distance)
            {
                position += heading * travel;
                break;
            }
            position = new Vector3(corner.X, position.Y, corner.Z);
            travel -= distance;
            if (_corner < _corners.Count - 1) _corner++;
            else break;
        }
        if (heading == Vector3.Zero && HasPath)
        {
            var corner = _corners![_corner];
            heading = new Vector3(corner.X - position.X, 0f, corner.Z - position.Z);
        }

        Transform.Position = position;
        _velocity = (position - start) / dt;
        if (UpdateRotation && heading.LengthSquared() > 1e-8f)
        {
            var target = Angles.LookRotation(heading, Vector3.UnitY);
            Transform.Rotation = Angles.RotateTowards(Transform.Rotation, target, AngularSpeed * dt);
        }
        if (room <= 1e-3f && _speed <= 0f && _corner >= _corners!.Count - 1) _velocity = Vector3.Zero;
    }

    void Plan()
    {
        _needsPath = false;
        _sinceRepath = 0f;
        _plannedFor = _destination;
        _corner = 0;
        _corners ??= new List<Vector3>(16);
        _navigation ??= Engine.GetSystem<NavigationSystem>();
        var from = Transform.Position;
        if (_navigation != null) _navigation.FindPath(from, _destination, _corners);
        else
        {
            _corners.Clear();
            _corners.Add(new Vector3(_destination.X, from.Y, _destination.Z));
        }
    }

    static float HorizontalDistance(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
}
