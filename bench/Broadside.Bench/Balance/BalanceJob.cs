using Broadside.Game;

namespace Broadside.Bench;

/// <summary>One battle of the balance report: a stage, the ship sailed into it, the bot and the seed.</summary>
public sealed record BalanceJob(int Stage, string Fit, int ShipId, int ShipLevel, string Bot, int Seed)
{
    public const string Captain = "autopilot", Novice = "novice";
    public const string Weaker = "weaker", Expected = "expected", Stronger = "stronger";

    /// <summary>Every stage with the three fits and both bots over <paramref name="seeds"/> seeds, in a fixed order.</summary>
    public static List<BalanceJob> All(int seeds)
    {
        var jobs = new List<BalanceJob>();
        for (int stage = 1; stage <= StageRewards.LastStage; stage++)
            foreach (var (fit, ship, level) in Fits(stage))
                foreach (var bot in new[] { Captain, Novice })
                    for (int seed = 1; seed <= seeds; seed++)
                        jobs.Add(new BalanceJob(stage, fit, ship, level, bot, seed));
        return jobs;
    }

    /// <summary>
    /// The ship a captain holds on reaching a stage: the starting ship on stage 1, afterwards the ship the
    /// previous stage gives (at its five reward levels) with a level bought in the shipyard every second
    /// stage; the weaker fit has four levels less, the stronger eight more.
    /// </summary>
    public static IEnumerable<(string Fit, int Ship, int Level)> Fits(int stage)
    {
        int ship = stage == 1 ? ShipIds.Of(1, 1)
            : StageTable.Row(stage - 1)!.Reward.ShipId;
        int level = stage == 1 ? 1 : StageRewards.ShipRewardLevels + (stage - 1) / 2;
        yield return (Weaker, ship, Math.Max(1, level - 4));
        yield return (Expected, ship, level);
        yield return (Stronger, ship, level + 8);
    }
}
