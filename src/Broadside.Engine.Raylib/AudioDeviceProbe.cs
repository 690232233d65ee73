using System.Runtime.InteropServices;

namespace Broadside.Engine.Raylib;

/// <summary>
/// Opens raylib's audio device only where there can be one. On Linux a machine with no sound server and
/// no ALSA playback device is known silent before the audio library is asked; where a device may exist,
/// the library's own error lines (ALSA prints dozens when it finds no card) are kept off the terminal
/// while it starts.
/// </summary>
static partial class AudioDeviceProbe
{
    public const string NoDeviceMessage = "No audio device: the game runs silent.";

    /// <summary>Starts the audio device if there may be one; true when it is ready.</summary>
    public static bool TryOpen()
    {
        if (!MayHaveDevice()) return false;
        using (new QuietStandardStreams()) RL.InitAudioDevice();
        return RL.IsAudioDeviceReady();
    }

    static bool MayHaveDevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")))) return true;
        return HasAlsaPlaybackDevice();
    }

    /// <summary>ALSA names playback devices pcmC{card}D{device}p.</summary>
    static bool HasAlsaPlaybackDevice()
    {
        try
        {
            return Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcmC*p").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true; // cannot tell: let the library try, quietly
        }
    }

    /// <summary>Points standard output and error at /dev/null until disposed (Unix only; elsewhere it does nothing).</summary>
    sealed class QuietStandardStreams : IDisposable
    {
        readonly int _savedOut = -1, _savedError = -1;

        public QuietStandardStreams()
        {
            if (OperatingSystem.IsWindows()) return;
            Console.Out.Flush();
            Console.Error.Flush();
            int nothing = Native.open("/dev/null", Native.WriteOnly);
            if (nothing < 0) return;
            _savedOut = Native.dup(1);
            _savedError = Native.dup(2);
            // Quieting is best effort: a stream that cannot be moved just stays as it was.
            _ = Native.dup2(nothing, 1);
            _ = Native.dup2(nothing, 2);
            _ = Native.close(nothing);
        }

        public void Dispose()
        {
            if (_savedOut >= 0) { _ = Native.dup2(_savedOut, 1); _ = Native.close(_savedOut); }
            if (_savedError >= 0) { _ = Native.dup2(_savedError, 2); _ = Native.close(_savedError); }
        }
    }

    static partial class Native
    {
        public const int WriteOnly = 1;

        [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int open(string path, int flags);

        [LibraryImport("libc")]
        public static partial int dup(int fd);

        [LibraryImport("libc")]
        public static partial int dup2(int from, int to);

        [LibraryImport("libc")]
        public static partial int close(int fd);
    }
}
