using System.Text.Json;

namespace Broadside;

/// <summary>The one JSON line a headless run prints at its end. Battle fields stay null (and are left out) when the run did not end in a battle.</summary>
public sealed record RunReport
{
    public string? Scene { get; init; }
    public double GameSeconds { get; init; }
    public double WallSeconds { get; init; }
    public long Frames { get; init; }
    public long FixedSteps { get; init; }
    public double MsPerFixedStep { get; init; }
    /// <summary>Milliseconds per fixed step in the costliest 10 s of game time (frames of 1/60 s) of the run.</summary>
    public double WorstWindowMsPerFixedStep { get; init; }
    public double BytesAllocatedPerFrame { get; init; }
    public int Errors { get; init; }
    public int? Mode { get; init; }
    public int? Stage { get; init; }
    public int? Score { get; init; }
    public bool? GameEnded { get; init; }
    public bool? IsWin { get; init; }
    public int? PlayerHealth { get; init; }
    public int? PlayerMaxHealth { get; init; }
    public int? EnemiesGenerated { get; init; }
    public int? EnemiesDefeated { get; init; }

    /// <summary>Battles finished in the run, any mode.</summary>
    public int Battles { get; init; }
    /// <summary>The run finished the tutorial battle; null when it never entered it.</summary>
    public bool? TutorialPlayed { get; init; }
    /// <summary>Battles finished after the tutorial's, when the run played it.</summary>
    public int? BattlesAfterTutorial { get; init; }
    /// <summary>The captain's name in the profile at the end of the run, when there is one.</summary>
    public string? CaptainName { get; init; }
    /// <summary>Game seconds at which the battle ended, when it did within the run.</summary>
    public double? BattleEndedAt { get; init; }
    /// <summary>The first battle the run finished, graded.</summary>
    public BattleOutcome? FirstBattle { get; init; }
    /// <summary>The campaign as the profile holds it at the end of the run (null when the profile has no captain).</summary>
    public CampaignProgress? Campaign { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, RunReportJson.Default.RunReport);
}
