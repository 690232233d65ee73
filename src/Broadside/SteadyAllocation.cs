namespace Broadside;

/// <summary>
/// Bytes allocated per frame over the second half of a headless run, once the scene has warmed up,
/// however early the run ends: the allocation count is sampled at the planned half and at frames 1, 2,
/// 4, 8 …, and the figure is taken from the last sample at or before half the frames actually run.
/// </summary>
sealed class SteadyAllocation(int plannedFrames)
{
    readonly int _plannedHalf = plannedFrames / 2;
    readonly List<(int Frame, long Bytes)> _samples = new();
    int _frames;

    public void BeforeFrame()
    {
        if (_frames == _plannedHalf || (_frames & (_frames - 1)) == 0)
            _samples.Add((_frames, GC.GetAllocatedBytesForCurrentThread()));
        _frames++;
    }

    public double BytesPerFrame
    {
        get
        {
            if (_samples.Count == 0) return 0;
            var start = _samples[0];
            foreach (var sample in _samples)
                if (sample.Frame <= _frames / 2 && sample.Frame >= start.Frame) start = sample;
            return (GC.GetAllocatedBytesForCurrentThread() - start.Bytes) / (double)Math.Max(1, _frames - start.Frame);
        }
    }
}
