namespace Broadside.Engine;

/// <summary>The window (or the headless host's pretend screen) in pixels. The backend keeps it up to date.</summary>
public sealed class Screen
{
    public int Width { get; set; } = 1920;
    public int Height { get; set; } = 1080;
    public bool FullScreen { get; set; }

    /// <summary>A switch to or from full screen asked for by the game (the settings); the backend carries it out and clears it.</summary>
    public bool? FullScreenRequest { get; set; }

    /// <summary>Turned on by the graphics settings; the renderer reads it.</summary>
    public int MultiSampling { get; set; }

    public float Aspect => Height <= 0 ? 1f : Width / (float)Height;
}
