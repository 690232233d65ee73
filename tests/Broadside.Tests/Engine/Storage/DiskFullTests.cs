using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Storage;

/// <summary>A disk that fills up in play: nothing thrown, nothing lost once there is room again, and the player told meanwhile.</summary>
public class DiskFullTests
{
    [Fact]
    public void Values_earned_while_the_disk_is_full_wait_and_are_written_when_room_returns()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        var log = new GameLog { Quiet = true };
        var store = new SqliteProfileStore(path, log);
        var engine = new GameEngine(store, log);
        store.SetInt("PlayerGold", 100);
        store.LimitPages(2); // the file cannot grow: the next new rows need pages it cannot have

        for (int i = 0; i < 300; i++) store.SetString("Key" + i, new string('x', 200));
        store.SetInt("PlayerGold", 250);
        engine.Frame(0.1f);

        Assert.Equal(250, store.GetInt("PlayerGold")); // play goes on with what it earned
        Assert.Equal(SqliteProfileStore.DiskFullProblem, store.WriteProblem);
        Assert.Equal(SqliteProfileStore.DiskFullProblem, engine.Notice.Current(engine.Time.UnscaledTime));
        Assert.Contains("PlayerGold", store.PendingKeys);
        Assert.Equal(1, log.ErrorCount); // one error for the run report, not one per write

        store.Maintain(); // still full: it keeps everything
        Assert.Contains("Key299", store.PendingKeys);

        store.LimitPages(1_000_000);
        for (int i = 0; i < 20; i++) engine.Frame(0.2f); // the keeper tries again every few seconds

        Assert.Null(store.WriteProblem);
        Assert.Empty(store.PendingKeys);
        Assert.Null(engine.Notice.Current(engine.Time.UnscaledTime));
        store.Dispose();
        var rows = RawProfile.Rows(path);
        Assert.Equal(250L, rows["PlayerGold"].Value);
        Assert.Equal(301, rows.Count);
    }

    [Fact]
    public void A_value_deleted_while_the_disk_is_full_stays_deleted_once_written()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        using (var store = new SqliteProfileStore(path, new GameLog { Quiet = true }))
        {
            for (int i = 0; i < 50; i++) store.SetString("Old" + i, new string('o', 300));
            store.LimitPages(1);
            for (int i = 0; i < 50; i++) store.SetString("New" + i, new string('n', 300));
            store.DeleteKey("Old3");
            store.LimitPages(1_000_000);
        } // closing writes what waited

        var rows = RawProfile.Rows(path);
        Assert.False(rows.ContainsKey("Old3"));
        Assert.True(rows.ContainsKey("New49") && rows.ContainsKey("Old4"));
    }

    [Fact]
    public void The_write_ahead_log_stays_small_over_many_writes()
    {
        using var folder = new TempFolder();
        var path = folder.File("profile.db");
        using var store = new SqliteProfileStore(path, new GameLog { Quiet = true });

        for (int i = 0; i < 1500; i++) store.SetInt("Key" + (i % 200), i);
        store.Maintain();

        Assert.InRange(new FileInfo(path + "-wal").Length, 0, 160 * 1024);
    }
}
