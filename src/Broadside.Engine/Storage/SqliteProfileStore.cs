using Microsoft.Data.Sqlite;

namespace Broadside.Engine;

/// <summary>
/// The profile as a SQLite file with one table, <c>profile(key TEXT PRIMARY KEY, value)</c>: integers
/// stored as INTEGER, strings as TEXT. Each write is its own committed transaction with a full sync,
/// so it survives a crash the moment the call returns. Values are cached in memory after opening, so
/// reads cost no query. A file that is not a usable profile is moved aside, never deleted.
/// </summary>
public sealed class SqliteProfileStore : IProfileStore, IDisposable
{
    readonly GameLog _log;
    readonly Dictionary<string, object> _cache = new(StringComparer.Ordinal);
    SqliteConnection _connection = null!;
    SqliteCommand _upsert = null!, _delete = null!;
    SqliteParameter _upsertKey = null!, _upsertValue = null!, _deleteKey = null!;

    public SqliteProfileStore(string path, GameLog log)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        try
        {
            Open();
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            Close();
            MovedAsideTo = MoveAside();
            _log.Error($"The profile '{Path}' could not be read ({e.Message}); it was moved to '{MovedAsideTo}' and a new profile was started.");
            _cache.Clear();
            Open();
        }
    }

    public string Path { get; }

    /// <summary>Where an unreadable file found at <see cref="Path"/> was moved, if one was.</summary>
    public string? MovedAsideTo { get; }

    void Open()
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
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
        Execute("CREATE TABLE IF NOT EXISTS profile(key TEXT PRIMARY KEY, value);");
        using (var read = _connection.CreateCommand())
        {
            read.CommandText = "SELECT key, value FROM profile;";
            using var reader = read.ExecuteReader();
            while (reader.Read())
            {
                if (reader.IsDBNull(0) || reader.IsDBNull(1)) continue;
                var key = reader.GetString(0);
                object? value = reader.GetFieldType(1) == typeof(long) ? ToInt(reader.GetInt64(1))
                    : reader.GetFieldType(1) == typeof(string) ? reader.GetString(1)
                    : null;
                if (value != null) _cache[key] = value;
            }
        }

        _upsert = _connection.CreateCommand();
        _upsert.CommandText = "INSERT INTO profile(key, value) VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value;";
        _upsertKey = _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsertValue = _upsert.Parameters.Add("$value", SqliteType.Text);
        _upsert.Prepare();
        _delete = _connection.CreateCommand();
        _delete.CommandText = "DELETE FROM profile WHERE key = $key;";
        _deleteKey = _delete.Parameters.Add("$key", SqliteType.Text);
        _delete.Prepare();
    }

    static object? ToInt(long value) => value is >= int.MinValue and <= int.MaxValue ? (int)value : null;

    void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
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

    public int GetInt(string key, int defaultValue = 0) => _cache.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public string GetString(string key, string defaultValue = "") => _cache.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public bool HasKey(string key) => _cache.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (_cache.TryGetValue(key, out var old) && old is int i && i == value) return;
        _upsertKey.Value = key;
        _upsertValue.SqliteType = SqliteType.Integer;
        _upsertValue.Value = value;
        _upsert.ExecuteNonQuery();
        _cache[key] = value;
    }

    public void SetString(string key, string value)
    {
        value ??= "";
        if (_cache.TryGetValue(key, out var old) && old is string s && s == value) return;
        _upsertKey.Value = key;
        _upsertValue.SqliteType = SqliteType.Text;
        _upsertValue.Value = value;
        _upsert.ExecuteNonQuery();
        _cache[key] = value;
    }

    public void DeleteKey(string key)
    {
        if (!_cache.Remove(key)) return;
        _deleteKey.Value = key;
        _delete.ExecuteNonQuery();
    }

    public void DeleteAll()
    {
        Execute("DELETE FROM profile;");
        _cache.Clear();
    }

    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(_cache);

    void Close()
    {
        _upsert?.Dispose();
        _delete?.Dispose();
        _connection?.Dispose();
        SqliteConnection.ClearAllPools();
    }

    public void Dispose() => Close();
}
