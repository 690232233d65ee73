using System.Globalization;
using Broadside.Engine;

namespace Broadside.Game.Battle;

/// <summary>
/// Keeps the battle under way as a replay file in the "replays" folder beside the profile, named after the
/// battle and the time, so every saved replay stays. The game records every battle in the window; a run
/// without a recorder (a replay itself, a test) has nothing to save.
/// </summary>
public static class ReplayShelf
{
    public const string FolderName = "replays";
    public const string Extension = ".replay";

    public static string Folder(GameEngine engine) => Path.Combine(ProfileFolder.Of(engine.Store), FolderName);

    /// <summary>
    /// The replays of <paramref name="folder"/>, newest first, at most <paramref name="max"/>. Each is read in full,
    /// so a damaged file or one from another version is listed with what is wrong with it instead of being offered
    /// for play. A missing or unreadable folder gives an empty list.
    /// </summary>
    public static List<ShelvedReplay> List(string folder, string version, int max, GameLog? log = null)
    {
        var found = new List<ShelvedReplay>();
        FileInfo[] files;
        try
        {
            if (!Directory.Exists(folder)) return found;
            files = new DirectoryInfo(folder).GetFiles("*" + Extension);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Warning($"The replays folder '{folder}' could not be listed: {e.Message}");
            return found;
        }
        foreach (var file in files.OrderByDescending(f => f.LastWriteTimeUtc).ThenBy(f => f.Name, StringComparer.Ordinal).Take(max))
            found.Add(Describe(file, version));
        return found;
    }

    static ShelvedReplay Describe(FileInfo file, string version)
    {
        DateTime written = file.LastWriteTime;
        try
        {
            // Load refuses pipes and devices before opening them, so listing never blocks on one.
            var record = SceneRecordFile.Load(file.FullName, version);
            double seconds = ScenePlayer.Length(record);
            int mode = record.SceneName == SceneNames.MapTutorial ? 0 : Figure(record, "mode", ProfileKeys.PlayingMode);
            int stage = Figure(record, "stage", ProfileKeys.PlayingStage);
            int.TryParse(record.SummaryValue("score"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int score);
            bool won = record.SummaryValue("win") == bool.TrueString;
            return new ShelvedReplay(file.FullName, written, record.SceneName, mode, stage, seconds, score, won, "");
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return new ShelvedReplay(file.FullName, written, "", 0, 0, 0, 0, false, e.Message);
        }
    }

    /// <summary>A figure of the battle's summary, or else the profile value it started with.</summary>
    static int Figure(SceneRecord record, string summaryKey, string profileKey)
    {
        if (int.TryParse(record.SummaryValue(summaryKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) return value;
        foreach (var (key, stored) in record.Profile)
            if (key == profileKey && stored is int number) return number;
        return 0;
    }

    /// <summary>Writes the replay; returns its path, or null with the reason in <paramref name="problem"/>.</summary>
    public static string? Save(GameEngine engine, out string problem)
    {
        if (engine.FrameDriver is not SceneRecorder recorder || recorder.SoFar() is not { } record)
        {
            problem = "this battle is not being recorded";
            return null;
        }
        string name = record.SceneName + "-" + engine.Clock.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        string path = Path.Combine(Folder(engine), name + Extension);
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(Folder(engine), $"{name}-{n}{Extension}");
        try
        {
            SceneRecordFile.Save(record, path);
            problem = "";
            engine.Log.Info($"Replay of '{record.SceneName}' saved to '{path}'.");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            engine.Log.Warning($"The replay could not be saved to '{path}': {e.Message}");
            return null;
        }
    }
}
