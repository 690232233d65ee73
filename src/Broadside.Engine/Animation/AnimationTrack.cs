using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Keys of one property of the animated object or of a descendant. <see cref="Path"/> is empty for the
/// object itself, or child names separated by '/' ("Hull/Mast"). Immutable once made.
/// </summary>
public sealed class AnimationTrack
{
    readonly Keyframe[] _keys;

    public AnimationTrack(string path, AnimatedProperty property, IEnumerable<Keyframe> keys)
    {
        Path = path ?? "";
        Property = property;
        _keys = keys.OrderBy(k => k.Time).ToArray();
        if (_keys.Length == 0) throw new ArgumentException($"Track '{Path}' {property} has no keys.", nameof(keys));
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>The value at <paramref name="time"/> seconds; before the first key the first value, after the last the last.</summary>
    public Vector4 Evaluate(float time)
    {
        var keys = _keys;
        if (time <= keys[0].Time) return keys[0].Value;
        int last = keys.Length - 1;
        if (time >= keys[last].Time) return keys[last].Value;

        int i = 0;
        while (keys[i + 1].Time <= time) i++;
        ref readonly var from = ref keys[i];
        ref readonly var to = ref keys[i + 1];
        if (from.Interpolation == KeyInterpolation.Constant || Property == AnimatedProperty.Active) return from.Value;

        float t = (time - from.Time) / (to.Time - from.Time);
        if (from.Interpolation == KeyInterpolation.Smooth) t = t * t * (3f - 2f * t);
        return Vector4.Lerp(from.Value, to.Value, t);
    }

    /// <summary>The same keys, each leaving with <paramref name="interpolation"/>.</summary>
    public AnimationTrack With(KeyInterpolation interpolation) =>
        new(Path, Property, _keys.Select(k => k with { Interpolation = interpolation }));
}
