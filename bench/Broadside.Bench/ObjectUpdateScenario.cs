/*
 * Measures the plain frame loop in a headless host. Run registers a scene full of Drifter objects,
 * loads it and lets it warm up, then steps the measured frames and prints time and allocation per
 * frame plus the gen-0 collections.
 */
using System.Diagnostics;
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Bench;

/// <summary>10,000 objects, each with a component that moves it every frame: the cost of the frame loop itself.</summary>
public static class ObjectUpdateScenario
{
    const int ObjectCount = 10_000;
    const int WarmupFrames = 120;
    const int MeasuredFrames = 600;

    sealed class Drifter : Component
    {
        public float Speed = 1f;

        protected override void OnUpdate() =>
            Transform.LocalPosition += new Vector3(0, 0, Speed * Time.DeltaTime);
    }

    public static void Run()
    {
        using var host = new HeadlessHost(new HeadlessOptions
        {
            Setup = engine => engine.Scenes.Register("Bench", scene =>
            {
                // Speeds repeat from 1 to 7 units a second: object 9 gets 1 + 9 % 7 = 3.
                for (int i = 0; i < ObjectCount; i++)
                    scene.CreateObject($"Drifter {i}").AddComponent<Drifter>().Speed = 1f + i % 7;
            }),
        });
        host.LoadScene("Bench");
        host.Step(WarmupFrames);

        // Baselines are read after the warm-up, and the difference is taken before the report's
        // strings are formatted, so neither is counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        var watch = Stopwatch.StartNew();
        host.Step(MeasuredFrames);
        watch.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Console.WriteLine($"objects: {ObjectCount} objects, {watch.Elapsed.TotalMilliseconds / MeasuredFrames:0.000} ms per frame, " +
                          $"{allocated / (double)MeasuredFrames:0.0} bytes allocated per frame, {GC.CollectionCount(0) - collections} gen-0 collections");
    }
}
