/*
 * Checks where the game looks for a profile folder when the environment offers no usable one. The
 * first test runs the executable in an empty temporary folder and expects a refusal that leaves
 * the folder empty. The second calls ProfileLocation.UnixDataHome directly, without a process.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Startup;

public class NoDataFolderTests
{
    [Fact]
    public void Without_a_home_folder_or_a_data_folder_the_game_refuses_rather_than_make_a_profile_where_it_was_started()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new TempFolder();
        using var game = GameProcess.Start(start =>
        {
            start.WorkingDirectory = folder.Path;
            // This path is never created, so HOME is set but leads nowhere; creating it would also
            // break the empty-folder check at the end.
            start.Environment["HOME"] = folder.File("no-such-home");
            start.Environment.Remove("XDG_DATA_HOME");
        }, "--headless", "--seconds", "1");

        var (exitCode, stdout, stderr) = game.WaitForExit();

        Assert.Equal(2, exitCode);
        Assert.Equal("", stdout);
        var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("XDG_DATA_HOME", line);
        Assert.Contains("HOME", line);
        Assert.Contains("--profile", line);
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Path));
    }

    [Theory]
    [InlineData("/data", "/home/anne", "/data")]
    [InlineData("", "EXISTING", "EXISTING/.local/share")]
    [InlineData("relative/data", "EXISTING", "EXISTING/.local/share")]
    public void The_data_folder_is_always_an_absolute_path(string xdg, string home, string expected)
    {
        using var folder = new TempFolder();
        home = home.Replace("EXISTING", folder.Path);
        Assert.Equal(expected.Replace("EXISTING", folder.Path), ProfileLocation.UnixDataHome(xdg, home));
        // An absolute xdg settles the result without home, so the "/data" row swaps in an empty
        // one to make the relative home count.
        Assert.Throws<ProfileUnavailableException>(() => ProfileLocation.UnixDataHome(xdg == "/data" ? "" : xdg, "relative-home"));
    }
}
