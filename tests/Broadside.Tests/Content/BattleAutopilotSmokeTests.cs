/*
 * Plays each registered battle for a minute in a game process of its own and gathers what went
 * wrong. The test runs the scenes in parallel; for each, a helper prepares a temporary profile,
 * starts the game on it and reads the report it prints. A null from the helper means success, any
 * text is the failure.
 */
using System.Text.Json;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content;

/// <summary>Every registered battle, played for a minute by the game itself with the autopilot: no error.</summary>
public class BattleAutopilotSmokeTests
{
    /// <summary>The game itself, headless with the autopilot, a minute in every battle (a few at a time).</summary>
    [Fact]
    public void Every_battle_plays_a_minute_with_the_autopilot_without_an_error()
    {
        // Several threads add failures at once, and collecting them lets one run name each failing
        // battle.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(GameScenes.Registered().Where(GameScenes.IsBattle), new ParallelOptions { MaxDegreeOfParallelism = 4 }, scene =>
        {
            string? failure = PlayAMinute(scene);
            if (failure != null) failures.Add(scene + ": " + failure);
        });
        Assert.True(failures.IsEmpty, string.Join(Environment.NewLine, failures.Order()));
    }

    static string? PlayAMinute(string sceneName)
    {
        using var folder = new TempFolder();
        string profile = folder.File("profile.db");
        // Both are disposed before the game process starts, so it opens a profile that this
        // process has let go.
        using (var log = new GameLog { Quiet = true })
        using (var store = new SqliteProfileStore(profile, log))
            GameScenes.Prepare(store, sceneName);

        var (exitCode, stdout, stderr) = GameProcess.Run("--headless", "--scene", sceneName, "--seconds", "60",
            "--autopilot", "--seed", "1", "--profile", profile);
        if (exitCode != 0) return "exit code " + exitCode + Environment.NewLine + stderr;
        // The report is the last line printed; Trim drops the final newline, which would otherwise
        // leave an empty or blank last piece.
        using var report = JsonDocument.Parse(stdout.Trim().Split('\n')[^1]);
        int errors = report.RootElement.GetProperty("errors").GetInt32();
        if (errors != 0) return errors + " errors" + Environment.NewLine + stderr;
        int frames = report.RootElement.GetProperty("frames").GetInt32();
        // 60 seconds at 60 frames each make 3600, so a run that ends early fails even without an
        // error.
        return frames == 60 * 60 ? null : "stopped after " + frames + " frames";
    }
}
