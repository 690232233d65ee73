/*
 * Draws a list of battle outcomes into a single PNG. Write derives the stage axis from the
 * outcomes and hands the same sorted array to each panel method, so point i of a line belongs to
 * stages[i]. The panels filter the outcomes by fit and bot, take medians from BalanceTable, and
 * end by calling Stages, which gives them a common horizontal axis. Nothing is kept between calls;
 * the two bot colours are the only shared state.
 */
using ScottPlot;

namespace Broadside.Bench;

/// <summary>
/// The balance picture, three panels over the sixteen stages: every battle's score as a share of the stage's
/// reference score against the one-, two- and three-star lines (the bounty opens at the three-star line),
/// the win rate of each bot and ship, and the median battle length.
/// </summary>
public static class BalanceChart
{
    static readonly Color CaptainColor = Colors.RoyalBlue, NoviceColor = Colors.DarkOrange;

    /// <summary>
    /// Overwrites the image at the path; BalanceScenario creates the folder before calling. Stages
    /// come from the outcomes, not from a fixed 1 to 16, so a partial run or a redrawn CSV shows
    /// only what it holds.
    /// </summary>
    public static void Write(string path, IReadOnlyList<BalanceOutcome> outcomes)
    {
        var stages = outcomes.Select(o => o.Job.Stage).Distinct().Order().ToArray();
        var multiplot = new Multiplot();
        multiplot.AddPlots(3);
        Scores(multiplot.GetPlot(0), outcomes, stages);
        WinRates(multiplot.GetPlot(1), outcomes, stages);
        Lengths(multiplot.GetPlot(2), outcomes, stages);
        multiplot.SavePng(path, 1600, 1500);
    }

    /// <summary>
    /// Uses the expected fit only. Won and lost battles are separate series because marker shape is
    /// set per series, while the median line covers both.
    /// </summary>
    static void Scores(Plot plot, IReadOnlyList<BalanceOutcome> outcomes, int[] stages)
    {
        plot.Title("Score as % of the stage's reference score (expected ship; each dot a battle, line the median)");
        // The shift puts the bots side by side, and Spread adds at most 0.05 either way, so their
        // dots never mix. On stage 4 with seed 1 the captain's dot is at 4 - 0.15 - 0.025 = 3.825
        // and the novice's at 4.125.
        foreach (var (bot, color, shift) in new[] { (BalanceJob.Captain, CaptainColor, -0.15), (BalanceJob.Novice, NoviceColor, 0.15) })
        {
            var runs = outcomes.Where(o => o.Job.Fit == BalanceJob.Expected && o.Job.Bot == bot).ToList();
            var won = runs.Where(o => o.Won).ToList();
            var lost = runs.Where(o => !o.Won).ToList();
            var dots = plot.Add.ScatterPoints(won.Select(o => o.Job.Stage + shift + Spread(o)).ToArray(), won.Select(o => o.ScoreShare * 100).ToArray(), color);
            dots.MarkerSize = 7;
            dots.LegendText = bot + " (won)";
            var losses = plot.Add.ScatterPoints(lost.Select(o => o.Job.Stage + shift + Spread(o)).ToArray(), lost.Select(o => o.ScoreShare * 100).ToArray(), color);
            losses.MarkerShape = MarkerShape.Eks;
            losses.MarkerSize = 9;
            losses.LegendText = bot + " (lost)";
            var median = plot.Add.Scatter(stages.Select(s => s + shift).ToArray(),
                stages.Select(s => BalanceTable.Median(runs.Where(o => o.Job.Stage == s).ToList(), o => o.ScoreShare * 100)).ToArray(), color);
            median.LineWidth = 2;
            median.MarkerSize = 0;
        }
        // Labels end just inside the right limit set in Stages: 16.55 against 16.6 for stage 16.
        // DefaultIfEmpty keeps Max from throwing when there are no outcomes.
        double right = stages.DefaultIfEmpty(16).Max() + 0.55;
        // BalanceTable.Format works out the same three shares for its columns, so the two places
        // must change together.
        foreach (var (share, label) in new[] { (50.0, "1 star"), (65.0, "2 stars"), (80.0, "3 stars / bounty") })
        {
            plot.Add.HorizontalLine(share, 1.5f, Colors.Gray, LinePattern.Dashed);
            var text = plot.Add.Text(label, right, share);
            text.LabelFontColor = Colors.DimGray;
            text.LabelFontSize = 14;
            text.LabelAlignment = Alignment.LowerRight;
        }
        plot.Axes.SetLimitsY(0, 110);
        Stages(plot, stages);
        plot.YLabel("% of reference score");
        plot.ShowLegend(Alignment.LowerLeft);
    }

