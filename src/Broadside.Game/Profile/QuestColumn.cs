namespace Broadside.Game.Profile;

/// <summary>One of the record's per-slot quest arrays: its member, its key family (slots from 0) and the values an entry may hold.</summary>
public sealed record QuestColumn(string Name, Func<int, string> Key, FieldRef<int[]> Field, int Min, int Max);
