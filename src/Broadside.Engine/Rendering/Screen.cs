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

    /// <summary>
    /// The 3D picture's size as a fraction of the window's (0.25 to 1), stretched to the window when drawn; the
    /// interface is always drawn at full size. Set by the graphics quality; the renderer reads it.
    /// </summary>
    public float RenderScale { get; set; } = 1f;

    /// <summary>
    /// How much larger than its fit the interface is drawn (1 = the layout fills the window); every screen
    /// canvas multiplies its scale by it. Set by the game's UI size setting.
    /// </summary>
    public float UIScale { get; set; } = 1f;

    /// <summary>Bright bursts (<see cref="ParticleEffect.Flash"/>) are drawn in full; when false they are toned down for players who need it.</summary>
    public bool FlashesEnabled { get; set; } = true;

    /// <summary>Whether the window has the desktop's focus (always true without a window).</summary>
    public bool HasFocus { get; set; } = true;

    public float Aspect => Height <= 0 ? 1f : Width / (float)Height;
}
