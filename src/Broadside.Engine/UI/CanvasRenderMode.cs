namespace Broadside.Engine.UI;

/// <summary>How a canvas is placed: over the whole screen, or as a flat panel in the 3D world.</summary>
public enum CanvasRenderMode
{
    /// <summary>Covers the window; laid out from the reference resolution and scaled with the window.</summary>
    ScreenSpace,

    /// <summary>A panel with a pose in the world (health bars over ships), projected through the main camera.</summary>
    WorldSpace,
}
