using Broadside.Engine;
using Broadside.Engine.Raylib;

namespace Broadside;

/// <summary>Runs the game in a desktop window.</summary>
public static class WindowRunner
{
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
