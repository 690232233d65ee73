namespace Broadside.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The platform log: lines go to standard error (unless quiet) and to an optional file, and the last
/// few hundred are kept in memory. Errors and exceptions are counted for the run report.
/// </summary>
public sealed class GameLog : IDisposable
{
    const int KeptLines = 500;
    readonly object _gate = new();
    readonly Queue<string> _recent = new();
    StreamWriter? _file;

    /// <summary>Write nothing to standard error (tests and headless runs keep their output clean).</summary>
    public bool Quiet { get; set; }
    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;
    public int ErrorCount { get; private set; }
    public int WarningCount { get; private set; }

    public IReadOnlyCollection<string> RecentLines
    {
        get { lock (_gate) return _recent.ToArray(); }
    }

    /// <summary>Also writes to <paramref name="path"/>, appending; a file that cannot be opened is skipped.</summary>
    public void AttachFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e)
        {
            Warning($"Log file '{path}' could not be opened: {e.Message}");
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception e, string where) => Write(LogLevel.Error, $"{where}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (level == LogLevel.Error) ErrorCount++;
            if (level == LogLevel.Warning) WarningCount++;
            if (level < MinimumLevel) return;
            var line = $"{DateTime.Now:HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {message}";
            _recent.Enqueue(line);
            while (_recent.Count > KeptLines) _recent.Dequeue();
            if (!Quiet) Console.Error.WriteLine(line);
            try { _file?.WriteLine(line); }
            catch (IOException) { _file = null; }
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
