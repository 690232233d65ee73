namespace Broadside.Engine;

/// <summary>
/// The look of the scene as the backend draws it (ambient light, fog, sky, shadow distance) and the
/// cameras, lights, renderers and effects that are live now; components add and remove themselves as
/// they are enabled and disabled, so drawing never walks the scene graph.
/// </summary>
public sealed class RenderSettings
{
    readonly List<Renderer> _renderers = new();
    readonly List<Camera> _cameras = new();
    readonly List<Light> _lights = new();
    readonly List<ParticleEffect> _particles = new();

    public Color AmbientColor = new(0.62f, 0.68f, 0.78f);
    public float AmbientIntensity = 1f;

    /// <summary>How strongly shiny surfaces (the sea) mirror the sky.</summary>
    public float ReflectionIntensity = 1f;

    public bool Fog;
    public FogMode FogMode = FogMode.Linear;
    public Color FogColor = new(0.75f, 0.85f, 0.95f);
    public float FogStart = 50f;
    public float FogEnd = 400f;
    public float FogDensity = 0.01f;

    /// <summary>How far away ships still cast shadows; 0 turns shadows off.</summary>
    public float ShadowDistance = 500f;

    /// <summary>When set, cameras that clear draw a sky fading from <see cref="SkyTopColor"/> to <see cref="SkyHorizonColor"/>.</summary>
    public bool GradientSky;
    public Color SkyTopColor = new(0.35f, 0.6f, 0.9f);
    public Color SkyHorizonColor = new(0.8f, 0.9f, 0.97f);

    /// <summary>The light used as the sun; when empty, the first enabled directional light.</summary>
    public Light? Sun;

    /// <summary>How much of the screen the largest label and effect covered in this run.</summary>
    public readonly ScreenCoverage Coverage = new();

    public IReadOnlyList<Renderer> Renderers => _renderers;
    public IReadOnlyList<Camera> Cameras => _cameras;
    public IReadOnlyList<Light> Lights => _lights;
    public IReadOnlyList<ParticleEffect> ParticleEffects => _particles;

    public Light? CurrentSun
    {
        get
        {
            if (Sun is { IsActiveAndEnabled: true }) return Sun;
            foreach (var light in _lights)
                if (light.Type == LightType.Directional) return light;
            return null;
        }
    }

    /// <summary>Back to the defaults a new scene starts from (the live lists are kept by their components).</summary>
    public void ResetLook()
    {
        var fresh = new RenderSettings();
        AmbientColor = fresh.AmbientColor;
        AmbientIntensity = fresh.AmbientIntensity;
        ReflectionIntensity = fresh.ReflectionIntensity;
        Fog = fresh.Fog;
        FogMode = fresh.FogMode;
        FogColor = fresh.FogColor;
        FogStart = fresh.FogStart;
        FogEnd = fresh.FogEnd;
        FogDensity = fresh.FogDensity;
        ShadowDistance = fresh.ShadowDistance;
        GradientSky = fresh.GradientSky;
        SkyTopColor = fresh.SkyTopColor;
        SkyHorizonColor = fresh.SkyHorizonColor;
        Sun = null;
    }

    internal void Add(Renderer r) => _renderers.Add(r);
    internal void Remove(Renderer r) => _renderers.Remove(r);
    internal void Add(Camera c) => _cameras.Add(c);
    internal void Remove(Camera c) => _cameras.Remove(c);
    internal void Add(Light l) => _lights.Add(l);
    internal void Remove(Light l) => _lights.Remove(l);
    internal void Add(ParticleEffect p) => _particles.Add(p);
    internal void Remove(ParticleEffect p) => _particles.Remove(p);
}
