using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Broadside.Engine;

/// <summary>
/// The profile as a SQLite file with one table, <c>profile(key TEXT PRIMARY KEY, value)</c>: integers
/// stored as INTEGER, strings as TEXT. Each write is its own committed transaction with a full sync,
/// so it survives a crash the moment the call returns. Values are cached in memory after opening, so
/// reads cost no query.
/// <para>
/// One process holds the profile while the store is open (<see cref="ProfileLock"/>). Opening proves that
/// the file can be written in this layout. A file that is not a database, is malformed, or whose layout
/// refuses our reads or writes is moved aside (never deleted) and a new profile starts, keeping the rows it
/// could still read. A file that is merely busy, read-only or cannot be opened is left exactly as it was:
/// the constructor throws <see cref="ProfileUnavailableException"/>.
/// </para>
/// <para>
/// A write that fails in play (the disk is full) never reaches the game: the value is kept in memory as
/// pending and <see cref="Maintain"/> writes everything pending in one transaction once it can. The
/// write-ahead log is folded back into the file after each burst of writes and kept to a small size, so
/// a profile on a nearly full disk needs kilobytes, not megabytes.
/// </para>
/// </summary>
public sealed class SqliteProfileStore : IProfileStore, IKeptStore, IDisposable
{
    /// <summary>How long a busy file is waited for before giving up.</summary>
    const int BusySeconds = 3;

    // Written and rolled back at open to prove that writes succeed; never kept.
    const string WriteCheckKey = "\u0001write-check";

    // The log is folded back once it holds this many pages, and cut back to this size after.
    const int AutoCheckpointPages = 16;
    const int JournalSizeLimitBytes = 64 * 1024;

    public const string DiskFullProblem = "Progress cannot be saved: the disk is full. Free some space; the game keeps trying.";

    readonly GameLog _log;
    readonly StoredValues _values;
    readonly ProfileLock _lock;
    SqliteConnection? _connection;
    SqliteCommand? _upsert, _delete;
    SqliteParameter _upsertKey = null!, _upsertValue = null!, _deleteKey = null!;
    bool _checkpointDue;

    // Values not yet in the file, latest first-come order; null stands for a deleted key.
    readonly Dictionary<string, object?> _pending = new(StringComparer.Ordinal);
    bool _pendingDeleteAll;

    /// <exception cref="ProfileUnavailableException">The profile cannot be used; nothing was changed.</exception>
    public SqliteProfileStore(string path, GameLog log)
    {
        _log = log;
        _values = new StoredValues(log);
        Path = ProfilePath.Prepare(path);
        _lock = ProfileLock.Acquire(Path);
        try
        {
            OpenOrSetAside();
        }
        catch
        {
            Close();
            _lock.Dispose();
            throw;
        }
    }

    public string Path { get; }

    /// <summary>Where an unusable file found at <see cref="Path"/> was moved, if one was.</summary>
    public string? MovedAsideTo { get; private set; }

    /// <summary>How many values were carried over from a file that was set aside (0 when none was).</summary>
    public int RecoveredValues { get; private set; }

    void OpenOrSetAside()
    {
        try
        {
            Open();
            return;
        }
        catch (Exception e) when (SqliteFailure.IsDamage(e))
        {
            Close();
            var carried = ProfileRows.ReadableFrom(Path);
            _lock.ReleaseFile();
            try
            {
                MovedAsideTo = MoveAside();
            }
            catch (Exception move) when (move is IOException or UnauthorizedAccessException)
            {
                throw new ProfileUnavailableException(ProfileProblem.CannotOpen, Path,
                    $"The profile is not readable and could not be moved aside: {move.Message}", move);
            }
            _values.Clear();
            try
            {
                _lock.LockFile();
                Open();
            }
            catch (SqliteException reopen)
            {
                throw SqliteFailure.Unavailable(Path, reopen);
            }
            if (carried.Count > 0 && !SetAll(carried.Select(r => new KeyValuePair<string, object>(r.Key, r.Value)).ToList()))
                throw new ProfileUnavailableException(ProfileProblem.CannotOpen, Path,
                    $"The profile was damaged and the {carried.Count} values it still held could not be written to a new one; the damaged file was kept as '{MovedAsideTo}'.");
            RecoveredValues = carried.Count;
            string kept = carried.Count > 0 ? $"; the {carried.Count} values it could still read were kept" : "";
            _log.Error($"The profile '{Path}' could not be used ({e.Message}); it was moved to '{MovedAsideTo}' and a new profile was started{kept}.");
        }
        catch (SqliteException e)
        {
            throw SqliteFailure.Unavailable(Path, e);
        }
    }

