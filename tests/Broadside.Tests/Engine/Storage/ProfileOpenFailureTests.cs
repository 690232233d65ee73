/*
 * Checks how opening a profile fails when the path is unusable, when another store holds it, or
 * when another program has it locked. Arrange builds each bad path inside a temp folder, and the
 * tests compare a listing of that folder from before and after the refusal to show that nothing
 * changed. The two lock tests go on to release the file and open it again, so a refusal must not
 * leave the profile unusable.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Storage;

/// <summary>Paths and files that cannot hold a session: a clear refusal, and nothing written, moved or set aside.</summary>
public class ProfileOpenFailureTests
{
    /// <summary>
    /// Each row gives the kind that Arrange builds, the expected problem and a fragment the message
    /// must contain. The kind strings must match the cases in Arrange, since an unknown kind falls
    /// through to the blank path.
    /// </summary>
    public static TheoryData<string, ProfileProblem, string> UnusablePaths() => new()
    {
        { "folder", ProfileProblem.CannotOpen, "is a folder" },
        { "under a file", ProfileProblem.CannotOpen, "is a file, not a folder" },
        { "read-only file", ProfileProblem.ReadOnly, "the file is read-only" },
        { "read-only folder", ProfileProblem.ReadOnly, "its folder is read-only" },
        { "lock file is a folder", ProfileProblem.CannotOpen, "is a folder where Broadside keeps its lock file" },
        { "another program's database", ProfileProblem.CannotOpen, "another program's database (it holds the tables 'contacts', 'notes'); it was left untouched" },
        { "named pipe", ProfileProblem.CannotOpen, "not a regular file" },
        { "empty", ProfileProblem.CannotOpen, "empty" },
        { "blank", ProfileProblem.CannotOpen, "empty" },
    };

    [Theory]
    [MemberData(nameof(UnusablePaths))]
    public void An_unusable_path_is_refused_and_nothing_is_touched(string kind, ProfileProblem problem, string says)
    {
        using var folder = new TempFolder();
        string path = Arrange(kind, folder);
        // Taken after Arrange and before the constructor runs, so a lock file, journal or renamed
        // profile left by the failed open would show up as a difference.
        var before = RawProfile.FolderContents(folder.Path);
        var log = new GameLog { Quiet = true };
        try
        {
            var refused = Assert.Throws<ProfileUnavailableException>(() => new SqliteProfileStore(path, log));

            Assert.Equal(problem, refused.Problem);
            Assert.Contains(says, refused.Message);
            // Empty and blank paths are left out because they have no full path to name, and
            // Path.GetFullPath throws on an empty string.
            if (path.Trim().Length > 0) Assert.Contains(Path.GetFullPath(path), refused.Message);
            Assert.DoesNotContain('\n', refused.Message);
            Assert.Equal(before, RawProfile.FolderContents(folder.Path));
            // The refusal reaches the caller as an exception only; it must not be logged as an
            // error as well.
            Assert.Equal(0, log.ErrorCount);
        }
        finally
        {
            // Clears the read-only flags set by Arrange before the temp folder is disposed, even
            // when an assertion failed, because a read-only entry can block deletion.
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories))
                File.SetAttributes(entry, File.GetAttributes(entry) & ~FileAttributes.ReadOnly);
        }
    }

    static string Arrange(string kind, TempFolder folder)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(folder.File("profile.db"));
                return folder.File("profile.db");
            case "under a file":
                File.WriteAllText(folder.File("saves"), "a file where a folder should be");
                // The parent "saves" is a file, so the missing folder "deeper" cannot be created
                // beneath it.
                return Path.Combine(folder.File("saves"), "deeper", "profile.db");
            case "read-only file":
                RawProfile.Create(folder.File("profile.db"), ("PlayerGold", "500"));
                File.SetAttributes(folder.File("profile.db"), FileAttributes.ReadOnly);
                return folder.File("profile.db");
            case "read-only folder":
                Directory.CreateDirectory(folder.File("locked"));
                // On Unix the read-only attribute removes the write permission from the folder, so
                // no file can be created inside it. The profile itself doesn't exist in this case.
                File.SetAttributes(folder.File("locked"), FileAttributes.Directory | FileAttributes.ReadOnly);
                return Path.Combine(folder.File("locked"), "profile.db");
            case "lock file is a folder":
                RawProfile.Create(folder.File("profile.db"), ("PlayerGold", "500"));
                Directory.CreateDirectory(folder.File("profile.db.lock.d"));
                Directory.Move(folder.File("profile.db.lock.d"), folder.File("profile.db.lock"));
                return folder.File("profile.db");
            case "another program's database":
                // A valid SQLite file with tables but no profile table. They are created as notes,
                // contacts, while the expected message lists them in alphabetical order.
                RawProfile.Execute(folder.File("profile.db"), "CREATE TABLE notes(id INTEGER PRIMARY KEY, body TEXT); CREATE TABLE contacts(name TEXT); INSERT INTO notes(body) VALUES ('keep me');");
                return folder.File("profile.db");
            case "named pipe":
                // Waits for mkfifo to finish, so the pipe exists before the folder is listed and
                // the store tries to open it.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", folder.File("profile.db"))) mkfifo.WaitForExit();
                return folder.File("profile.db");
            case "empty": return "";
            default: return "   ";
        }
    }

    [Fact]
    public void A_second_store_on_an_open_profile_is_refused_until_the_first_closes()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        var log = new GameLog { Quiet = true };
        var first = new SqliteProfileStore(path, log);
        first.SetInt("PlayerGold", 700);

        var refused = Assert.Throws<ProfileUnavailableException>(() => new SqliteProfileStore(path, log));
        Assert.Equal(ProfileProblem.InUse, refused.Problem);
        Assert.StartsWith(ProfileUnavailableException.InUseMessage, refused.Message);
        first.SetInt("PlayerGold", 800); // the holder goes on untroubled

        // Disposing the first store must release its hold at once, since the next line opens the
        // same path without waiting. The value read back is 800, the write made after the refusal.
        first.Dispose();
        using var second = new SqliteProfileStore(path, log);
        Assert.Equal(800, second.GetInt("PlayerGold"));
    }

    [Fact]
    public void A_file_another_program_keeps_locked_is_waited_for_briefly_then_left_as_it_was()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        RawProfile.Create(path, ("PlayerGold", "123456"), ("PlayerName", "'Anne'"));
        var before = RawProfile.FolderContents(folder.Path);
        using var holder = RawProfile.Open(path);
        // BEGIN EXCLUSIVE takes the lock immediately instead of at the first write, so the store
        // meets a locked file from its very first access.
        RawProfile.Execute(holder, "PRAGMA locking_mode=EXCLUSIVE; BEGIN EXCLUSIVE;");

        var waited = System.Diagnostics.Stopwatch.StartNew();
        var refused = Assert.Throws<ProfileUnavailableException>(() => new SqliteProfileStore(path, new GameLog { Quiet = true }));

        Assert.Equal(ProfileProblem.Busy, refused.Problem);
        // The upper bound catches a store that waits without limit; the range accepts an immediate
        // refusal too.
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 15);
        Assert.Equal(before, RawProfile.FolderContents(folder.Path));

        // In exclusive locking mode a commit alone keeps the file lock, so the mode is set back to
        // normal and the connection closed before the store tries again.
        RawProfile.Execute(holder, "COMMIT; PRAGMA locking_mode=NORMAL;");
        holder.Close();
        using var store = new SqliteProfileStore(path, new GameLog { Quiet = true });
        Assert.Null(store.MovedAsideTo);
        Assert.Equal(123456, store.GetInt("PlayerGold"));
    }
}
