namespace Broadside.Engine;

/// <summary>
/// Named clips played on an object: <c>GetComponent&lt;Animation&gt;().Play("CameraShake")</c>. One clip plays
/// at a time; playing another cuts to it. A clip that ends leaves its last values.
/// <para>
/// Timing: <see cref="Play(string)"/> writes the clip's first pose at once. Then, in its late update
/// (after every update and task of the frame), the clip moves on by the frame's scaled delta time
/// (the real delta when <see cref="UnscaledTime"/> is set, for panels that animate while the game is
/// paused at time scale 0), fires the events it passed and writes the new pose.
/// </para>
/// </summary>
public sealed class Animation : Component
{
    List<AnimationClip> _clips = new();
    ClipCursor _cursor = ClipCursor.None;
    float _speed = 1f;
    [NotCopied] ClipBinding?[]? _bindings;
    [NotCopied] bool _started;

    /// <summary>Advance on real time, not game time (still runs at time scale 0).</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>A clip to play when the component starts (none when null), and again each time a recycled copy is handed out.</summary>
    public string? PlayOnStart { get; set; }

    /// <summary>Multiplies the delta time; 0 holds the clip where it is.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>True while a clip plays (a clip that clamps forever counts as playing until stopped).</summary>
    public bool IsPlaying => _cursor.IsPlaying;

    /// <summary>The clip playing or last played, or null.</summary>
    public string? CurrentClipName => _cursor.Slot >= 0 ? _clips[_cursor.Slot].Name : null;

    /// <summary>Seconds into the current pass of the current clip.</summary>
    public float CurrentTime => _cursor.Local;

    public bool IsPlayingClip(string name) => _cursor.IsPlaying && _clips[_cursor.Slot].Name == name;

    public Animation AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        int existing = IndexOf(clip.Name);
        if (existing >= 0) _clips[existing] = clip;
        else _clips.Add(clip);
        _bindings = null;
        return this;
    }

    public Animation AddClips(params AnimationClip[] clips)
    {
        foreach (var clip in clips) AddClip(clip);
        return this;
    }

    public bool HasClip(string name) => IndexOf(name) >= 0;

    /// <summary>Plays <paramref name="clipName"/> from its start, writing its first pose now. False (logged once) when there is no such clip.</summary>
    public bool Play(string clipName)
    {
        int index = IndexOf(clipName);
        if (index < 0)
        {
            AnimationWarnings.Once(this, "Play", clipName, "no clip of that name");
            return false;
        }
        var binding = BindingAt(index);
        binding.RetryMissing(this);
        _cursor.Restart(index);
        binding.Sample(0f, 1f);
        return true;
    }

    /// <summary>Stops the clip where it is; its values stay.</summary>
    public void Stop() => _cursor.Clear();

    /// <summary>Resolves the clips' targets again, after objects were added under this one.</summary>
    public void Rebind() => _bindings = null;

    protected internal override void OnStart()
    {
        // Resolve every clip now so playing one later costs no lookups.
        for (int i = 0; i < _clips.Count; i++) BindingAt(i);
        _started = true;
        if (!string.IsNullOrEmpty(PlayOnStart) && !_cursor.IsPlaying) Play(PlayOnStart);
    }

    protected internal override void OnEnable()
    {
        // A recycled copy starts a new life when it is enabled again, and its start clip with it.
        if (_started && !string.IsNullOrEmpty(PlayOnStart) && Recyclable.IsRecycledCopy(GameObject)) Play(PlayOnStart);
    }

    protected internal override void OnLateUpdate()
    {
        if (!_cursor.IsPlaying) return;
        var binding = BindingAt(_cursor.Slot);
        float delta = (UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * _speed;
        if (_cursor.Advance(binding.Clip, delta, this)) binding.Sample(_cursor.SampleTime(binding.Clip), 1f);
    }

    ClipBinding BindingAt(int index)
    {
        var bindings = _bindings;
        if (bindings == null || bindings.Length != _clips.Count) _bindings = bindings = new ClipBinding?[_clips.Count];
        return bindings[index] ??= new ClipBinding(_clips[index], this);
    }

    int IndexOf(string name)
    {
        for (int i = 0; i < _clips.Count; i++)
            if (_clips[i].Name == name) return i;
        return -1;
    }
}
