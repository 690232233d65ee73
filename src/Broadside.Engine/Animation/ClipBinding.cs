namespace Broadside.Engine;

/// <summary>
/// A clip resolved against one animated object, made once when its player binds (never per frame):
/// sampling walks plain arrays and allocates nothing.
/// </summary>
internal sealed class ClipBinding
{
    readonly TrackBinding[] _tracks;
    bool _hasMissing;

    internal ClipBinding(AnimationClip clip, Component owner)
    {
        clip.Freeze();
        Clip = clip;
        _tracks = new TrackBinding[clip.Tracks.Count];
        for (int i = 0; i < _tracks.Length; i++) _tracks[i] = new TrackBinding(clip.Tracks[i]);
        Resolve(owner, warn: true);
    }

    internal AnimationClip Clip { get; }

    internal void Sample(float time, float weight)
    {
        var tracks = _tracks;
        for (int i = 0; i < tracks.Length; i++) tracks[i].Apply(time, weight);
    }

    /// <summary>Called when the clip starts: tries again for targets that were missing (a model loaded under the object later).</summary>
    internal void RetryMissing(Component owner)
    {
        if (_hasMissing) Resolve(owner, warn: false);
    }

    void Resolve(Component owner, bool warn)
    {
        _hasMissing = false;
        foreach (var track in _tracks)
        {
            if (track.IsBound || track.Resolve(owner.Transform)) continue;
            _hasMissing = true;
            if (warn) AnimationWarnings.Once(owner, "clip " + Clip.Name, track.Describe(), "no such object or target component");
        }
    }
}
