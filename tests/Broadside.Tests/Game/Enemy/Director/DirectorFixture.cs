using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Battle;

namespace Broadside.Tests.Game.Enemy.Director;

/// <summary>
/// A battle with the enemy director and light stand-in ships: each template is a bare hull that counts
/// itself as generated when it arrives, as a real ship does once its model has loaded. Nine free spawn
/// points stand ahead of the player.
/// </summary>
public static class DirectorFixture
{
    public const string WaveName = "Wave Ship", WildName = "Wild Ship", BossName = "Boss Ship", OutSourceName = "Reinforcement Ship";
    public const string PlacedName = "Placed Ship";

    /// <summary>Coarse frames keep long stream runs quick; the streams' waits are seconds apart.</summary>
    const float CoarseFrame = 0.05f;

    public static HeadlessHost Start(Action<IProfileStore> profile, int placedShips = 2, int[]? enemyAmountInStage = null, string sceneName = "Map004") =>
        BattleFixture.Start(sceneName, profile, scene =>
        {
            for (int n = 1; n <= 9; n++)
            {
                var point = scene.CreateObject(ObjectNames.GeneratePointPrefix + n);
                point.Transform.Position = new Vector3(n * 40f - 200f, 0, 300f);
                point.AddComponent<GeneratePoint>();
            }
            for (int i = 0; i < placedShips; i++)
            {
                var placed = Ship(PlacedName);
                placed.Transform.Position = new Vector3(0, 0, 400f + i * 100f);
                scene.Add(placed);
            }
            var obj = scene.CreateObject(ObjectNames.EnemyManager);
            var director = obj.AddComponent<EnemyManager>();
            director._EnemyWaveType = Ship(WaveName);
            director._EnemyWildType = Ship(WildName);
            director._EnemyBossType = Ship(BossName);
            director._EnemyOutSource = Ship(OutSourceName);
            director._EnemyAmountInStage = enemyAmountInStage ?? new int[17];
        });

    static GameObject Ship(string name)
    {
        var ship = new GameObject(name) { Tag = Tags.Enemy };
        ship.AddComponent<ArrivingShip>();
        return ship;
    }

    public static EnemyManager Director(this HeadlessHost host) => host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!;

    /// <summary>Ships in the scene whose name starts with <paramref name="name"/> (spawned copies carry a suffix).</summary>
    public static int Count(this HeadlessHost host, string name) =>
        host.Scene!.Objects(includeInactive: false).Count(o => o.Name.StartsWith(name, StringComparison.Ordinal) && !o.IsDestroyed);

    public static void Advance(this HeadlessHost host, float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / CoarseFrame - 1e-4f);
        for (int i = 0; i < frames; i++) host.Engine.Frame(CoarseFrame);
    }

    public static bool AdvanceUntil(this HeadlessHost host, Func<bool> condition, float maxSeconds)
    {
        for (float t = 0; t < maxSeconds; t += CoarseFrame)
        {
            if (condition()) return true;
            host.Engine.Frame(CoarseFrame);
        }
        return condition();
    }
}

/// <summary>A stand-in hull: counts itself as generated when it arrives, unless it is a ship placed in the scene.</summary>
public sealed class ArrivingShip : Component
{
    protected override void OnCreate()
    {
        if (Name == DirectorFixture.PlacedName) return;
        var director = FindObject(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>();
        director?.IncreaseEnemyAmountInstage();
    }
}
