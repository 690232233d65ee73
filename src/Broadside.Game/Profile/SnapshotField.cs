namespace Broadside.Game.Profile;

/// <summary>The shape one member of a save record must have: a whole number, text, or an array of whole numbers of a fixed length (-1: the quest slots).</summary>
public sealed record SnapshotField(string Name, SnapshotFieldKind Kind, int Length = 0)
{
    public const int QuestSlotLength = -1;
}
