/*
 * Checks that SetAll applies all of its rows or none. One test reads a successful batch back from
 * the file, one makes SQLite refuse a row part-way, and one passes a value of an unsupported type.
 * The SQLite tests close the store before RawProfile reads the file, so the rows come from disk
 * and not from the session's own view.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Storage;

/// <summary>A batch write is stored whole or not at all, in the file and in the session's view of it.</summary>
public class ProfileBatchWriteTests
{
    static KeyValuePair<string, object> Row(string key, object value) => new(key, value);

    [Fact]
    public void A_batch_is_stored_whole_and_is_there_after_reopening()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        using (var store = new SqliteProfileStore(path, new GameLog { Quiet = true }))
        {
            store.SetInt("PlayerGold", 5);
            // The batch mixes an overwrite of an existing key, a new string and a new integer, so
            // it covers both value types.
            Assert.True(store.SetAll([Row("PlayerGold", 700), Row("PlayerName", "Anne"), Row("Relic3", 1)]));
            Assert.Equal(700, store.GetInt("PlayerGold"));
        }
        var rows = RawProfile.Rows(path);
        Assert.Equal((700L, "integer"), ((long)rows["PlayerGold"].Value!, rows["PlayerGold"].Type));
        Assert.Equal(("Anne", "text"), ((string)rows["PlayerName"].Value!, rows["PlayerName"].Type));
        Assert.Equal(1L, rows["Relic3"].Value);
    }

    [Fact]
    public void A_batch_that_fails_part_way_leaves_the_file_and_the_session_as_they_were()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        RawProfile.Create(path, ("PlayerGold", "5"));
        // Another program's rule refuses one of the rows, after the first ones of the batch went in.
        RawProfile.Execute(path, "CREATE TRIGGER refuse BEFORE INSERT ON profile WHEN NEW.key = 'Poison' BEGIN SELECT RAISE(ABORT, 'refused'); END;");
        // The trigger fires for the key Poison alone and aborts that insert. Poison is last in the
        // batch, so the two rows before it have to be rolled back.
        using (var store = new SqliteProfileStore(path, new GameLog { Quiet = true }))
        {
            Assert.False(store.SetAll([Row("PlayerGold", 700), Row("PlayerName", "Anne"), Row("Poison", 1)]));

            // The session must also forget the batch: 5 instead of 700, and no PlayerName.
            Assert.Equal(5, store.GetInt("PlayerGold"));
            Assert.False(store.HasKey("PlayerName"));
            store.SetInt("PlayerDiamond", 3); // the store still writes afterwards
        }
        var rows = RawProfile.Rows(path);
        Assert.Equal(5L, rows["PlayerGold"].Value);
        Assert.False(rows.ContainsKey("PlayerName"));
        // A later single write reaches the file, so the failed batch left no open transaction that
        // would swallow it.
        Assert.Equal(3L, rows["PlayerDiamond"].Value);
    }

    [Fact]
    public void A_batch_with_a_value_of_another_type_is_refused_before_any_row_is_written()
    {
        var store = new MemoryProfileStore();
        // 1.5 is a double, neither int nor string. The valid gold row comes first, so its absence
        // afterwards shows that types are checked before anything is stored.
        Assert.Throws<ArgumentException>(() => store.SetAll([Row("PlayerGold", 700), Row("PlayerName", 1.5)]));
        Assert.False(store.HasKey("PlayerGold"));
    }
}
