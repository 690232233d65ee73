/*
 * Checks that a profile file already held by one store cannot be opened by a second store under
 * another name. The test opens the real file first, builds an alias of the requested kind, and
 * expects the second constructor to throw while the first store keeps writing. Run starts the
 * external link and mount tools and turns their exit code into a bool.
 */
using System.Diagnostics;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Storage;

/// <summary>One store per profile file, whatever path names the file.</summary>
public class ProfileAliasTests
{
    [Theory]
    [InlineData("symbolic link")]
    [InlineData("hard link")]
    [InlineData("a/../p.db through a linked folder")]
    [InlineData("bind mount")]
    public void A_second_store_through_another_name_of_the_same_file_is_refused(string alias)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("real/inner"));
        var real = folder.File("real/p.db");
        var log = new GameLog { Quiet = true };
        using var first = new SqliteProfileStore(real, log);
        first.SetInt("PlayerExperience", 241_900);
        string other;
        switch (alias)
        {
            case "symbolic link":
                other = folder.File("alias.db");
                File.CreateSymbolicLink(other, real);
                break;
            case "hard link":
                other = folder.File("hard.db");
                Assert.True(Run("ln", real, other));
                break;
            case "bind mount":
                // Mounting needs root, so for other users this case returns early and passes
                // without checking anything.
                if (Environment.UserName != "root") return;
                other = folder.File("bound.db");
                // A bind mount needs an existing target, so an empty file is put there first.
                File.WriteAllText(other, "");
                if (!Run("mount", "--bind", real, other)) return;
                break;
            default:
                // The system follows the link before applying "..", so link/../p.db reaches
                // real/p.db. Shortening the path as text would give p.db in the temp folder, which
                // doesn't exist.
                Directory.CreateSymbolicLink(folder.File("link"), folder.File("real/inner"));
                other = Path.Combine(folder.Path, "link", "..", "p.db");
                break;
        }
        try
        {
            var refused = Assert.Throws<ProfileUnavailableException>(() => new SqliteProfileStore(other, log));

            Assert.Equal(ProfileProblem.InUse, refused.Problem);
            Assert.StartsWith(ProfileUnavailableException.InUseMessage, refused.Message);
            first.SetInt("PlayerExperience", 242_000); // the holder goes on untroubled
            Assert.Equal(242_000L, RawProfile.Rows(real)["PlayerExperience"].Value);
        }
        finally
        {
            // Runs before the temp folder is disposed, so the mount is detached by then.
            if (alias == "bind mount") Run("umount", "-l", other);
        }
    }

    static bool Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        p.WaitForExit();
        return p.ExitCode == 0;
    }
}
