using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Runs the engine without a window, in non-real time: frames of 1/60 s are stepped on demand, and input
/// is fed as a player gives it (pointer presses over objects, drags, keys, a simulated gamepad).
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        var log = options.Log ?? new GameLog { Quiet = true };
        Engine = new GameEngine(options.Store ?? new MemoryProfileStore(), log)
        {
            Random = new GameRandom(options.Seed),
            Clock = options.Clock ?? new FixedClock(HeadlessOptions.DefaultNow),
            Culture = options.Culture ?? System.Globalization.CultureInfo.InvariantCulture,
        };
        options.Setup?.Invoke(Engine);
    }

    public GameEngine Engine { get; }
    public Scene? Scene => Engine.ActiveScene;
    public InputState Input => Engine.Input;

    public void LoadScene(string name) => Engine.Scenes.Load(name);

    /// <summary>Runs <paramref name="frames"/> frames of 1/60 s of real time each.</summary>
    public void Step(int frames = 1)
    {
        SeeChangesBetweenFrames();
        for (int i = 0; i < frames; i++) Engine.Frame(FrameSeconds);
    }

    /// <summary>What the caller changed since the last frame reaches the first frame's pointer routing, as if made in a frame.</summary>
    void SeeChangesBetweenFrames() => UI.UIEventSystem.Of(Engine)?.Invalidate();

    /// <summary>Runs frames covering <paramref name="seconds"/> of real (unscaled) time.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    /// <summary>Runs frames until <paramref name="condition"/> holds or <paramref name="maxSeconds"/> of real time pass; true if it held.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        int frames = (int)(maxSeconds / FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Runs frames of exactly one fixed step each (at time scale 1).</summary>
    public void StepFixed(int steps = 1)
    {
        SeeChangesBetweenFrames();
        for (int i = 0; i < steps; i++) Engine.Frame(GameTime.FixedStep);
    }

    public GameObject? Find(string name) => Engine.ActiveScene?.Find(name);

    // ---- pointer ----

    public void MovePointer(Vector2 screen) => Input.SetPointerPosition(screen);

    public void PointerDown(Vector2 screen)
    {
        Input.SetPointerPosition(screen);
        Input.SetPointerButton(0, true);
        Step();
    }

    public void PointerUp(Vector2 screen)
    {
        Input.SetPointerPosition(screen);
        Input.SetPointerButton(0, false);
        Step();
    }

    /// <summary>A press and release at one screen point, one frame each.</summary>
    public void Click(Vector2 screen)
    {
        PointerDown(screen);
        PointerUp(screen);
    }

    /// <summary>Presses where a player would press to hit the active object <paramref name="objectName"/>; false when it cannot be found or located.</summary>
    public bool Click(string objectName)
    {
        var target = Find(objectName);
        if (target == null || !TryLocate(target, out var point)) return false;
        Click(point);
        return true;
    }

    public bool TryLocate(GameObject target, out Vector2 point)
    {
        foreach (var system in Engine.Systems)
            if (system is IScreenPointLocator locator && locator.TryLocate(target, out point)) return true;
        point = default;
        return false;
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        PointerDown(from);
        for (int i = 1; i <= frames; i++)
        {
            Input.SetPointerPosition(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        if (release) PointerUp(to);
    }

    // ---- keys ----

    /// <summary>A key press: down for one frame, up the next.</summary>
    public void PressKey(Key key)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        Step();
    }

    public void HoldKey(Key key, bool held) => Input.SetKey(key, held);

    // ---- the simulated gamepad ----

    /// <summary>A pad button press: down for one frame, up the next.</summary>
    public void PressPad(PadButton button)
    {
        Input.SetPadButton(button, true);
        Step();
        Input.SetPadButton(button, false);
        Step();
    }

    public void HoldPad(PadButton button, bool held) => Input.SetPadButton(button, held);

    /// <summary>Holds the left stick at <paramref name="position"/> (x right, y up) until it is moved again.</summary>
    public void TiltLeftStick(Vector2 position) => Input.SetLeftStick(position);

    public void Dispose()
    {
        foreach (var system in Engine.Systems) (system as IDisposable)?.Dispose();
        (Engine.Store as IDisposable)?.Dispose();
    }
}
