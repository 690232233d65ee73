using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>
/// The three graphics qualities (1 performance, 2 beautiful, 3 fantastic) and what they mean for the
/// renderer. A missing setting counts as performance, the quality a new profile starts with.
/// </summary>
public static class GraphicQuality
{
    public const int Performance = 1, Beautiful = 2, Fantastic = 3;

    /// <summary>How far shadows reach: none on performance, 1000 on fantastic, 500 otherwise.</summary>
    public static float ShadowDistance(int tier) => tier switch
    {
        Performance => 0f,
        Fantastic => 1000f,
        _ => 500f,
    };

    /// <summary>The most 3D pixels the performance quality draws a frame: a 1280×720 picture, which a software renderer keeps inside the frame budget.</summary>
    public const int PerformancePixels = 1280 * 720;

    /// <summary>
    /// The 3D picture's size as a fraction of the window's: on performance, windows larger than
    /// <see cref="PerformancePixels"/> draw the scene at that many pixels and stretch it (the interface stays sharp); the other qualities draw at full size.
    /// </summary>
    public static float RenderScale(int tier, int width, int height)
    {
        long pixels = (long)width * height;
        if (tier != Performance || pixels <= PerformancePixels) return 1f;
        return MathF.Sqrt(PerformancePixels / (float)pixels);
    }

    /// <summary>The stored quality, performance when the profile has none.</summary>
    public static int Stored(IProfileStore store) =>
        store.HasKey(ProfileKeys.GraphicSetting) ? store.GetInt(ProfileKeys.GraphicSetting) : Performance;
}
