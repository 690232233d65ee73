namespace Broadside.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The platform log: lines go to standard error (unless quiet) and to an optional file, and the last
/// few hundred are kept in memory. Errors and exceptions are counted for the run report. The file stays
/// under <see cref="FileCap"/>: when it grows past it, it becomes "name.1" (replacing the older one)
/// and a new file starts.
/// </summary>
public sealed class GameLog : IDisposable
{
    const int KeptLines = 500;
    public const long DefaultFileCap = 1024 * 1024;
    readonly object _gate = new();
    readonly Queue<string> _recent = new();
    StreamWriter? _file;
    string? _filePath;
    long _fileLength;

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
                _file = null;
                WriteLine(LogLevel.Warning, $"Log file '{path}' could not be opened: {e.Message}");
            }
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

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
        var line = $"{DateTime.Now:HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {message}";
        _recent.Enqueue(line);
        while (_recent.Count > KeptLines) _recent.Dequeue();
        if (!Quiet) Console.Error.WriteLine(line);
        WriteToFile(line);
    }

    void WriteToFile(string line)
    {
        if (_file == null) return;
        try
        {
            if (_fileLength > FileCap)
            {
                _file.Dispose();
                Rotate();
                OpenFile();
            }
            _file.WriteLine(line);
            _fileLength += line.Length + 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    void OpenFile()
    {
        var stream = new FileStream(_filePath!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        _fileLength = stream.Length;
        _file = new StreamWriter(stream) { AutoFlush = true };
    }

    void Rotate() => File.Move(_filePath!, _filePath + ".1", overwrite: true);

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
