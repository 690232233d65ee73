namespace Broadside.Engine;

/// <summary>Running totals of where frame time goes, read by the run report and the benchmarks.</summary>
public sealed class EngineStats
{
    public long Frames { get; internal set; }
    public long FixedSteps { get; internal set; }
    public long FixedStepTicks { get; internal set; }

    public double MillisecondsPerFixedStep =>
        FixedSteps == 0 ? 0 : FixedStepTicks * 1000.0 / System.Diagnostics.Stopwatch.Frequency / FixedSteps;

    public void Reset() => Frames = FixedSteps = FixedStepTicks = 0;
}
