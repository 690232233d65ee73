/*
 * Runs the benchmarks named on the command line in the order given, or the whole table when there
 * are none. Names ignore case, and an unknown one ends the run with exit code 2, after those
 * before it have already run.
 */
using Broadside.Bench;

// Scenario benchmarks: `dotnet run -c Release --project bench/Broadside.Bench -- [name]`.
var scenarios = new Dictionary<string, Action>(StringComparer.OrdinalIgnoreCase)
{
    ["objects"] = ObjectUpdateScenario.Run,
    ["battle-late-wave"] = LateWaveScenario.Run,
    ["map-load"] = MapLoadScenario.Run,
    ["ui-layout"] = UiLayoutScenario.Run,
    ["frame-alloc"] = FrameAllocationScenario.Run,
    ["store"] = StoreWriterScenario.Run,
    ["scene-change"] = SceneChangeScenario.Run,
    ["scaling"] = ScalingScenario.Run,
};

// Checked before the table, which has no such key; the second argument is the store's path.
if (args.Length == 2 && args[0] == "write-store-forever")
{
    StoreWriterScenario.WriteForever(args[1]);
    return 0;
}

var chosen = args.Length > 0 ? args : scenarios.Keys.ToArray();
foreach (var name in chosen)
{
    if (!scenarios.TryGetValue(name, out var run))
    {
        Console.Error.WriteLine($"Unknown scenario '{name}'. Known: {string.Join(", ", scenarios.Keys)}");
        return 2;
    }
    run();
}
return 0;
