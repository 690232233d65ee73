using System.Diagnostics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Bench;

/// <summary>
/// The interface layout of a battle: the first map's HUD, world-space bars and panels laid out as the UI
/// system does once a frame, timed and its allocation counted, against a budget of 1 ms (a sixteenth of a
/// frame) and no allocation at all.
/// </summary>
public static class UiLayoutScenario
{
    const int WarmupFrames = 600, MeasuredLayouts = 3000;
    const double BudgetMilliseconds = 1.0;

    public static void Run()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Setup = GameContent.Register });
        host.LoadScene("Map001");
        host.Step(WarmupFrames);
        var ui = UIEventSystem.Of(host.Engine)!;
        for (int i = 0; i < MeasuredLayouts / 10; i++) ui.Refresh();

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredLayouts; i++) ui.Refresh();
        watch.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        double each = watch.Elapsed.TotalMilliseconds / MeasuredLayouts;
        Console.WriteLine($"ui-layout: {ui.Canvases.Count} canvases, {ui.DrawList.Items.Length} graphics drawn: {each:0.000} ms per layout " +
                          $"({each / BudgetMilliseconds:0.00}× the {BudgetMilliseconds} ms budget), {allocated / (double)MeasuredLayouts:0.0} bytes allocated per layout (budget 0)");
    }
}
