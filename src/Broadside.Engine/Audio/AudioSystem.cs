using System.Diagnostics.CodeAnalysis;

namespace Broadside.Engine;

/// <summary>
/// The engine's sound service: the output in use (silent until a backend installs a device), the listener
/// volume that scales every sound, music included, and the volumes of the music and effects buses under it.
/// Voices advance once a frame after the late updates.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "A device output belongs to the host that installed it; the silent one holds nothing.")]
public sealed class AudioSystem : IEngineSystem
{
    readonly GameEngine _engine;
    IAudioOutput _output = new SilentAudioOutput();
    float _listenerVolume = 1f, _musicVolume = 1f, _effectsVolume = 1f;

    internal AudioSystem(GameEngine engine) => _engine = engine;

    public IAudioOutput Output
    {
        get => _output;
        set
        {
            _output = value ?? new SilentAudioOutput();
            _output.MasterVolume = _listenerVolume;
            _output.SetBusVolume(AudioBus.Music, _musicVolume);
            _output.SetBusVolume(AudioBus.Effects, _effectsVolume);
        }
    }

    /// <summary>The global listener volume, 0..1 (the sound switch sets 0 or 1).</summary>
    public float ListenerVolume
    {
        get => _listenerVolume;
        set
        {
            _listenerVolume = Level(value);
            _output.MasterVolume = _listenerVolume;
        }
    }

    /// <summary>The music bus, 0..1.</summary>
    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Level(value);
            _output.SetBusVolume(AudioBus.Music, _musicVolume);
        }
    }

    /// <summary>Every sound that is not music, 0..1.</summary>
    public float EffectsVolume
    {
        get => _effectsVolume;
        set
        {
            _effectsVolume = Level(value);
            _output.SetBusVolume(AudioBus.Effects, _effectsVolume);
        }
    }

    static float Level(float value) => Math.Clamp(float.IsFinite(value) ? value : 1f, 0f, 1f);

    void IEngineSystem.LateUpdate() => _output.Update(_engine.Time.UnscaledDeltaTime);
}
