/*
 * Keeps up to 32 playing voices and the raylib sounds behind them. Play loads a clip on first use,
 * takes a voice and one of the clip's four sound slots, and returns an id; the other calls look
 * that id up through Find and do nothing once the voice is gone. Update has to run regularly,
 * because it alone restarts loops and frees voices whose sound has ended. The loaded sounds are
 * owned here until Dispose, and hang on the clip's BackendHandle between plays.
 */
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>
/// Plays clips on the sound device. Each clip becomes a raylib sound once (plus a few aliases so it can
/// overlap itself); voices map to those sounds, and looping voices are restarted when they end.
/// </summary>
sealed class RaylibAudioOutput : IAudioOutput
{
    const int MaxVoices = 32;

    struct Voice
    {
        /// <summary>
        /// Zero marks an empty entry. Play hands out ids from 1 upward, so a cleared voice can't be
        /// mistaken for a live one.
        /// </summary>
        public int Id;
        public LoadedClip? Clip;
        public int Slot;
        public bool Loop, Paused;
    }

    readonly Voice[] _voices = new Voice[MaxVoices];
    readonly List<LoadedClip> _loaded = new();
    int _nextId;
    float _master = 1f;

    public bool HasDevice => true;

    public float MasterVolume
    {
        get => _master;
        set
        {
            _master = Math.Clamp(value, 0f, 1f);
            RL.SetMasterVolume(_master);
        }
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var loaded = clip.BackendHandle as LoadedClip;
        if (loaded == null)
        {
            loaded = new LoadedClip(clip);
            clip.BackendHandle = loaded;
            _loaded.Add(loaded);
        }
        int index = FreeVoice();
        ref var voice = ref _voices[index];
        // Stopping the replaced voice comes before FreeSlot, so that if it was playing the same
        // clip its slot already counts as free.
        if (voice.Clip != null) RL.StopSound(voice.Clip.Sound(voice.Slot));
        int slot = loaded.FreeSlot();
        voice = new Voice { Id = ++_nextId, Clip = loaded, Slot = slot, Loop = loop };
        var sound = loaded.Sound(slot);
        RL.SetSoundVolume(sound, volume);
        // Zero and negative pitches are raised to 0.05, so the sound still advances and can reach
        // its end.
        RL.SetSoundPitch(sound, Math.Max(0.05f, pitch));
        RL.PlaySound(sound);
        return voice.Id;
    }

    public void Stop(int voice)
    {
        int i = Find(voice);
        if (i < 0) return;
        RL.StopSound(_voices[i].Clip!.Sound(_voices[i].Slot));
        _voices[i] = default;
    }

    public void Pause(int voice)
    {
        int i = Find(voice);
        if (i < 0) return;
        _voices[i].Paused = true;
        RL.PauseSound(_voices[i].Clip!.Sound(_voices[i].Slot));
    }

    public void Resume(int voice)
    {
        int i = Find(voice);
        if (i < 0) return;
        _voices[i].Paused = false;
        RL.ResumeSound(_voices[i].Clip!.Sound(_voices[i].Slot));
    }

    public void SetVolume(int voice, float volume)
    {
        int i = Find(voice);
        if (i >= 0) RL.SetSoundVolume(_voices[i].Clip!.Sound(_voices[i].Slot), volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        int i = Find(voice);
        if (i >= 0) RL.SetSoundPitch(_voices[i].Clip!.Sound(_voices[i].Slot), Math.Max(0.05f, pitch));
    }

    public bool IsPlaying(int voice)
    {
        int i = Find(voice);
        // A paused voice answers false, though its id stays valid for Resume. A voice whose sound
        // has just ended answers true until the next Update clears it.
        return i >= 0 && !_voices[i].Paused;
    }

    public void Update(float unscaledDelta)
    {
        for (int i = 0; i < MaxVoices; i++)
        {
            ref var v = ref _voices[i];
            // raylib reports a paused sound as not playing, so without the pause test a paused
            // voice would be restarted or dropped here.
            if (v.Clip == null || v.Paused) continue;
            var sound = v.Clip.Sound(v.Slot);
            if (RL.IsSoundPlaying(sound)) continue;
            if (v.Loop) RL.PlaySound(sound);
            else v = default;
        }
    }

    int Find(int id)
    {
        if (id == 0) return -1;
        for (int i = 0; i < MaxVoices; i++)
            if (_voices[i].Id == id) return i;
        return -1;
    }

    int FreeVoice()
    {
        int oldest = 0;
        for (int i = 0; i < MaxVoices; i++)
        {
            if (_voices[i].Clip == null) return i;
            // Ids only grow with each Play, so the smallest id belongs to the voice started
            // longest ago.
            if (_voices[i].Id < _voices[oldest].Id) oldest = i;
        }
        return oldest; // all busy: the oldest voice gives way
    }

    public void Dispose()
    {
        foreach (var clip in _loaded) clip.Dispose();
        _loaded.Clear();
        Array.Clear(_voices);
    }

    /// <summary>Owns one clip's raylib sound and its aliases.</summary>
    sealed class LoadedClip : IDisposable
    {
        const int Slots = 4;
        readonly Sound[] _sounds = new Sound[Slots];
        readonly AudioClip _clip;
        int _next;

        public unsafe LoadedClip(AudioClip clip)
        {
            _clip = clip;
            // The array is pinned only inside this block, so the wave's pointer must not be kept
            // beyond it.
            fixed (float* samples = clip.Samples)
            {
                var wave = new Wave
                {
                    Data = samples,
                    SampleCount = (uint)clip.FrameCount, // raylib counts frames here
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 32,
                    Channels = (uint)clip.Channels,
                };
                _sounds[0] = RL.LoadSoundFromWave(wave); // copies the samples
            }
            // Aliases share the first sound's samples but have their own playback state, volume
            // and pitch, which lets one clip sound four times at once.
            for (int i = 1; i < Slots; i++) _sounds[i] = RL.LoadSoundAlias(_sounds[0]);
        }

        public Sound Sound(int slot) => _sounds[slot];

        public int FreeSlot()
        {
            for (int i = 0; i < Slots; i++)
                if (!RL.IsSoundPlaying(_sounds[i])) return i;
            // With all four slots sounding they are taken in turn: from _next = 0 the answers run
            // 1, 2, 3, 0.
            return _next = (_next + 1) % Slots;
        }

        public void Dispose()
        {
            // Aliases go first, because they point into the sample data that UnloadSound frees.
            for (int i = 1; i < Slots; i++) RL.UnloadSoundAlias(_sounds[i]);
            RL.UnloadSound(_sounds[0]);
            // With the handle cleared, a later Play would load the clip afresh instead of using an
            // unloaded sound.
            _clip.BackendHandle = null;
        }
    }
}
