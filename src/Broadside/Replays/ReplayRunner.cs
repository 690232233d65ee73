using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.Raylib;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// <c>--replay</c>: plays a recorded battle back on a profile of its own (the one it was recorded with, in
/// memory), so the player's profile is never opened, let alone written. Headless it prints the run report and
/// checks the battle ended as recorded; in the window Space pauses, 1, 2 and 4 set the speed and Escape ends it.
/// </summary>
public static class ReplayRunner
{
    public static int Run(CommandLine options)
    {
        SceneRecord record;
        try { record = SceneRecordFile.Load(options.ReplayPath!, GameVersion.Current); }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The replay '{options.ReplayPath}' cannot be played: {e.Message}.");
            return 2;
        }

        // The recording's file first: a target that cannot be written stops here, before anything loads.
        AudioRecording? recording = null;
        if (options.AudioOutPath != null)
        {
            try { recording = AudioRecording.Open(options.AudioOutPath); }
            catch (ArgumentException e)
            {
                Console.Error.WriteLine(e.Message);
                return 2;
            }
        }
        using var _recording = recording;

        using var log = new GameLog { Quiet = options.Headless };
        var store = new MemoryProfileStore(log);
        store.SetAll(record.Profile);
        var engine = new GameEngine(store, log);
        GameContent.Register(engine);
        if (!engine.Scenes.Contains(record.SceneName))
        {
            Console.Error.WriteLine($"The replay '{options.ReplayPath}' is of a scene this game does not have ('{record.SceneName}').");
            return 2;
        }
        ScenePlayer player;
        try
        {
            player = new ScenePlayer(engine, record);
            if (!player.Start())
            {
                Console.Error.WriteLine($"The replay's scene '{record.SceneName}' could not be built (details in the log).");
                return 2;
            }
        }
        catch (InvalidDataException e)
        {
            Console.Error.WriteLine($"The replay '{options.ReplayPath}' cannot be played: {e.Message}.");
            return 2;
        }

        recording?.Start(engine);
        using var stop = StopSignals.Register(engine);
        if (options.Headless)
        {
            HeadlessRunner.Run(engine, options, autopilot: null, frameCount: record.FrameCount);
            return Verdict(record, engine);
        }
        player.FollowsRealTime = true;
        var viewer = new ReplayViewer(engine, player);
        using var host = new DesktopHost(engine, new DesktopOptions
        {
            Title = "Broadside replay",
            Width = record.ScreenWidth,
            Height = record.ScreenHeight,
            Fullscreen = options.Fullscreen,
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotAfterSeconds = options.ScreenshotAfter,
            BeforeFrame = viewer.BeforeFrame,
            BeforeDraw = viewer.BeforeDraw,
            AfterDraw = viewer.AfterDraw,
            Caption = viewer.Caption,
            DrawInterface = viewer.DrawInterface,
            AudioOpened = recording == null ? null : recording.Attach,
        });
        host.Run();
        return player.Finished ? Verdict(record, engine) : 0;
    }

    /// <summary>0 when the battle ended with the recorded figures, 1 (and what differs) when it did not.</summary>
    static int Verdict(SceneRecord record, GameEngine engine)
    {
        var replayed = BattleSummary.Read(engine);
        string differences = BattleSummary.Differences(record.Summary, replayed);
        if (differences.Length == 0)
        {
            Console.Error.WriteLine($"Replay of {record.SceneName} ended as recorded: {BattleSummary.Describe(replayed)}.");
            return 0;
        }
        Console.Error.WriteLine($"Replay of {record.SceneName} did not end as recorded: {differences}.");
        return 1;
    }
}
