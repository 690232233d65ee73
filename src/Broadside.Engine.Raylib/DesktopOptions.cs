namespace Broadside.Engine.Raylib;

/// <summary>How the desktop window starts.</summary>
public sealed class DesktopOptions
{
    public string Title { get; init; } = "Broadside";
    /// <summary>The window's icon (title bar, task bar, window switcher); none keeps the desktop's default.</summary>
    public WindowIcon? Icon { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }

    /// <summary>Runs when the window goes to or from full screen, whatever switched it; the argument is the new state.</summary>
    public Action<bool>? FullScreenChanged { get; init; }

    /// <summary>When set, a PNG of the window is saved here <see cref="ScreenshotAfterSeconds"/> of real time after start, and the window closes.</summary>
    public string? ScreenshotPath { get; init; }
    public double ScreenshotAfterSeconds { get; init; } = 5;

    /// <summary>Runs after the window's input is fed and before each frame: a bot playing through the player's inputs. It owns the pointer; the mouse is not read.</summary>
    public Action? BeforeFrame { get; init; }

    /// <summary>Run just before the frame is drawn and just after (a replay viewer moves the view for the picture only).</summary>
    public Action? BeforeDraw { get; init; }
    public Action? AfterDraw { get; init; }

    /// <summary>When it gives false, the game's interface is not drawn this frame (a replay's other views).</summary>
    public Func<bool>? DrawInterface { get; init; }

    /// <summary>A line drawn over the picture, bottom left (a replay's controls and progress); none when it gives null or "".</summary>
    public Func<string?>? Caption { get; init; }

    /// <summary>Runs once the window has installed the game's sound output (a device or the silent one), so it can be wrapped.</summary>
    public Action? AudioOpened { get; init; }
}

/// <summary>A square RGBA picture, rows top to bottom, for the window's icon.</summary>
public sealed record WindowIcon(int Size, byte[] Rgba);
