/*
 * Follows a profile through PlayerSnapshot.Build, JsonHelper and SaveFile and back, checking the
 * exact JSON and the values that return. Profiles come from SnapshotProfiles: Fresh for a new
 * captain, Played for one with values in many keys. The number of quest slots is passed in by the
 * caller, and it sets the length of the quest arrays and which quest keys a restore writes.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Profile.Snapshot;

/// <summary>Building the snapshot from the profile, its exact JSON, and restoring it.</summary>
public class SnapshotTests
{
    [Fact]
    public void A_fresh_profile_after_the_first_menu_visit_gives_the_first_start_record_with_four_quest_slots()
    {
        var store = SnapshotProfiles.Fresh(new MemoryProfileStore(), questSlots: 4);

        string json = JsonHelper.ToJson([PlayerSnapshot.Build(store, questSlots: 4)]);

        Assert.StartsWith("{\"Items\":[{\"PlayerName\":\"\",\"PlayerLevel\":1,", json);
        var record = Assert.Single(JsonHelper.FromJson(json));
        Assert.Equal(1, record.PlayerLevel);
        Assert.Equal(101, record.ShipInUse);
        // The index is the ship number within its tier, so the starting ship 101 sets entry 1, and
        // entry 0 stays 0.
        Assert.Equal([0, 1, 0, 0, 0, 0, 0, 0, 0, 0], record.Shiptier1Level);
        Assert.Equal([13, 9], [record.Shiptier2Level.Length, record.Shiptier3Level.Length]);
        Assert.All(new[] { record.CurrentQuestType, record.CurrentQuestStage, record.CurrentQuestProgress, record.CurrentQuestCompleted },
            quests => Assert.Equal(4, quests.Length));
        // Fresh gives slot 0 type 1 and each later slot s type s + 3, hence 4, 5 and 6.
        Assert.Equal([1, 4, 5, 6], record.CurrentQuestType);
    }

    [Fact]
    public void A_fixed_profile_gives_exactly_this_json()
    {
        var store = SnapshotProfiles.Played(new MemoryProfileStore(), questSlots: 2);

        string json = JsonHelper.ToJson([PlayerSnapshot.Build(store, questSlots: 2)]);

        // Written out by hand instead of computed, so a change in member order, spacing or array
        // length fails here. The values can be traced to Played: ship 109 at level 7 is entry 9 of
        // the first tier, ship 203 at level 2 is entry 3 of the second, and ship 308 at level 50
        // is entry 8 of the third.
        const string Expected =
            "{\"Items\":[{\"PlayerName\":\"Anne Bonny\",\"PlayerLevel\":3,\"PlayerExperience\":61000,\"PlayerGold\":12345,\"PlayerDiamond\":67," +
            "\"CurrentQuestType\":[1,4],\"CurrentQuestStage\":[1,1],\"CurrentQuestProgress\":[0,2],\"CurrentQuestCompleted\":[0,0]," +
            "\"CurrentStage\":5,\"PlayingStage\":4,\"ShipInUse\":203," +
            "\"Shiptier1Level\":[0,1,0,0,0,0,0,0,0,7],\"Shiptier2Level\":[0,0,0,2,0,0,0,0,0,0,0,0,0],\"Shiptier3Level\":[0,0,0,0,0,0,0,0,50]," +
            "\"ShipParttier1\":11,\"ShipParttier2\":22,\"ShipParttier3\":33," +
            "\"Relic\":[0,1,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,1],\"RelicCollected\":2," +
            "\"WoodenChestOwned\":1,\"BronzeChestOwned\":2,\"SilverChestOwned\":3,\"GoldenChestOwned\":4,\"BlackChestOwned\":5," +
            "\"ScoreStage\":[0,9000,0,0,0,0,0,0,0,0,0,0,0,0,0,0,1],\"TotalScore\":9001,\"EasterEgg1\":1," +
            "\"PlayDate\":\"12/1/2026 9:15:00 PM\",\"CurrentRewardDate\":8,\"RecievedDate\":7,\"LastActiveDate\":\"12/2/2026 10:00:00 AM\"}]}";
        Assert.Equal(Expected, json);
    }

    /// <summary>
    /// Code that sizes or indexes ship arrays can't take the lengths from a new PlayerInfo. Ship
    /// 109 needs index 9, so a snapshot has 10 entries in the first tier where a new record has 9.
    /// </summary>
    [Fact]
    public void A_new_record_has_the_short_ship_arrays_and_a_snapshot_has_one_entry_more_per_tier()
    {
        var fresh = new PlayerInfo();
        Assert.Equal([9, 12, 8, 49, 17], [fresh.Shiptier1Level.Length, fresh.Shiptier2Level.Length, fresh.Shiptier3Level.Length, fresh.Relic.Length, fresh.ScoreStage.Length]);

        var built = PlayerSnapshot.Build(new MemoryProfileStore(), questSlots: 0);
        Assert.Equal([10, 13, 9], [built.Shiptier1Level.Length, built.Shiptier2Level.Length, built.Shiptier3Level.Length]);
        Assert.Equal("", built.PlayerName); // a missing string key is written as ""
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void Restoring_a_snapshot_into_an_empty_store_gives_back_every_key_of_the_table(int questSlots)
    {
        // The source has four quests even when the snapshot is taken with 0 slots, so that case
        // shows the quests being left out and not merely absent.
        var source = SnapshotProfiles.Played(new MemoryProfileStore(), questSlots: 4);
        var text = JsonHelper.ToJson([PlayerSnapshot.Build(source, questSlots)]);
        var target = new MemoryProfileStore();

        Assert.True(SaveFile.Restore(target, JsonHelper.FromJson(text)[0]));

        // Keys reads a missing key by its default, so this can't tell a missing key from a zero;
        // the HasKey checks below cover that for the quests.
        Assert.Equal(SnapshotProfiles.Keys(source, questSlots), SnapshotProfiles.Keys(target, questSlots));
        // Without a quest list in the run, the snapshot carries no quests and the restore writes none.
        Assert.Equal(questSlots > 0, target.HasKey(ProfileKeys.CurrentQuestType(0)));
        // This is the slot just past the last one: slot 4 of a four-slot snapshot, or slot 0 when
        // there are none.
        Assert.False(target.HasKey(ProfileKeys.CurrentQuestType(questSlots)));
    }

    [Fact]
    public void A_fresh_profile_without_a_captain_or_a_playing_stage_saves_to_a_file_and_restores()
    {
        using var folder = new Broadside.Tests.Support.TempFolder();
        var source = SnapshotProfiles.Fresh(new MemoryProfileStore(), questSlots: 4);
        source.DeleteKey(ProfileKeys.PlayingStage); // older profiles may lack it; the battle reads it as stage 1

        // Export returns null on success and hands back the record it saved, which is described
        // further down.
        Assert.Null(SaveFile.Export(source, folder.File("save.json"), 4, out var exported));
        var target = new MemoryProfileStore();
        var imported = SaveFile.Import(target, folder.File("save.json"), 4);

        Assert.True(imported.IsValid, imported.Problem);
        Assert.Equal("", target.GetString(ProfileKeys.PlayerName));
        // The source had no such key, yet the target gets 1 and not 0, so the default is filled in
        // on the way through the file.
        Assert.Equal(1, target.GetInt(ProfileKeys.PlayingStage));
        Assert.StartsWith("captain (not named yet), level 1", SaveFile.Describe(exported));
    }

    /// <summary>
    /// The last row is the name Say "hi"\ in which each quote and the backslash gain one backslash.
    /// The apostrophe, accented letters, angle brackets and ampersand must stay as they are, though
    /// System.Text.Json escapes them by default.
    /// </summary>
    [Theory]
    [InlineData("O'Neil", "\"O'Neil\"")]
    [InlineData("Zoë <Ä&ß>", "\"Zoë <Ä&ß>\"")]
    [InlineData("Say \"hi\"\\", "\"Say \\\"hi\\\"\\\\\"")]
    public void Names_are_written_as_they_read_with_only_quotes_and_backslashes_escaped(string name, string written)
    {
        var store = SnapshotProfiles.Played(new MemoryProfileStore(), questSlots: 0);
        store.SetString(ProfileKeys.PlayerName, name);

        string json = JsonHelper.ToJson([PlayerSnapshot.Build(store, 0)]);

        // The comma after the value pins its end, so extra characters before the next member would
        // fail.
        Assert.Contains("\"PlayerName\":" + written + ",", json);
        Assert.Equal(name, JsonHelper.FromJson(json)[0].PlayerName);
    }

    /// <summary>
    /// FromJson answers unusable text with an empty result instead of an exception or null, whether
    /// the text is empty, isn't JSON, is a bare array, or has Items null or absent. A caller must
    /// therefore check for a record before taking the first one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"Items\":null}")]
    [InlineData("{\"Records\":[{}]}")]
    [InlineData("[1,2]")]
    public void A_text_that_is_not_the_wrapper_form_gives_no_record(string text) => Assert.Empty(JsonHelper.FromJson(text));
}
