/*
 * Builds a Markdown table from the outcomes, one row per stage in ascending order. Format splits
 * each stage's battles by fit and bot and reduces every group through Median or Rate; BalanceChart
 * uses Median too.
 */
using System.Globalization;
using System.Text;

namespace Broadside.Bench;

/// <summary>The report's table: per stage, the reference and star lines, and each bot's median score, win rate and battle length with the expected ship.</summary>
public static class BalanceTable
{
    public static string Format(IReadOnlyList<BalanceOutcome> outcomes)
    {
        var text = new StringBuilder();
        text.AppendLine("| stage | reference | 1★ | 2★ | 3★ / bounty | autopilot median | novice median | autopilot wins | novice wins | autopilot 3★ | weaker wins | stronger wins | median length (s) |");
        text.AppendLine("|---|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var stage in outcomes.GroupBy(o => o.Job.Stage).OrderBy(g => g.Key))
        {
            int reference = stage.First().ReferenceScore;
            var captain = stage.Where(o => o.Job.Fit == BalanceJob.Expected && o.Job.Bot == BalanceJob.Captain).ToList();
            var novice = stage.Where(o => o.Job.Fit == BalanceJob.Expected && o.Job.Bot == BalanceJob.Novice).ToList();
            // Weaker and stronger pool both bots, unlike the expected-ship groups above.
            var weaker = stage.Where(o => o.Job.Fit == BalanceJob.Weaker).ToList();
            var stronger = stage.Where(o => o.Job.Fit == BalanceJob.Stronger).ToList();
            // The star lines use integer division, so a reference of 1001 shows 500, 650 and 800.
            // The 3★ rate counts the stars stored in each outcome, not these figures.
            text.AppendLine(CultureInfo.InvariantCulture, $"| {stage.Key} | {reference} | {reference / 2} | {reference * 65 / 100} | {reference * 8 / 10} | " +
                            $"{Median(captain, o => o.Score):0} | {Median(novice, o => o.Score):0} | {Rate(captain, o => o.Won)} | {Rate(novice, o => o.Won)} | " +
                            $"{Rate(captain, o => o.Stars == 3)} | {Rate(weaker, o => o.Won)} | {Rate(stronger, o => o.Won)} | {Median(captain, o => o.Seconds):0} / {Median(novice, o => o.Seconds):0} |");
        }
        return text.ToString();
    }

    /// <summary>
    /// Sorts a copy of the values, leaving the caller's list as it was. An empty group gives NaN,
    /// which the chart receives as a missing point.
    /// </summary>
    public static double Median(IReadOnlyList<BalanceOutcome> outcomes, Func<BalanceOutcome, double> value)
    {
        if (outcomes.Count == 0) return double.NaN;
        var sorted = outcomes.Select(value).Order().ToArray();
        int mid = sorted.Length / 2;
        // An even count averages the middle two: for 10, 20, 40, 90, mid is 2 and the result is
        // 30.
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>
    /// Rounds down, so 2 of 3 reads 66%; a dash tells "no battles" from 0%.
    /// </summary>
    static string Rate(IReadOnlyList<BalanceOutcome> outcomes, Func<BalanceOutcome, bool> test) =>
        outcomes.Count == 0 ? "-" : $"{outcomes.Count(test) * 100 / outcomes.Count}%";
}
