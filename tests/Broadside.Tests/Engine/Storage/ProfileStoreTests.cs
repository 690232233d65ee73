/*
 * Checks the basic contract of the profile stores: typed reads with defaults, deletion, survival
 * across reopening, and recovery from files that are no usable profile. The first test runs
 * against both the memory and the SQLite store through IProfileStore, and the rest use SQLite
 * alone. Where the stored form matters, a separate raw connection prepares or inspects the file,
 * and the store and that connection are never open at the same time.
 */
using Broadside.Engine;
using Broadside.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Broadside.Tests.Engine.Storage;

public class ProfileStoreTests
{
    /// <summary>
    /// Yields names instead of stores, because the SQLite store needs the temporary folder that
    /// each test run creates for itself.
    /// </summary>
    public static IEnumerable<object[]> Stores()
    {
        yield return new object[] { "memory" };
        yield return new object[] { "sqlite" };
    }

    /// <summary>
    /// Returns a new store on every call. The caller disposes it if it is disposable, which the
    /// interface does not promise.
    /// </summary>
    static IProfileStore Open(string kind, TempFolder folder) =>
        kind == "memory" ? new MemoryProfileStore() : new SqliteProfileStore(folder.File("profile.db"), new GameLog { Quiet = true });

    [Theory]
    [MemberData(nameof(Stores))]
    public void Missing_keys_and_keys_of_the_other_type_read_the_defaults(string kind)
    {
        using var folder = new TempFolder();
        var store = Open(kind, folder);
        store.SetInt("PlayerGold", 250);
        store.SetString("PlayerName", "Ann");

        Assert.Equal(0, store.GetInt("Nothing"));
        Assert.Equal("", store.GetString("Nothing"));
        // The key exists but holds text, so an integer read gives the default 0; the next line is
        // the mirror case, with 250 read as an empty string.
        Assert.Equal(0, store.GetInt("PlayerName"));
        Assert.Equal("", store.GetString("PlayerGold"));
        Assert.Equal(7, store.GetInt("Nothing", 7));
        Assert.True(store.HasKey("PlayerGold"));

        // A write may change a key's type. The old integer must not linger, so GetInt falls back
        // to 0.
        store.SetString("PlayerGold", "now text");
        Assert.Equal(0, store.GetInt("PlayerGold"));
        store.DeleteKey("PlayerName");
        Assert.False(store.HasKey("PlayerName"));
        store.DeleteAll();
        Assert.Empty(store.Snapshot());
        (store as IDisposable)?.Dispose();
    }

    [Fact]
    public void Values_survive_reopening_the_file_with_their_types()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        var log = new GameLog { Quiet = true };
        // The block closes the store before the file is reopened, so the second store has to load
        // its values from disk.
        using (var store = new SqliteProfileStore(path, log))
        {
            store.SetInt("ShipLevel101", 1);
            // The two extremes of int catch any narrowing or sign loss on the way through the
            // file.
            store.SetInt("PlayerGold", int.MaxValue);
            store.SetInt("Debt", int.MinValue);
            // The quote and the SQL text would break or alter a statement built by joining
            // strings; they must come back as plain characters.
            store.SetString("PlayerName", "Ann O'Reilly; DROP TABLE profile; --");
            store.SetString("Empty", "");
            store.SetInt("Gone", 5);
            store.DeleteKey("Gone");
        }
        using (var reopened = new SqliteProfileStore(path, log))
        {
            Assert.Equal(1, reopened.GetInt("ShipLevel101"));
            Assert.Equal(int.MaxValue, reopened.GetInt("PlayerGold"));
            Assert.Equal(int.MinValue, reopened.GetInt("Debt"));
            Assert.Equal("Ann O'Reilly; DROP TABLE profile; --", reopened.GetString("PlayerName"));
            // An empty string is a stored value. GetString would return "" for a missing key as
            // well, so HasKey is what tells them apart.
            Assert.True(reopened.HasKey("Empty"));
            Assert.False(reopened.HasKey("Gone"));
        }

        // The file holds the documented schema: integers as INTEGER, strings as TEXT.
        using var raw = new SqliteConnection($"Data Source={path};Pooling=False");
        raw.Open();
        using var cmd = raw.CreateCommand();
        // SQLite's typeof reports how each value is really stored, whatever the column declares.
        cmd.CommandText = "SELECT key, typeof(value) FROM profile ORDER BY key";
        using var reader = cmd.ExecuteReader();
        var types = new Dictionary<string, string>();
        while (reader.Read()) types[reader.GetString(0)] = reader.GetString(1);
        Assert.Equal("integer", types["PlayerGold"]);
        Assert.Equal("text", types["PlayerName"]);
    }

    /// <summary>
    /// Three contents: plain words, nothing at all, and a correct SQLite header followed by junk,
    /// which passes a check of the first bytes alone.
    /// </summary>
    [Theory]
    [InlineData("not a database at all, just words")]
    [InlineData("")]
    [InlineData("SQLite format 3\0garbage that claims to be a database but is not one at all................................................................")]
    public void An_unreadable_file_is_moved_aside_and_a_new_profile_starts(string content)
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        File.WriteAllText(path, content);
        var log = new GameLog { Quiet = true };

        using var store = new SqliteProfileStore(path, log);
        // Written before the checks, to show that the store is usable straight after recovery.
        store.SetInt("PlayerLevel", 1);

        if (content.Length == 0)
        {
            // An empty file is simply a new database.
            Assert.Null(store.MovedAsideTo);
            return;
        }
        Assert.NotNull(store.MovedAsideTo);
        // The old file is kept unaltered, and in the same folder, so its content can still be
        // found.
        Assert.Equal(content, File.ReadAllText(store.MovedAsideTo!));
        Assert.Equal(folder.Path, Path.GetDirectoryName(store.MovedAsideTo));
        Assert.Equal(1, log.ErrorCount);
        Assert.Contains(log.RecentLines, line => line.Contains("moved to"));
        Assert.Equal(1, store.GetInt("PlayerLevel"));
    }

    [Fact]
    public void A_database_with_a_foreign_table_layout_is_moved_aside_too()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        // The raw connection is unpooled and closed at the end of the block, so it holds no handle
        // on the file when the store tries to move it.
        using (var raw = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            raw.Open();
            using var cmd = raw.CreateCommand();
            // The table has the expected name but neither a key nor a value column, so the name
            // alone must not satisfy the store.
            cmd.CommandText = "CREATE TABLE profile(id INTEGER, other TEXT); INSERT INTO profile VALUES (1, 'x');";
            cmd.ExecuteNonQuery();
        }
        using var store = new SqliteProfileStore(path, new GameLog { Quiet = true });
        Assert.NotNull(store.MovedAsideTo);
        store.SetInt("PlayerLevel", 2);
        Assert.Equal(2, store.GetInt("PlayerLevel"));
    }
}
