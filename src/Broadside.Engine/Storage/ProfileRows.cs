using Microsoft.Data.Sqlite;

namespace Broadside.Engine;

/// <summary>
/// What can still be read from a profile file that cannot be used as it is: keys with an integer or text
/// value. The table is read without its key index first (a damaged index is the commonest damage and
/// leaves every row readable); when the table itself is damaged, row after row by its row number, so
/// only the rows of a damaged page are lost.
/// </summary>
static class ProfileRows
{
    // Row numbers tried past the last one found before the search gives up.
    const int MissesBeforeGivingUp = 4096;
    const int GeneralError = 1; // SQLite's code for a statement that cannot be prepared, such as an unknown column

    public static List<(string Key, object Value)> ReadableFrom(string path)
    {
        var rows = new SortedDictionary<long, (string Key, object Value)>();
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
            connection.Open();
            if (!ReadWhole(connection, rows)) ReadRowByRow(connection, rows);
        }
        catch (SqliteException)
        {
            // Not even the table can be found: what was read so far is all there is.
        }
        // A damaged index may have let one key in twice; the later row is the later write.
        var latest = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in rows.Values) latest[key] = value;
        return [.. latest.Select(p => (p.Key, p.Value))];
    }

    /// <returns>True when the whole table was read (or it has no row numbers to go by).</returns>
    static bool ReadWhole(SqliteConnection connection, SortedDictionary<long, (string, object)> rows)
    {
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT rowid, key, value FROM profile NOT INDEXED;";
        try
        {
            using var reader = read.ExecuteReader();
            while (reader.Read()) Keep(reader, rows, reader.GetInt64(0));
            return true;
        }
        catch (SqliteException e) when (e.SqliteErrorCode == GeneralError)
        {
            // A table without row numbers (not our layout): read it in order as far as it goes.
            read.CommandText = "SELECT 0, key, value FROM profile;";
            try
            {
                using var reader = read.ExecuteReader();
                while (reader.Read()) Keep(reader, rows, rows.Count + 1);
            }
            catch (SqliteException) { }
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    static void ReadRowByRow(SqliteConnection connection, SortedDictionary<long, (string, object)> rows)
    {
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT rowid, key, value FROM profile NOT INDEXED WHERE rowid = $row;";
        var row = read.Parameters.Add("$row", SqliteType.Integer);
        long last = rows.Count > 0 ? rows.Keys.Max() : 0;
        for (long id = 1; id <= last + MissesBeforeGivingUp; id++)
        {
            if (rows.ContainsKey(id)) continue;
            row.Value = id;
            try
            {
                using var reader = read.ExecuteReader();
                if (reader.Read() && Keep(reader, rows, id)) last = Math.Max(last, id);
            }
            catch (SqliteException)
            {
                // This row's page is damaged; the rows of other pages may still read.
            }
        }
    }

    static bool Keep(SqliteDataReader reader, SortedDictionary<long, (string, object)> rows, long id)
    {
        if (reader.IsDBNull(1) || reader.IsDBNull(2)) return false;
        if (reader.GetValue(1) is not string key) return false;
        object value = reader.GetValue(2);
        if (value is long l)
        {
            if (l != Saturating.Clamp(l)) return false;
            value = (int)l;
        }
        else if (value is not string) return false;
        rows[id] = (key, value);
        return true;
    }
}
