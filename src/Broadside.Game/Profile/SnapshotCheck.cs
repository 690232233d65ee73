namespace Broadside.Game.Profile;

/// <summary>What reading a save file gave: the record it holds, or the one problem that refused it.</summary>
public sealed record SnapshotCheck(PlayerInfo? Record, string? Problem)
{
    public bool IsValid => Record != null;

    public static SnapshotCheck Refused(string problem) => new(null, problem);
}
