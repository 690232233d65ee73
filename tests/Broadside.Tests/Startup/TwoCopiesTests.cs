/*
 * Plays one seeded battle in two processes with separate profiles, and starts a third process on
 * the first one's profile while it is in use. The third must be refused, and the first must finish
 * without errors. Its saved values are then compared with those of the undisturbed reference run,
 * which shows that the refused copy cost it nothing.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Startup;

public class TwoCopiesTests
{
    /// <summary>
    /// Ends with the option name, so each call only appends its profile path.
    /// </summary>
    static readonly string[] Battle = ["--headless", "--seconds", "120", "--scene", "Map001", "--autopilot", "--seed", "1", "--profile"];

    [Fact]
    public void A_second_copy_on_the_same_profile_is_turned_away_and_the_first_keeps_every_gain()
    {
        using var folder = new TempFolder();
        var shared = folder.File("shared/profile.db");
        var alone = folder.File("alone/profile.db");

        using var first = GameProcess.Start([.. Battle, shared]);
        using var reference = GameProcess.Start([.. Battle, alone]); // the same battle with no one in the way
        // Without this wait the second copy could open the profile first, and the wrong process
        // would be refused.
        WaitUntilOpened(shared);
        var (secondExit, secondOut, secondErr) = GameProcess.Run([.. Battle, shared]);
        var (firstExit, firstOut, _) = first.WaitForExit();
        Assert.Equal(0, reference.WaitForExit().ExitCode);

        Assert.Equal(2, secondExit);
        Assert.Equal("", secondOut);
        Assert.StartsWith(ProfileUnavailableException.InUseMessage, secondErr.Trim());
        Assert.Equal(0, firstExit);
        Assert.Contains("\"errors\":0", firstOut);

        var log = new GameLog { Quiet = true };
        using var sharedProfile = new SqliteProfileStore(shared, log);
        using var aloneProfile = new SqliteProfileStore(alone, log);
        // Rules out a hollow match: two profiles that gained nothing would also compare equal.
        Assert.True(aloneProfile.GetInt("PlayerGold") > 0 && aloneProfile.GetInt("PlayerExperience") > 0);
        Assert.Equal(Gains(aloneProfile), Gains(sharedProfile));
    }

    // The two runs start a moment apart, so the wall-clock dates they stamp may differ by a second.
    static IEnumerable<KeyValuePair<string, object>> Gains(SqliteProfileStore profile) =>
        profile.Snapshot().Where(p => !p.Key.EndsWith("Date", StringComparison.Ordinal)).OrderBy(p => p.Key);

    /// <summary>
    /// Polls the log every 50 milliseconds for the word "opened" and fails the test after one
    /// minute.
    /// </summary>
    static void WaitUntilOpened(string profile)
    {
        var logFile = ProfileLocation.LogPathFor(profile);
        var deadline = DateTime.UtcNow.AddMinutes(1);
        while (DateTime.UtcNow < deadline)
        {
            if (File.Exists(logFile) && File.ReadAllText(logFile).Contains("opened")) return;
            Thread.Sleep(50);
        }
        Assert.Fail("the first copy never opened its profile");
    }
}
