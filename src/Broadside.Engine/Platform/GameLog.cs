namespace Broadside.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The platform log: lines go to standard error (unless quiet) and to an optional file, and the last
/// few hundred are kept in memory. Errors and exceptions are counted for the run report. The file stays
/// under <see cref="FileCap"/>: when it grows past it, it becomes "name.1" (replacing the older one)
/// and a new file starts. Numbers in lines read the same on every machine (invariant culture). Logging
/// never throws into the game: a file that cannot be written (a full disk) is dropped, its lines go on
/// in memory and to standard error, and the file is tried again a little later.
/// </summary>
public sealed class GameLog : IDisposable
{
    const int KeptLines = 500;
    static readonly TimeSpan FileRetry = TimeSpan.FromSeconds(10);
    public const long DefaultFileCap = 1024 * 1024;
    readonly object _gate = new();
    readonly Queue<string> _recent = new();
    StreamWriter? _file;
    string? _filePath;
    long _fileLength;
    DateTime _retryFileAt;
    int _missedLines;

    /// <summary>Write nothing to standard error (tests and headless runs keep their output clean).</summary>
    public bool Quiet { get; set; }
    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;
    public int ErrorCount { get; private set; }
    public int WarningCount { get; private set; }

    /// <summary>The largest the log file may grow before it is rotated.</summary>
    public long FileCap { get; set; } = DefaultFileCap;

    public IReadOnlyCollection<string> RecentLines
    {
        get { lock (_gate) return _recent.ToArray(); }
    }

    /// <summary>
    /// Also writes to <paramref name="path"/>, appending; a file that cannot be opened is skipped. Lines
    /// logged before the file was attached are written first, so the file tells the whole run.
    /// </summary>
    public void AttachFile(string path)
    {
        lock (_gate)
        {
            try
            {
                _filePath = Path.GetFullPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(_filePath)!);
                if (File.Exists(_filePath) && new FileInfo(_filePath).Length > FileCap) Rotate();
                OpenFile();
                foreach (var line in _recent) WriteToFile(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                DropFile();
                WriteLine(LogLevel.Warning, $"Log file '{path}' could not be opened: {e.Message}");
            }
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    // Interpolated lines take these, so their numbers are formatted the same under every locale.
    public void Info(ref InvariantLine message) => Write(LogLevel.Info, message.ToStringAndClear());
    public void Warning(ref InvariantLine message) => Write(LogLevel.Warning, message.ToStringAndClear());
    public void Error(ref InvariantLine message) => Write(LogLevel.Error, message.ToStringAndClear());

    /// <summary>Whether lines currently reach the log file.</summary>
    public bool FileWorking
    {
        get { lock (_gate) return _file != null; }
    }

    public void Exception(Exception e, string where) => Write(LogLevel.Error, $"{where}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    void Write(LogLevel level, string message)
    {
        lock (_gate) WriteLine(level, message);
    }

    void WriteLine(LogLevel level, string message)
    {
        if (level == LogLevel.Error) ErrorCount++;
        if (level == LogLevel.Warning) WarningCount++;
        if (level < MinimumLevel) return;
        var line = $"{DateTime.Now.ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture)} {level.ToString().ToUpperInvariant()} {message}";
        _recent.Enqueue(line);
        while (_recent.Count > KeptLines) _recent.Dequeue();
        bool toFile = WriteToFile(line);
        if (!Quiet || (!toFile && _filePath != null)) WriteToStandardError(line);
    }

    static void WriteToStandardError(string line)
    {
        try { Console.Error.WriteLine(line); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
    }

    /// <returns>Whether the line reached the file.</returns>
    bool WriteToFile(string line)
    {
        if (_file == null && !ReopenDue()) return false;
        try
        {
            if (_fileLength > FileCap)
            {
                DropFile();
                Rotate();
                OpenFile();
            }
            _file!.WriteLine(line);
            _fileLength += line.Length + 1;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
        {
            DropFile();
            _retryFileAt = DateTime.UtcNow + FileRetry;
            _missedLines++;
            return false;
        }
    }

    /// <summary>After a failure the file is tried again once its pause is over; the lines it missed meanwhile are written first.</summary>
    bool ReopenDue()
    {
        if (_filePath == null) return false;
        if (DateTime.UtcNow < _retryFileAt)
        {
            _missedLines++;
            return false;
        }
        try
        {
            OpenFile();
            // The line being written is the newest of the recent ones; the missed ones come just before it.
            int start = Math.Max(0, _recent.Count - 1 - _missedLines);
            var missed = _recent.Skip(start).Take(Math.Max(0, _recent.Count - 1 - start)).ToList();
            if (missed.Count < _missedLines) _file!.WriteLine($"... {_missedLines - missed.Count} earlier lines could not be written to this file");
            foreach (var old in missed) _file!.WriteLine(old);
            _missedLines = 0;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
        {
            DropFile();
            _retryFileAt = DateTime.UtcNow + FileRetry;
            _missedLines++;
            return false;
        }
    }

    // Closing a writer flushes what it still holds, which fails again on a full disk; the writer is dropped all the same.
    void DropFile()
    {
        var file = _file;
        _file = null;
        try { file?.Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException) { }
    }

    void OpenFile()
    {
        var stream = new FileStream(_filePath!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        _fileLength = stream.CanSeek ? stream.Length : 0;
        _file = new StreamWriter(stream) { AutoFlush = true };
    }

    void Rotate() => File.Move(_filePath!, _filePath + ".1", overwrite: true);

    public void Dispose()
    {
        lock (_gate)
        {
            DropFile();
            _filePath = null;
        }
    }
}
