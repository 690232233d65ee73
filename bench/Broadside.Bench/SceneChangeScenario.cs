using System.Diagnostics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Bench;

/// <summary>
/// The game-thread half of a scene change, as the menus make one (built in one frame, shown in the next):
/// the slowest frame of the change and of the second after it, cold (first time in the process) and warm,
/// for the scenes a session passes through. A window frame adds its drawing to these.
/// </summary>
public static class SceneChangeScenario
{
    static readonly string[] Scenes = [SceneNames.Title, SceneNames.Mainmenu, SceneNames.MapTutorial, SceneNames.Map(1), SceneNames.Map(16), SceneNames.Mainmenu];

    public static void Run()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Setup = GameContent.Register });
        for (int pass = 0; pass < 2; pass++)
            foreach (var scene in Scenes) Measure(host, scene, pass == 0 ? "cold" : "warm");
    }

    static void Measure(HeadlessHost host, string scene, string kind)
    {
        var load = host.Engine.Scenes.LoadAsync(scene);
        double build = Frame(host), show = Frame(host);
        if (!load.IsDone) Console.WriteLine($"scene-change: {scene} was not shown in two frames");
        double first = Frame(host), worst = 0;
        for (int i = 0; i < 60; i++) worst = Math.Max(worst, Frame(host));
        Console.WriteLine($"scene-change: {scene} {kind}: build frame {build:0.0} ms, showing frame {show:0.0} ms, next {first:0.0} ms, worst of the next second {worst:0.0} ms");
    }

    static double Frame(HeadlessHost host)
    {
        long start = Stopwatch.GetTimestamp();
        host.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
