using System.Diagnostics.Tracing;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Bench;

/// <summary>
/// Bytes allocated per frame once a scene has warmed up, for the warm main menu (with its panels), the first
/// battle map, and that map played by the autopilot, against the budget of 1 KB a frame (aim 0). The runtime's allocation samples (one per ~100 KB)
/// name the types allocated most, which points at the code to look at.
/// </summary>
public static class FrameAllocationScenario
{
    const int WarmupFrames = 600, MeasuredFrames = 3600;
    const double BudgetBytes = 1024;

    public static void Run()
    {
        foreach (var scene in new[] { SceneNames.Mainmenu, SceneNames.Map(1) }) Measure(scene);
        MeasureAutopilotBattle();
    }

    /// <summary>
    /// The first map played by the autopilot from its first second to the battle's end: hits, gold, broadsides,
    /// sinkings and taps on the interface all happen here, where the plain battle above has none of them.
    /// </summary>
    static void MeasureAutopilotBattle()
    {
        const int FirstSecond = 60, MostFrames = 120 * 60;
        using var host = new HeadlessHost(new HeadlessOptions { Setup = GameContent.Register, Seed = 1 });
        host.LoadScene(SceneNames.Map(1));
        var pilot = new Broadside.Autopilot(host.Engine);
        for (int i = 0; i < FirstSecond; i++) PilotFrame(host, pilot);

        using var samples = new AllocationSamples();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int frames = 0;
        while (frames < MostFrames && !host.Engine.Battle()._GameEnd)
        {
            PilotFrame(host, pilot);
            frames++;
        }
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Math.Max(1, frames);
        Console.WriteLine($"frame-alloc: {SceneNames.Map(1)} under the autopilot, {frames / 60.0:0} s from its first second to the battle's end, " +
                          $"{perFrame:0.0} bytes allocated per frame ({perFrame / BudgetBytes:0.00}× the {BudgetBytes:0} B budget, aim 0)" + samples.Describe());
    }

    static void PilotFrame(HeadlessHost host, Broadside.Autopilot pilot)
    {
        pilot.BeforeFrame();
        host.Step();
    }

    static void Measure(string scene)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Setup = GameContent.Register });
        host.LoadScene(scene);
        host.Step(WarmupFrames);

        using var samples = new AllocationSamples();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        host.Step(MeasuredFrames);
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)MeasuredFrames;
        Console.WriteLine($"frame-alloc: {scene} warm, {perFrame:0.0} bytes allocated per frame ({perFrame / BudgetBytes:0.00}× the {BudgetBytes:0} B budget, aim 0)" +
                          samples.Describe());
    }

    /// <summary>The runtime's allocation ticks, counted by type name.</summary>
    sealed class AllocationSamples : System.Diagnostics.Tracing.EventListener
    {
        readonly Dictionary<string, int> _byType = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            // The GC keyword at verbose level carries the allocation ticks.
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload == null || e.PayloadNames == null) return;
            int index = e.PayloadNames.IndexOf("TypeName");
            if (index < 0 || e.Payload[index] is not string type) return;
            lock (_byType) _byType[type] = _byType.GetValueOrDefault(type) + 1;
        }

        public string Describe()
        {
            lock (_byType)
            {
                if (_byType.Count == 0) return "";
                var top = _byType.OrderByDescending(p => p.Value).Take(8).Select(p => $"{p.Key} ×{p.Value}");
                return "; sampled types: " + string.Join(", ", top);
            }
        }
    }
}
