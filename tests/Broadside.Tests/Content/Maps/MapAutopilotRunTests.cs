using System.Globalization;
using System.Text.Json;
using Broadside.Content;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content.Maps;

/// <summary>
/// The bot sails every registered map for a minute in the game's own headless run (one process per
/// map, a few at a time), each on a fresh profile: nothing may log an error and the battle must be
/// under way on the map's own stage (or, if it ended within the minute, the bot has gone on from it).
/// </summary>
public class MapAutopilotRunTests
{
    const int Seconds = 60;

    [Fact]
    public void A_minute_of_autopilot_on_every_map_logs_no_error()
    {
        Assert.True(File.Exists(GameProcess.Executable), $"build the game first: {GameProcess.Executable} is missing");
        using var folder = new TempFolder();
        var reports = new JsonElement[MapCatalogue.Plans.Count];
        Parallel.For(0, reports.Length, new ParallelOptions { MaxDegreeOfParallelism = 6 }, i =>
            reports[i] = Run(MapCatalogue.Plans[i].Name, folder.File($"map{i + 1}.db")));

        for (int i = 0; i < reports.Length; i++)
        {
            var report = reports[i];
            string map = MapCatalogue.Plans[i].Name;
            // A battle that ended inside the minute sends the bot home and on to the next stage.
            bool movedOn = report.GetProperty("battles").GetInt32() >= 1;
            Assert.True(movedOn || report.GetProperty("scene").GetString() == map, $"{map}: ended in {report.GetProperty("scene")}");
            Assert.True(report.GetProperty("errors").GetInt32() == 0, $"{map}: {report}");
            Assert.True(report.GetProperty("frames").GetInt64() >= Seconds * 60, $"{map}: {report}");
            Assert.True(movedOn || report.GetProperty("stage").GetInt32() == i + 1, $"{map}: {report}");
        }
    }

    static JsonElement Run(string map, string profile)
    {
        var (exitCode, stdout, stderr) = GameProcess.Run("--headless", "--scene", map, "--autopilot", "--seconds", Seconds.ToString(CultureInfo.InvariantCulture), "--seed", "1", "--profile", profile);
        var last = stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        Assert.True(exitCode == 0 && last != null, $"{map}: exit {exitCode}\n{stderr}");
        return JsonDocument.Parse(last!).RootElement.Clone();
    }
}
