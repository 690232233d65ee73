using System.Diagnostics;
using System.Globalization;

namespace Broadside.Bench;

/// <summary>
/// The balance report: every stage played to its end by both bots with three ships over several seeds,
/// spread over worker processes (the battle's flags are process-wide, so one battle at a time per
/// process). Writes balance.csv and balance.png to the output folder and prints a table per stage.
/// Options: --processes N (default all cores), --seeds N (default 5), --out FOLDER (default "balance-report"),
/// --stages A-B (default 1-16), --redraw CSV (draw the chart and table again from an earlier report's CSV).
/// </summary>
public static class BalanceScenario
{
    public const string WorkerCommand = "balance-worker";

    public static int Run(string[] args)
    {
        int processes = Environment.ProcessorCount, seeds = 5, firstStage = 1, lastStage = 16;
        string folder = "balance-report";
        string? redraw = null;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--processes": processes = Math.Max(1, int.Parse(args[i + 1], CultureInfo.InvariantCulture)); break;
                case "--seeds": seeds = Math.Max(1, int.Parse(args[i + 1], CultureInfo.InvariantCulture)); break;
                case "--out": folder = args[i + 1]; break;
                case "--redraw": redraw = args[i + 1]; break;
                case "--stages":
                    var range = args[i + 1].Split('-');
                    firstStage = int.Parse(range[0], CultureInfo.InvariantCulture);
                    lastStage = int.Parse(range[^1], CultureInfo.InvariantCulture);
                    break;
                default:
                    Console.Error.WriteLine($"balance: unknown option '{args[i]}'");
                    return 2;
            }
        }

        if (redraw != null)
        {
            var earlier = File.ReadLines(redraw).Skip(1).Select(BalanceOutcome.Parse).OfType<BalanceOutcome>().ToList();
            Directory.CreateDirectory(folder);
            BalanceChart.Write(Path.Combine(folder, "balance.png"), earlier);
            Console.WriteLine(BalanceTable.Format(earlier));
            return 0;
        }

        var watch = Stopwatch.StartNew();
        string stages = $"{firstStage}-{lastStage}";
        var workers = Enumerable.Range(0, processes)
            .Select(index => Task.Run(() => RunWorker(index, processes, seeds, stages)))
            .ToArray();
        Task.WaitAll(workers);
        var outcomes = workers.SelectMany(w => w.Result)
            .OrderBy(o => o.Job.Stage).ThenBy(o => o.Job.Fit).ThenBy(o => o.Job.Bot).ThenBy(o => o.Job.Seed).ToList();

        Directory.CreateDirectory(folder);
        string csv = Path.Combine(folder, "balance.csv"), png = Path.Combine(folder, "balance.png");
        File.WriteAllLines(csv, outcomes.Select(o => o.ToCsv()).Prepend(BalanceOutcome.Header));
        BalanceChart.Write(png, outcomes);
        Console.WriteLine(BalanceTable.Format(outcomes));
        Console.WriteLine($"balance: {outcomes.Count} battles in {watch.Elapsed.TotalSeconds:0} s on {processes} processes; wrote {csv} and {png}");
        return 0;
    }

    /// <summary>In a worker process: plays every job whose place in the list falls to this worker, one CSV line each.</summary>
    public static int Work(string[] args)
    {
        int index = int.Parse(args[0], CultureInfo.InvariantCulture), count = int.Parse(args[1], CultureInfo.InvariantCulture);
        int seeds = int.Parse(args[2], CultureInfo.InvariantCulture);
        var range = args[3].Split('-');
        int first = int.Parse(range[0], CultureInfo.InvariantCulture), last = int.Parse(range[^1], CultureInfo.InvariantCulture);
        var jobs = BalanceJob.All(seeds).Where(j => j.Stage >= first && j.Stage <= last).ToList();
        for (int i = index; i < jobs.Count; i += count)
        {
            var outcome = BalanceBattle.Play(jobs[i]);
            Console.Out.WriteLine(outcome.ToCsv());
            Console.Out.Flush();
        }
        return 0;
    }

    static List<BalanceOutcome> RunWorker(int index, int count, int seeds, string stages)
    {
        var start = SelfStart();
        foreach (var arg in new[] { WorkerCommand, index.ToString(CultureInfo.InvariantCulture), count.ToString(CultureInfo.InvariantCulture), seeds.ToString(CultureInfo.InvariantCulture), stages })
            start.ArgumentList.Add(arg);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var outcomes = new List<BalanceOutcome>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (BalanceOutcome.Parse(line) is not { } outcome) continue;
            outcomes.Add(outcome);
            Console.Error.Write('.');
        }
        process.WaitForExit();
        if (process.ExitCode != 0) Console.Error.WriteLine($"balance worker {index} ended with {process.ExitCode}: {errors.Result}");
        return outcomes;
    }

    /// <summary>This program again, whether it was started through its own launcher or through dotnet.</summary>
    static ProcessStartInfo SelfStart()
    {
        string path = Environment.ProcessPath!;
        if (!Path.GetFileNameWithoutExtension(path).Equals("dotnet", StringComparison.OrdinalIgnoreCase)) return new ProcessStartInfo(path);
        var start = new ProcessStartInfo(path);
        start.ArgumentList.Add(typeof(BalanceScenario).Assembly.Location);
        return start;
    }
}
