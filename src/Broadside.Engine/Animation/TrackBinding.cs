using System.Numerics;

namespace Broadside.Engine;

/// <summary>One track resolved against one animated object: the transform, alpha or colour target it writes.</summary>
internal sealed class TrackBinding
{
    readonly AnimationTrack _track;
    Transform? _transform;
    IAlphaTarget? _alpha;
    IColorTarget? _color;
    // What this binding last wrote, so an unchanged pose is not written again (a write marks the transform moved).
    Vector4 _lastSample;
    Quaternion _lastRotation;
    bool _written;

    internal TrackBinding(AnimationTrack track) => _track = track;

    internal bool IsBound { get; private set; }

    /// <summary>Finds the target under <paramref name="root"/>; false (and unbound) when it is missing.</summary>
    internal bool Resolve(Transform root)
    {
        var path = _track.Path;
        _transform = path.Length == 0 ? root : root.Find(path);
        _alpha = null;
        _color = null;
        _written = false;
        if (_transform != null && _track.Property == AnimatedProperty.Alpha) _alpha = _transform.GameObject.GetComponent<IAlphaTarget>();
        if (_transform != null && _track.Property == AnimatedProperty.Color) _color = _transform.GameObject.GetComponent<IColorTarget>();
        IsBound = _track.Property switch
        {
            AnimatedProperty.Alpha => _alpha != null,
            AnimatedProperty.Color => _color != null,
            _ => _transform != null,
        };
        return IsBound;
    }

    internal string Describe() => $"{(_track.Path.Length == 0 ? "(self)" : _track.Path)} {_track.Property}";

    /// <summary>Writes the track's value at <paramref name="time"/>; a weight below 1 blends from the current value (a crossfade).</summary>
    internal void Apply(float time, float weight)
    {
        if (!IsBound) return;
        var value = _track.Evaluate(time);
        var t = _transform!;
        switch (_track.Property)
        {
            case AnimatedProperty.LocalPosition:
                var position = new Vector3(value.X, value.Y, value.Z);
                if (weight < 1f) position = Vector3.Lerp(t.LocalPosition, position, weight);
                if (t.LocalPosition != position) t.LocalPosition = position;
                break;
            case AnimatedProperty.LocalScale:
                var scale = new Vector3(value.X, value.Y, value.Z);
                if (weight < 1f) scale = Vector3.Lerp(t.LocalScale, scale, weight);
                if (t.LocalScale != scale) t.LocalScale = scale;
                break;
            case AnimatedProperty.LocalRotation:
                if (weight >= 1f && _written && value == _lastSample && t.LocalRotation == _lastRotation) return;
                var rotation = Angles.FromEuler(value.X, value.Y, value.Z);
                t.LocalRotation = weight < 1f ? Quaternion.Slerp(t.LocalRotation, rotation, weight) : rotation;
                _lastRotation = t.LocalRotation;
                break;
            case AnimatedProperty.Alpha:
                float alpha = weight < 1f ? _alpha!.Alpha + (value.X - _alpha.Alpha) * weight : value.X;
                if (_alpha!.Alpha != alpha) _alpha.Alpha = alpha;
                break;
            case AnimatedProperty.Color:
                var color = new Color(value.X, value.Y, value.Z, value.W);
                if (weight < 1f) color = Color.Lerp(_color!.Color, color, weight);
                if (_color!.Color != color) _color.Color = color;
                break;
            case AnimatedProperty.Active:
                // A flag cannot blend: it switches once the new clip has the larger weight.
                if (weight >= 0.5f) t.GameObject.SetActive(value.X >= 0.5f);
                break;
        }
        _lastSample = value;
        _written = true;
    }
}
