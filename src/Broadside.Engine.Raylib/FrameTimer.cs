using System.Diagnostics;

namespace Broadside.Engine.Raylib;

/// <summary>
/// The measured work time of every frame of a run (update and drawing, without the wait for the next
/// frame), kept as a histogram so the whole run's percentiles cost no memory per frame.
/// </summary>
sealed class FrameTimer
{
    const double BucketMilliseconds = 0.05;
    readonly int[] _buckets = new int[5000]; // up to 250 ms; slower frames land in the last bucket
    double _sum;

    public int Count { get; private set; }
    public double Max { get; private set; }
    public double Mean => Count == 0 ? 0 : _sum / Count;

    public void Reset()
    {
        Array.Clear(_buckets);
        _sum = 0;
        Count = 0;
        Max = 0;
    }

    public void Add(double milliseconds)
    {
        int bucket = (int)(milliseconds / BucketMilliseconds);
        _buckets[Math.Clamp(bucket, 0, _buckets.Length - 1)]++;
        _sum += milliseconds;
        Max = Math.Max(Max, milliseconds);
        Count++;
    }

    /// <summary>The time under which the given fraction of frames stayed (0.95 for p95), to the histogram's resolution.</summary>
    public double Percentile(double fraction)
    {
        if (Count == 0) return 0;
        long needed = (long)Math.Ceiling(Count * fraction);
        long seen = 0;
        for (int i = 0; i < _buckets.Length; i++)
        {
            seen += _buckets[i];
            if (seen >= needed) return Math.Min((i + 1) * BucketMilliseconds, Max);
        }
        return Max;
    }

    public static double Milliseconds(long fromTimestamp) => Stopwatch.GetElapsedTime(fromTimestamp).TotalMilliseconds;
}
