/*
 * Runs the export and import commands in child processes and judges them by exit code, output and
 * the files left behind. The round trip compares a snapshot of the source profile, taken before
 * the export, with one read from the imported profile. The two refusals check that a failed
 * command leaves its destination as it was: the profile unchanged, or no save file made.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Profile.Snapshot;
using Broadside.Tests.Support;

namespace Broadside.Tests.Startup;

/// <summary>--export and --import as a script runs them: one line, exit 0 or 2, no window, nothing asked.</summary>
public class SaveFileCommandTests
{
    const int QuestSlots = QuestPanelBuilder.Slots;

    [Fact]
    public void Exporting_one_profile_and_importing_into_a_fresh_one_gives_every_key_of_the_snapshot_equal()
    {
        using var folder = new TempFolder();
        string from = folder.File("from.db"), to = folder.File("to.db"), save = folder.File("backups/save.json");
        string expected;
        // The block closes the store before the game starts, because the child process has to open
        // the same file.
        using (var store = new SqliteProfileStore(from, new GameLog { Quiet = true }))
            expected = SnapshotProfiles.Keys(SnapshotProfiles.Played(store, QuestSlots), QuestSlots);

        var export = GameProcess.Run("--profile", from, "--export", save);
        Assert.True(export.ExitCode == 0, export.Stderr);
        Assert.Equal("Exported", export.Stdout.Trim().Split(' ')[0]);
        // Trimming removes the final line break, so a single piece after the split means one line
        // was printed.
        Assert.Single(export.Stdout.Trim().Split('\n'));

        var import = GameProcess.Run("--profile", to, "--import", save);
        Assert.True(import.ExitCode == 0, import.Stderr);
        Assert.Contains("captain Anne Bonny, level 3, 12345 gold, 67 diamonds, stage 5", import.Stdout);

        using var imported = new SqliteProfileStore(to, new GameLog { Quiet = true });
        Assert.Equal(expected, SnapshotProfiles.Keys(imported, QuestSlots));
    }

    [Fact]
    public void A_refused_import_is_one_line_and_exit_code_2_and_the_profile_file_is_untouched()
    {
        using var folder = new TempFolder();
        string profile = folder.File("profile.db"), save = folder.File("save.json");
        // The values are SQL literals, which is why the name carries its own quotes inside the
        // string.
        RawProfile.Create(profile, ("PlayerName", "'Mary'"), ("PlayerGold", "500"));
        var before = RawProfile.Rows(profile);
        // The text stops inside the first item, with its object, the array and the outer object
        // all left open.
        File.WriteAllText(save, "{\"Items\":[{\"PlayerName\":\"Anne\",\"PlayerLevel\":1");

        var (exitCode, stdout, stderr) = GameProcess.Run("--profile", profile, "--import", save);

        Assert.Equal(2, exitCode);
        Assert.Equal("", stdout);
        Assert.Equal("Import refused, the profile was not changed: the file ends before the save is complete (it was cut short).", stderr.Trim());
        Assert.Equal(before, RawProfile.Rows(profile));
    }

    [Fact]
    public void A_profile_without_a_captain_yet_is_not_exported_as_a_backup_that_would_not_restore()
    {
        using var folder = new TempFolder();
        // Neither file is created here: the export is pointed at a profile path where nothing
        // exists yet.
        string profile = folder.File("profile.db"), save = folder.File("save.json");

        var (exitCode, _, stderr) = GameProcess.Run("--profile", profile, "--export", save);

        Assert.Equal(2, exitCode);
        Assert.Contains("cannot be saved as a file yet", stderr);
        Assert.False(File.Exists(save));
    }
}
