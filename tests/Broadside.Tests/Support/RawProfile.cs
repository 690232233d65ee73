using Microsoft.Data.Sqlite;

namespace Broadside.Tests.Support;

/// <summary>Writes and reads a profile file behind the store's back, as another program (or an older build) would.</summary>
static class RawProfile
{
    public static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }

    public static void Execute(string path, string sql)
    {
        using var connection = Open(path);
        Execute(connection, sql);
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>A profile in our layout holding <paramref name="rows"/> given as SQL literals ("'Anne'", "500", "NULL").</summary>
    public static void Create(string path, params (string Key, string Literal)[] rows)
    {
        var inserts = string.Concat(rows.Select(r => $"INSERT INTO profile VALUES ('{r.Key}', {r.Literal});"));
        Execute(path, "CREATE TABLE profile(key TEXT PRIMARY KEY, value);" + inserts);
    }

    /// <summary>Each key's value (binary data as hex) and SQLite type as the file holds them.</summary>
    public static Dictionary<string, (object? Value, string Type)> Rows(string path)
    {
        using var connection = Open(path);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value, typeof(value) FROM profile";
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, (object?, string)>();
        while (reader.Read())
        {
            object? value = reader.IsDBNull(1) ? null : reader.GetValue(1);
            rows[reader.GetString(0)] = (value is byte[] bytes ? Convert.ToHexString(bytes) : value, reader.GetString(2));
        }
        return rows;
    }

    /// <summary>
    /// Every file of a folder with its bytes, to prove that nothing was written or moved. The game's own
    /// lock files are left out: they are empty, and held ones cannot even be read. A profile held open by
    /// a store of this process is locked against reading here too, and shows as such.
    /// </summary>
    public static Dictionary<string, string> FolderContents(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Where(p => !p.EndsWith(".lock", StringComparison.Ordinal))
            .ToDictionary(p => p, p => File.Exists(p) ? Contents(p) : "<folder>");

    static string Contents(string path)
    {
        if (Broadside.Engine.FileKinds.Of(path) == Broadside.Engine.FileKind.Other) return "<pipe or device>"; // reading a pipe would wait for a writer
        try { return Convert.ToBase64String(File.ReadAllBytes(path)); }
        catch (IOException) { return "<held by a store>"; }
    }
}
