namespace Broadside.Game.Settings;

/// <summary>Constants of the map camera, the sea grid and pointer dragging.</summary>
public static class Config
{
    /// <summary>Margin of the map camera's pan and zoom limits.</summary>
    public const float CameraPadding = 0.5f;

    /// <summary>Ray length of the map input: the largest single-precision real.</summary>
    public const float maxNum = float.MaxValue;

    /// <summary>Cell size of the sea grid.</summary>
    public const float size = 110f;

    public const int gridCellNum = 5;
    public const int seaGridNum = 100;
}
