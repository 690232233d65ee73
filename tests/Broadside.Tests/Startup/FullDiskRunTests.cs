using System.Diagnostics;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Startup;

/// <summary>
/// The game on a disk with no room left, for real: a small memory file system (mounting one needs root
/// on Linux; elsewhere these tests have nothing to run on and pass without checking).
/// </summary>
public class FullDiskRunTests
{
    static readonly string[] Battle = ["--headless", "--seconds", "300", "--scene", "Map001", "--autopilot", "--seed", "3", "--profile"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disk_that_fills_in_play_loses_nothing_once_freed_and_names_what_it_could_not_save(bool freedInTime)
    {
        using var folder = new TempFolder();
        using var disk = SmallDisk.TryMount(folder.File("disk"), "200k");
        if (disk == null) return;
        var profile = Path.Combine(disk.Path, "profile.db");

        using var game = GameProcess.Start([.. Battle, profile]);
        WaitForLog(profile, "opened");
        disk.Fill(); // before the first battle ends (about a second of wall time in)
        if (freedInTime)
        {
            Thread.Sleep(2000);
            disk.Free();
        }
        var (exitCode, stdout, stderr) = game.WaitForExit();

        Assert.DoesNotContain("\"errors\":0", stdout); // the run report counts the failed writes
        if (freedInTime)
        {
            Assert.Equal(0, exitCode);
            using var store = new SqliteProfileStore(profile, new GameLog { Quiet = true });
            Assert.True(store.GetInt("ScoreStage1") > 0 && store.GetInt("PlayerGold") > 0 && store.GetInt("PlayerExperience") > 0);
            // The log file, on the same disk, picked up again and holds the failure and the recovery.
            string log = File.ReadAllText(ProfileLocation.LogPathFor(profile));
            Assert.Contains("could not be written", log);
            Assert.Contains("can be written again", log);
        }
        else
        {
            Assert.Equal(2, exitCode); // not a crash (134) and not a silent success
            var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.StartsWith("Progress not saved", StringComparison.Ordinal));
            Assert.Contains("the disk is full", line);
            Assert.Contains("PlayerGold", line);
        }
    }

    static void WaitForLog(string profile, string text)
    {
        var logFile = ProfileLocation.LogPathFor(profile);
        var deadline = DateTime.UtcNow.AddMinutes(1);
        while (DateTime.UtcNow < deadline)
        {
            if (File.Exists(logFile) && File.ReadAllText(logFile).Contains(text)) return;
            Thread.Sleep(20);
        }
        Assert.Fail($"the game never logged '{text}'");
    }

    [Fact]
    public void A_disk_already_full_at_start_is_named_as_such()
    {
        using var folder = new TempFolder();
        using var disk = SmallDisk.TryMount(folder.File("disk"), "200k");
        if (disk == null) return;
        disk.Fill();

        var (exitCode, _, stderr) = GameProcess.Run(["--headless", "--seconds", "1", "--profile", Path.Combine(disk.Path, "profile.db")]);

        Assert.Equal(2, exitCode);
        Assert.Contains("the disk is full", Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    sealed class SmallDisk : IDisposable
    {
        SmallDisk(string path) => Path = path;

        public string Path { get; }

        public static SmallDisk? TryMount(string path, string size)
        {
            if (!OperatingSystem.IsLinux() || Environment.UserName != "root") return null;
            Directory.CreateDirectory(path);
            return Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", path) ? new SmallDisk(path) : null;
        }

        /// <summary>Takes every byte left with a file of its own.</summary>
        public void Fill()
        {
            using var filler = new FileStream(System.IO.Path.Combine(Path, "filler"), FileMode.Create, FileAccess.Write, FileShare.Read, 1, FileOptions.WriteThrough);
            var block = new byte[4096];
            try { while (true) filler.Write(block); }
            catch (IOException) { }
            try { while (true) filler.Write(block, 0, 1); }
            catch (IOException) { }
        }

        public void Free() => File.Delete(System.IO.Path.Combine(Path, "filler"));

        public void Dispose() => Run("umount", "-l", Path);

        static bool Run(string program, params string[] args)
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true };
            foreach (var a in args) start.ArgumentList.Add(a);
            using var p = Process.Start(start)!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
    }
}
