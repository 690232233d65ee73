namespace Broadside.Game.Battle;

/// <summary>How a campaign stage is graded; what each stage pays is its row of the catalogue's stage table.</summary>
public static class StageRewards
{
    public const int LastStage = 16;
    public const int ShipRewardLevels = 5;

    /// <summary>Stars for a stage's score against its reference score: none after a loss.</summary>
    public static int StarsFor(float score, float referenceScore, bool isWin)
    {
        if (!isWin) return 0;
        if (ReachesPercent(score, referenceScore, 80)) return 3;
        if (ReachesPercent(score, referenceScore, 65)) return 2;
        if (ReachesPercent(score, referenceScore, 50)) return 1;
        return 0;
    }

    // In whole percents, so a score of exactly 80 % of the reference is not lost to rounding.
    static bool ReachesPercent(float score, float referenceScore, int percent) =>
        score * 100.0 >= percent * (double)referenceScore;
}
