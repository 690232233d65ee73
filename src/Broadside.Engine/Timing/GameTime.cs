namespace Broadside.Engine;

/// <summary>
/// The game's clocks. Frames advance the scaled clock by the frame's real duration times
/// <see cref="TimeScale"/>; fixed steps of <see cref="FixedDeltaTime"/> are run from an accumulator of that
/// scaled time, so a time scale of 0 runs none.
/// </summary>
public sealed class GameTime
{
    public const float FixedStep = 0.02f;

    float _timeScale = 1f;
    internal double Accumulator;

    /// <summary>1 in normal play, 0 paused, 0.01 during dialogues, 0.3 for end-of-battle slow motion.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Scaled seconds of this frame; inside a fixed step, the fixed step.</summary>
    public float DeltaTime => InFixedStep ? FixedStep : FrameDelta;
    public float UnscaledDeltaTime { get; private set; }
    public float FixedDeltaTime => FixedStep;

    /// <summary>The frame's scaled delta, also when read inside a fixed step.</summary>
    public float FrameDelta { get; private set; }

    /// <summary>Scaled seconds since the engine started, advanced once per frame.</summary>
    public double Time { get; private set; }

    /// <summary>Scaled seconds of completed fixed steps.</summary>
    public double FixedTime { get; private set; }

    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }
    public long FixedStepCount { get; private set; }
    public bool InFixedStep { get; private set; }

    /// <summary>The longest real time one frame may account for; a longer stall is cut to it.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Frames per second the host aims for (its renderer or pacing reads it).</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void BeginFrame(float unscaledDelta)
    {
        unscaledDelta = Math.Clamp(unscaledDelta, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = unscaledDelta;
        FrameDelta = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        Time += FrameDelta;
        Accumulator += FrameDelta;
    }

    // A tiny tolerance so sixty frames of 1/60 s make exactly fifty steps despite rounding.
    internal bool FixedStepDue => Accumulator >= FixedStep - 1e-7;

    internal void BeginFixedStep()
    {
        Accumulator -= FixedStep;
        FixedStepCount++;
        InFixedStep = true;
    }

    internal void EndFixedStep()
    {
        FixedTime += FixedStep;
        InFixedStep = false;
    }

    internal void EndFrame() => FrameCount++;

    /// <summary>Every clock and counter, so that a replayed scene starts from the very time the recorded one had.</summary>
    public GameTimeState CaptureState() =>
        new(_timeScale, Accumulator, Time, FixedTime, UnscaledTime, FrameCount, FixedStepCount);

    public void Restore(GameTimeState state)
    {
        TimeScale = state.TimeScale;
        Accumulator = state.Accumulator;
        Time = state.Time;
        FixedTime = state.FixedTime;
        UnscaledTime = state.UnscaledTime;
        FrameCount = state.FrameCount;
        FixedStepCount = state.FixedStepCount;
    }
}

/// <summary>A snapshot of <see cref="GameTime"/>'s clocks between two frames.</summary>
public readonly record struct GameTimeState(
    float TimeScale, double Accumulator, double Time, double FixedTime, double UnscaledTime, long FrameCount, long FixedStepCount);
