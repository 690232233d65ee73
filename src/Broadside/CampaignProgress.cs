namespace Broadside;

/// <summary>How far a profile's campaign has come: for the run report of a long autopilot run.</summary>
public sealed record CampaignProgress
{
    public int StagesWon { get; init; }
    public int Stars { get; init; }
    public int BountiesWon { get; init; }
    /// <summary>The most survival waves cleared in one run, seen during this run.</summary>
    public int BestSurvivalWave { get; init; }
    public bool Complete { get; init; }
    /// <summary>Game seconds at which the last stage was first won in this run.</summary>
    public double? CompletedAt { get; init; }
}
