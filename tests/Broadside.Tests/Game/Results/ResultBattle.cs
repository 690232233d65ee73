using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Results;

/// <summary>
/// A battle reduced to what its end touches: the profile and catalogue, the battle HUD with its
/// controller, the result canvas, the player's hull, the enemy director and a reward manager whose
/// pack can be read back.
/// </summary>
internal static class ResultBattle
{
    public const int Campaign = 1, Survival = 2, Wanted = 3;

    public static HeadlessHost Start(int mode, int stage = 1, Action<IProfileStore>? profile = null, string sceneName = "Map001",
        Action<GameEngine>? setup = null)
    {
        var store = new MemoryProfileStore();
        store.SetString(ProfileKeys.PlayerName, "Anne");
        store.SetInt(ProfileKeys.PlayerLevel, 1);
        store.SetInt(ProfileKeys.CurrentStage, 1);
        store.SetInt(ProfileKeys.PlayingMode, mode);
        store.SetInt(ProfileKeys.PlayingStage, stage);
        profile?.Invoke(store);
        return Fixture.Scene(scene =>
        {
            Map001Scene.BuildGameData(scene);
            BattleHudBuilder.Build(scene);
            ResultCanvasBuilder.Build(scene);
            var hull = scene.CreateObject(ObjectNames.Player).AddComponent<Broadside.Game.Player.Player>();
            hull._MaxHealthPoint = 100f;
            hull._HealthPoint = 60f; // scratched: the hull challenge is opt-in
            scene.CreateObject(ObjectNames.EnemyManager).AddComponent<EnemyManager>();
            BuildRewardManager(scene);
        }, sceneName, new HeadlessOptions
        {
            Store = store,
            Setup = engine =>
            {
                engine.AddSystem(new UIEventSystem(engine));
                setup?.Invoke(engine);
            },
        });
    }

    // A bare panel template and canvas: enough for the manager to keep its pack while the first item shows.
    static void BuildRewardManager(Scene scene)
    {
        UIFactory.CreateCanvas(scene, ObjectNames.RewardCanvas);
        var manager = scene.CreateObject(ObjectNames.RewardManager).AddComponent<RewardManager>();
        var template = new GameObject("Reward Panel");
        template.AddComponent<RectTransform>();
        manager._RewardPanel = template;
        manager._ShipUnlockPanel = template;
    }

    public static GameController Controller(this HeadlessHost host) => host.Find(ObjectNames.UI)!.GetComponent<GameController>()!;

    public static BattleResult Result(this HeadlessHost host) => host.Find(ObjectNames.UI)!.GetComponent<BattleResult>()!;

    public static Broadside.Game.Player.Player Hull(this HeadlessHost host) => host.Find(ObjectNames.Player)!.GetComponent<Broadside.Game.Player.Player>()!;

    public static EnemyManager Director(this HeadlessHost host) => host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!;

    public static int Stored(this HeadlessHost host, string key) => host.Engine.Store.GetInt(key);

    /// <summary>Ends the battle with <paramref name="score"/> and lets the whole result sequence play out.</summary>
    public static void End(this HeadlessHost host, bool isWin, float score)
    {
        var controller = host.Controller();
        controller._Score = score;
        controller.GameEnd(isWin);
        host.StepSeconds(9f);
    }

    /// <summary>The reward pack's entries in order, as (item, amount).</summary>
    public static List<(int Item, int Amount)> Pack(this HeadlessHost host)
    {
        var manager = host.Engine.Single<RewardManager>()!;
        var entries = new List<(int, int)>();
        for (int entry = 1; entry < RewardManager.PackLength && manager._ItemAmount[entry] >= 1; entry++)
            entries.Add((manager._ItemType[entry], manager._ItemAmount[entry]));
        return entries;
    }
}
