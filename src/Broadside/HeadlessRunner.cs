/*
 * Steps the engine through a set number of frames of equal simulated length, then prints one JSON
 * report to standard output. In each frame the autopilot acts first and the watchers look
 * afterwards, so they see the state that frame left. A quit request, or an autopilot run finishing
 * the campaign, ends the loop early.
 */
using System.Diagnostics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>Runs the game without a window for a number of simulated seconds and prints the run report.</summary>
public static class HeadlessRunner
{
    /// <summary>Runs for the given seconds, or exactly <paramref name="frameCount"/> frames (a replay's).</summary>
    public static int Run(GameEngine engine, CommandLine options, Autopilot? autopilot, int? frameCount = null, Action<RunReport>? reported = null)
    {
        // A part frame rounds up: at 1/60 s a frame, 0.99 s gives 59.4, so 60 frames. A given
        // frame count overrides the seconds.
        int frames = frameCount ?? (int)Math.Ceiling(options.Seconds / HeadlessHost.FrameSeconds);
        var wall = Stopwatch.StartNew();
        var allocation = new SteadyAllocation(frames);
        var windows = new FixedStepWindows(engine.Stats);
        double? battleEndedAt = null;
        var battles = new BattleCounter();
        var firstBattle = new FirstBattleWatch();
        var campaign = new CampaignWatch(engine);
        // A bot that finishes the campaign has done what the run was for: the report shows when.
        for (int i = 0; i < frames && !engine.QuitRequested && !(autopilot != null && campaign.FinishedNow); i++)
        {
            allocation.BeforeFrame();
            autopilot?.BeforeFrame();
            engine.Frame(HeadlessHost.FrameSeconds);
            // Only full windows of 600 frames count: a run of 1500 leaves its last 300 out, and
            // one under 600 reports 0.
            windows.AfterFrame();
            battles.Observe(engine);
            firstBattle.Observe(engine);
            campaign.Observe(engine);
            // Set once, so later battles leave it alone. A battle ending at 58 s of a 60 s run
            // gets a time here but no FirstBattle, which needs 5 s more.
            if (battleEndedAt == null && engine.Battle()._GameEnd) battleEndedAt = Math.Round(engine.Time.Time, 1);
        }
        var report = new RunReport
        {
            Scene = engine.ActiveScene?.Name,
            GameSeconds = Math.Round(engine.Time.Time, 3),
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 3),
            Frames = engine.Stats.Frames,
            FixedSteps = engine.Stats.FixedSteps,
            MsPerFixedStep = Math.Round(engine.Stats.MillisecondsPerFixedStep, 4),
            WorstWindowMsPerFixedStep = Math.Round(windows.WorstMilliseconds, 4),
            BytesAllocatedPerFrame = Math.Round(allocation.BytesPerFrame, 1),
            Errors = engine.Log.ErrorCount,
            Battles = battles.Battles,
            TutorialPlayed = battles.TutorialPlayed,
            BattlesAfterTutorial = battles.BattlesAfterTutorial,
            CaptainName = engine.Store.GetString(ProfileKeys.PlayerName) is { Length: > 0 } name ? name : null,
            Campaign = campaign.Progress(engine),
        };
        report = BattleReport.Fill(engine, report) with { BattleEndedAt = battleEndedAt, FirstBattle = firstBattle.Outcome };
        Console.Out.WriteLine(report.ToJson());
        reported?.Invoke(report);
        // Logged errors show only in the report, not in this code; a replay returns its own
        // verdict instead.
        return 0;
    }
}
