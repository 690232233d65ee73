using Broadside.Engine;

namespace Broadside;

/// <summary>
/// The --audio-out recording: a WAV file that receives the very blocks the game's mix sends to the device
/// (or, with no device, the same mix paced by real time). The file is made when the run starts, before
/// anything loads, so a target that cannot be written stops the run at once with one line.
/// </summary>
public sealed class AudioRecording : IDisposable
{
    readonly WavWriter _writer;
    GameEngine? _engine;
    MixedAudioOutput? _own;

    AudioRecording(WavWriter writer, string path)
    {
        _writer = writer;
        Path = path;
    }

    public string Path { get; }

    /// <summary>Creates the file; a missing folder, a folder, a full disk or no permission is an <see cref="ArgumentException"/> saying so.</summary>
    public static AudioRecording Open(string path)
    {
        string full;
        try { full = System.IO.Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw Refused(path, "it is not a usable file name");
        }
        if (Directory.Exists(full)) throw Refused(full, "it is a folder");
        string? folder = System.IO.Path.GetDirectoryName(full);
        if (folder != null && !Directory.Exists(folder)) throw Refused(full, $"the folder '{folder}' does not exist");
        try
        {
            return new AudioRecording(new WavWriter(full, SoundSynth.SampleRate), full);
        }
        catch (UnauthorizedAccessException)
        {
            throw Refused(full, "permission denied");
        }
        catch (IOException e) when (IsDiskFull(e))
        {
            throw Refused(full, "the disk is full");
        }
        catch (IOException e)
        {
            throw Refused(full, e.Message.TrimEnd('.'));
        }
    }

    static bool IsDiskFull(IOException e) => (e.HResult & 0xFFFF) is 28 or 112 || e.Message.Contains("space", StringComparison.OrdinalIgnoreCase);

    static ArgumentException Refused(string path, string why) => new($"--audio-out '{path}' cannot be written: {why}.");

    /// <summary>Starts recording what <paramref name="engine"/> plays.</summary>
    public void Start(GameEngine engine)
    {
        _engine = engine;
        Attach();
    }

    /// <summary>Joins the mix in use now (again after a window installed its device).</summary>
    public void Attach()
    {
        if (_engine == null) return;
        var current = _engine.Audio.Output;
        if (current is MixedAudioOutput mixed)
        {
            if (_own != null && _own != mixed) _own.RemoveSink(_writer);
            mixed.AddSink(_writer);
            return;
        }
        // No mix yet (no device): one of our own, paced by real time.
        _own = new MixedAudioOutput(SoundSynth.SampleRate);
        _own.AddSink(_writer);
        _engine.Audio.Output = _own;
    }

    /// <summary>Why the recording stopped early (a disk that filled up), or null.</summary>
    public string? Failure => _writer.Failure;

    public void Dispose() => _writer.Dispose();
}
