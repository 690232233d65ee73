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

    /// <summary>Mean milliseconds of work per frame over the whole run.</summary>
    public double MeanFrameMilliseconds => _timer.Mean;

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

            _input.Feed(_engine.Input, pointer: _options.BeforeFrame == null);
            HandleFullscreenKeys();
            _engine.Screen.Width = RL.GetScreenWidth();
            _engine.Screen.Height = RL.GetScreenHeight();
            UpdateFullScreenState();
            _engine.Screen.HasFocus = RL.IsWindowFocused();
            _options.BeforeFrame?.Invoke();
            _engine.Frame(dt);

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
            RL.EndDrawing();
            if (shoot) break; // the picture's export is no part of a frame's work
            _timer.Add(FrameTimer.Milliseconds(frameStart));
            if (_timer.Count == 1) ReportFirstFrame();
            Pace(frameStart);
        }
        ReportFrameTime();
        return exitCode;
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
        _ui = new UiPainter(_fonts);
        _scene = new SceneRenderer(_engine);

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
    /// text, so the corners of the screen (captain, gold, pause) stay in view.
    /// </summary>
    void DrawNotice()
    {
        string? line = _engine.Notice.Current(_engine.Time.UnscaledTime);
        if (line == null || _fonts == null) return;
        int width = RL.GetScreenWidth(), height = RL.GetScreenHeight();
        float size = Math.Max(14f, height / 40f);
        float textWidth = _fonts.MeasureWidth(line, size, bold: true);
        float room = width * 0.94f;
        if (textWidth > room)
        {
            size *= room / textWidth;
            textWidth = _fonts.MeasureWidth(line, size, bold: true);
        }
        float padX = size * 0.9f, pillHeight = size * 1.7f, top = height * 0.005f;
        var pill = new Rectangle((width - textWidth) / 2f - padX, top, textWidth + 2f * padX, pillHeight);
        RL.DrawRectangleRounded(pill, 0.5f, 8, new RColor(125, 22, 22, 240));
        FontLibrary.Draw(_fonts.For(size, bold: true), line, new Vector2((width - textWidth) / 2f, top + (pillHeight - size) / 2f), 0f, size, new RColor(255, 246, 232, 255));
    }

    void ReportFrameTime()
    {
        if (_timer.Count == 0) return;
        _engine.Log.Info($"Frame time over all {_timer.Count} frames: {_timer.Mean:0.0} ms mean, {_timer.Percentile(0.95):0.0} ms p95, " +
                         $"{_timer.Percentile(0.99):0.0} ms p99, {_timer.Max:0.0} ms worst, {_scene?.DrawCalls ?? 0} draw calls in the last frame.");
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
        _scene?.Dispose();
        _fonts?.Dispose();
        _input.RawPresses?.Dispose();
        _input.RawPresses = null;
        RL.CloseWindow();
    }
}
