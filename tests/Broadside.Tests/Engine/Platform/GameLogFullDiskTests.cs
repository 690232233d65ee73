/*
 * Attaches a log to a device that refuses its writes and checks that logging goes on in memory
 * while FileWorking turns false.
 */
using Broadside.Engine;

namespace Broadside.Tests.Engine.Platform;

public class GameLogFullDiskTests
{
    [Fact]
    public void A_log_file_on_a_full_disk_never_throws_and_the_lines_go_on_in_memory()
    {
        if (!File.Exists("/dev/full")) return; // Linux only: a device where every write fails as on a full disk
        using var log = new GameLog { Quiet = true };
        log.AttachFile("/dev/full");

        var error = Record.Exception(() =>
        {
            // More than 200,000 characters in all, so a smaller write buffer cannot hide the
            // failure.
            for (int i = 0; i < 2000; i++) log.Info($"line {i} {new string('x', 100)}");
            log.Error("still here");
        });

        Assert.Null(error);
        Assert.Contains(log.RecentLines, l => l.Contains("still here"));
        Assert.Equal(1, log.ErrorCount);
        Assert.False(log.FileWorking);
    }
}
