using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Profile.Snapshot;

/// <summary>
/// The save record's layout, frozen: the exact JSON of a profile whose every key holds a value of its own,
/// the keys a restore writes (in order, with their types), and the check's verdict on every member of a
/// valid file broken in each way it can be. Saves already on players' disks depend on all three, so any
/// change to how the record is read, written or checked must leave this text as it is.
/// </summary>
public class SaveRecordLayoutTests
{
    const int QuestSlots = 2;

    [Fact]
    public void The_record_is_written_restored_and_checked_exactly_as_the_frozen_layout_says()
    {
        string expected = File.ReadAllText(LayoutFile()).ReplaceLineEndings("\n");

        Assert.Equal(expected, Layout());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void Every_field_survives_a_save_and_a_restore_into_an_empty_profile(int questSlots)
    {
        string json = JsonHelper.ToJson([PlayerSnapshot.Build(Distinct(questSlots), questSlots)]);
        var target = new MemoryProfileStore();

        Assert.True(SaveFile.Restore(target, JsonHelper.FromJson(json)[0]));

        Assert.Equal(json, JsonHelper.ToJson([PlayerSnapshot.Build(target, questSlots)]));
    }

    [Fact]
    public void The_table_has_a_row_of_the_right_kind_for_every_field_of_the_record_in_its_order()
    {
        // The record's declaration orders the file's members; the table must follow it member for member.
        var declared = typeof(PlayerInfo).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
            .Select(f => $"{f.Name} {(f.FieldType == typeof(string) ? SnapshotFieldKind.Text : f.FieldType == typeof(int) ? SnapshotFieldKind.Number : SnapshotFieldKind.Numbers)}");

        Assert.Equal(declared, SaveRecord.Members.Select(m => $"{m.Name} {m.Kind}"));
    }

    /// <summary>A profile where every key the record carries holds a different value, so a field read from or written to the wrong key shows.</summary>
    static MemoryProfileStore Distinct(int questSlots)
    {
        var store = new MemoryProfileStore();
        var keys = PlayerSnapshot.Entries(PlayerSnapshot.Build(new MemoryProfileStore(), questSlots));
        int n = 0;
        foreach (var (key, value) in keys)
        {
            n++;
            if (value is string) store.SetString(key, $"text {n}");
            else store.SetInt(key, n);
        }
        return store;
    }

    static string Layout()
    {
        var text = new StringBuilder();
        string json = JsonHelper.ToJson([PlayerSnapshot.Build(Distinct(4), 4)]);
        text.Append("# JSON of a profile with a value of its own in every key, 4 quest slots\n").Append(json).Append('\n');

        text.Append("# keys a restore of that record writes\n");
        foreach (var (key, value) in PlayerSnapshot.Entries(JsonHelper.FromJson(json)[0]))
            text.Append(CultureInfo.InvariantCulture, $"{key} = {value} ({value.GetType().Name})\n");

        text.Append(CultureInfo.InvariantCulture, $"# verdicts on a valid file with {QuestSlots} quest slots, broken one member at a time\n");
        string valid = JsonHelper.ToJson([PlayerSnapshot.Build(SnapshotProfiles.Played(new MemoryProfileStore(), QuestSlots), QuestSlots)]);
        foreach (var (name, damaged) in Damaged(valid))
            text.Append(CultureInfo.InvariantCulture, $"{name}: {Verdict(damaged, QuestSlots)}\n");

        text.Append("# the same file checked for another number of quest slots\n");
        foreach (int slots in new[] { 0, 1, 3 })
            text.Append(CultureInfo.InvariantCulture, $"{slots} slots: {Verdict(valid, slots)}\n");
        string noQuests = JsonHelper.ToJson([PlayerSnapshot.Build(SnapshotProfiles.Played(new MemoryProfileStore(), 0), 0)]);
        text.Append(CultureInfo.InvariantCulture, $"no quests, {QuestSlots} slots: {Verdict(noQuests, QuestSlots)}\n");
        return text.ToString();
    }

    static string Verdict(string json, int questSlots) => SnapshotValidator.Check(Encoding.UTF8.GetBytes(json), questSlots) switch
    {
        // The record read is named by its account and a digest of its JSON, so every field read counts.
        { IsValid: true, Record: var record } => $"valid, {SaveFile.Describe(record!)}, {Digest(JsonHelper.ToJson([record!]))}",
        var refused => "refused: " + refused.Problem,
    };

    /// <summary>Every member of the record removed, doubled, and given each kind of wrong or edge value; then a foreign member.</summary>
    static IEnumerable<(string Name, string Json)> Damaged(string valid)
    {
        var record = Record(valid);
        foreach (var (member, value) in record)
        {
            yield return ($"{member} missing", With(valid, r => r.Remove(member)));
            yield return ($"{member} twice", valid.Replace("}]}", $",\"{member}\":{value!.ToJsonString()}}}]}}"));
            foreach (var (label, replacement) in Values(value!))
                yield return ($"{member} = {label}", With(valid, r => r[member] = replacement));
        }
        yield return ("foreign member", valid.Replace("}]}", ",\"Cheats\":1}]}"));
    }

    static IEnumerable<(string Label, JsonNode? Value)> Values(JsonNode value)
    {
        yield return ("null", null);
        yield return ("true", JsonValue.Create(true));
        yield return ("1.5", JsonValue.Create(1.5));
        yield return ("2^31", JsonValue.Create(2147483648L));
        yield return ("object", new JsonObject());
        foreach (int n in new[] { int.MinValue, -1, 0, 1, 2, 7, 16, 17, 30, 31, 48, 49, 101, 203, 1000, int.MaxValue })
            yield return (n.ToString(CultureInfo.InvariantCulture), JsonValue.Create(n));
        foreach (string s in new[] { "", "   ", "Mary Read", "12", "Anne\u0007Bonny", "Anne\u200BBonny", new string('x', 17), new string('7', 65) })
            yield return ($"\"{s.Replace("\u0007", "\\a").Replace("\u200B", "\\u200B")}\"", JsonValue.Create(s));
        if (value is not JsonArray array)
        {
            yield return ("[]", new JsonArray());
            yield return ("[1]", new JsonArray(1));
            yield break;
        }
        int length = array.Count;
        yield return ("[]", new JsonArray());
        yield return ("one entry short", Numbers(Math.Max(0, length - 1), 0));
        yield return ("one entry long", Numbers(length + 1, 0));
        yield return ("all 1", Numbers(length, 1));
        foreach (int n in new[] { -1, 2, 17, 51, int.MaxValue })
            foreach (int at in new[] { 0, 1, length - 1 }.Where(i => i >= 0 && i < length).Distinct())
            {
                var changed = (JsonArray)array.DeepClone();
                changed[at] = n;
                yield return ($"entry {at} = {n}", changed);
            }
        if (length > 0)
        {
            var texted = (JsonArray)array.DeepClone();
            texted[length - 1] = "1";
            yield return ("last entry as text", texted);
        }
    }

    static string Digest(string text) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..12];

    static JsonArray Numbers(int length, int value) => new([.. Enumerable.Repeat(value, length).Select(v => (JsonNode?)JsonValue.Create(v))]);

    static JsonObject Record(string json) => (JsonObject)JsonNode.Parse(json)!["Items"]![0]!;

    static string With(string valid, Action<JsonObject> change)
    {
        var root = JsonNode.Parse(valid)!;
        change((JsonObject)root["Items"]![0]!);
        return root.ToJsonString();
    }

    static string LayoutFile([CallerFilePath] string source = "") => Path.Combine(Path.GetDirectoryName(source)!, "SaveRecordLayout.txt");
}
