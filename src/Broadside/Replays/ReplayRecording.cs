using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Records the run's battles: in the window every battle, so its result screen can keep a replay; with
/// <c>--record</c> the first one is written to that file as soon as its scene is left, or when the run ends
/// while it is still on.
/// </summary>
public sealed class ReplayRecording
{
    readonly SceneRecorder _recorder;
    readonly string? _path;
    readonly GameLog _log;
    bool _saved;

    public ReplayRecording(GameEngine engine, string? path, bool everyBattle)
    {
        _path = path;
        _log = engine.Log;
        _recorder = new SceneRecorder(engine, GameVersion.Current, IsBattle, everyBattle)
        {
            Summarise = record => record.Summary = BattleSummary.Read(engine),
        };
        _recorder.Completed += Save;
        engine.FrameDriver = _recorder;
    }

    public static bool IsBattle(string scene)
    {
        if (scene == SceneNames.MapTutorial) return true;
        for (int n = 1; n <= SceneNames.MapCount; n++)
            if (scene == SceneNames.Map(n)) return true;
        return false;
    }

    /// <summary>Call when the run ends: a battle still under way is written as far as it went.</summary>
    public void Finish()
    {
        if (_recorder.Finish() == null && _path != null) _log.Warning($"No battle was played, so no replay was written to '{_path}'.");
    }

    void Save(SceneRecord record)
    {
        if (_saved || _path == null) return;
        _saved = true;
        try
        {
            SceneRecordFile.Save(record, _path);
            _log.Info($"Replay of '{record.SceneName}' ({record.FrameCount} frames) written to '{_path}'.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The replay could not be written to '{_path}': {e.Message}");
        }
    }
}
