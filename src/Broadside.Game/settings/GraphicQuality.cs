using Broadside.Engine;

namespace Broadside.Game;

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

    /// <summary>The stored quality, performance when the profile has none.</summary>
    public static int Stored(IProfileStore store) =>
        store.HasKey(ProfileKeys.GraphicSetting) ? store.GetInt(ProfileKeys.GraphicSetting) : Performance;
}
