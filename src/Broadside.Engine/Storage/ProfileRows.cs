using Microsoft.Data.Sqlite;

namespace Broadside.Engine;

/// <summary>What can still be read from a profile file whose layout is not ours: keys with an integer or text value.</summary>
static class ProfileRows
{
    public static List<(string Key, object Value)> ReadableFrom(string path)
    {
        var rows = new List<(string, object)>();
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
            connection.Open();
            using var read = connection.CreateCommand();
            read.CommandText = "SELECT key, value FROM profile WHERE typeof(key) = 'text' AND typeof(value) IN ('integer', 'text');";
            using var reader = read.ExecuteReader();
            while (reader.Read())
            {
                object value = reader.GetValue(1);
                if (value is long l)
                {
                    if (l != Saturating.Clamp(l)) continue;
                    value = (int)l;
                }
                rows.Add((reader.GetString(0), value));
            }
        }
        catch (SqliteException)
        {
            // Nothing readable: the new profile starts empty.
        }
        return rows;
    }
}
