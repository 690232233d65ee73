namespace Broadside.Engine;

/// <summary>
/// Plays clips on its object: one main clip (<see cref="Play"/>, looping or not) and any number of
/// fire-and-forget one-shots. Disabling the component stops it; enabling it plays the clip again when
/// <see cref="PlayOnAwake"/> is set.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public bool Loop;
    public bool PlayOnAwake = true;
    /// <summary>The bus it is mixed on: music players set <see cref="AudioBus.Music"/>.</summary>
    public AudioBus Bus = AudioBus.Effects;

    float _volume = 1f, _pitch = 1f;
    bool _mute, _paused;
    int _voice;
    [NotCopied] List<int>? _oneShots;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != 0 && Live) Output.SetVolume(_voice, EffectiveVolume);
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            if (_voice != 0 && Live) Output.SetPitch(_voice, value);
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_voice != 0 && Live) Output.SetVolume(_voice, EffectiveVolume);
        }
    }

    /// <summary>True while the main clip or a one-shot is playing (a paused source is not playing).</summary>
    public bool IsPlaying
    {
        get
        {
            if (!Live || _paused) return false;
            if (_voice != 0 && Output.IsPlaying(_voice)) return true;
            if (_oneShots != null)
                foreach (var v in _oneShots)
                    if (Output.IsPlaying(v)) return true;
            return false;
        }
    }

    public bool IsPaused => _paused;

    bool Live => GameObject.Scene is { IsRunning: true };
    IAudioOutput Output => Engine.Audio.Output;
    float EffectiveVolume => _mute ? 0f : _volume;

    /// <summary>Plays <see cref="Clip"/> from its start, replacing what the main clip was playing.</summary>
    public void Play()
    {
        if (!Live) return;
        if (_voice != 0) Output.Stop(_voice);
        _voice = 0;
        _paused = false;
        if (Clip == null) return;
        _voice = Output.Play(Clip, EffectiveVolume, _pitch, Loop, Bus);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever else plays, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !Live || _mute) return;
        _oneShots ??= new List<int>(8);
        for (int i = _oneShots.Count - 1; i >= 0; i--)
            if (!Output.IsPlaying(_oneShots[i])) _oneShots.RemoveAt(i);
        int voice = Output.Play(clip, Math.Clamp(_volume * volumeScale, 0f, 1f), _pitch, loop: false, Bus);
        if (voice != 0) _oneShots.Add(voice);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        _paused = false;
        if (!Live)
        {
            _voice = 0;
            _oneShots?.Clear();
            return;
        }
        if (_voice != 0) Output.Stop(_voice);
        _voice = 0;
        if (_oneShots == null) return;
        foreach (var v in _oneShots) Output.Stop(v);
        _oneShots.Clear();
    }

    public void Pause()
    {
        if (!Live || _paused) return;
        _paused = true;
        if (_voice != 0) Output.Pause(_voice);
        if (_oneShots != null) foreach (var v in _oneShots) Output.Pause(v);
    }

    public void UnPause()
    {
        if (!Live || !_paused) return;
        _paused = false;
        if (_voice != 0) Output.Resume(_voice);
        if (_oneShots != null) foreach (var v in _oneShots) Output.Resume(v);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && Clip != null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnCopied()
    {
        _voice = 0;
        _paused = false;
    }
}
