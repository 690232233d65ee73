using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Modes;

/// <summary>The campaign panel as the menu builds it, on a canvas with the game's data, its map built from the profile.</summary>
internal static class CampaignFixture
{
    public const string BattleMarker = "Battle Marker";

    public static HeadlessHost Start(MemoryProfileStore store, FixedClock? clock = null, bool load = true, int seed = 1)
    {
        if (!store.HasKey(ProfileKeys.PlayerName)) store.SetString(ProfileKeys.PlayerName, "Drake");
        var host = Fixture.Scene(scene =>
        {
            Map001Scene.BuildGameData(scene);
            RewardPanelBuilder.BuildRewardManager(scene);
            var canvas = UIFactory.CreateCanvas(scene, ObjectNames.Canvas);
            CampaignPanelBuilder.Build(scene, canvas.Transform);
        }, "Mainmenu", new HeadlessOptions
        {
            Store = store,
            Clock = clock,
            Seed = seed,
            Setup = engine =>
            {
                GameLayers.Register();
                EngineSystems.Register(engine);
                for (int n = 1; n <= SceneNames.MapCount; n++) engine.Scenes.Register(SceneNames.Map(n), s => s.CreateObject(BattleMarker));
            },
        });
        host.Step();
        if (load) host.Campaign().StartLoadPlayerData();
        host.Step();
        return host;
    }

    public static Campaign Campaign(this HeadlessHost host) => host.Scene!.FindIncludingInactive(ObjectNames.CampaignPanel)!.GetComponent<Campaign>()!;

    public static StageInfoPanel Info(this HeadlessHost host) => host.Scene!.FindIncludingInactive(ObjectNames.StageInfoPanel)!.GetComponent<StageInfoPanel>()!;

    public static CanvasGroup GroupOf(this HeadlessHost host, string name) => host.Scene!.FindIncludingInactive(name)!.GetComponent<CanvasGroup>()!;

    public static MemoryProfileStore Profile(int currentStage, params (int Stage, int Score)[] scores)
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.CurrentStage, currentStage);
        store.SetInt(ProfileKeys.PlayerLevel, 3);
        foreach (var (stage, score) in scores) store.SetInt(ProfileKeys.ScoreStage(stage), score);
        return store;
    }
}
