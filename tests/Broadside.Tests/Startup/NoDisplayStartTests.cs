/*
 * Starts the game as a child process with the display variables taken away, then checks its exit
 * code, both output streams and that no profile file appeared.
 */
using System.Diagnostics;
using Broadside.Tests.Support;

namespace Broadside.Tests.Startup;

/// <summary>The game started with no display says so in one line and exits with 2, instead of crashing.</summary>
public class NoDisplayStartTests
{
    [Fact]
    public async Task Starting_the_window_without_a_display_prints_one_line_and_exits_with_2()
    {
        using var folder = new TempFolder();
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { GameProcess.Executable, "--profile", folder.File("profile.db") }) start.ArgumentList.Add(arg);
        // Only the child's copy of the environment changes; the test process keeps its own
        // variables.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var process = Process.Start(start)!;
        // Both reads begin before the wait, since a child that fills an unread pipe would block
        // and not exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        // If the child is still running after 60 seconds, the wait throws and the test fails
        // instead of hanging.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await process.WaitForExitAsync(timeout.Token);

        Assert.Equal(2, process.ExitCode);
        Assert.Equal("No display found: set DISPLAY, or use --headless", (await errors).Trim());
        Assert.Equal("", await output);
        Assert.False(File.Exists(folder.File("profile.db")), "nothing is written before the check");
    }
}
