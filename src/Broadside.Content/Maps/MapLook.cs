using Broadside.Engine;

namespace Broadside.Content.Maps;

/// <summary>
/// How a map looks: the time of day (the sun's angles, colour and strength, the sky and the fog), the
/// colour of its water, its islands' palette and the colour of the stage's sails. Survival runs relight
/// every map by the clock (<c>LightController</c>); campaign and wanted battles keep this light.
/// </summary>
public sealed record MapLook
{
    public required Color SkyTop { get; init; }
    public required Color SkyHorizon { get; init; }
    public required Color Fog { get; init; }
    public float FogStart { get; init; } = 180f;
    public float FogEnd { get; init; } = 560f;
    public required Color Ambient { get; init; }
    public float AmbientIntensity { get; init; } = 1f;
    public float ReflectionIntensity { get; init; } = 1f;

    /// <summary>The sun's pitch (height above the horizon) and yaw, in degrees.</summary>
    public required float SunPitch { get; init; }
    public required float SunYaw { get; init; }
    public required Color SunColor { get; init; }
    public float SunIntensity { get; init; } = 1.15f;

    public required SeaColours Water { get; init; }
    public IslandPalette Islands { get; init; } = IslandPalette.Tropical;
    public required Color Sail { get; init; }
}
