/*
 * Carries a battle's result as one CSV line, both from worker process to parent and into the saved
 * report. Header, ToCsv and the indexes in Parse share one column order and must change together.
 */
using System.Globalization;

namespace Broadside.Bench;

/// <summary>How one balance battle ended, as a CSV row.</summary>
public sealed record BalanceOutcome(BalanceJob Job, int ReferenceScore, bool Won, bool TimedOut, int Score, int Stars,
    double Seconds, int EnemiesGenerated, int EnemiesSunk, double HealthShare)
{
    public const string Header = "stage,fit,ship,level,bot,seed,reference,won,timed_out,score,score_share,stars,seconds,enemies,sunk,health_share";

    /// <summary>
    /// Computed on demand, so Parse skips column 10; a reference of zero gives 0 instead of a
    /// division by zero.
    /// </summary>
    public double ScoreShare => ReferenceScore > 0 ? (double)Score / ReferenceScore : 0;

    /// <summary>
    /// Invariant culture matters: a decimal comma would add fields and Parse would reject the row.
    /// </summary>
    public string ToCsv() => string.Join(',',
        Job.Stage, Job.Fit, Job.ShipId, Job.ShipLevel, Job.Bot, Job.Seed, ReferenceScore, Won ? 1 : 0, TimedOut ? 1 : 0,
        Score, ScoreShare.ToString("0.000", CultureInfo.InvariantCulture), Stars,
        Seconds.ToString("0.0", CultureInfo.InvariantCulture), EnemiesGenerated, EnemiesSunk,
        HealthShare.ToString("0.00", CultureInfo.InvariantCulture));

    /// <summary>
    /// Returns null for a line without 16 fields or a numeric stage, such as the header; a bad
    /// number further on throws.
    /// </summary>
    public static BalanceOutcome? Parse(string line)
    {
        var f = line.Split(',');
        if (f.Length != 16 || !int.TryParse(f[0], out int stage)) return null;
        var inv = CultureInfo.InvariantCulture;
        var job = new BalanceJob(stage, f[1], int.Parse(f[2], inv), int.Parse(f[3], inv), f[4], int.Parse(f[5], inv));
        return new BalanceOutcome(job, int.Parse(f[6], inv), f[7] == "1", f[8] == "1", int.Parse(f[9], inv), int.Parse(f[11], inv),
            double.Parse(f[12], inv), int.Parse(f[13], inv), int.Parse(f[14], inv), double.Parse(f[15], inv));
    }
}
