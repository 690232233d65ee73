namespace Broadside.Engine;

/// <summary>Running totals of where frame time goes, read by the run report and the benchmarks.</summary>
public sealed class EngineStats
{
    public long Frames { get; internal set; }
    public long FixedSteps { get; internal set; }
    public long FixedStepTicks { get; internal set; }

    /// <summary>Scenes built since the engine started (a build is the costly half of a scene change).</summary>
    public long SceneBuilds { get; internal set; }

    public double MillisecondsPerFixedStep =>
        FixedSteps == 0 ? 0 : FixedStepTicks * 1000.0 / System.Diagnostics.Stopwatch.Frequency / FixedSteps;

    public void Reset() => Frames = FixedSteps = FixedStepTicks = 0;
}
