using Broadside.Engine;

namespace Broadside;

/// <summary>Cuts a headless run into windows of 10 s of frames and keeps the cost per fixed step of the costliest one.</summary>
sealed class FixedStepWindows
{
    const int FramesPerWindow = 600;
    readonly EngineStats _stats;
    long _windowSteps, _windowTicks;
    int _frames;

    public FixedStepWindows(EngineStats stats) => _stats = stats;

    public double WorstMilliseconds { get; private set; }

    public void AfterFrame()
    {
        if (++_frames < FramesPerWindow) return;
        long steps = _stats.FixedSteps - _windowSteps, ticks = _stats.FixedStepTicks - _windowTicks;
        if (steps > 0) WorstMilliseconds = Math.Max(WorstMilliseconds, ticks * 1000.0 / System.Diagnostics.Stopwatch.Frequency / steps);
        _windowSteps = _stats.FixedSteps;
        _windowTicks = _stats.FixedStepTicks;
        _frames = 0;
    }
}
