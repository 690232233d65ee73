using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Storage;

/// <summary>Rows of every type a file can hold, as an older build, a tool or a hand edit may leave them.</summary>
public class ProfileValueTests
{
    public static TheoryData<string, int, string, bool> StoredRows() => new()
    {
        // literal in the file, read as int, read as string, worth a warning when read as int
        { "500", 500, "", false },
        { "2147483647", int.MaxValue, "", false },
        { "-2147483648", int.MinValue, "", false },
        { "99999999999", int.MaxValue, "", true },
        { "-99999999999", int.MinValue, "", true },
        { "'123456'", 123456, "123456", false },
        { "' -42 '", -42, " -42 ", false },
        { "'99999999999'", int.MaxValue, "99999999999", true },
        { "'12abc'", 0, "12abc", true },
        { "''", 0, "", true },
        { "NULL", 0, "", true },
        { "2.5", 0, "", true },
        { "X'00FF'", 0, "", true },
    };

    [Theory]
    [MemberData(nameof(StoredRows))]
    public void Any_stored_row_is_a_key_and_reads_by_the_rules_of_its_type(string literal, int asInt, string asString, bool warns)
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        RawProfile.Create(path, ("Value", literal));
        var log = new GameLog { Quiet = true };
        using var store = new SqliteProfileStore(path, log);

        Assert.True(store.HasKey("Value"));
        Assert.Equal(asInt, store.GetInt("Value"));
        Assert.Equal(asInt, store.GetInt("Value")); // reported once, not per read
        Assert.Equal(warns ? 1 : 0, log.WarningCount);
        Assert.Equal(asString, store.GetString("Value"));
        Assert.Null(store.MovedAsideTo);
        Assert.Equal(0, log.ErrorCount);
    }

    [Fact]
    public void Reading_an_odd_value_never_rewrites_it_and_a_game_write_replaces_it_with_its_proper_type()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        RawProfile.Create(path, ("PlayerName", "X'00FF'"), ("PlayerGold", "'123456'"));
        using (var store = new SqliteProfileStore(path, new GameLog { Quiet = true }))
        {
            Assert.Equal("", store.GetString("PlayerName"));
            store.SetInt("PlayerGold", store.GetInt("PlayerGold") + 100);
        }

        var rows = RawProfile.Rows(path);
        Assert.Equal("blob", rows["PlayerName"].Type);
        Assert.Equal((123556L, "integer"), (rows["PlayerGold"].Value, rows["PlayerGold"].Type));
    }

    [Fact]
    public void A_write_that_fails_in_play_is_logged_once_never_thrown_and_kept_waiting()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        RawProfile.Create(path, ("PlayerGold", "10"));
        // A trigger of some other tool's making that refuses one key: the write check at open passes.
        RawProfile.Execute(path, "CREATE TRIGGER refuse BEFORE UPDATE ON profile WHEN NEW.key = 'PlayerGold' BEGIN SELECT RAISE(ABORT, 'refused'); END;");
        var log = new GameLog { Quiet = true };
        using var store = new SqliteProfileStore(path, log);

        store.SetInt("PlayerGold", 20);
        store.SetInt("PlayerGold", 30);
        store.SetInt("PlayerDiamond", 5);

        Assert.Equal(30, store.GetInt("PlayerGold")); // the session goes on with what it earned
        Assert.Equal(1, log.ErrorCount);
        Assert.Contains(log.RecentLines, line => line.Contains("could not be written") && line.Contains(path));
        // The refused value waits to be written; the other keys are not held back by it.
        store.Maintain();
        Assert.Equal(["PlayerGold"], store.PendingKeys);
        Assert.Equal(5L, RawProfile.Rows(path)["PlayerDiamond"].Value);
    }
}
