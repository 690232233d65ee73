/*
 * Damages a save file in many ways and checks that SaveFile.Import refuses each one with a telling
 * message and leaves the profile alone. Cases supplies the files: some are the text in Valid with
 * a piece swapped by Edit or Splice, others are bytes of their own. The theory imports each into a
 * SQLite profile and compares the text from Rows before the import, after it, and after the
 * database is opened again. Two further tests import Valid unedited and point the import at a
 * named pipe.
 */
using System.Text;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Profile.Snapshot;

/// <summary>Every kind of bad save file is refused with its problem named, and the profile it was meant for keeps every row.</summary>
public class ImportRefusalTests
{
    /// <summary>
    /// Valid is built with this count and the import is checked against it, so both must stay
    /// equal. The quest literals in Cases depend on it too: two slots give types [1,4] and progress
    /// [0,2], and the case with three entries per array is refused for exceeding 2.
    /// </summary>
    const int QuestSlots = 2;

    /// <summary>
    /// The literals edited in Cases are copied from this text, so a changed value in
    /// SnapshotProfiles.Played, or a change in how ToJson spaces its output, means changing them as
    /// well.
    /// </summary>
    static readonly string Valid = JsonHelper.ToJson([PlayerSnapshot.Build(SnapshotProfiles.Played(new MemoryProfileStore(), QuestSlots), QuestSlots)]);

    static byte[] Edit(string from, string to)
    {
        // Replace returns the text unchanged when it finds nothing, and the case would then import
        // a valid file. This stops a stale literal while the table is being built, before any case
        // runs.
        Assert.Contains(from, Valid);
        return Encoding.UTF8.GetBytes(Valid.Replace(from, to));
    }

    /// <summary>The valid file with <paramref name="from"/> replaced by raw bytes (which need not be UTF-8).</summary>
    static byte[] Splice(string from, byte[] bytes)
    {
        // Raw bytes are joined in after encoding because a C# string can't carry them: GetBytes
        // emits only well-formed UTF-8. In the name case the bytes are 41 C3 28 65, where C3 opens
        // a two-byte sequence that 28 can't continue.
        int at = Valid.IndexOf(from, StringComparison.Ordinal);
        Assert.True(at >= 0);
        return [.. Encoding.UTF8.GetBytes(Valid[..at]), .. bytes, .. Encoding.UTF8.GetBytes(Valid[(at + from.Length)..])];
    }

