namespace Broadside.Engine;

/// <summary>
/// Keeps the mix below full scale without clipping: a short look-ahead delay lets the gain glide down to
/// meet a peak before it arrives, and then it recovers slowly. A last hard bound catches anything left.
/// </summary>
public sealed class PeakLimiter
{
    /// <summary>The loudest sample the limiter lets through (about −1 dB).</summary>
    public const float Ceiling = 0.89f;

    readonly float[] _samples;
    readonly float[] _needs;
    readonly float _release;
    int _at;
    float _gain = 1f;

    public PeakLimiter(int sampleRate, float lookAheadSeconds = 0.0015f, float releaseSeconds = 0.2f)
    {
        int length = Math.Max(2, (int)(sampleRate * lookAheadSeconds));
        _samples = new float[length];
        _needs = new float[length];
        Array.Fill(_needs, 1f);
        _release = 1f - MathF.Exp(-1f / (sampleRate * releaseSeconds));
    }

    /// <summary>The gain applied to the last sample (1 when nothing is being held down).</summary>
    public float Gain => _gain;

    /// <summary>Limits <paramref name="block"/> in place; the output lags the input by the look-ahead.</summary>
    public void Process(Span<float> block)
    {
        int length = _samples.Length;
        for (int n = 0; n < block.Length; n++)
        {
            float x = block[n];
            if (!float.IsFinite(x)) x = 0f;
            float size = MathF.Abs(x);
            float incoming = size > Ceiling ? Ceiling / size : 1f;
            // The oldest sample (slot _at) leaves now; the steepest fall of the gain that meets every
            // sample still held, and the incoming one, by the time each comes out.
            float output = _samples[_at];
            float lowest = incoming, slope = incoming < _gain ? (_gain - incoming) / (length + 1) : 0f;
            for (int i = 0; i < length; i++)
            {
                float need = _needs[i];
                if (need < lowest) lowest = need;
                if (need >= _gain) continue;
                int steps = (i - _at + length) % length;
                float s = (_gain - need) / (steps + 1);
                if (s > slope) slope = s;
            }
            if (slope > 0f) _gain -= slope;
            else _gain += (lowest - _gain) * _release;
            _samples[_at] = x;
            _needs[_at] = incoming;
            _at = (_at + 1) % length;

            block[n] = Math.Clamp(output * _gain, -Ceiling, Ceiling);
        }
    }
}
