using Broadside.Engine;

namespace Broadside;

/// <summary>The --audio-out recording: the game's sound output is wrapped in a mixer that also writes all it plays to a WAV file, closed when the run ends.</summary>
public sealed class AudioRecording : IDisposable
{
    readonly GameEngine _engine;
    readonly string _path;
    MixingRecorder? _recorder;

    public AudioRecording(GameEngine engine, string path)
    {
        _engine = engine;
        _path = path;
        Attach();
    }

    /// <summary>Wraps the output in use now (again after a window installed its device).</summary>
    public void Attach()
    {
        var current = _engine.Audio.Output;
        if (current == _recorder) return;
        // A window replaces the silent output with its device: record from here on into the same file.
        _recorder?.Dispose();
        _recorder = new MixingRecorder(current, _path);
        _engine.Audio.Output = _recorder;
    }

    public void Dispose()
    {
        _recorder?.Dispose();
        _recorder = null;
    }
}
