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
/// </summary>
public sealed class SqliteProfileStore : IProfileStore, IDisposable
{
    /// <summary>How long a busy file is waited for before giving up.</summary>
    const int BusySeconds = 3;

    // Written and rolled back at open to prove that writes succeed; never kept.
    const string WriteCheckKey = "\u0001write-check";

    readonly GameLog _log;
    readonly StoredValues _values;
    readonly ProfileLock _lock;
    SqliteConnection? _connection;
    SqliteCommand? _upsert, _delete;
    SqliteParameter _upsertKey = null!, _upsertValue = null!, _deleteKey = null!;
    bool _inLayoutCheck, _layoutRefused, _writesFailing;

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
            var carried = _layoutRefused ? ProfileRows.ReadableFrom(Path) : new List<(string, object)>();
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
                Open();
            }
            catch (SqliteException reopen)
            {
                throw SqliteFailure.Unavailable(Path, reopen);
            }
            foreach (var (key, value) in carried)
            {
                if (value is int i) SetInt(key, i);
                else SetString(key, (string)value);
            }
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
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=FULL;");
        using (var check = _connection.CreateCommand())
        {
            check.CommandText = "PRAGMA quick_check;";
            var result = check.ExecuteScalar() as string;
            if (result != "ok") throw new InvalidDataException($"integrity check says '{result}'");
        }

        _inLayoutCheck = true;
        try
        {
            Execute("CREATE TABLE IF NOT EXISTS profile(key TEXT PRIMARY KEY, value);");
            ReadAll();
            PrepareCommands();
            CheckWrites();
        }
        catch (SqliteException e) when (SqliteFailure.IsDamage(e))
        {
            _layoutRefused = true;
            throw;
        }
        finally
        {
            _inLayoutCheck = false;
        }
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
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss");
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
        Write(() => Upsert(key, SqliteType.Integer, value));
    }

    public void SetString(string key, string value)
    {
        value ??= "";
        if (_values.TryGet(key, out var old) && old is string s && s == value) return;
        _values.Set(key, value);
        Write(() => Upsert(key, SqliteType.Text, value));
    }

    public void DeleteKey(string key)
    {
        if (!_values.Remove(key)) return;
        Write(() =>
        {
            _deleteKey.Value = key;
            _delete!.ExecuteNonQuery();
        });
    }

    public void DeleteAll()
    {
        _values.Clear();
        Write(() => Execute("DELETE FROM profile;"));
    }

    /// <summary>
    /// One transaction for all the entries; the values in memory change only once it has committed, so a
    /// failed write leaves both the file and this session's view of it as they were.
    /// </summary>
    public bool SetAll(IReadOnlyList<KeyValuePair<string, object>> entries)
    {
        StoredValues.CheckEntries(entries);
        try
        {
            Execute("BEGIN IMMEDIATE;");
            try
            {
                foreach (var (key, value) in entries)
                {
                    if (value is int i) Upsert(key, SqliteType.Integer, i);
                    else Upsert(key, SqliteType.Text, (string)value);
                }
                Execute("COMMIT;");
            }
            catch
            {
                Execute("ROLLBACK;");
                throw;
            }
        }
        catch (SqliteException e)
        {
            _log.Error($"The profile '{Path}' could not be written ({e.Message}); none of the {entries.Count} values were stored.");
            return false;
        }
        foreach (var (key, value) in entries) _values.Set(key, value);
        return true;
    }

    public IReadOnlyDictionary<string, object> Snapshot() => _values.Readable();

    /// <summary>
    /// A write that fails in play (the disk filled up, the file was taken away) is logged, once until
    /// writes work again, and never thrown into the game: the session goes on with the value in memory.
    /// </summary>
    void Write(Action write)
    {
        try
        {
            write();
            if (!_writesFailing) return;
            _writesFailing = false;
            _log.Info($"The profile '{Path}' can be written again.");
        }
        catch (SqliteException e) when (!_inLayoutCheck)
        {
            if (_writesFailing) return;
            _writesFailing = true;
            _log.Error($"The profile '{Path}' could not be written ({e.Message}); progress from now on may not be kept.");
        }
    }

    void Close()
    {
        _upsert?.Dispose();
        _delete?.Dispose();
        _connection?.Dispose();
        _upsert = _delete = null;
        _connection = null;
    }

    public void Dispose()
    {
        Close();
        _lock.Dispose();
    }
}