    void Open()
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = BusySeconds,
        }.ToString());
        _connection.Open();
        RefuseForeignDatabase();
        // Checked before our journal is switched on, so a damaged file is set aside as it was found.
        using (var check = _connection.CreateCommand())
        {
            check.CommandText = "PRAGMA quick_check;";
            var result = check.ExecuteScalar() as string;
            if (result != "ok") throw new InvalidDataException($"integrity check says '{result}'");
        }
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=FULL;");
        Execute($"PRAGMA journal_size_limit={JournalSizeLimitBytes};");
        Execute($"PRAGMA wal_autocheckpoint={AutoCheckpointPages};");

        Execute("CREATE TABLE IF NOT EXISTS profile(key TEXT PRIMARY KEY, value);");
        ReadAll();
        PrepareCommands();
        CheckWrites();
    }

    /// <summary>
    /// A database that holds tables but none of ours belongs to another program: it is left untouched
    /// (not even switched to our journal) rather than adopted as a profile.
    /// </summary>
    void RefuseForeignDatabase()
    {
        var tables = new List<string>();
        using (var list = _connection!.CreateCommand())
        {
            list.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite!_%' ESCAPE '!' ORDER BY name;";
            using var reader = list.ExecuteReader();
            while (reader.Read()) tables.Add(reader.GetString(0));
        }
        if (tables.Count == 0 || tables.Contains("profile")) return;
        string names = string.Join(", ", tables.Take(5).Select(t => $"'{t}'")) + (tables.Count > 5 ? ", …" : "");
        throw new ProfileUnavailableException(ProfileProblem.CannotOpen, Path,
            $"The profile file is another program's database (it holds the tables {names}); it was left untouched. Give Broadside a file of its own with --profile.");
    }

    void ReadAll()
    {
        using var read = _connection!.CreateCommand();
        read.CommandText = "SELECT key, value FROM profile WHERE key IS NOT NULL;";
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            object? value = reader.IsDBNull(1) ? null : reader.GetValue(1);
            _values.Set(reader.GetString(0), value is long l && l == Saturating.Clamp(l) ? (int)l : value);
        }
    }

    void PrepareCommands()
    {
        _upsert = _connection!.CreateCommand();
        _upsert.CommandText = "INSERT INTO profile(key, value) VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value;";
        _upsertKey = _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsertValue = _upsert.Parameters.Add("$value", SqliteType.Text);
        _upsert.Prepare();
        _delete = _connection.CreateCommand();
        _delete.CommandText = "DELETE FROM profile WHERE key = $key;";
        _deleteKey = _delete.Parameters.Add("$key", SqliteType.Text);
        _delete.Prepare();
    }

    /// <summary>Writes an integer, then text, under a key of its own and takes it all back: a layout that refuses either is not ours.</summary>
    void CheckWrites()
    {
        Execute("BEGIN IMMEDIATE;");
        try
        {
            Upsert(WriteCheckKey, SqliteType.Integer, 1);
            Upsert(WriteCheckKey, SqliteType.Text, "text");
            _deleteKey.Value = WriteCheckKey;
            _delete!.ExecuteNonQuery();
        }
        finally
        {
            Execute("ROLLBACK;");
        }
    }

    void Upsert(string key, SqliteType type, object value)
    {
        _upsertKey.Value = key;
        _upsertValue.SqliteType = type;
        _upsertValue.Value = value;
        _upsert!.ExecuteNonQuery();
    }

    void Execute(string sql)
    {
        using var command = _connection!.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    string MoveAside()
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{Path}.unreadable-{stamp}";
        for (int n = 2; File.Exists(target); n++) target = $"{Path}.unreadable-{stamp}-{n}";
        File.Move(Path, target);
        foreach (var suffix in new[] { "-wal", "-shm", "-journal" })
            if (File.Exists(Path + suffix)) File.Move(Path + suffix, target + suffix);
        return target;
    }

    public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);
    public bool HasKey(string key) => _values.Contains(key);

    public void SetInt(string key, int value)
    {
        if (_values.TryGet(key, out var old) && old is int i && i == value) return;
        _values.Set(key, value);
        Persist(key, value);
    }

    public void SetString(string key, string value)
    {
        value ??= "";
        if (_values.TryGet(key, out var old) && old is string s && s == value) return;
        _values.Set(key, value);
        Persist(key, value);
    }

    public void DeleteKey(string key)
    {
        if (!_values.Remove(key)) return;
        Persist(key, null);
    }

    public void DeleteAll()
    {
        _values.Clear();
        if (WriteProblem != DiskFullProblem)
        {
            try
            {
                Execute("DELETE FROM profile;");
                _pending.Clear();
                _pendingDeleteAll = false;
                _checkpointDue = true;
                return;
            }
            catch (SqliteException e)
            {
                Failed(e);
            }
        }
        _pending.Clear();
        _pendingDeleteAll = true;
    }

    /// <summary>
    /// One transaction for all the entries; the values in memory change only once it has committed, so a
    /// failed write leaves both the file and this session's view of it as they were. Values still waiting
    /// from a failed write go first, so an older value can never land over one of these.
    /// </summary>
    public bool SetAll(IReadOnlyList<KeyValuePair<string, object>> entries)
    {
        StoredValues.CheckEntries(entries);
        if (WriteProblem != null) Maintain();
        if (WriteProblem == DiskFullProblem)
        {
            _log.Error($"The profile '{Path}' could not be written ({WriteProblem}); none of the {entries.Count} values were stored.");
            return false;
        }
        try
        {
            InTransaction(() =>
            {
                foreach (var (key, value) in entries)
                {
                    if (value is int i) Upsert(key, SqliteType.Integer, i);
                    else Upsert(key, SqliteType.Text, (string)value);
                }
            });
        }
        catch (SqliteException e)
        {
            _log.Error($"The profile '{Path}' could not be written ({e.Message}); none of the {entries.Count} values were stored.");
            return false;
        }
        foreach (var (key, value) in entries)
        {
            _values.Set(key, value);
            _pending.Remove(key);
        }
        _checkpointDue = true;
        return true;
    }

    public IReadOnlyDictionary<string, object> Snapshot() => _values.Readable();

    public string? WriteProblem { get; private set; }

    public IReadOnlyCollection<string> PendingKeys => _pendingDeleteAll && _pending.Count == 0 ? ["(every key deleted)"] : _pending.Keys;

    /// <summary>
    /// Writes every pending value in one transaction (so the file never holds half of them), then folds the
    /// write-ahead log back into the file when writes happened since the last time.
    /// </summary>
    public void Maintain()
    {
        if (_connection == null) return;
        if (_pending.Count > 0 || _pendingDeleteAll) WritePending();
        else if (WriteProblem != null)
        {
            // What had failed was written since by newer values.
            WriteProblem = null;
            _log.Info($"The profile '{Path}' can be written again.");
        }
        if (!_checkpointDue || WriteProblem != null) return;
        try
        {
            // Passive: it never waits for another reader; the next write starts the log over once all of it is folded back.
            Execute("PRAGMA wal_checkpoint(PASSIVE);");
            _checkpointDue = false;
        }
        catch (SqliteException)
        {
            // A checkpoint that cannot finish now (the file is busy or full) is tried again next time.
        }
    }

    void WritePending()
    {
        int count = _pending.Count;
        try
        {
            InTransaction(() =>
            {
                if (_pendingDeleteAll) Execute("DELETE FROM profile;");
                foreach (var (key, value) in _pending) WriteOne(key, value);
            });
            _pending.Clear();
            _pendingDeleteAll = false;
        }
        catch (SqliteException e)
        {
            Failed(e);
            // A full disk takes every write; anything else may refuse only some keys, which must not hold back the rest.
            if (WriteProblem == DiskFullProblem) return;
            WriteEachPending();
        }
        _checkpointDue = true;
        if (WriteProblem == null || _pending.Count > 0 || _pendingDeleteAll) return;
        WriteProblem = null;
        _log.Info($"The profile '{Path}' can be written again; the {count} values that waited are stored.");
    }

    void WriteEachPending()
    {
        try
        {
            if (_pendingDeleteAll) Execute("DELETE FROM profile;");
            _pendingDeleteAll = false;
        }
        catch (SqliteException)
        {
            return;
        }
        foreach (var (key, value) in _pending.ToList())
        {
            try
            {
                WriteOne(key, value);
                _pending.Remove(key);
            }
            catch (SqliteException) { }
        }
    }

    void Persist(string key, object? value)
    {
        if (WriteProblem == DiskFullProblem)
        {
            _pending[key] = value;
            return;
        }
        try
        {
            WriteOne(key, value);
            _pending.Remove(key);
            _checkpointDue = true;
        }
        catch (SqliteException e)
        {
            _pending[key] = value;
            Failed(e);
        }
    }

    void WriteOne(string key, object? value)
    {
        switch (value)
        {
            case null:
                _deleteKey.Value = key;
                _delete!.ExecuteNonQuery();
                break;
            case int i:
                Upsert(key, SqliteType.Integer, i);
                break;
            default:
                Upsert(key, SqliteType.Text, (string)value);
                break;
        }
    }

    void InTransaction(Action body)
    {
        Execute("BEGIN IMMEDIATE;");
        try
        {
            body();
            Execute("COMMIT;");
        }
        catch
        {
            try { Execute("ROLLBACK;"); }
            catch (SqliteException) { } // SQLite may have rolled back already
            throw;
        }
    }

    /// <summary>The first failure of a run of them is logged as an error (the run report counts it) and shown to the player.</summary>
    void Failed(SqliteException e)
    {
        if (WriteProblem != null) return;
        WriteProblem = SqliteFailure.IsDiskFull(e, Path)
            ? DiskFullProblem
            : $"Progress cannot be saved: the profile cannot be written ({SqliteFailure.FirstLine(e.Message)}). The game keeps trying.";
        _log.Error($"The profile '{Path}' could not be written ({e.Message}); the game keeps the values and tries again.");
    }

    void Close()
    {
        _upsert?.Dispose();
        _delete?.Dispose();
        _connection?.Dispose();
        _upsert = _delete = null;
        _connection = null;
    }

    /// <summary>Caps the file at <paramref name="pages"/> pages, as a disk with that little room left would: writes past it fail as on a full disk. For tests and tools.</summary>
    public void LimitPages(int pages) => Execute($"PRAGMA max_page_count={pages};");

    /// <summary>Writes what still waits, then closes the file; see <see cref="PendingKeys"/> for what could not be written.</summary>
    public void Dispose()
    {
        Maintain();
        Close();
        _lock.Dispose();
    }
}
