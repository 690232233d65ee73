/*
 * Opens a desktop window on an engine and runs it until it ends, either for the game or for the
 * notice shown in its place. Run and ShowNotice both get their window settings from Desktop, but
 * host different engines and treat full screen differently. CheckDisplay has to pass before either
 * of them, because both need a window.
 */
using Broadside.Engine;
using Broadside.Engine.Raylib;
using Broadside.Game;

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
        // The store, the full-screen option and whether a width was given decide together how the
        // window opens. Later switches are written to the same store.
        var desktop = Desktop(options, autopilot, recording,
            FullScreenSetting.OpensFullScreen(engine.Store, options.Fullscreen, options.WindowWidth != null),
            on => FullScreenSetting.Remember(engine.Store, on));
        using var host = new DesktopHost(engine, desktop);
        return host.Run();
    }

    /// <summary>Shows why the profile cannot be used, in place of the game, until the player closes it.</summary>
    public static void ShowNotice(ProfileUnavailableException problem, CommandLine options)
    {
        string title = problem.Problem switch
        {
            ProfileProblem.InUse => "ALREADY OPEN",
            ProfileProblem.ReadOnly => "CANNOT BE SAVED",
            ProfileProblem.DiskFull => "DISK FULL",
            ProfileProblem.Busy => "PROFILE LOCKED",
            _ => "PROFILE UNAVAILABLE",
        };
        var engine = StartupNotice.CreateEngine(title, problem.Summary, problem.ProfilePath, "Broadside will not start with this profile, so nothing of it can be lost.");
        // Full screen follows the command line alone here, and with no callback a switch is not
        // remembered: the profile cannot be used.
        using var host = new DesktopHost(engine, Desktop(options, autopilot: null, recording: null, options.Fullscreen, fullScreenChanged: null));
        host.Run();
    }

    /// <summary>
    /// Width and height fall back separately: a width of 1600 alone gives 1600 × 720.
    /// </summary>
    static DesktopOptions Desktop(CommandLine options, Autopilot? autopilot, AudioRecording? recording, bool fullScreen, Action<bool>? fullScreenChanged) => new()
    {
        Title = "Broadside",
        Icon = new WindowIcon(IconFiles.WindowSize, Broadside.Content.Ui.GameIcon.Pixels(IconFiles.WindowSize)),
        Width = options.WindowWidth ?? 1280,
        Height = options.WindowHeight ?? 720,
        Fullscreen = fullScreen,
        FullScreenChanged = fullScreenChanged,
        ScreenshotPath = options.ScreenshotPath,
        ScreenshotAfterSeconds = options.ScreenshotAfter,
        BeforeFrame = autopilot == null ? null : autopilot.BeforeFrame,
        AudioOpened = recording == null ? null : recording.Attach,
    };
}
