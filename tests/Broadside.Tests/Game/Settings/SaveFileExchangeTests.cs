/*
 * Drives export, listing and import of save files in a small menu scene. An import takes two
 * steps: choosing a slot, or reading or dropping a file, fills the pending import and its
 * question, and only the confirmation writes to the profile. Menu builds the scene over a store
 * and folder that belong to the test, so both can be inspected afterwards. Tests that expect no
 * write compare the profile's keys from before and after.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Profile.Snapshot;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Settings;

/// <summary>The settings' export and two-step import, as the buttons drive them.</summary>
public class SaveFileExchangeTests
{
    /// <summary>
    /// The built callback runs each time the scene is built, so it counts reloads as well as the
    /// first load. The clock is fixed to make the names of exported files predictable.
    /// </summary>
    static HeadlessHost Menu(IProfileStore store, string folder, Action? built = null) => Fixture.Scene(scene =>
    {
        built?.Invoke();
        scene.CreateObject(ObjectNames.ServerConnectionText).AddComponent<Text>();
        scene.CreateObject(ObjectNames.ServerConnectionPanel).AddComponent<Fade>();
        var page = scene.CreateObject("Save File Page");
        var exchange = scene.CreateObject(MenuNames.SettingPanel).AddComponent<SaveFileExchange>();
        exchange._SaveFolder = folder;
        exchange._Page = page;
        exchange._ConfirmPanel = scene.CreateObject("Restore Question Panel");
    }, SceneNames.Mainmenu, new HeadlessOptions { Store = store, Clock = new FixedClock(new DateTime(2026, 12, 24, 9, 30, 0)) });

    /// <summary>
    /// Searches afresh on every call, because a confirmed import loads the scene again and a
    /// component fetched earlier belongs to the old one.
    /// </summary>
    static SaveFileExchange Exchange(HeadlessHost host) => host.Scene!.FindIncludingInactive(MenuNames.SettingPanel)!.GetComponent<SaveFileExchange>()!;

    [Fact]
    public void Export_writes_a_dated_file_and_says_where_and_import_shows_what_it_restores_before_writing_it()
    {
        using var folder = new TempFolder();
        var source = SnapshotProfiles.Played(new MemoryProfileStore(), 0);
        // The exporting host is gone before the importing one starts, so the file in the folder is
        // all that passes between the two profiles.
        using (var from = Menu(source, folder.Path))
        {
            Exchange(from).OnClickExport();
            Assert.Equal($"SAVED TO {folder.File("broadside-save-2026-12-24-0930.json")}", Exchange(from).Message);
        }

        var target = SnapshotProfiles.Fresh(new MemoryProfileStore(), 0);
        // A name unlike the one in the file, so that the question can be seen to describe the file
        // while the store still holds its own captain.
        target.SetString(ProfileKeys.PlayerName, "Mary Read");
        int builds = 0;
        using var to = Menu(target, folder.Path, () => builds++);
        var exchange = Exchange(to);
        exchange.OnClickSaveSlot(0);

        Assert.Equal("broadside-save-2026-12-24-0930.json\nCaptain Anne Bonny, level 3\n12345 gold, 67 diamonds, stage 5\nThis replaces all progress in this profile.", exchange.Question);
        Assert.True(to.Scene!.FindIncludingInactive("Restore Question Panel")!.ActiveSelf);
        Assert.Equal("Mary Read", target.GetString(ProfileKeys.PlayerName)); // nothing yet

        exchange.OnClickConfirmImport();
        // One frame must be enough for the reload: builds stands at 1 after Menu and has to reach
        // 2.
        to.Step();

        Assert.Equal(SnapshotProfiles.Keys(source, 0), SnapshotProfiles.Keys(target, 0));
        Assert.Equal(2, builds); // the scene was loaded again
        Assert.Equal("LOAD SUCCESS", Exchange(to).Message); // and says so once it is back
    }

    [Fact]
    public void A_second_export_in_the_same_minute_keeps_the_first_file()
    {
        using var folder = new TempFolder();
        using var host = Menu(SnapshotProfiles.Played(new MemoryProfileStore(), 0), folder.Path);
        var exchange = Exchange(host);
        exchange.OnClickExport();
        File.SetLastWriteTimeUtc(folder.File("broadside-save-2026-12-24-0930.json"), new DateTime(2026, 12, 24, 9, 0, 0, DateTimeKind.Utc));
        exchange.OnClickExport();

        // The fixed clock puts both exports in the same minute, so the second takes the suffix -2
        // instead of overwriting the first.
        Assert.Equal($"SAVED TO {folder.File("broadside-save-2026-12-24-0930-2.json")}", exchange.Message);
        Assert.Equal([folder.File("broadside-save-2026-12-24-0930-2.json"), folder.File("broadside-save-2026-12-24-0930.json")], exchange.ListedSaves);
    }

    [Fact]
    public void A_bad_file_is_named_and_confirming_afterwards_writes_nothing()
    {
        using var folder = new TempFolder();
        // Valid JSON with an empty list, so the refusal comes from the check on the number of
        // records and not from the parser.
        File.WriteAllText(folder.File("save.json"), "{\"Items\":[]}");
        var store = SnapshotProfiles.Fresh(new MemoryProfileStore(), 0);
        using var host = Menu(store, folder.Path);
        var exchange = Exchange(host);
        var before = SnapshotProfiles.Keys(store, 0);

        exchange.ReadForImport(folder.File("save.json"));
        // Confirming with nothing pending has to leave the profile, the message and the closed
        // question panel as they are.
        exchange.OnClickConfirmImport();

        Assert.Equal("NOT LOADED: the file is not a save file: \"Items\" must hold one record, not 0", exchange.Message);
        Assert.Null(exchange.PendingImport);
        Assert.False(host.Scene!.FindIncludingInactive("Restore Question Panel")!.ActiveSelf);
        Assert.Equal(before, SnapshotProfiles.Keys(store, 0));
    }

    [Fact]
    public void Cancelling_the_question_writes_nothing()
    {
        using var folder = new TempFolder();
        SaveFile.Export(SnapshotProfiles.Played(new MemoryProfileStore(), 0), folder.File("a.json"), 0, out _);
        var store = SnapshotProfiles.Fresh(new MemoryProfileStore(), 0);
        var before = SnapshotProfiles.Keys(store, 0);
        using var host = Menu(store, folder.Path);
        var exchange = Exchange(host);

        exchange.OnClickSaveSlot(0);
        exchange.OnClickCancelImport();
        // Pressed although the question was cancelled: this shows that cancelling drops the
        // pending import and does not merely hide the panel.
        exchange.OnClickConfirmImport();

        Assert.Null(exchange.PendingImport);
        Assert.Equal(before, SnapshotProfiles.Keys(store, 0));
    }

    [Fact]
    public void Saves_are_listed_newest_first_and_a_dropped_file_is_read_only_while_the_page_shows()
    {
        using var folder = new TempFolder();
        var played = SnapshotProfiles.Played(new MemoryProfileStore(), 0);
        SaveFile.Export(played, folder.File("old.json"), 0, out _);
        SaveFile.Export(played, folder.File("new.json"), 0, out _);
        File.WriteAllText(folder.File("notes.txt"), "not a save");
        // The two saves were written moments apart, so their times are set explicitly to make the
        // order certain.
        File.SetLastWriteTimeUtc(folder.File("old.json"), new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        File.SetLastWriteTimeUtc(folder.File("new.json"), new DateTime(2026, 6, 1, 0, 0, 0, DateTimeKind.Utc));
        using var host = Menu(SnapshotProfiles.Fresh(new MemoryProfileStore(), 0), folder.Path);
        var exchange = Exchange(host);

        exchange.RefreshSaveList();
        // The text file in the same folder is left out of the list.
        Assert.Equal([folder.File("new.json"), folder.File("old.json")], exchange.ListedSaves);

        host.Scene!.FindIncludingInactive("Save File Page")!.SetActive(false);
        host.Input.FeedDroppedFile(folder.File("old.json"));
        host.Step();
        Assert.Null(exchange.PendingImport);

        host.Scene!.FindIncludingInactive("Save File Page")!.SetActive(true);
        // A dropped file is not passed over for its extension as the list does: it is read, and
        // then refused with a message.
        host.Input.FeedDroppedFile(folder.File("notes.txt"));
        host.Step();
        Assert.StartsWith("NOT LOADED: ", exchange.Message);

        // The same file that was ignored before is now accepted, so it was the hidden page that
        // held it back and not its content.
        host.Input.FeedDroppedFile(folder.File("old.json"));
        host.Step();
        Assert.NotNull(exchange.PendingImport);
        Assert.StartsWith("old.json\nCaptain Anne Bonny", exchange.Question);
    }
}
