namespace Broadside.Game.Profile;

/// <summary>What a save record's member holds: a whole number, text, or an array of whole numbers.</summary>
public enum SnapshotFieldKind { Number, Text, Numbers }
