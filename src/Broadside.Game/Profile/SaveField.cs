using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>
/// One row of the save record's table: the JSON members it covers with the shape each must have, how it
/// is read from the profile into a <see cref="PlayerInfo"/>, the keys it writes back, and the values it
/// may hold. Rows are made by the factories below, which keep those four in step for each kind of field.
/// </summary>
public sealed class SaveField
{
    /// <summary>What a row's value check gets: the record, to compare a field with another where they depend on each other.</summary>
    public delegate string? IntCheck(string field, int value, PlayerInfo record);

    readonly Action<PlayerInfo, IProfileStore, int> _read;
    readonly Action<PlayerInfo, List<KeyValuePair<string, object>>> _write;
    readonly Func<PlayerInfo, string?> _check;

    SaveField(SnapshotField[] members, Action<PlayerInfo, IProfileStore, int> read,
        Action<PlayerInfo, List<KeyValuePair<string, object>>> write, Func<PlayerInfo, string?> check)
    {
        Members = members;
        _read = read;
        _write = write;
        _check = check;
    }

    /// <summary>The members of the record this row covers, in file order (one, or the four quest arrays).</summary>
    public IReadOnlyList<SnapshotField> Members { get; }

    /// <summary>Fills the row's fields of <paramref name="record"/> from the store; a missing key reads 0 or "".</summary>
    public void Read(IProfileStore store, int questSlots, PlayerInfo record) => _read(record, store, questSlots);

    /// <summary>Adds the keys the row restores, with their values, in the order they are written.</summary>
    public void Write(PlayerInfo record, List<KeyValuePair<string, object>> entries) => _write(record, entries);

    /// <summary>The first value of the row outside what the game can hold, in words; null when all are within.</summary>
    public string? Check(PlayerInfo record) => _check(record);

    /// <summary>A whole number under one key. <paramref name="asRead"/> adjusts what the store holds before it goes into the record.</summary>
    public static SaveField Number(string name, string key, FieldRef<int> field, IntCheck check, Func<int, int>? asRead = null) => new(
        [new(name, SnapshotFieldKind.Number)],
        (p, store, _) => field(p) = asRead == null ? store.GetInt(key) : asRead(store.GetInt(key)),
        (p, entries) => entries.Add(new(key, field(p))),
        p => check(name, field(p), p));

    public static SaveField Text(string name, string key, FieldRef<string> field, Func<string, string, string?> check) => new(
        [new(name, SnapshotFieldKind.Text)],
        (p, store, _) => field(p) = store.GetString(key),
        (p, entries) => entries.Add(new(key, field(p))),
        p => check(name, field(p)));

    /// <summary>
    /// Numbered keys 1 to <paramref name="length"/> − 1 as an array whose entry 0 no key fills (and none is
    /// written from); <paramref name="check"/> sees the whole array.
    /// </summary>
    public static SaveField Numbered(string name, int length, Func<int, string> key, FieldRef<int[]> field, Func<string, int[], string?> check) => new(
        [new(name, SnapshotFieldKind.Numbers, length)],
        (p, store, _) => field(p) = [0, .. Enumerable.Range(1, length - 1).Select(n => store.GetInt(key(n)))],
        (p, entries) =>
        {
            var values = field(p);
            for (int n = 1; n < length; n++) entries.Add(new(key(n), values[n]));
        },
        p => check(name, field(p)));

    /// <summary>
    /// The daily-quest slots: one array per column, each as long as the game's quest slots (none when no quest
    /// list was made in the run). The keys are written slot by slot, every column of a slot together.
    /// </summary>
    public static SaveField QuestSlots(params QuestColumn[] columns) => new(
        [.. columns.Select(c => new SnapshotField(c.Name, SnapshotFieldKind.Numbers, SnapshotField.QuestSlotLength))],
        (p, store, slots) =>
        {
            foreach (var c in columns) c.Field(p) = [.. Enumerable.Range(0, Math.Max(0, slots)).Select(s => store.GetInt(c.Key(s)))];
        },
        (p, entries) =>
        {
            // The check has made every column as long as the first.
            for (int s = 0; s < columns[0].Field(p).Length; s++)
                foreach (var c in columns) entries.Add(new(c.Key(s), c.Field(p)[s]));
        },
        p =>
        {
            foreach (var c in columns)
                if (SaveFieldChecks.Entries(c.Name, c.Field(p), 0, c.Min, c.Max) is string problem) return problem;
            return null;
        });
}
