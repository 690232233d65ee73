namespace Broadside.Engine;

/// <summary>Loudness over a sound's life: rise in <see cref="Attack"/> seconds, fall to <see cref="Sustain"/> in <see cref="Decay"/>, fade out over the last <see cref="Release"/>.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A short click-free hit: quick rise, quick fall.</summary>
    public static readonly Envelope Pluck = new(0.005f, 0.12f, 0.25f, 0.15f);
    public static readonly Envelope Pad = new(0.08f, 0.2f, 0.8f, 0.25f);
    public static readonly Envelope Hit = new(0.002f, 0.05f, 0.4f, 0.3f);

    public float At(float t, float length)
    {
        float level;
        if (t < Attack) level = Attack <= 0 ? 1f : t / Attack;
        else if (t < Attack + Decay) level = 1f - (1f - Sustain) * ((t - Attack) / Math.Max(Decay, 1e-6f));
        else level = Sustain;
        float untilEnd = length - t;
        if (Release > 0 && untilEnd < Release) level *= Math.Max(0f, untilEnd / Release);
        return level;
    }
}
