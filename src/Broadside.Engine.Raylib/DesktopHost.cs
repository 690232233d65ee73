using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>
/// Runs the engine in a desktop window: each frame it feeds the mouse and keyboard to the engine, runs
/// one engine frame, then draws the cameras and the UI. F11 and Alt+Enter toggle full screen; closing
/// the window or <see cref="GameEngine.Quit"/> ends the run. Frames are paced to the engine's target
/// frame rate here (not by raylib), so the work of a frame can be measured apart from the wait.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    readonly GameEngine _engine;
    readonly DesktopOptions _options;
    readonly RaylibInput _input = new();
    readonly FrameTimer _timer = new();
    readonly HitchLog _hitches = new();
    Scene? _shownScene;
    long _shownSince, _lastFrameEnd;
    double _hiddenSeconds;

    /// <summary>Longer than any picture takes to send: a wait this long is a window that cannot be shown.</summary>
    const double HiddenPresentMilliseconds = 1000;
    SceneRenderer? _scene;
    FontLibrary? _fonts;
    UiPainter? _ui;
    MixedAudioOutput? _audio;
    RaylibAudioStream? _device;
    bool _audioDevice, _windowOpen;

    public DesktopHost(GameEngine engine, DesktopOptions? options = null)
    {
        _engine = engine;
        _options = options ?? new DesktopOptions();
    }

    /// <summary>Mean milliseconds of work per frame over the whole run (since <see cref="ResetFrameTimes"/>).</summary>
    public double MeanFrameMilliseconds => _timer.Mean;

    /// <summary>The work time under which the given fraction of frames stayed (0.99 for p99).</summary>
    public double FrameMillisecondsAt(double fraction) => _timer.Percentile(fraction);

    /// <summary>Forgets the frames so far: what follows is measured alone (a benchmark's warm-up is left out).</summary>
    public void ResetFrameTimes() => _timer.Reset();

    /// <summary>Opens the window and runs until it closes; returns the process exit code.</summary>
    public int Run()
    {
        Open();
        var started = Stopwatch.StartNew();
        long last = Stopwatch.GetTimestamp();
        bool screenshotTaken = false;
        int exitCode = 0;
        while (!RL.WindowShouldClose() && !_engine.QuitRequested)
        {
            long frameStart = Stopwatch.GetTimestamp();
            float dt = (float)Stopwatch.GetElapsedTime(last, frameStart).TotalSeconds;
            last = frameStart;
            var before = FrameCounts.Take(_engine);

            _input.Feed(_engine.Input, pointer: _options.BeforeFrame == null);
            HandleFullscreenKeys();
            _engine.Screen.Width = RL.GetScreenWidth();
            _engine.Screen.Height = RL.GetScreenHeight();
            UpdateFullScreenState();
            _engine.Screen.HasFocus = RL.IsWindowFocused();
            _options.BeforeFrame?.Invoke();
            _engine.Frame(dt);
            long updated = Stopwatch.GetTimestamp();

            // A minimised window draws nothing, and the time it spends so is no frame of the game's.
            if (RL.IsWindowMinimized())
            {
                RL.PollInputEvents();
                Thread.Sleep(10);
                _hiddenSeconds += FrameTimer.Milliseconds(frameStart) / 1000.0;
                continue;
            }
            RL.BeginDrawing();
            _options.BeforeDraw?.Invoke();
            _scene!.Draw(RL.GetScreenWidth(), RL.GetScreenHeight());
            _options.AfterDraw?.Invoke();
            if (UIEventSystem.Of(_engine) is { } ui && _options.DrawInterface?.Invoke() != false) _ui!.Draw(ui.DrawList);
            if (_options.Caption?.Invoke() is { Length: > 0 } caption) _ui!.DrawCaption(caption);
            DrawNotice();
            bool shoot = _options.ScreenshotPath != null && !screenshotTaken && started.Elapsed.TotalSeconds >= _options.ScreenshotAfterSeconds;
            if (shoot)
            {
                screenshotTaken = true;
                if (!SaveScreenshot(_options.ScreenshotPath!)) exitCode = 1;
            }
            long presenting = Stopwatch.GetTimestamp();
            RL.EndDrawing();
            if (shoot) break; // the picture's export is no part of a frame's work
            // Minimised while this frame was shown: the driver may hold the picture (and the frame) until the
            // window is back, and that wait is the player's time away, not the game's work.
            double presented = Stopwatch.GetElapsedTime(presenting).TotalMilliseconds;
            if (RL.IsWindowMinimized() || presented > HiddenPresentMilliseconds)
            {
                _hiddenSeconds += FrameTimer.Milliseconds(frameStart) / 1000.0;
                continue;
            }
            double milliseconds = FrameTimer.Milliseconds(frameStart);
            _timer.Add(milliseconds);
            _hitches.Add(Cost(before, frameStart, updated, milliseconds));
            _lastFrameEnd = Stopwatch.GetTimestamp();
            if (_timer.Count == 1) ReportFirstFrame();
            Pace(frameStart);
        }
        ReportFrameTime();
        return exitCode;
    }

    FrameCost Cost(in FrameCounts before, long frameStart, long updated, double milliseconds)
    {
        var after = FrameCounts.Take(_engine);
        bool shown = _engine.ActiveScene != _shownScene;
        if (shown)
        {
            _shownScene = _engine.ActiveScene;
            _shownSince = frameStart;
        }
        double update = Stopwatch.GetElapsedTime(frameStart, updated).TotalMilliseconds;
        return new FrameCost(_timer.Count, milliseconds, update, milliseconds - update,
            _shownScene?.Name ?? "", Stopwatch.GetElapsedTime(_shownSince, frameStart).TotalSeconds,
            shown || after.SceneBuilds != before.SceneBuilds,
            (int)(after.FixedSteps - before.FixedSteps), after.Collections - before.Collections,
            after.Meshes - before.Meshes, after.Textures - before.Textures, after.Targets - before.Targets,
            _lastFrameEnd == 0 ? 0 : Stopwatch.GetElapsedTime(_lastFrameEnd, frameStart).TotalMilliseconds);
    }

    void Open()
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (_engine.Screen.MultiSampling > 0) flags |= ConfigFlags.Msaa4xHint; // off by default: costly on software renderers
        RL.SetConfigFlags(flags);
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(_options.Width, _options.Height, _options.Title);
        _windowOpen = true;
        if (_options.Icon is { } icon) SetIcon(icon);
        _input.RawPresses = X11ButtonPresses.TryOpen(_engine.Log);
        RL.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        RL.SetTargetFPS(0);
        if (_options.Fullscreen) RL.ToggleBorderlessWindowed();
        _engine.Screen.FullScreen = RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen(); // the state it opens in is no switch

        _fonts = new FontLibrary(_engine.Log);
        Text.Measurer = _fonts;
        _ui = new UiPainter(_fonts, _engine.Log);
        foreach (var undrawn in IconPainter.Undrawn()) _engine.Log.Error($"The icon '{undrawn}' has no drawing: sprites that name it show a plain disc.");
        _scene = new SceneRenderer(_engine);
        _engine.Scenes.Built += _scene.Prepare;
        WarmUp();

        if (AudioDeviceProbe.TryOpen())
        {
            _audioDevice = true;
            _device = new RaylibAudioStream(SoundSynth.SampleRate);
            _audio = new MixedAudioOutput(SoundSynth.SampleRate);
            _audio.AddSink(_device);
            _engine.Audio.Output = _audio;
        }
        else _engine.Log.Info(AudioDeviceProbe.NoDeviceMessage);
        _options.AudioOpened?.Invoke();
    }

    /// <summary>The desktop copies the pixels; macOS ignores this and shows the app bundle's icon instead.</summary>
    static unsafe void SetIcon(WindowIcon icon)
    {
        if (icon.Rgba.Length != icon.Size * icon.Size * 4) return;
        fixed (byte* pixels = icon.Rgba)
        {
            var image = new Raylib_cs.Image { Data = pixels, Width = icon.Size, Height = icon.Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            RL.SetWindowIcon(image);
        }
    }

    /// <summary>
    /// Before the first frame: every program drawn once in every state, and the scene already loaded sent to
    /// the GPU, so the first frames of the game have nothing to compile or upload.
    /// </summary>
    void WarmUp()
    {
        RL.BeginDrawing();
        try { RendererWarmup.Run(_scene!, _engine, RL.GetScreenWidth(), RL.GetScreenHeight()); }
        catch (Exception e) { _engine.Log.Exception(e, "warming the renderer up"); }
        RL.ClearBackground(GpuMesh.ToNative(_engine.Render.SkyHorizonColor));
        RL.EndDrawing();
        if (_engine.ActiveScene is { } scene) _scene!.Prepare(scene);
    }

    /// <summary>F11 and Alt+Enter as the engine's input saw them (taps between frames included), then a request from the settings.</summary>
    void HandleFullscreenKeys()
    {
        if (_engine.Input.FullScreenTogglePressed) RL.ToggleBorderlessWindowed();
        if (_engine.Screen.FullScreenRequest is bool wanted)
        {
            _engine.Screen.FullScreenRequest = null;
            if (wanted != _engine.Screen.FullScreen) RL.ToggleBorderlessWindowed();
        }
    }

    void UpdateFullScreenState()
    {
        bool now = RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen();
        if (now == _engine.Screen.FullScreen) return;
        _engine.Screen.FullScreen = now;
        _options.FullScreenChanged?.Invoke(now);
    }

    /// <summary>Waits out the rest of the frame: sleep most of it, then spin the last moment for an even rate.</summary>
    void Pace(long frameStart)
    {
        int fps = _engine.Time.TargetFrameRate;
        if (fps <= 0) return;
        double frame = 1000.0 / fps;
        double left = frame - FrameTimer.Milliseconds(frameStart);
        if (left > 2.0) Thread.Sleep((int)(left - 1.5));
        while (FrameTimer.Milliseconds(frameStart) < frame) Thread.SpinWait(64);
    }

    bool SaveScreenshot(string path)
    {
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _engine.Log.Error($"Screenshot folder for '{path}' could not be made: {e.Message}");
            return false;
        }
        Rlgl.DrawRenderBatchActive(); // what is still batched would be missing from the picture
        var image = RL.LoadImageFromScreen();
        bool saved = RL.ExportImage(image, path);
        RL.UnloadImage(image);
        if (saved) _engine.Log.Info($"Screenshot saved to {path}.");
        else _engine.Log.Error($"Screenshot could not be saved to {path}.");
        return saved;
    }

    /// <summary>
    /// The engine's notice line over every scene: a dark red pill at the top centre, no wider than its
    /// text, below the panels the scene keeps clear (see <see cref="NoticeLayout"/>).
    /// </summary>
    void DrawNotice()
    {
        string? line = _engine.Notice.Current(_engine.Time.UnscaledTime);
        if (line == null || _fonts == null) return;
        var place = NoticeLayout.Place(line, RL.GetScreenWidth(), RL.GetScreenHeight(), _fonts, _engine.Notice.ClearOf());
        var pill = new Rectangle(place.Pill.X, place.Pill.Y, place.Pill.Width, place.Pill.Height);
        RL.DrawRectangleRounded(pill, 0.5f, 8, new RColor(125, 22, 22, 240));
        FontLibrary.Draw(_fonts.For(place.FontSize, bold: true), line, place.TextAt, 0f, place.FontSize, new RColor(255, 246, 232, 255));
    }

    void ReportFrameTime()
    {
        if (_timer.Count == 0) return;
        _engine.Log.Info($"Frame time over all {_timer.Count} frames: {_timer.Mean:0.0} ms mean, {_timer.Percentile(0.95):0.0} ms p95, " +
                         $"{_timer.Percentile(0.99):0.0} ms p99, {_timer.Max:0.0} ms worst, {_scene?.DrawCalls ?? 0} draw calls in the last frame; " +
                         $"worst {_hitches.WorstSettled:0.0} ms after a scene's first second, {_hitches.WorstAtSceneChange:0.0} ms at a scene change; " +
                         $"{_hitches.Count} frames over {HitchLog.ThresholdMilliseconds:0} ms" +
                         (_hiddenSeconds > 0 ? $"; {_hiddenSeconds:0.0} s minimised or hidden left out." : "."));
        foreach (var hitch in _hitches.Hitches) _engine.Log.Info("  Slow " + hitch.Describe());
        if (_hitches.Count > _hitches.Hitches.Count) _engine.Log.Info($"  … and {_hitches.Count - _hitches.Hitches.Count} more slow frames.");
        var c = _engine.Render.Coverage;
        _engine.Log.Info($"Largest share of the screen: a world label {c.LargestLabelShare:P1} ({c.LargestLabelName ?? "none"} at {c.LargestLabelAt:0.0} s), " +
                         $"an effect {c.LargestEffectShare:P1} ({c.LargestEffectName ?? "none"} at {c.LargestEffectAt:0.0} s).");
    }

    void ReportFirstFrame()
    {
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        _engine.Log.Info($"First frame shown {sinceStart.TotalSeconds:0.00} s after the process started.");
    }

    public void Dispose()
    {
        if (!_windowOpen) return;
        _windowOpen = false;
        if (ReferenceEquals(Text.Measurer, _fonts)) Text.Measurer = ApproximateTextMeasurer.Instance;
        if (_audio != null)
        {
            _engine.Audio.Output = new SilentAudioOutput();
            _audio.Dispose();
        }
        _device?.Dispose();
        if (_audioDevice) RL.CloseAudioDevice();
        if (_scene != null) _engine.Scenes.Built -= _scene.Prepare;
        _scene?.Dispose();
        _fonts?.Dispose();
        _input.RawPresses?.Dispose();
        _input.RawPresses = null;
        RL.CloseWindow();
    }
}
