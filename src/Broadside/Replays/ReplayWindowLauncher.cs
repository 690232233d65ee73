using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Plays a replay chosen in the game (the SAVE FILE page) as <c>--replay</c> does, in a window of its own: a
/// second run of this program, which plays on a copy of the recorded profile and never opens the player's,
/// so the game's window and profile stay as they are. One replay window at a time.
/// </summary>
public sealed class ReplayWindowLauncher(GameLog log) : IEngineSystem, IReplayWindow
{
    Process? _running;

    public string? Open(string path)
    {
        if (_running is { HasExited: false }) return "A REPLAY IS ALREADY PLAYING: CLOSE ITS WINDOW FIRST";
        _running?.Dispose();
        _running = null;
        var start = StartInfo();
        if (start == null) return "THE GAME'S PROGRAM WAS NOT FOUND, SO THE REPLAY CANNOT OPEN";
        // The path goes as one argument, never through a shell.
        start.ArgumentList.Add("--replay");
        start.ArgumentList.Add(Path.GetFullPath(path));
        try
        {
            _running = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"The replay window for '{path}' could not be started: {e.Message}");
            return "THE REPLAY WINDOW COULD NOT BE STARTED";
        }
        log.Info($"Replay '{path}' opened in its own window.");
        return _running == null ? "THE REPLAY WINDOW COULD NOT BE STARTED" : null;
    }

    /// <summary>This program again: its own executable, or the runtime host with this program's assembly.</summary>
    [UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = "A single-file build has no assembly path and starts its own executable, which the empty path leads to.")]
    static ProcessStartInfo? StartInfo()
    {
        string? host = Environment.ProcessPath;
        if (host == null) return null;
        var start = new ProcessStartInfo(host) { UseShellExecute = false };
        string assembly = Assembly.GetEntryAssembly()?.Location ?? "";
        string hostName = Path.GetFileNameWithoutExtension(host);
        if (assembly.Length > 0 && hostName.Equals("dotnet", StringComparison.OrdinalIgnoreCase)) start.ArgumentList.Add(assembly);
        return start;
    }
}
