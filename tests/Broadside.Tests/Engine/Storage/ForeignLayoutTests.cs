/*
 * Opens SqliteProfileStore on databases whose profile table has an unsuitable layout. Each case
 * creates the table with raw SQL, then expects the old file to be moved aside, one error to be
 * logged and the readable rows to appear in the new profile. Writes of both types follow, to show
 * that the replacement table accepts them.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Storage;

/// <summary>A profile table whose reads or writes fail is not ours: it is set aside, and what it still holds is kept.</summary>
public class ForeignLayoutTests
{
    /// <summary>
    /// The layouts in turn refuse text, demand an extra column, enforce integers through STRICT,
    /// lack a unique key, and lack the key and value columns. The last has nothing that can be read
    /// as a key and value, hence 0 carried rows.
    /// </summary>
    public static TheoryData<string, string, int> Layouts() => new()
    {
        // table, rows, values carried into the new profile
        { "CREATE TABLE profile(key TEXT PRIMARY KEY, value CHECK (typeof(value) = 'integer'))", "('PlayerGold', 900), ('ShipInUse', 102)", 2 },
        { "CREATE TABLE profile(key TEXT PRIMARY KEY, value, owner TEXT NOT NULL)", "('PlayerGold', 900, 'me'), ('PlayerName', 'Anne', 'me')", 2 },
        { "CREATE TABLE profile(key TEXT PRIMARY KEY, value INTEGER) STRICT", "('PlayerGold', 900), ('ShipInUse', 102)", 2 },
        { "CREATE TABLE profile(key TEXT, value)", "('PlayerGold', 900)", 1 },
        { "CREATE TABLE profile(id INTEGER, other TEXT)", "(1, 'x')", 0 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_layout_that_refuses_our_writes_is_moved_aside_with_its_readable_rows_carried_over(string table, string rows, int carried)
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        RawProfile.Execute(path, $"{table}; INSERT INTO profile VALUES {rows};");
        var log = new GameLog { Quiet = true };

        using var store = new SqliteProfileStore(path, log);

        Assert.NotNull(store.MovedAsideTo);
        Assert.True(File.Exists(store.MovedAsideTo));
        Assert.Equal(1, log.ErrorCount);
        Assert.Equal(carried, store.Snapshot().Count);
        if (carried > 0) Assert.Equal(900, store.GetInt("PlayerGold"));
        store.SetString("PlayerName", "Anne");
        store.SetInt("PlayerGold", 901);
        // Text under PlayerName would be refused by the integer-only layouts, so its stored type
        // shows that the file at the path now has a different table.
        Assert.Equal(("integer", "text"), (RawProfile.Rows(path)["PlayerGold"].Type, RawProfile.Rows(path)["PlayerName"].Type));
    }
}
