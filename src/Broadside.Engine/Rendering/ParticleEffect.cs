using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Simple CPU particles drawn as camera-facing soft discs: a burst when played, then a steady
/// <see cref="EmitRate"/> while playing. Particles live in world space, in a pool of
/// <see cref="Capacity"/> made once; when it is full new particles are skipped. Updated every frame with
/// scaled time, so effects freeze while the game is paused.
/// </summary>
public sealed class ParticleEffect : Component
{
    public int Capacity = 64;
    public bool PlayOnAwake = true;
    public bool Loop = true;

    /// <summary>Seconds of emission per play when not looping.</summary>
    public float Duration = 1f;

    public int Burst;
    public float EmitRate = 10f;
    public float LifetimeMin = 1f, LifetimeMax = 2f;
    public float SpeedMin = 1f, SpeedMax = 2f;

    /// <summary>Half-angle in degrees of the cone around the object's up (+Y) that particles leave along; 180 is every way.</summary>
    public float SpreadAngle = 25f;

    /// <summary>Radius of the sphere particles are born in.</summary>
    public float ShapeRadius;

    public float SizeMin = 0.5f, SizeMax = 1f;

    /// <summary>Size multiplier at birth and at death (linear in between).</summary>
    public float SizeStart = 1f, SizeEnd = 1f;

    public Color ColorStart = Color.White;
    public Color ColorEnd = Color.White.WithAlpha(0f);

    /// <summary>Downward acceleration in world units per second squared (negative rises, as smoke does).</summary>
    public float Gravity;

    /// <summary>Fraction of its speed a particle loses per second.</summary>
    public float Drag;

    /// <summary>Blended additively (fire, sparks) instead of by alpha (smoke).</summary>
    public bool Additive;

    /// <summary>
    /// A bright burst (an explosion, a muzzle flash). While the screen's flashes are off it plays toned down:
    /// half the particles, blended by alpha, in dim ember colours, so nothing flares across the picture.
    /// </summary>
    public bool Flash;
    [NotCopied] bool _toned;

    [NotCopied] Particle[]? _particles;
    [NotCopied] RenderSettings? _registeredWith;
    int _alive;
    bool _playing;
    float _emitDebt, _played;
    uint _seed = 2463534242u;

    public bool IsPlaying => _playing;
    public int AliveCount => _alive;

    /// <summary>The live particles, oldest first; valid until the next update.</summary>
    public ReadOnlySpan<Particle> Particles => _particles == null ? default : _particles.AsSpan(0, _alive);

    public Color ColorAt(float life01) => Color.Lerp(ColorStart, ColorEnd, life01);

    public float SizeAt(in Particle p) => p.Size * (SizeStart + (SizeEnd - SizeStart) * p.Life01);

    public void Play()
    {
        if (Flash && !_toned && GameObject.Scene?.Engine.Screen.FlashesEnabled == false) ToneDown();
        EnsurePool();
        _playing = true;
        _played = 0f;
        _emitDebt = 0f;
        Emit(Burst);
    }

    void ToneDown()
    {
        _toned = true;
        Burst = Math.Max(1, Burst / 2);
        EmitRate *= 0.5f;
        Additive = false;
        ColorStart = new Color(0.62f, 0.32f, 0.16f, 0.7f);
        ColorEnd = new Color(0.25f, 0.2f, 0.18f, 0f);
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => _playing = false;

    /// <summary>Stops emitting and removes every live particle.</summary>
    public void Clear()
    {
        _playing = false;
        _alive = 0;
    }

    /// <summary>Emits <paramref name="count"/> particles at once (as many as fit).</summary>
    public void Emit(int count)
    {
        EnsurePool();
        var pool = _particles!;
        var origin = GameObject.Scene != null ? Transform.Position : Vector3.Zero;
        var rotation = GameObject.Scene != null ? Transform.Rotation : Quaternion.Identity;
        for (int i = 0; i < count && _alive < pool.Length; i++)
        {
            ref var p = ref pool[_alive++];
            var direction = Vector3.Transform(RandomDirection(), rotation);
            p.Position = origin + (ShapeRadius > 0f ? RandomInSphere() * ShapeRadius : Vector3.Zero);
            p.Velocity = direction * Range(SpeedMin, SpeedMax);
            p.Age = 0f;
            p.Lifetime = Math.Max(0.01f, Range(LifetimeMin, LifetimeMax));
            p.Size = Range(SizeMin, SizeMax);
            p.Rotation = Range(0f, MathF.Tau);
        }
    }

    /// <summary>Sets the fields for one of the standard looks; change any of them afterwards.</summary>
    public void ApplyPreset(ParticlePreset preset) => ParticlePresets.Apply(this, preset);

    protected internal override void OnCreate()
    {
        _seed = (uint)(GameObject.Name.GetHashCode() | 1);
        EnsurePool();
    }

    protected internal override void OnEnable()
    {
        _registeredWith = Engine.Render;
        _registeredWith.Add(this);
        if (PlayOnAwake && !_playing) Play();
    }

    protected internal override void OnDisable()
    {
        _registeredWith?.Remove(this);
        _registeredWith = null;
        Clear();
    }

    protected internal override void OnUpdate() => Simulate(Time.DeltaTime);

    /// <summary>Advances the effect by <paramref name="dt"/> seconds (the engine does this every frame).</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        EnsurePool();
        var pool = _particles!;
        float drag = Math.Clamp(1f - Drag * dt, 0f, 1f);
        var gravity = new Vector3(0, -Gravity * dt, 0);
        int write = 0;
        for (int read = 0; read < _alive; read++)
        {
            var p = pool[read];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity = p.Velocity * drag + gravity;
            p.Position += p.Velocity * dt;
            pool[write++] = p;
        }
        _alive = write;

        if (!_playing) return;
        _played += dt;
        if (!Loop && _played >= Duration)
        {
            _playing = false;
            return;
        }
        _emitDebt += EmitRate * dt;
        int due = (int)_emitDebt;
        _emitDebt -= due;
        if (due > 0) Emit(due);
    }

    // The pool is made with the copy, so a copy made ahead (see GameEngine.Prepare) builds nothing when handed out.
    protected internal override void OnCopied()
    {
        _alive = 0;
        EnsurePool();
    }

    void EnsurePool()
    {
        int capacity = Math.Max(1, Capacity);
        if (_particles == null || _particles.Length != capacity)
        {
            _particles = new Particle[capacity];
            _alive = 0;
        }
    }

    // xorshift: cheap, allocation-free, and it keeps visual noise out of the game's seeded random numbers.
    float Next01()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        return (_seed & 0xFFFFFF) / (float)0x1000000;
    }

    float Range(float min, float max) => min + (max - min) * Next01();

    Vector3 RandomDirection()
    {
        float cosMax = MathF.Cos(Math.Clamp(SpreadAngle, 0f, 180f) * Angles.Deg2Rad);
        float cos = 1f - Next01() * (1f - cosMax);
        float sin = MathF.Sqrt(Math.Max(0f, 1f - cos * cos));
        float angle = Next01() * MathF.Tau;
        return new Vector3(MathF.Cos(angle) * sin, cos, MathF.Sin(angle) * sin);
    }

    Vector3 RandomInSphere()
    {
        var d = new Vector3(Next01() * 2f - 1f, Next01() * 2f - 1f, Next01() * 2f - 1f);
        return d.LengthSquared() > 1f ? Vector3.Normalize(d) : d;
    }
}
