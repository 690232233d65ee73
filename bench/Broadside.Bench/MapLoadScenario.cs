using System.Diagnostics;
using Broadside.Content;
using Broadside.Engine;

namespace Broadside.Bench;

/// <summary>
/// How long the first battle map takes to build and activate: cold (the first load in this process, content
/// registered just before) and warm (loaded again), against the half-second budget of any scene load.
/// Run it alone, first in its process, for the cold figure to mean what it says.
/// </summary>
public static class MapLoadScenario
{
    const string Scene = "Map001";
    const int WarmLoads = 5;
    const double BudgetMilliseconds = 500;

    public static void Run()
    {
        var watch = Stopwatch.StartNew();
        using var host = new HeadlessHost(new HeadlessOptions { Setup = GameContent.Register });
        double register = watch.Elapsed.TotalMilliseconds;
        host.LoadScene(Scene);
        double cold = host.Engine.Scenes.LastLoadSeconds * 1000;
        host.Step();

        var warm = new double[WarmLoads];
        for (int i = 0; i < WarmLoads; i++)
        {
            host.LoadScene(Scene);
            warm[i] = host.Engine.Scenes.LastLoadSeconds * 1000;
            host.Step();
        }
        Array.Sort(warm);
        double median = warm[WarmLoads / 2];
        Console.WriteLine($"map-load: {Scene} cold {cold:0} ms ({cold / BudgetMilliseconds:0.00}× the {BudgetMilliseconds:0} ms budget, " +
                          $"after {register:0} ms registering the content), warm {median:0} ms median of {WarmLoads} ({median / BudgetMilliseconds:0.00}× the budget)");
    }
}
