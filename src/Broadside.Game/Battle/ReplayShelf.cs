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
