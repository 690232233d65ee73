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

    public static int Run(GameEngine engine, CommandLine options, Autopilot? autopilot, AudioRecording? recording = null)
    {
        using var host = new DesktopHost(engine, Desktop(options, autopilot, recording));
        return host.Run();
    }

    /// <summary>Shows why the profile cannot be used, in place of the game, until the player closes it.</summary>
    public static void ShowNotice(ProfileUnavailableException problem, CommandLine options)
    {
        string title = problem.Problem switch
        {
            ProfileProblem.InUse => "ALREADY OPEN",
            ProfileProblem.ReadOnly => "CANNOT BE SAVED",
            ProfileProblem.Busy => "PROFILE LOCKED",
            _ => "PROFILE UNAVAILABLE",
        };
        var engine = StartupNotice.CreateEngine(title, problem.Summary, problem.ProfilePath, "Broadside will not start with this profile, so nothing of it can be lost.");
        using var host = new DesktopHost(engine, Desktop(options, autopilot: null));
        host.Run();
    }

    static DesktopOptions Desktop(CommandLine options, Autopilot? autopilot, AudioRecording? recording = null) => new()
    {
        Width = options.WindowWidth ?? 1280,
        Height = options.WindowHeight ?? 720,
        Fullscreen = options.Fullscreen,
        ScreenshotPath = options.ScreenshotPath,
        ScreenshotAfterSeconds = options.ScreenshotAfter,
        BeforeFrame = autopilot == null ? null : autopilot.BeforeFrame,
        AudioOpened = recording == null ? null : recording.Attach,
    };
}
