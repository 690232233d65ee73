namespace Broadside.Engine;

/// <summary>The recorded start time moved on by the real time the replay has played, so dates read in a replay are those of its recording.</summary>
public sealed class ReplayClock(DateTime start, GameTime time, double unscaledAtStart) : IClock
{
    public DateTime Now => start + TimeSpan.FromSeconds(Math.Max(0, time.UnscaledTime - unscaledAtStart));
}
