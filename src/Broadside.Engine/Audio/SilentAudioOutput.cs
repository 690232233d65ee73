namespace Broadside.Engine;

/// <summary>
/// The output when there is no sound device (headless runs, virtual displays): it plays nothing but keeps
/// time, so a voice plays for as long as its clip would and game code that waits for a sound still works.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    struct Voice
    {
        public float Remaining;
        public bool Loop, Paused;
    }

    readonly Dictionary<int, Voice> _voices = new();
    readonly List<int> _finished = new();
    int _next;

    public bool HasDevice => false;
    public float MasterVolume { get; set; } = 1f;
    public int VoiceCount => _voices.Count;

    public int Play(AudioClip clip, float volume, float pitch, bool loop, AudioBus bus = AudioBus.Effects)
    {
        int id = ++_next;
        _voices[id] = new Voice { Remaining = clip.Length / Math.Max(0.01f, MathF.Abs(pitch)), Loop = loop };
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public void Pause(int voice) => Change(voice, paused: true);

    public void Resume(int voice) => Change(voice, paused: false);

    public void SetVolume(int voice, float volume) { }

    public void SetPitch(int voice, float pitch) { }

    public void SetBusVolume(AudioBus bus, float volume) { }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && !v.Paused;

    public void Update(float unscaledDelta)
    {
        foreach (var (id, v) in _voices)
        {
            if (v.Paused || v.Loop) continue;
            if (v.Remaining - unscaledDelta <= 0f) _finished.Add(id);
        }
        foreach (var id in _finished) _voices.Remove(id);
        _finished.Clear();
        foreach (var id in _voices.Keys)
        {
            ref var v = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(_voices, id);
            if (!v.Paused && !v.Loop) v.Remaining -= unscaledDelta;
        }
    }

    public void Dispose() => _voices.Clear();

    void Change(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = paused;
        _voices[voice] = v;
    }
}
