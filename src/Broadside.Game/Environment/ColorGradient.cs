/*
 * Sorts the keys once on construction, so Evaluate can scan them in order for the first key at or
 * after the given time and blend from the key before it.
 */
using Broadside.Engine;

namespace Broadside.Game.Environment;

/// <summary>Colours keyed at times from 0 to 1, blended linearly between keys and held past the ends.</summary>
public sealed class ColorGradient
{
    readonly (float Time, Color Color)[] _keys;

    public ColorGradient(params (float Time, Color Color)[] keys)
    {
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    public Color Evaluate(float time)
    {
        if (_keys.Length == 0) return Color.White;
        if (time <= _keys[0].Time) return _keys[0].Color;
        for (int i = 1; i < _keys.Length; i++)
        {
            var (endTime, endColor) = _keys[i];
            if (time > endTime) continue;
            var (startTime, startColor) = _keys[i - 1];
            float span = endTime - startTime;
            // Keys at 0.2 and 0.6 read at 0.3 give 0.1 / 0.4, a quarter of the way to the later
            // colour.
            return span <= 0f ? endColor : Color.Lerp(startColor, endColor, (time - startTime) / span);
        }
        return _keys[^1].Color;
    }
}
