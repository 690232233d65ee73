/*
 * Runs the real game as a child process and judges it by exit code, output and the files it
 * leaves. One test gives it unwritable audio targets and expects an early refusal; the other stops
 * a long run with a signal and checks the sizes in the WAV header. Cases the platform cannot stage
 * return early and pass unchecked.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using Broadside.Tests.Support;

namespace Broadside.Tests.Startup;

/// <summary>The --audio-out file: a target that cannot be written stops the run before anything loads; a run ended by a signal leaves a file that plays.</summary>
public class AudioOutTargetTests
{
    [Theory]
    [InlineData("missing folder", "does not exist")]
    [InlineData("a folder", "it is a folder")]
    [InlineData("full disk", "the disk is full")]
    public void A_target_that_cannot_be_written_is_one_line_and_exit_2_with_the_profile_untouched(string kind, string says)
    {
        if (kind == "full disk" && !File.Exists("/dev/full")) return;
        using var folder = new TempFolder();
        var profile = folder.File("profile.db");
        RawProfile.Create(profile, ("PlayerName", "'Anne'"), ("PlayingStage", "3"));
        string target = kind switch
        {
            "missing folder" => Path.Combine(folder.File("no such folder"), "battle.wav"),
            "a folder" => folder.Path,
            _ => "/dev/full",
        };
        // Taken once the profile exists, so the comparison at the end catches both a changed
        // profile and any stray new file.
        var before = RawProfile.FolderContents(folder.Path);

        var (exitCode, stdout, stderr) = GameProcess.Run("--headless", "--seconds", "1", "--scene", "Map001", "--profile", profile, "--audio-out", target);

        Assert.Equal(2, exitCode);
        Assert.Equal("", stdout);
        var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("--audio-out", line);
        Assert.Contains(says, line);
        Assert.Equal(before, RawProfile.FolderContents(folder.Path));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_run_stopped_by_a_signal_finishes_the_wav_header(string signal)
    {
        if (OperatingSystem.IsWindows()) return;
        // A test run started in the background inherits SIGINT ignored, and hands that on to the game.
        if (signal == "INT" && InterruptIgnored()) return;
        using var folder = new TempFolder();
        string wav = folder.File("battle.wav");
        // The run is far too long to end by itself, so the exit comes from the signal.
        using var game = GameProcess.Start("--headless", "--seconds", "100000", "--scene", "Map001", "--profile", folder.File("profile.db"), "--audio-out", wav);
        // Polls until real sound data is on disk. After 60 seconds it goes on regardless, and the
        // length check below fails for a file still too short.
        var wait = Stopwatch.StartNew();
        while ((!File.Exists(wav) || new FileInfo(wav).Length < 200_000) && wait.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(100);
        using (var kill = Process.Start("kill", ["-" + signal, game.Id.ToString(CultureInfo.InvariantCulture)])) kill.WaitForExit();
        var (exitCode, _, _) = game.WaitForExit();

        Assert.Equal(0, exitCode);
        var bytes = File.ReadAllBytes(wav);
        Assert.True(bytes.Length > 200_000);
        // The size at offset 4 leaves out the first 8 bytes, and the one at offset 40 the whole
        // 44-byte header: a file of 300,044 bytes holds 300,036 and 300,000.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(bytes.Length - 44, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
    }

    static bool InterruptIgnored()
    {
        const string status = "/proc/self/status";
        // Without this file the signal counts as not ignored, and the test goes ahead.
        if (!File.Exists(status)) return false;
        // The mask is hexadecimal, with signal n at bit n - 1, so SIGINT (2) is 0x2. A mask ending
        // in 6 has it set; one ending in 4 does not.
        foreach (var line in File.ReadLines(status))
            if (line.StartsWith("SigIgn:", StringComparison.Ordinal))
                return (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & 0x2) != 0;
        return false;
    }
}
