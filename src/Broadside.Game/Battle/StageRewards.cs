using Broadside.Engine;

namespace Broadside.Game.Battle;

/// <summary>What winning a campaign stage pays, by stage number.</summary>
public static class StageRewards
{
    public const int LastStage = 16;
    public const int ShipRewardLevels = 5;

    /// <summary>Gold for sinking every enemy of stage <paramref name="stage"/>; the result screen shows the same amount.</summary>
    public static int EliminatorGold(int stage) => Saturating.Multiply(500, stage);

    /// <summary>Gold for finishing stage <paramref name="stage"/> with the hull untouched.</summary>
    public static int UntouchableGold(int stage) => Saturating.Multiply(1000, stage);

    /// <summary>Diamonds for finding all three relics of a stage, paid once.</summary>
    public static int RelicDiamonds(int stage) => Saturating.Multiply(10, stage);

    /// <summary>The chest item earned per star.</summary>
    public static int ChestItemOf(int stage) => stage switch
    {
        <= 9 => ItemCatalogue.WoodenChest,
        <= 14 => ItemCatalogue.BronzeChest,
        <= 19 => ItemCatalogue.SilverChest,
        <= 24 => ItemCatalogue.GoldenChest,
        <= 29 => ItemCatalogue.WoodenChest,
        _ => ItemCatalogue.BlackChest,
    };

    /// <summary>The special item of a stage's first win, or −1 when the stage has none.</summary>
    public static int SpecialItemOf(int stage) => stage switch
    {
        3 => ItemCatalogue.SpecialItem1,
        6 => ItemCatalogue.SpecialItem2,
        9 => ItemCatalogue.SpecialItem3,
        _ => -1,
    };

    /// <summary>
    /// The ship item a stage gives once: ships 102 to 107 for stages 1 to 6, 109 and 201 to 205 for 7 to
    /// 12, 301 to 304 for 13 to 16; −1 outside the campaign.
    /// </summary>
    public static int ShipItemOf(int stage, int tier1Start, int tier2Start, int tier3Start) => stage switch
    {
        >= 1 and <= 6 => tier1Start + stage,
        >= 7 and <= 12 => tier2Start + stage - 8,
        >= 13 and <= LastStage => tier3Start + stage - 13,
        _ => -1,
    };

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
