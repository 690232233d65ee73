namespace Broadside.Engine.Raylib;

/// <summary>
/// Frames slower than <see cref="ThresholdMilliseconds"/>, with what each did, and the worst frame of each kind:
/// those that fall at a scene change (the frame that builds or shows a scene and the scene's first second)
/// and those of a settled scene. The first <see cref="Kept"/> hitches are kept for the log.
/// </summary>
sealed class HitchLog
{
    public const double ThresholdMilliseconds = 25.0;
    public const double SettledAfterSeconds = 1.0;
    public const int Kept = 40;
    readonly List<FrameCost> _hitches = new(Kept);

    public int Count { get; private set; }
    public double WorstSettled { get; private set; }
    public double WorstAtSceneChange { get; private set; }
    public IReadOnlyList<FrameCost> Hitches => _hitches;

    /// <summary>True when the frame belongs to a scene change rather than to a settled scene.</summary>
    public static bool AtSceneChange(in FrameCost frame) => frame.SceneChange || frame.SceneSeconds < SettledAfterSeconds;

    public void Add(in FrameCost frame)
    {
        if (AtSceneChange(frame)) WorstAtSceneChange = Math.Max(WorstAtSceneChange, frame.Milliseconds);
        else WorstSettled = Math.Max(WorstSettled, frame.Milliseconds);
        if (frame.Milliseconds <= ThresholdMilliseconds) return;
        Count++;
        if (_hitches.Count < Kept) _hitches.Add(frame);
    }
}
