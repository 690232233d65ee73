using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Marks a renderer's mesh (a <see cref="MeshBuilder.Grid"/>) as water: the backend lifts its vertices
/// into moving waves and shades it faceted, deep to crest. <see cref="HeightAt"/> gives the same wave
/// height on the CPU, so floating things can bob with the picture. Waves run on unscaled time.
/// </summary>
public sealed class SeaSurface : Component
{
    public float WaveHeight = 0.6f;
    public float WaveLength = 14f;
    public float WaveSpeed = 1.2f;

    /// <summary>Direction the main swell travels, in the X-Z plane.</summary>
    public Vector2 WaveDirection = new(0.35f, 1f);

    public Color DeepColor = Color.FromHex(0x0E5C8A);
    public Color ShallowColor = Color.FromHex(0x2FA7C9);
    public Color FoamColor = new(0.9f, 0.97f, 1f);

    [NotCopied] Renderer? _renderer;

    protected internal override void OnEnable()
    {
        _renderer = GetComponent<Renderer>();
        if (_renderer != null) _renderer.Sea = this;
    }

    protected internal override void OnDisable()
    {
        if (_renderer != null && _renderer.Sea == this) _renderer.Sea = null;
        _renderer = null;
    }

    /// <summary>Seconds the waves have run (the engine's unscaled clock).</summary>
    public float WaveTime => GameObject.Scene != null ? (float)Engine.Time.UnscaledTime : 0f;

    /// <summary>Height of the water above the object's own height at a world point, at <paramref name="time"/>.</summary>
    public float HeightAt(float x, float z, float time)
    {
        var d = WaveDirection.LengthSquared() > 0 ? Vector2.Normalize(WaveDirection) : Vector2.UnitY;
        float k = MathF.Tau / Math.Max(0.1f, WaveLength);
        float t = time * WaveSpeed;
        // Three crossing swells: one main, two smaller at angles, so the pattern never looks tiled.
        float main = MathF.Sin((d.X * x + d.Y * z) * k + t * 1.0f);
        float second = MathF.Sin((d.Y * x - d.X * z) * k * 1.7f + t * 1.3f);
        float third = MathF.Sin(((d.X + d.Y) * x + (d.Y - d.X) * z) * k * 0.6f - t * 0.8f);
        return WaveHeight * (0.55f * main + 0.25f * second + 0.2f * third);
    }

    public float HeightAt(Vector3 world) => Transform.Position.Y + HeightAt(world.X, world.Z, WaveTime);
}
