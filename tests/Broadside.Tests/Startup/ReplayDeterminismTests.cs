/*
 * Runs the game as a child process twice, once with --record and once with --replay on the file
 * the first run wrote, and compares what the two runs report. Each test works in its own temporary
 * folder, and the recording must succeed before its replay is started. Battles are compared
 * through the JSON report on standard output, which Figures reduces to the values that must
 * repeat; the tutorial is judged by the messages on standard error. The last test covers a
 * replay's effect on disk and the refusal of a damaged recording.
 */
using System.Globalization;
using System.Text.Json;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Startup;

/// <summary>Battles recorded with --record and played back with --replay end the same in every figure but timings.</summary>
public class ReplayDeterminismTests
{
    /// <summary>
    /// Report properties that depend on the machine and the moment; a new measurement of that sort
    /// must be listed here or the comparison will fail from run to run.
    /// </summary>
    static readonly string[] Timings = ["wallSeconds", "msPerFixedStep", "worstWindowMsPerFixedStep", "bytesAllocatedPerFrame"];
    const int Campaign = 1, Survival = 2, Wanted = 3;

    /// <summary>
    /// Each row gives map, mode, stage, seed and seconds; stage 0 means that no stage is written to
    /// the profile, as in the survival row.
    /// </summary>
    public static TheoryData<string, int, int, int, int> Battles => new()
    {
        { SceneNames.Map(1), Campaign, 1, 1, 85 },
        { SceneNames.Map(4), Campaign, 4, 2, 45 },
        { SceneNames.Map(12), Campaign, 12, 3, 50 },
        { SceneNames.Map(5), Survival, 0, 7, 60 },
        { SceneNames.Map(8), Wanted, 8, 3, 28 },
    };

    [Theory]
    [MemberData(nameof(Battles))]
    public void A_replayed_battle_reports_what_the_recorded_one_did(string map, int mode, int stage, int seed, int seconds)
    {
        using var folder = new TempFolder();
        string profile = folder.File("profile.db"), replay = folder.File("battle.replay");
        // The store is disposed before the game starts, so the child process opens a profile that
        // this process has finished writing.
        using (var store = new SqliteProfileStore(profile, new GameLog { Quiet = true }))
        {
            store.SetInt(ProfileKeys.PlayingMode, mode);
            if (stage > 0) store.SetInt(ProfileKeys.PlayingStage, stage);
        }

        var recorded = GameProcess.Run("--headless", "--scene", map, "--autopilot", "--seed", seed.ToString(CultureInfo.InvariantCulture), "--seconds", seconds.ToString(CultureInfo.InvariantCulture),
            "--profile", profile, "--record", replay);
        Assert.True(recorded.ExitCode == 0, recorded.Stderr);
        // The replay is given no scene, seed, duration or profile, so matching figures show that
        // the recording alone is enough to repeat the battle.
        var replayed = GameProcess.Run("--headless", "--replay", replay);
        Assert.True(replayed.ExitCode == 0, replayed.Stderr);

        Assert.Equal(Figures(recorded.Stdout), Figures(replayed.Stdout));
        Assert.Contains("ended as recorded", replayed.Stderr);
    }

    [Fact]
    public void The_tutorial_reached_from_the_title_replays_to_its_recorded_end()
    {
        using var folder = new TempFolder();
        string replay = folder.File("tutorial.replay");
        var recorded = GameProcess.Run("--headless", "--autopilot", "--seed", "5", "--seconds", "200", "--profile", folder.File("p.db"), "--record", replay);
        Assert.True(recorded.ExitCode == 0, recorded.Stderr);

        var replayed = GameProcess.Run("--headless", "--replay", replay);
        Assert.True(replayed.ExitCode == 0, replayed.Stderr);
        Assert.Contains("Replay of MapTutorial ended as recorded", replayed.Stderr);
        Assert.Contains("win True", replayed.Stderr);
    }

    [Fact]
    public void A_replay_writes_no_profile_and_a_damaged_one_is_refused_in_one_line()
    {
        using var folder = new TempFolder();
        string replay = folder.File("battle.replay"), untouched = folder.File("untouched.db");
        var recorded = GameProcess.Run("--headless", "--scene", SceneNames.Map(1), "--seconds", "5", "--profile", folder.File("p.db"), "--record", replay);
        Assert.True(recorded.ExitCode == 0, recorded.Stderr);

        var played = GameProcess.Run("--headless", "--replay", replay, "--profile", untouched);
        Assert.True(played.ExitCode == 0, played.Stderr);
        Assert.False(File.Exists(untouched));

        var bytes = File.ReadAllBytes(replay);
        // Flipping the lowest bit of the middle byte keeps the file's length, so the damage has to
        // be noticed from the content; in a 1000-byte file, byte 500 changes.
        bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(replay, bytes);
        var refused = GameProcess.Run("--headless", "--replay", replay);
        Assert.Equal(2, refused.ExitCode);
        Assert.Equal("", refused.Stdout);
        var line = Assert.Single(refused.Stderr.Trim().Split('\n'));
        Assert.Contains("cannot be played: it is damaged", line);
    }

    /// <summary>
    /// Parses only the last line of standard output, so earlier lines do not matter. Values are
    /// kept as raw JSON text, which makes numbers match digit for digit with no tolerance, and they
    /// are copied into strings before the document is disposed.
    /// </summary>
    static Dictionary<string, string> Figures(string stdout)
    {
        using var report = JsonDocument.Parse(stdout.Trim().Split('\n')[^1]);
        return report.RootElement.EnumerateObject()
            .Where(p => !Timings.Contains(p.Name))
            .ToDictionary(p => p.Name, p => p.Value.GetRawText());
    }
}
