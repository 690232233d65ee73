namespace Broadside.Engine;

/// <summary>
/// Records a scene that <c>records</c> picks, from its build to the moment another scene starts building (or
/// the run ends): the profile, clock, random and time states it started from and every frame's input.
/// <see cref="Completed"/> fires when a record is whole; <see cref="Finish"/> ends one early (the run is
/// ending); <see cref="SoFar"/> copies the one under way. It records the first such scene only, or with
/// <c>everyScene</c> each of them in turn. Drives each frame itself, so attach it as the engine's frame driver.
/// </summary>
public sealed class SceneRecorder : IFrameDriver
{
    readonly GameEngine _engine;
    readonly Func<string, bool> _records;
    readonly FedInput _fed = new();
    FrameStreamWriter? _frames;
    SceneRecord? _record;
    bool _armed, _recording, _inFrame;
    int _framesBeforeThis;
    long _lengthBeforeThis;

    readonly bool _everyScene;

    public SceneRecorder(GameEngine engine, string gameVersion, Func<string, bool> records, bool everyScene = false)
    {
        _engine = engine;
        _records = records;
        _everyScene = everyScene;
        GameVersion = gameVersion;
        engine.Scenes.Building += OnBuilding;
        engine.Scenes.Activating += OnActivating;
    }

    public string GameVersion { get; }
    public bool IsRecording => _recording;
    public SceneRecord? Result { get; private set; }

    /// <summary>Called with the record, before it is returned, so the game can add what it wants checked.</summary>
    public Action<SceneRecord>? Summarise { get; set; }
    public event Action<SceneRecord>? Completed;

    public void Drive(GameEngine engine, float unscaledDelta, Action<float> runFrame)
    {
        engine.Input.CaptureFed(_fed);
        _inFrame = true;
        if (_recording)
        {
            unscaledDelta = WriteFrame(unscaledDelta);
            // The frame plays what the record keeps (the pointer rounded as it is stored).
            engine.Input.ApplyFed(_fed);
        }
        else _pendingDelta = unscaledDelta;
        try { runFrame(unscaledDelta); }
        finally { _inFrame = false; }
    }

    float _pendingDelta;

    float WriteFrame(float delta)
    {
        _framesBeforeThis = _frames!.FrameCount;
        _lengthBeforeThis = _frames.Length;
        return _frames.Write(_fed, delta, _engine.Screen.Width, _engine.Screen.Height);
    }

    void OnBuilding(string name)
    {
        if (_recording)
        {
            // What comes after the recorded scene is not part of it, not even this frame.
            if (_inFrame) _frames!.KeepFirst(_framesBeforeThis, _lengthBeforeThis);
            Finish();
            if (!_everyScene) return;
        }
        if (Result != null && !_everyScene || _armed || !_records(name)) return;
        _armed = true;
        _record = new SceneRecord
        {
            GameVersion = GameVersion,
            SceneName = name,
            ClockAtStart = _engine.Clock.Now,
            RandomAtBuild = _engine.Random.CaptureState(),
            TimeAtBuild = _engine.Time.CaptureState(),
            LoadedInBackground = _engine.InFrame,
            Profile = [.. _engine.Store.Snapshot()],
        };
    }

    void OnActivating(Scene scene)
    {
        if (!_armed) return;
        _armed = false;
        if (scene.Name != _record!.SceneName) { _record = null; return; }
        _record.RandomAtStart = _engine.Random.CaptureState();
        _record.TimeAtStart = _engine.Time.CaptureState();
        _record.ScreenWidth = _engine.Screen.Width;
        _record.ScreenHeight = _engine.Screen.Height;
        _frames = new FrameStreamWriter();
        _recording = true;
        // A background load activates the scene early in a frame whose input was already taken: that frame is
        // the record's first.
        if (_inFrame) WriteFrame(_pendingDelta);
    }

    /// <summary>A whole copy of the record under way, up to the last frame played; null when none is.</summary>
    public SceneRecord? SoFar()
    {
        if (!_recording) return null;
        var copy = Whole(_record!, _frames!);
        copy.Profile = [.. _record!.Profile];
        Summarise?.Invoke(copy);
        return copy;
    }

    static SceneRecord Whole(SceneRecord record, FrameStreamWriter frames)
    {
        var whole = (SceneRecord)record.MemberwiseCopy();
        whole.FrameCount = frames.FrameCount;
        whole.Frames = frames.ToArray();
        return whole;
    }

    /// <summary>Ends the record (if one is under way) and returns it; null when no scene was recorded.</summary>
    public SceneRecord? Finish()
    {
        if (!_recording) return Result;
        _recording = false;
        Result = Whole(_record!, _frames!);
        _record = null;
        _frames = null;
        Summarise?.Invoke(Result);
        Completed?.Invoke(Result);
        return Result;
    }
}
