/*
 * Puts a temporary profile into one unusable state per case, runs the game on it and expects a
 * refusal that changes nothing. The order matters: the case is set up, the folder's contents are
 * recorded, and only then does the game run. A lock or open store lives in holder until the checks
 * are over, so that the profile stays in use throughout the run.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Startup;

/// <summary>The game started on a profile it cannot use: one clear line, exit code 2, and the folder exactly as it was.</summary>
public class StartupFailureTests
{
    /// <summary>
    /// Each first string must match a case label in the test or its separate check for the locked
    /// profile. A name that matches neither would leave the profile usable, and the test would fail
    /// on the exit code.
    /// </summary>
    public static TheoryData<string, string> Cases() => new()
    {
        // case, what the line says
        { "profile is a folder", "is a folder, not a file" },
        { "profile under a file", "is a file, not a folder" },
        { "read-only profile", "cannot be written: the file is read-only" },
        { "read-only folder", "cannot be written: its folder is read-only" },
        { "empty --profile", "--profile needs a file name" },
        { "empty --screenshot", "--screenshot needs a file name" },
        { "profile open elsewhere", ProfileUnavailableException.InUseMessage },
        { "profile locked by another program", "is locked by another program" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_start_up_failure_is_one_line_and_exit_code_2_and_touches_nothing(string kind, string says)
    {
        using var folder = new TempFolder();
        var profile = folder.File("profile.db");
        RawProfile.Create(profile, ("PlayerName", "'Anne'"), ("PlayerGold", "500"));
        IDisposable? holder = null;
        // The profile path stands last so that a case can swap it through args[^1] and keep the
        // other arguments.
        string[] args = ["--headless", "--seconds", "1", "--profile", profile];
        switch (kind)
        {
            case "profile is a folder": args[^1] = folder.File("saves.db"); Directory.CreateDirectory(args[^1]); break;
            // Uses the profile file as if it were a directory, giving a path that ends in
            // profile.db/profile.db.
            case "profile under a file": args[^1] = Path.Combine(profile, "profile.db"); break;
            case "read-only profile": File.SetAttributes(profile, FileAttributes.ReadOnly); break;
            case "read-only folder":
                Directory.CreateDirectory(folder.File("shut"));
                File.SetAttributes(folder.File("shut"), FileAttributes.Directory | FileAttributes.ReadOnly);
                args[^1] = Path.Combine(folder.File("shut"), "profile.db");
                break;
            case "empty --profile": args[^1] = ""; break;
            case "empty --screenshot": args = ["--screenshot", "", "--profile", profile]; break;
            case "profile open elsewhere": holder = new SqliteProfileStore(profile, new GameLog { Quiet = true }); break;
        }
        // Recorded after the switch, so the folders and files a case makes for itself are part of
        // the expected state.
        var before = RawProfile.FolderContents(folder.Path);
        if (kind == "profile locked by another program")
        {
            // Taken after reading the folder: closing any handle of the file in this process would drop SQLite's locks.
            var connection = RawProfile.Open(profile);
            RawProfile.Execute(connection, "PRAGMA locking_mode=EXCLUSIVE; BEGIN EXCLUSIVE;");
            holder = connection;
        }
        try
        {
            var (exitCode, stdout, stderr) = GameProcess.Run(args);

            Assert.Equal(2, exitCode);
            Assert.Equal("", stdout);
            var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(says, line);
            Assert.Equal(before, RawProfile.FolderContents(folder.Path));
        }
        finally
        {
            // The holder is released first, then the read-only flag is cleared on each entry while
            // other attributes stay. This happens before the temporary folder is disposed at the
            // end of the method, as read-only entries can block deletion.
            holder?.Dispose();
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories))
                File.SetAttributes(entry, File.GetAttributes(entry) & ~FileAttributes.ReadOnly);
        }
    }
}
