using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// A named tween of properties of an object and its descendants, with events, authored in code:
/// <code>
/// AnimationClip.Create("PanelOn", 0.25f)
///     .Scale("", (0, 0.8f), (0.25f, 1f)).EaseInOut()
///     .Alpha("", (0, 0), (0.25f, 1))
///     .Event(0.25f, "OnShown");
/// </code>
/// A clip is built once and shared by every object that plays it; it is frozen the first time an
/// <see cref="Animation"/> or <see cref="Animator"/> binds it, after which the builder methods throw.
/// </summary>
public sealed class AnimationClip
{
    readonly List<AnimationTrack> _tracks = new();
    readonly List<AnimationEvent> _events = new();
    AnimationEvent[] _sortedEvents = Array.Empty<AnimationEvent>();
    bool _frozen;

    AnimationClip(string name, float length, ClipWrapMode wrap)
    {
        Name = name;
        Length = Math.Max(0f, length);
        WrapMode = wrap;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }
    public ClipWrapMode WrapMode { get; private set; }
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _frozen ? _sortedEvents : _events.OrderBy(e => e.Time).ToArray();

    public bool IsFrozen => _frozen;

    public static AnimationClip Create(string name, float length, ClipWrapMode wrap = ClipWrapMode.Once) => new(name, length, wrap);

    public AnimationClip Wrap(ClipWrapMode wrap)
    {
        ThrowIfFrozen();
        WrapMode = wrap;
        return this;
    }

    public AnimationClip Looping() => Wrap(ClipWrapMode.Loop);

    public AnimationClip Track(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        ThrowIfFrozen();
        _tracks.Add(new AnimationTrack(path, property, keys));
        return this;
    }

    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) =>
        Track(path, AnimatedProperty.LocalPosition, Keys(keys));

    /// <summary>Local Euler angles in degrees, interpolated per axis.</summary>
    public AnimationClip Rotation(string path, params (float Time, Vector3 Degrees)[] keys) =>
        Track(path, AnimatedProperty.LocalRotation, Keys(keys));

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) =>
        Track(path, AnimatedProperty.LocalScale, Keys(keys));

    /// <summary>A uniform local scale.</summary>
    public AnimationClip Scale(string path, params (float Time, float Value)[] keys) =>
        Track(path, AnimatedProperty.LocalScale, Array.ConvertAll(keys, k => new Keyframe(k.Time, new Vector4(k.Value, k.Value, k.Value, 0))));

    public AnimationClip Alpha(string path, params (float Time, float Value)[] keys) =>
        Track(path, AnimatedProperty.Alpha, Array.ConvertAll(keys, k => new Keyframe(k.Time, new Vector4(k.Value, 0, 0, 0))));

    public AnimationClip Color(string path, params (float Time, Color Value)[] keys) =>
        Track(path, AnimatedProperty.Color, Array.ConvertAll(keys, k => new Keyframe(k.Time, new Vector4(k.Value.R, k.Value.G, k.Value.B, k.Value.A))));

    /// <summary>Turns the object on or off at the given times.</summary>
    public AnimationClip Active(string path, params (float Time, bool Value)[] keys) =>
        Track(path, AnimatedProperty.Active, Array.ConvertAll(keys, k => new Keyframe(k.Time, new Vector4(k.Value ? 1 : 0, 0, 0, 0), KeyInterpolation.Constant)));

    /// <summary>Makes the track added last ease in and out of each key.</summary>
    public AnimationClip EaseInOut()
    {
        ThrowIfFrozen();
        if (_tracks.Count == 0) throw new InvalidOperationException($"Clip '{Name}' has no track to ease.");
        _tracks[^1] = _tracks[^1].With(KeyInterpolation.Smooth);
        return this;
    }

    public AnimationClip Event(float time, string methodName) => Add(AnimationEvent.Call(time, methodName));
    public AnimationClip Event(float time, string methodName, int argument) => Add(AnimationEvent.Call(time, methodName, argument));
    public AnimationClip Event(float time, string methodName, float argument) => Add(AnimationEvent.Call(time, methodName, argument));
    public AnimationClip Event(float time, string methodName, string argument) => Add(AnimationEvent.Call(time, methodName, argument));

    AnimationClip Add(AnimationEvent e)
    {
        ThrowIfFrozen();
        // An event past the end would never be reached.
        _events.Add(e.Time < 0 || e.Time > Length ? e.At(Math.Clamp(e.Time, 0f, Length)) : e);
        return this;
    }

    internal AnimationEvent[] SortedEvents => _sortedEvents;

    /// <summary>Called when a player first binds the clip: from here on it is shared and never changes.</summary>
    internal void Freeze()
    {
        if (_frozen) return;
        _sortedEvents = _events.OrderBy(e => e.Time).ToArray();
        _frozen = true;
    }

    void ThrowIfFrozen()
    {
        if (_frozen) throw new InvalidOperationException($"Clip '{Name}' is already in use; build a new clip instead of changing it.");
    }

    static Keyframe[] Keys((float Time, Vector3 Value)[] keys) =>
        Array.ConvertAll(keys, k => new Keyframe(k.Time, new Vector4(k.Value, 0)));

    public override string ToString() => $"{Name} ({Length}s, {WrapMode})";
}