    static void WinRates(Plot plot, IReadOnlyList<BalanceOutcome> outcomes, int[] stages)
    {
        plot.Title("Win rate");
        // Colour tells the bot and line pattern the fit. The stronger ship is drawn for the novice
        // only.
        foreach (var (fit, bot, color, pattern) in new[]
                 {
                     (BalanceJob.Expected, BalanceJob.Captain, CaptainColor, LinePattern.Solid),
                     (BalanceJob.Expected, BalanceJob.Novice, NoviceColor, LinePattern.Solid),
                     (BalanceJob.Weaker, BalanceJob.Captain, CaptainColor, LinePattern.Dotted),
                     (BalanceJob.Weaker, BalanceJob.Novice, NoviceColor, LinePattern.Dotted),
                     (BalanceJob.Stronger, BalanceJob.Novice, NoviceColor, LinePattern.Dashed),
                 })
        {
            var rates = stages.Select(s =>
            {
                var runs = outcomes.Where(o => o.Job.Stage == s && o.Job.Fit == fit && o.Job.Bot == bot).ToList();
                // NaN marks a stage without such battles, so that 0 means fought and never won.
                // Three wins in five battles give 60.
                return runs.Count == 0 ? double.NaN : 100.0 * runs.Count(o => o.Won) / runs.Count;
            }).ToArray();
            var line = plot.Add.Scatter(stages.Select(s => (double)s).ToArray(), rates, color);
            line.LinePattern = pattern;
            line.LineWidth = 2;
            line.LegendText = $"{bot}, {fit} ship";
        }
        // The margin beyond 0 and 100 keeps lines at either extreme off the panel's frame.
        plot.Axes.SetLimitsY(-5, 105);
        Stages(plot, stages);
        plot.YLabel("% of battles won");
        plot.ShowLegend(Alignment.LowerLeft);
    }

    static void Lengths(Plot plot, IReadOnlyList<BalanceOutcome> outcomes, int[] stages)
    {
        plot.Title("Median battle length (expected ship)");
        foreach (var (bot, color) in new[] { (BalanceJob.Captain, CaptainColor), (BalanceJob.Novice, NoviceColor) })
        {
            var lengths = stages.Select(s => BalanceTable.Median(
                outcomes.Where(o => o.Job.Stage == s && o.Job.Fit == BalanceJob.Expected && o.Job.Bot == bot).ToList(), o => o.Seconds)).ToArray();
            var line = plot.Add.Scatter(stages.Select(s => (double)s).ToArray(), lengths, color);
            line.LineWidth = 2;
            line.LegendText = bot;
        }
        double longest = 0;
        foreach (var fit in new[] { BalanceJob.Weaker, BalanceJob.Expected, BalanceJob.Stronger })
            foreach (var s in stages)
                longest = Math.Max(longest, BalanceTable.Median(outcomes.Where(o => o.Job.Stage == s && o.Job.Fit == fit).ToList(), o => o.Seconds));
        // Leaves 30% headroom above the longest median: 200 s gives an axis up to 260 s. The 60 s
        // minimum applies until that median passes about 46 s.
        plot.Axes.SetLimitsY(0, Math.Max(60, longest * 1.3));
        Stages(plot, stages);
        plot.YLabel("game seconds");
        plot.XLabel("stage");
        plot.ShowLegend(Alignment.UpperLeft);
    }

    static void Stages(Plot plot, int[] stages)
    {
        // Half a stage and a little more on each side leaves room for the shifted dots. The left
        // edge stays at 0.4 even when the first stage drawn is a later one.
        plot.Axes.SetLimitsX(0.4, stages.DefaultIfEmpty(16).Max() + 0.6);
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericFixedInterval(1);
    }

    /// <summary>Spreads a stage's dots sideways a little by seed, so equal scores stay apart.</summary>
    static double Spread(BalanceOutcome o) => (o.Job.Seed % 5 - 2) * 0.025;
}
