using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Menus.Mainmenu;

/// <summary>The whole game's content on a headless host, started in a chosen scene with a profile set up by the test.</summary>
internal static class MenuHost
{
    public static HeadlessHost Start(string scene, Action<IProfileStore>? profile = null, GameLog? log = null)
    {
        var host = GameFixture.Load(scene, profile, log: log);
        host.Step();
        return host;
    }

    /// <summary>A captain who has played: the title leads to the main menu, and the sailor's one-time alerts are behind them.</summary>
    public static void Captain(IProfileStore store)
    {
        store.SetInt(ProfileKeys.PlayerLevel, 1);
        store.SetString(ProfileKeys.PlayerName, "Anne");
        foreach (var heard in new[] { ProfileKeys.TutorialTreasureGuideShowed, ProfileKeys.TutorialDailyRewardShowed,
                     ProfileKeys.TutorialMissionRewardShowed, ProfileKeys.TutorialUnlockNewStageShowed })
            store.SetInt(heard, 1);
    }

    public static HeadlessHost InMainmenu(Action<IProfileStore>? profile = null)
    {
        var host = Start(SceneNames.Mainmenu, store => { Captain(store); profile?.Invoke(store); });
        host.StepSeconds(1.5f); // the opening fade of the top bar and the first screen
        return host;
    }

    public static UI Menu(this HeadlessHost host) => host.Find(ObjectNames.Canvas)!.GetComponent<UI>()!;

    /// <summary>Runs frames until the active scene is <paramref name="name"/>.</summary>
    public static bool ReachScene(this HeadlessHost host, string name, float maxSeconds = 6f) =>
        host.StepUntil(() => host.Scene?.Name == name, maxSeconds);
}
