namespace Broadside;

/// <summary>How one battle of a headless run ended, taken a few seconds after its end so the result screen has graded it.</summary>
public sealed record BattleOutcome
{
    public string? Scene { get; init; }
    public int Mode { get; init; }
    public int Stage { get; init; }
    public int Score { get; init; }
    public bool IsWin { get; init; }
    public int Stars { get; init; }
    public int EnemiesGenerated { get; init; }
    public int EnemiesDefeated { get; init; }
    /// <summary>Game seconds since the battle scene was loaded.</summary>
    public double Seconds { get; init; }
}
