using System.Diagnostics;
using System.Text.Json;
using Broadside.Content;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content.Maps;

/// <summary>
/// The bot sails every registered map for a minute in the game's own headless run (one process per
/// map, a few at a time), each on a fresh profile: nothing may log an error and the battle must be
/// under way on the map's own stage.
/// </summary>
public class MapAutopilotRunTests
{
    const int Seconds = 60;

    [Fact]
    public void A_minute_of_autopilot_on_every_map_logs_no_error()
    {
        var game = GameAssembly();
        using var folder = new TempFolder();
        var reports = new JsonElement[MapCatalogue.Plans.Count];
        Parallel.For(0, reports.Length, new ParallelOptions { MaxDegreeOfParallelism = 6 }, i =>
            reports[i] = Run(game, MapCatalogue.Plans[i].Name, folder.File($"map{i + 1}.db")));

        for (int i = 0; i < reports.Length; i++)
        {
            var report = reports[i];
            string map = MapCatalogue.Plans[i].Name;
            Assert.True(report.GetProperty("scene").GetString() == map, $"{map}: ended in {report.GetProperty("scene")}");
            Assert.True(report.GetProperty("errors").GetInt32() == 0, $"{map}: {report}");
            Assert.True(report.GetProperty("frames").GetInt64() >= Seconds * 60, $"{map}: {report}");
            Assert.True(report.GetProperty("stage").GetInt32() == i + 1, $"{map}: {report}");
        }
    }

    static JsonElement Run(string game, string map, string profile)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { game, "--headless", "--scene", map, "--autopilot", "--seconds", Seconds.ToString(), "--seed", "1", "--profile", profile })
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        Assert.True(process.ExitCode == 0 && last != null, $"{map}: exit {process.ExitCode}\n{stderr.Result}");
        return JsonDocument.Parse(last!).RootElement.Clone();
    }

    /// <summary>The game built beside these tests, in the same configuration.</summary>
    static string GameAssembly()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        string configuration = here.Parent!.Name;
        var root = here;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Broadside.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        var game = Path.Combine(root!.FullName, "src", "Broadside", "bin", configuration, "net10.0", "Broadside.dll");
        Assert.True(File.Exists(game), $"build the game first: {game} is missing");
        return game;
    }
}
