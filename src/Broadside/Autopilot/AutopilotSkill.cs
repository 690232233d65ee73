namespace Broadside;

/// <summary>
/// How well the bot plays a battle: how often it looks round and re-aims, how far its steering strays
/// from where it means to go, and whether it keeps clear of bomb crates.
/// The menus are tapped the same either way.
/// </summary>
public sealed record AutopilotSkill
{
    public float ScanSeconds { get; init; } = 0.5f;
    public float FightAimSeconds { get; init; } = 0.1f;
    public float VoyageAimSeconds { get; init; } = 0.5f;
    /// <summary>Largest stray of the aim point, in world units, drawn anew at every re-aim.</summary>
    public float SteeringStray { get; init; }
    public bool Dodges { get; init; } = true;
    /// <summary>Taps the manual fire buttons when an enemy is abeam (broadsides also fire on their own).</summary>
    public bool FiresByHand { get; init; } = true;
    /// <summary>Turns aside for the treasure chests near its way.</summary>
    public bool SeeksTreasure { get; init; } = true;

    /// <summary>The bot as it plays the whole game.</summary>
    public static readonly AutopilotSkill Captain = new();

    /// <summary>A newcomer: looks round three times less often, re-aims several times slower, steers loosely, never dodges and only picks up the chests it happens to sail over.</summary>
    public static readonly AutopilotSkill Novice = new()
    {
        ScanSeconds = 1.5f, FightAimSeconds = 0.6f, VoyageAimSeconds = 1.2f,
        SteeringStray = 30f, Dodges = false, SeeksTreasure = false,
    };
}
