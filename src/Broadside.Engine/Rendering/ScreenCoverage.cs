namespace Broadside.Engine;

/// <summary>
/// The largest share of the screen that any one world label (a world canvas) or any one particle effect
/// covered over the run, with what it was and when. Labels are reported by the UI layout pass, effects by
/// the backend as it draws them; the desktop host logs both when the run ends.
/// </summary>
public sealed class ScreenCoverage
{
    public float LargestLabelShare { get; private set; }
    public string? LargestLabelName { get; private set; }
    public double LargestLabelAt { get; private set; }
    public float LargestEffectShare { get; private set; }
    public string? LargestEffectName { get; private set; }
    public double LargestEffectAt { get; private set; }

    public void ReportLabel(float share, string name, double time)
    {
        if (share <= LargestLabelShare) return;
        (LargestLabelShare, LargestLabelName, LargestLabelAt) = (share, name, time);
    }

    public void ReportEffect(float share, string name, double time)
    {
        if (share <= LargestEffectShare) return;
        (LargestEffectShare, LargestEffectName, LargestEffectAt) = (share, name, time);
    }

    /// <summary>The share of a screen of <paramref name="width"/> × <paramref name="height"/> that a rect covers, clipped to the screen.</summary>
    public static float ShareOf(float xMin, float yMin, float xMax, float yMax, float width, float height)
    {
        if (width <= 0f || height <= 0f) return 0f;
        float w = MathF.Min(xMax, width) - MathF.Max(xMin, 0f), h = MathF.Min(yMax, height) - MathF.Max(yMin, 0f);
        return w <= 0f || h <= 0f ? 0f : w * h / (width * height);
    }
}
