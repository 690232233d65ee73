using System.Diagnostics;
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.Raylib;
using Broadside.Game;

namespace Broadside.Bench;

/// <summary>
/// How a survival battle's cost grows with its size: on the map with the most land, 10, 30, 60, 120 and 250
/// pirates sail at the player (who cannot sink) and shoot, and the fixed step's cost is measured at each size, with
/// its cost per ship beside it, so a curve that grows faster than the ships shows at once. With a display the same
/// battles are also drawn in a 1920×1080 window and the frame's mean and p99 are given; without one that column is
/// left out (run it under a virtual display for it).
/// </summary>
public static class ScalingScenario
{
    static readonly int[] Sizes = [10, 30, 60, 120, 250];
    static readonly string Map = SceneNames.Map(16);
    const int WarmupSteps = 750, MeasuredSteps = 1500;
    const double WindowWarmupSeconds = 4, WindowMeasuredSeconds = 8, FrameBudget = 16.7;

    public static void Run()
    {
        bool window = DisplayProbe.HasDisplay();
        if (!window) Console.WriteLine("scaling: no display, so only the fixed step is measured; run under a virtual display (DISPLAY=:N) for the frame column");
        double first = 0;
        foreach (int pirates in Sizes)
        {
            var (step, ships, balls) = StepCost(pirates);
            if (first == 0) first = step / pirates;
            string line = $"scaling: {pirates,3} pirates ({ships} ships afloat, {balls} cannonballs in flight): fixed step {step:0.000} ms, " +
                          $"{step / pirates * 1000:0.0} µs a pirate ({step / pirates / first:0.00}× the 10-pirate rate)";
            if (window)
            {
                var (mean, p99, windowStep) = FrameCost(pirates);
                line += $"; 1920×1080 frame {mean:0.0} ms mean, {p99:0.0} ms p99 ({p99 / FrameBudget:0.00}× the {FrameBudget} ms budget), step {windowStep:0.000} ms in the window";
            }
            Console.WriteLine(line);
        }
    }

    static (double StepMs, int Ships, int Balls) StepCost(int pirates)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Setup = GameContent.Register, Store = SurvivalProfile(), Seed = 1 });
        host.LoadScene(Map);
        host.Step();
        var battle = new Battle(host.Engine, pirates);
        for (int i = 0; i < WarmupSteps; i++) { battle.KeepGoing(); host.StepFixed(); }
        host.Engine.Stats.Reset();
        for (int i = 0; i < MeasuredSteps; i++) { battle.KeepGoing(); host.StepFixed(); }
        double step = host.Engine.Stats.MillisecondsPerFixedStep;
        var (ships, balls) = battle.Count();
        return (step, ships, balls);
    }

    static (double Mean, double P99, double StepMs) FrameCost(int pirates)
    {
        var engine = new GameEngine(SurvivalProfile(), new GameLog { Quiet = true }) { Random = new GameRandom(1) };
        GameContent.Register(engine);
        engine.Scenes.Load(Map);
        Battle? battle = null;
        DesktopHost? host = null;
        var clock = Stopwatch.StartNew();
        bool measuring = false;
        host = new DesktopHost(engine, new DesktopOptions
        {
            Width = 1920,
            Height = 1080,
            BeforeFrame = () =>
            {
                battle ??= new Battle(engine, pirates);
                battle.KeepGoing();
                double t = clock.Elapsed.TotalSeconds;
                if (!measuring && t >= WindowWarmupSeconds)
                {
                    measuring = true;
                    host!.ResetFrameTimes();
                    engine.Stats.Reset();
                }
                if (t >= WindowWarmupSeconds + WindowMeasuredSeconds) engine.Quit();
            },
        });
        using (host)
        {
            host.Run();
            return (host.MeanFrameMilliseconds, host.FrameMillisecondsAt(0.99), engine.Stats.MillisecondsPerFixedStep);
        }
    }

    static MemoryProfileStore SurvivalProfile()
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.PlayingMode, SurvivalManager.SurvivalModeNumber);
        store.SetInt(ProfileKeys.SurvivalWaveCleared, 0);
        return store;
    }

    /// <summary>The pirates of one size, sent in at once in a ring round the player, whom nothing sinks.</summary>
    sealed class Battle
    {
        readonly GameEngine _engine;
        readonly Player? _player;

        public Battle(GameEngine engine, int pirates)
        {
            _engine = engine;
            var scene = engine.ActiveScene!;
            _player = scene.Find(ObjectNames.Player)?.GetComponent<Player>();
            var manager = scene.Find(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>()
                          ?? throw new InvalidOperationException($"{Map} has no enemy manager");
            manager.StopAllTasks(); // the wave's own streams: the sizes here are set by hand
            var centre = _player?.Transform.Position ?? Vector3.Zero;
            var template = manager._EnemyWaveType ?? throw new InvalidOperationException("no wave ship template");
            for (int i = 0; i < pirates; i++)
            {
                var ship = engine.Instantiate(template);
                manager.SetIdleType(ship, false);
                float angle = i * MathF.Tau / pirates, radius = 160f + 40f * (i % 5);
                var at = centre + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
                if (ship.GetComponent<NavAgent>() is { } agent) agent.Warp(at);
                else ship.Transform.Position = at;
                ship.Transform.FindDescendant(ObjectNames.EnemyShip)?.GameObject.GetComponent<EnemyShipManager>()?.StartEnemyShipSystem();
            }
        }

        public void KeepGoing()
        {
            _engine.Battle()._GameEnd = false;
            if (_player != null) _player._IsImmortal = true;
        }

        public (int Ships, int Balls) Count()
        {
            int ships = 0, balls = 0;
            foreach (var obj in _engine.ActiveScene!.Objects(includeInactive: false))
            {
                if (obj.GetComponent<Enemy>() != null) ships++;
                if (obj.GetComponent<EnemyCannonball>() != null) balls++;
            }
            return (ships, balls);
        }
    }
}
