namespace Broadside.Engine;

/// <summary>
/// Where a player is in one clip. A value type holding no references, so a spawned copy of a playing
/// object carries on from the same moment while its bindings are made afresh for its own tree.
/// </summary>
internal struct ClipCursor
{
    /// <summary>Index of the clip (or state) in the player's list; -1 when nothing plays.</summary>
    internal int Slot;
    /// <summary>Seconds into the current pass.</summary>
    internal float Local;
    internal int Pass;
    /// <summary>Seconds since the clip was entered, over all passes.</summary>
    internal float Elapsed;
    internal bool Finished;
    /// <summary>Events at the very start of a pass are still due.</summary>
    bool _atPassStart;
    /// <summary>New on every restart or stop (unique over all cursors), so an event that restarts, stops or replaces this cursor is noticed.</summary>
    int _version;
    static int s_lastVersion;

    internal static ClipCursor None => new() { Slot = -1 };

    internal bool IsPlaying => Slot >= 0 && !Finished;

    internal void Restart(int slot)
    {
        Slot = slot;
        Local = 0f;
        Pass = 0;
        Elapsed = 0f;
        Finished = false;
        _atPassStart = true;
        _version = Interlocked.Increment(ref s_lastVersion);
    }

    internal void Clear()
    {
        Slot = -1;
        Finished = false;
        _version = Interlocked.Increment(ref s_lastVersion);
    }

    /// <summary>The time within the clip to sample: forward on even ping-pong passes, backward on odd ones.</summary>
    internal readonly float SampleTime(AnimationClip clip) =>
        clip.WrapMode == ClipWrapMode.PingPong && (Pass & 1) == 1 ? clip.Length - Local : Local;

    /// <summary>Seconds since entry over the clip's length (1 at the end of the first pass; an empty clip counts as ended).</summary>
    internal readonly float NormalizedTime(AnimationClip? clip) =>
        clip == null || clip.Length <= 0f ? 1f : Elapsed / clip.Length;

    /// <summary>
    /// Moves <paramref name="seconds"/> on and fires, once each, the events passed over (also across the
    /// end of a pass). False when an event restarted, stopped or replaced this cursor: the caller must
    /// not sample. A cursor that has finished stays where it is.
    /// </summary>
    internal bool Advance(AnimationClip clip, float seconds, Component owner)
    {
        if (Slot < 0 || Finished) return true;
        int version = _version;
        Elapsed += seconds;
        float length = clip.Length;
        var wrap = clip.WrapMode;
        if (length <= 0f) wrap = wrap == ClipWrapMode.Once ? ClipWrapMode.Once : ClipWrapMode.ClampForever;

        float remaining = seconds;
        // A frame longer than many passes of a short looping clip fires a few passes' events, not all.
        for (int guard = 0; guard < 8; guard++)
        {
            float end = Local + remaining;
            if (end < length)
            {
                if (!Fire(clip, Local, end, owner, version)) return false;
                Local = end;
                return true;
            }
            if (!Fire(clip, Local, length, owner, version)) return false;
            remaining = end - length;
            if (wrap is ClipWrapMode.Once or ClipWrapMode.ClampForever)
            {
                Local = length;
                Finished = wrap == ClipWrapMode.Once;
                return true;
            }
            Pass++;
            Local = 0f;
            // A ping-pong turn already fired the event at the turning point.
            _atPassStart = wrap == ClipWrapMode.Loop;
        }
        Local = length > 0f ? remaining % length : 0f;
        _atPassStart = false;
        return true;
    }

    /// <summary>Fires the events between pass-local times <paramref name="from"/> and <paramref name="to"/>, in the order they are passed.</summary>
    bool Fire(AnimationClip clip, float from, float to, Component owner, int version)
    {
        var events = clip.SortedEvents;
        bool inclusive = _atPassStart;
        _atPassStart = false;
        if (events.Length == 0) return true;
        float length = clip.Length;
        if (clip.WrapMode == ClipWrapMode.PingPong && (Pass & 1) == 1)
        {
            // Backward: clip time runs from length - from down to length - to.
            float high = length - from, low = length - to;
            for (int i = events.Length - 1; i >= 0; i--)
            {
                float t = events[i].Time;
                if (t < high && t >= low && !FireOne(clip, events[i], owner, version)) return false;
            }
            return true;
        }
        for (int i = 0; i < events.Length; i++)
        {
            float t = events[i].Time;
            if ((t > from || (inclusive && t >= from)) && t <= to && !FireOne(clip, events[i], owner, version)) return false;
        }
        return true;
    }

    readonly bool FireOne(AnimationClip clip, AnimationEvent e, Component owner, int version)
    {
        AnimationEventDispatcher.Fire(owner, clip, e);
        return _version == version;
    }
}
