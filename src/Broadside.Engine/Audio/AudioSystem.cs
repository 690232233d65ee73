namespace Broadside.Engine;

/// <summary>
/// The engine's sound service: the output in use (silent until a backend installs a device) and the
/// listener volume that scales every sound, music included. Voices advance once a frame after the late updates.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    readonly GameEngine _engine;
    IAudioOutput _output = new SilentAudioOutput();
    float _listenerVolume = 1f;

    internal AudioSystem(GameEngine engine) => _engine = engine;

    public IAudioOutput Output
    {
        get => _output;
        set
        {
            _output = value ?? new SilentAudioOutput();
            _output.MasterVolume = _listenerVolume;
        }
    }

    /// <summary>The global listener volume, 0..1 (the sound switch sets 0 or 1).</summary>
    public float ListenerVolume
    {
        get => _listenerVolume;
        set
        {
            _listenerVolume = Math.Clamp(float.IsFinite(value) ? value : 1f, 0f, 1f);
            _output.MasterVolume = _listenerVolume;
        }
    }

    void IEngineSystem.LateUpdate() => _output.Update(_engine.Time.UnscaledDeltaTime);
}
