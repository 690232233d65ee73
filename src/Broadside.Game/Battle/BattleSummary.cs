using System.Globalization;
using Broadside.Engine;

namespace Broadside.Game.Battle;

/// <summary>What a replay must end with, as the recorded battle did: its outcome, score, ships sunk, loot and stars.</summary>
public static class BattleSummary
{
    /// <summary>The battle's figures in the active scene, in a fixed order; empty when no battle is active.</summary>
    public static List<KeyValuePair<string, string>> Read(GameEngine engine)
    {
        var figures = new List<KeyValuePair<string, string>>();
        var scene = engine.ActiveScene;
        var controller = scene?.Find(ObjectNames.UI)?.GetComponent<GameController>();
        if (controller == null) return figures;
        var director = scene!.Find(ObjectNames.EnemyManager)?.GetComponent<EnemyManager>();
        var result = scene.Find(ObjectNames.UI)?.GetComponent<BattleResult>();
        void Add(string name, object value) => figures.Add(new(name, Convert.ToString(value, CultureInfo.InvariantCulture)!));
        Add("mode", engine.Battle()._SurvivalMode ? 2 : engine.Battle()._WantedMode ? 3 : 1);
        Add("stage", controller._PlayingStage);
        Add("score", (int)MathF.Ceiling(controller._Score));
        Add("ended", engine.Battle()._GameEnd);
        Add("win", controller._IsWin);
        Add("sunk", director == null ? 0 : (int)director._EnemyDefeatedAmount);
        Add("gold", controller._GoldCollected);
        Add("diamonds", controller._DiamondCollected);
        Add("chests", controller._WoodenChestCollected + controller._BronzeChestCollected + controller._SilverChestCollected
            + controller._GoldenChestCollected + controller._BlackChestCollected);
        Add("stars", result?._StarUnlocked ?? 0);
        return figures;
    }

    /// <summary>"score 6750 (recorded 6800), ..." for every figure that differs; empty when all agree.</summary>
    public static string Differences(IReadOnlyList<KeyValuePair<string, string>> recorded, IReadOnlyList<KeyValuePair<string, string>> replayed)
    {
        var differences = new List<string>();
        foreach (var (name, value) in recorded)
        {
            string? now = null;
            foreach (var (n, v) in replayed)
                if (n == name) now = v;
            if (now != value) differences.Add($"{name} {now ?? "missing"} (recorded {value})");
        }
        return string.Join(", ", differences);
    }

    public static string Describe(IReadOnlyList<KeyValuePair<string, string>> figures) =>
        string.Join(", ", figures.Select(f => $"{f.Key} {f.Value}"));
}
