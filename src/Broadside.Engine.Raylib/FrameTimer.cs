using System.Diagnostics;

namespace Broadside.Engine.Raylib;

/// <summary>Keeps the measured work time of recent frames (update and drawing, without the wait for the next frame).</summary>
sealed class FrameTimer
{
    readonly double[] _recent = new double[600];
    int _count, _next;

    public void Add(double milliseconds)
    {
        _recent[_next] = milliseconds;
        _next = (_next + 1) % _recent.Length;
        _count = Math.Min(_count + 1, _recent.Length);
    }

    public double Mean
    {
        get
        {
            if (_count == 0) return 0;
            double sum = 0;
            for (int i = 0; i < _count; i++) sum += _recent[i];
            return sum / _count;
        }
    }

    public double Max
    {
        get
        {
            double max = 0;
            for (int i = 0; i < _count; i++) max = Math.Max(max, _recent[i]);
            return max;
        }
    }

    public int Count => _count;

    public static double Milliseconds(long fromTimestamp) => Stopwatch.GetElapsedTime(fromTimestamp).TotalMilliseconds;
}