    /// <summary>
    /// Valid is plain ASCII, so characters and bytes count the same here. That is why padding with
    /// 1024 * 1024 + 1 - Valid.Length spaces gives exactly 1,048,577 bytes, and since JSON allows
    /// trailing spaces, only the size is wrong.
    /// </summary>
    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Each edit is meant to break one rule, so that the expected words can come from that rule
    /// alone. For two records, the opening {"Items":[ is 10 characters, so Valid[10..^1] is the
    /// record plus its closing bracket, and the edit yields a well-formed wrapper with the record
    /// twice. Dropping the leading 0 of Relic leaves 48 of 49 entries. Claiming 9 days is within 0
    /// to 30 but ahead of the calendar's day 8, so it tests the two fields against each other.
    /// </summary>
    public static TheoryData<string, byte[]?, string> Cases() => new()
    {
        // case, the file (null: none at all), what the refusal says
        { "not JSON", Text("Captain's log, day one"), "not valid JSON" },
        { "empty file", [], "empty" },
        { "not UTF-8", [0x7B, 0xFF, 0xFE, 0x7D], "not UTF-8 text: byte 1" },
        { "not UTF-8 inside the name", Splice("Anne Bonny", [(byte)'A', 0xC3, 0x28, (byte)'e']), "not UTF-8 text" },
        { "half a surrogate pair", Edit("\"Anne Bonny\"", "\"Anne\\ud800\""), "\"PlayerName\" holds an escape that is no character" },
        { "no file", null, "there is no file" },
        { "an array, not the wrapper", Text("[" + Valid + "]"), "an object with \"Items\"" },
        { "wrong wrapper member", Edit("{\"Items\":", "{\"Players\":"), "one member \"Items\"" },
        { "two records", Edit("}]}", "}," + Valid[10..^1] + "}"), "one record, not 2" },
        { "foreign member", Edit("\"EasterEgg1\":1,", "\"EasterEgg1\":1,\"Cheats\":1,"), "member \"Cheats\"" },
        { "member twice", Edit("\"EasterEgg1\":1,", "\"EasterEgg1\":1,\"PlayerGold\":99999999,"), "\"PlayerGold\" appears twice" },
        { "missing field", Edit("\"PlayerGold\":12345,", ""), "\"PlayerGold\" is missing" },
        { "wrong type", Edit("\"PlayerGold\":12345", "\"PlayerGold\":\"12345\""), "\"PlayerGold\" must be a whole number, not text" },
        { "number past 32 bits", Edit("\"PlayerGold\":12345", "\"PlayerGold\":12345678901"), "not a 32-bit" },
        { "fraction", Edit("\"PlayerGold\":12345", "\"PlayerGold\":12.5"), "\"PlayerGold\" must be a whole number" },
        { "null name", Edit("\"PlayerName\":\"Anne Bonny\"", "\"PlayerName\":null"), "\"PlayerName\" must be text, not null" },
        { "text in an array", Edit("\"ScoreStage\":[0,9000", "\"ScoreStage\":[0,\"9000\""), "entry 1 of \"ScoreStage\"" },
        { "short array", Edit("\"Relic\":[0,", "\"Relic\":["), "\"Relic\" has 48 entries; it must have 49" },
        { "long ship array", Edit("\"Shiptier3Level\":[0,", "\"Shiptier3Level\":[0,0,"), "\"Shiptier3Level\" has 10 entries" },
        { "quest arrays of two lengths", Edit("\"CurrentQuestCompleted\":[0,0]", "\"CurrentQuestCompleted\":[0]"), "where the other quest arrays have 2" },
        { "more quests than the game has", Edit("\"CurrentQuestType\":[1,4],\"CurrentQuestStage\":[1,1],\"CurrentQuestProgress\":[0,2],\"CurrentQuestCompleted\":[0,0]",
            "\"CurrentQuestType\":[1,4,5],\"CurrentQuestStage\":[1,1,1],\"CurrentQuestProgress\":[0,2,0],\"CurrentQuestCompleted\":[0,0,0]"), "this game has 2 daily quests" },
        { "negative gold", Edit("\"PlayerGold\":12345", "\"PlayerGold\":-1"), "\"PlayerGold\" is -1; it cannot be below 0" },
        { "negative chests", Edit("\"BlackChestOwned\":5", "\"BlackChestOwned\":-5"), "\"BlackChestOwned\" is -5" },
        { "huge level", Edit("\"PlayerLevel\":3", "\"PlayerLevel\":2000000000"), "\"PlayerLevel\" is 2000000000; it must be 1 to" },
        { "level 0", Edit("\"PlayerLevel\":3", "\"PlayerLevel\":0"), "\"PlayerLevel\" is 0" },
        { "stage past the last", Edit("\"CurrentStage\":5", "\"CurrentStage\":17"), "\"CurrentStage\" is 17; it must be 1 to 16" },
        { "ship level past the top", Edit("[0,0,0,0,0,0,0,0,50]", "[0,0,0,0,0,0,0,0,51]"), "entry 8 of \"Shiptier3Level\" is 51" },
        { "no such ship in use", Edit("\"ShipInUse\":203", "\"ShipInUse\":110"), "not a ship of this game" },
        { "blank name", Edit("\"Anne Bonny\"", "\"   \""), "(\"PlayerName\") is blank" },
        { "zero-width space in the name", Edit("\"Anne Bonny\"", "\"Anne\\u200BBonny\""), "U+200B, a character that does not print" },
        { "right-to-left override in the name", Edit("\"Anne Bonny\"", "\"\\u202EynnoB ennA\""), "U+202E" },
        { "negative days claimed", Edit("\"RecievedDate\":7", "\"RecievedDate\":-1000"), "\"RecievedDate\" is -1000; it must be 0 to 30" },
        { "more days claimed than offered", Edit("\"RecievedDate\":7", "\"RecievedDate\":9"), "no more days can be claimed" },
        { "calendar past day 30", Edit("\"CurrentRewardDate\":8", "\"CurrentRewardDate\":31"), "\"CurrentRewardDate\" is 31" },
        { "negative relic", Edit("\"Relic\":[0,1", "\"Relic\":[0,-1"), "entry 1 of \"Relic\" is -1; it must be 0 to 1" },
        { "more relics than there are", Edit("\"RelicCollected\":2", "\"RelicCollected\":49"), "\"RelicCollected\" is 49" },
        { "negative stage score", Edit("\"ScoreStage\":[0,9000", "\"ScoreStage\":[0,-2147483648"), "entry 1 of \"ScoreStage\" is -2147483648" },
        { "negative total score", Edit("\"TotalScore\":9001", "\"TotalScore\":-5"), "\"TotalScore\" is -5" },
        { "quest entry of -1", Edit("\"CurrentQuestProgress\":[0,2]", "\"CurrentQuestProgress\":[0,-1]"), "entry 1 of \"CurrentQuestProgress\" is -1" },
        { "no such quest", Edit("\"CurrentQuestType\":[1,4]", "\"CurrentQuestType\":[1,18]"), "entry 1 of \"CurrentQuestType\" is 18; it must be 0 to 17" },
        { "quest stage past the last", Edit("\"CurrentQuestStage\":[1,1]", "\"CurrentQuestStage\":[1,17]"), "\"CurrentQuestStage\" is 17" },
        { "quest received twice", Edit("\"CurrentQuestCompleted\":[0,0]", "\"CurrentQuestCompleted\":[0,2]"), "\"CurrentQuestCompleted\" is 2" },
        { "easter egg out of range", Edit("\"EasterEgg1\":1", "\"EasterEgg1\":7"), "\"EasterEgg1\" is 7" },
        { "control character in a date", Edit("\"PlayDate\":\"12/1", "\"PlayDate\":\"\\u0000 12/1"), "\"PlayDate\" holds a character that does not print" },
        { "long name", Edit("\"Anne Bonny\"", "\"Anne Bonny Cormac\""), "17 characters; at most 16" },
        { "control character in the name", Edit("\"Anne Bonny\"", "\"Anne\\u0007Bonny\""), "control character" },
        { "2 MB file", Text(Valid + new string(' ', 2 * 1024 * 1024)), "bytes; a save file is at most 1,048,576 bytes (1 MB)" },
        { "one byte over 1 MB", Text(Valid + new string(' ', 1024 * 1024 + 1 - Valid.Length)), "the file is 1,048,577 bytes; a save file is at most 1,048,576 bytes" },
        { "truncated file", Text(Valid[..(Valid.Length / 2)]), "cut short" },
        { "truncated inside a string", Text(Valid[..(Valid.IndexOf("Anne", StringComparison.Ordinal) + 2)]), "cut short" },
    };

