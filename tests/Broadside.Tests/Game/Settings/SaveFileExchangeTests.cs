using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Profile.Snapshot;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Settings;

/// <summary>The settings' export and two-step import, as the buttons drive them.</summary>
public class SaveFileExchangeTests
{
    static HeadlessHost Menu(IProfileStore store, string folder, Action? built = null) => Fixture.Scene(scene =>
    {
        built?.Invoke();
        scene.CreateObject("Server Connection Text").AddComponent<Text>();
        scene.CreateObject("Server Connection Panel").AddComponent<Fade>();
        scene.CreateObject("Setting Panel").AddComponent<SaveFileExchange>()._SaveFolder = folder;
    }, "Mainmenu", new HeadlessOptions { Store = store, Clock = new FixedClock(new DateTime(2026, 12, 24, 9, 30, 0)) });

    static SaveFileExchange Exchange(HeadlessHost host) => host.Scene!.FindIncludingInactive("Setting Panel")!.GetComponent<SaveFileExchange>()!;

    [Fact]
    public void Export_writes_a_dated_file_and_says_where_and_import_shows_what_it_restores_before_writing_it()
    {
        QuestController._QuestSize = 0;
        using var folder = new TempFolder();
        var source = SnapshotProfiles.Played(new MemoryProfileStore(), 0);
        using (var from = Menu(source, folder.Path))
        {
            Exchange(from).OnClickExport();
            Assert.Equal($"SAVED TO {folder.File("broadside-save-2026-12-24.json")}", Exchange(from).Message);
        }

        var target = SnapshotProfiles.Fresh(new MemoryProfileStore(), 0);
        target.SetString(ProfileKeys.PlayerName, "Mary Read");
        int builds = 0;
        using var to = Menu(target, folder.Path, () => builds++);
        var exchange = Exchange(to);
        exchange.ReadForImport(folder.File("broadside-save-2026-12-24.json"));

        Assert.Equal("RESTORE CAPTAIN ANNE BONNY, LEVEL 3, 12345 GOLD, 67 DIAMONDS, STAGE 5?", exchange.Message);
        Assert.Equal("Mary Read", target.GetString(ProfileKeys.PlayerName)); // nothing yet

        exchange.OnClickConfirmImport();

        Assert.Equal(SnapshotProfiles.Keys(source, 0), SnapshotProfiles.Keys(target, 0));
        Assert.Equal(2, builds); // the scene was loaded again
    }

    [Fact]
    public void A_bad_file_is_named_and_confirming_afterwards_writes_nothing()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("save.json"), "{\"Items\":[]}");
        var store = SnapshotProfiles.Fresh(new MemoryProfileStore(), 0);
        using var host = Menu(store, folder.Path);
        var exchange = Exchange(host);
        var before = SnapshotProfiles.Keys(store, 0);

        exchange.ReadForImport(folder.File("save.json"));
        exchange.OnClickConfirmImport();

        Assert.Equal("NOT LOADED: the file is not a save file: \"Items\" must hold one record, not 0", exchange.Message);
        Assert.Null(exchange.PendingImport);
        Assert.Equal(before, SnapshotProfiles.Keys(store, 0));
    }
}
