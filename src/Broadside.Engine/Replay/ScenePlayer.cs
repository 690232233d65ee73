namespace Broadside.Engine;

/// <summary>
/// Plays a <see cref="SceneRecord"/> back on a fresh engine: builds the scene from the recorded random and
/// time states, then gives each frame the recorded input and duration in place of the live ones. It can be
/// paused and sped up (several recorded frames in one host frame) without changing what happens.
/// </summary>
public sealed class ScenePlayer : IFrameDriver
{
    readonly GameEngine _engine;
    readonly SceneRecord _record;
    readonly FrameStreamReader _frames;
    readonly FedInput _fed = new();
    bool _started;

    public ScenePlayer(GameEngine engine, SceneRecord record)
    {
        _engine = engine;
        _record = record;
        _frames = new FrameStreamReader(record.Frames, record.FrameCount);
        TotalSeconds = Length(record);
    }

    /// <summary>Seconds the whole recording lasts (its frames' real durations); reading them also proves the frames whole.</summary>
    public double TotalSeconds { get; }

    public static double Length(SceneRecord record)
    {
        var reader = new FrameStreamReader(record.Frames, record.FrameCount);
        var scratch = new FedInput();
        double seconds = 0;
        while (!reader.Finished) seconds += reader.Read(scratch);
        return seconds;
    }

    public bool Paused { get; set; }

    /// <summary>How many times real time the replay plays: 1, 2 or 4.</summary>
    public int Speed { get; set; } = 1;

    /// <summary>
    /// In a window, recorded frames are played as real time allows (the window may draw faster or slower than the
    /// recording did); otherwise each host frame plays <see cref="Speed"/> recorded frames.
    /// </summary>
    public bool FollowsRealTime { get; set; }

    /// <summary>Seconds of the recording played so far.</summary>
    public double SecondsPlayed { get; private set; }

    const int MostFramesPerHostFrame = 16;
    double _realTimeOwed;

    public bool Finished => _frames.Finished;
    public int FramesPlayed => _frames.FramesRead;
    public int FrameCount => _record.FrameCount;

    /// <summary>Puts the recorded profile, clock and screen in place and builds the recorded scene; false (logged) when it cannot be built.</summary>
    public bool Start()
    {
        if (_started) throw new InvalidOperationException("A replay starts once.");
        _started = true;
        _engine.Clock = new ReplayClock(_record.ClockAtStart, _engine.Time, _record.TimeAtBuild.UnscaledTime);
        _engine.Screen.Width = _record.ScreenWidth;
        _engine.Screen.Height = _record.ScreenHeight;
        if (!_engine.Random.Restore(_record.RandomAtBuild) || !CanRestore(_record.RandomAtStart))
            throw new InvalidDataException("its random numbers' state is not one");
        _engine.Scenes.Building += RestoreBuild;
        _engine.Scenes.Activating += RestoreStart;
        bool built;
        if (_record.LoadedInBackground)
        {
            // As recorded: built inside a frame, made active by the first recorded frame.
            var load = _engine.Scenes.LoadAsync(_record.SceneName);
            _engine.Frame(0f);
            built = load.Succeeded && !load.IsDone;
        }
        else
        {
            _engine.Scenes.Load(_record.SceneName);
            built = _engine.ActiveScene?.Name == _record.SceneName;
        }
        _engine.FrameDriver = this;
        return built;
    }

    static bool CanRestore(int[] state) => new GameRandom(0).Restore(state);

    // The scene is built, and made active, from the very clocks and numbers the recorded one had at those
    // moments: timers set then count from there.
    void RestoreBuild(string name)
    {
        if (name != _record.SceneName) return;
        _engine.Random.Restore(_record.RandomAtBuild);
        _engine.Time.Restore(_record.TimeAtBuild);
    }

    void RestoreStart(Scene scene)
    {
        if (scene.Name != _record.SceneName || _activated) return;
        _activated = true;
        _engine.Random.Restore(_record.RandomAtStart);
        _engine.Time.Restore(_record.TimeAtStart);
        _engine.Scenes.Building -= RestoreBuild;
        _engine.Scenes.Activating -= RestoreStart;
    }

    bool _activated;

    public void Drive(GameEngine engine, float unscaledDelta, Action<float> runFrame)
    {
        if (Paused || Finished)
        {
            _realTimeOwed = 0;
            // No frame runs, so the live input's edges are cleared here; otherwise a key would stay "pressed".
            engine.Input.EndFrame();
            return;
        }
        if (FollowsRealTime) _realTimeOwed = Math.Min(_realTimeOwed + unscaledDelta * Math.Max(1, Speed), 0.5);
        for (int i = 0; !Finished && (FollowsRealTime ? _realTimeOwed > 0 && i < MostFramesPerHostFrame : i < Math.Max(1, Speed)); i++)
        {
            float duration = _frames.Read(_fed);
            _realTimeOwed -= duration;
            SecondsPlayed += duration;
            engine.Input.ApplyFed(_fed);
            if (_frames.ScreenWidth > 0)
            {
                engine.Screen.Width = _frames.ScreenWidth;
                engine.Screen.Height = _frames.ScreenHeight;
            }
            runFrame(duration);
        }
    }
}
