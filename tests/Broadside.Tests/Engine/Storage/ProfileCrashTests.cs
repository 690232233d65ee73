/*
 * Checks that writes acknowledged by a process survive its sudden death. A separate process writes
 * to the profile and prints an index per write; the test kills it once index 300 has been read,
 * drains the remaining output, then opens the same file here and compares each acknowledged key.
 */
using System.Diagnostics;
using System.Globalization;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Storage;

public class ProfileCrashTests
{
    [Fact]
    public void Killing_a_writer_mid_loop_loses_no_acknowledged_write()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        var writer = typeof(Broadside.Bench.StoreWriterScenario).Assembly.Location;

        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { writer, "write-store-forever", path }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;

        // Holds the last index read, not a count: -1 means none, and index 300 means 301 writes.
        int acknowledged = -1;
        var deadline = Stopwatch.StartNew();
        // The deadline is looked at only between lines, because ReadLine blocks until a line or
        // the end of the output arrives.
        while (acknowledged < 300 && deadline.Elapsed < TimeSpan.FromSeconds(60))
        {
            var line = process.StandardOutput.ReadLine();
            if (line == null) break;
            acknowledged = int.Parse(line, CultureInfo.InvariantCulture);
        }
        process.Kill(); // SIGKILL on Linux: no cleanup runs in the writer
        process.WaitForExit();
        Assert.True(acknowledged >= 300, $"the writer acknowledged only {acknowledged + 1} writes");
        // Lines printed after our last read were acknowledged too.
        string? rest;
        while ((rest = process.StandardOutput.ReadLine()) != null) acknowledged = int.Parse(rest, CultureInfo.InvariantCulture);

        var log = new GameLog { Quiet = true };
        using var store = new SqliteProfileStore(path, log);
        Assert.Null(store.MovedAsideTo);
        // The bound is inclusive because the last printed index was itself acknowledged.
        for (int i = 0; i <= acknowledged; i++)
        {
            Assert.Equal(i, store.GetInt("Key" + i));
            Assert.Equal("value " + i, store.GetString("Text" + i));
        }
    }
}
