namespace Broadside.Engine;

public enum FogMode
{
    /// <summary>No fog before <see cref="RenderSettings.FogStart"/>, full fog at <see cref="RenderSettings.FogEnd"/>.</summary>
    Linear,
    /// <summary>Fog of 1 − e^(−density × distance).</summary>
    Exponential,
}
