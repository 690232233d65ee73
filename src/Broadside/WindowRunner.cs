using Broadside.Engine;
using Broadside.Engine.Raylib;

namespace Broadside;

/// <summary>Runs the game in a desktop window.</summary>
public static class WindowRunner
{
    /// <summary>Checked before anything else starts: without a display the window cannot open.</summary>
    public static bool CheckDisplay()
    {
        if (DisplayProbe.HasDisplay()) return true;
        Console.Error.WriteLine(DisplayProbe.NoDisplayMessage);
        return false;
    }

    public static int Run(GameEngine engine, CommandLine options, Autopilot? autopilot)
    {
        var desktop = new DesktopOptions
        {
            Width = options.WindowWidth ?? 1280,
            Height = options.WindowHeight ?? 720,
            Fullscreen = options.Fullscreen,
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotAfterSeconds = options.ScreenshotAfter,
            BeforeFrame = autopilot == null ? null : autopilot.BeforeFrame,
        };
        using var host = new DesktopHost(engine, desktop);
        return host.Run();
    }
}
