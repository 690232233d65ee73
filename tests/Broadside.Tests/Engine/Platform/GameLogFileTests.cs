/*
 * Checks that the log file is capped, with one older file kept beside it under the suffix .1. Both
 * tests write to a temporary folder through GameLog and then inspect the files' lengths, number
 * and text.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Platform;

public class GameLogFileTests
{
    [Fact]
    public void The_log_file_stays_under_its_cap_across_runs_keeping_one_older_file()
    {
        using var folder = new TempFolder();
        var path = folder.File("broadside.log");
        const long cap = 4000;
        for (int run = 0; run < 5; run++)
        {
            // Disposed at the end of each pass, so the next run attaches to a path the previous
            // log has let go.
            using var log = new GameLog { Quiet = true, FileCap = cap };
            log.AttachFile(path);
            // Each message has at least 46 characters, so a run writes over 9000 and passes the
            // cap of 4000 more than once.
            for (int i = 0; i < 200; i++) log.Info($"run {run} line {i} with some words to make it longer");
        }

        Assert.InRange(new FileInfo(path).Length, 1, cap + 200);
        // The extra 200 leaves room for a line that carries the file slightly over the cap.
        Assert.InRange(new FileInfo(path + ".1").Length, 1, cap + 200);
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
        Assert.Contains("run 4 line 199", File.ReadAllText(path));
    }

    [Fact]
    public void A_file_already_over_the_cap_is_set_aside_when_attached_and_earlier_lines_are_kept()
    {
        using var folder = new TempFolder();
        var path = folder.File("broadside.log");
        File.WriteAllText(path, new string('x', 5000));
        using var log = new GameLog { Quiet = true, FileCap = 4000 };
        // Logged while there is no file, so the log has to hold this line and write it on
        // attaching, ahead of later ones.
        log.Warning("said before the file was attached");

        log.AttachFile(path);
        log.Info("said after");

        Assert.Equal(5000, new FileInfo(path + ".1").Length);
        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.Contains("said before", lines[0]);
    }
}