    /// <summary>
    /// Runs on a database file instead of a memory store, so that the rows can be read back through
    /// a second connection as well as the one that did the import.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_save_file_is_refused_by_name_and_the_profile_keeps_every_row(string kind, byte[]? file, string says)
    {
        // Using declarations are disposed in reverse order, so the folder outlives the reopened
        // store that has profile.db open.
        using var folder = new TempFolder();
        string profile = folder.File("profile.db"), save = folder.File("save.json");
        // A null case leaves the path without a file, while an empty array creates a file of zero
        // bytes; the two have different refusals.
        if (file != null) File.WriteAllBytes(save, file);
        string before;
        using (var store = new SqliteProfileStore(profile, new GameLog { Quiet = true }))
        {
            // The name differs from the Anne Bonny of the save files, so an import that wrote even
            // the name before refusing would change the rows.
            SnapshotProfiles.Fresh(store, QuestSlots).SetString(ProfileKeys.PlayerName, "Mary Read");
            before = Rows(store);

            var result = SaveFile.Import(store, save, QuestSlots);

            Assert.False(result.IsValid, kind);
            Assert.Contains(says, result.Problem);
            Assert.Equal(before, Rows(store));
        }
        // The first store is closed by now, so these rows come from the database file and not from
        // anything the importing store held in memory.
        using var reopened = new SqliteProfileStore(profile, new GameLog { Quiet = true });
        Assert.Equal(before, Rows(reopened));
    }

    /// <summary>
    /// The control for the table: as the unedited text is accepted, a refusal of an edited one is
    /// due to the edit.
    /// </summary>
    [Fact]
    public void The_untouched_file_of_the_table_imports()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("save.json"), Valid);
        var store = new MemoryProfileStore();

        var result = SaveFile.Import(store, folder.File("save.json"), QuestSlots);

        Assert.True(result.IsValid, result.Problem);
        Assert.Equal("Anne Bonny", store.GetString(ProfileKeys.PlayerName));
    }

    [Fact]
    public async Task A_named_pipe_is_refused_at_once_instead_of_waiting_for_a_writer()
    {
        // The test passes without checking anything on other systems, because it needs the mkfifo
        // command.
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new TempFolder();
        var pipe = folder.File("broadside-save-pipe.json");
        // Waiting for the command to end makes sure the pipe exists before the import looks for
        // it.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", pipe)) mkfifo.WaitForExit();
        var store = new MemoryProfileStore();

        // Opening a pipe for reading normally blocks until a writer opens it, and none does here.
        // Running the import on another thread lets the test time out instead of hanging.
        var read = Task.Run(() => SaveFile.Import(store, pipe, QuestSlots));

        var result = await read.WaitAsync(TimeSpan.FromSeconds(10)); // throws when reading the pipe blocked
        Assert.Contains("is not a regular file", result.Problem);
        // The store began empty, so a single row would show that the refused import had written.
        Assert.Empty(store.Snapshot());
    }

    /// <summary>
    /// Sorting by key makes the comparison independent of the order in which a store returns its
    /// rows.
    /// </summary>
    static string Rows(IProfileStore store) =>
        string.Join("\n", store.Snapshot().OrderBy(r => r.Key, StringComparer.Ordinal).Select(r => $"{r.Key}={r.Value}"));
}
