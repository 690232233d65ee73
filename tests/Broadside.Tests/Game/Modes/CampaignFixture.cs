/*
 * Starts the game's main menu without a display on a profile the test has prepared, and finds the
 * campaign components in it. Tests normally build a store with Profile, pass it to Start and then
 * use the lookup methods on the returned host. The caller owns that host and has to dispose it,
 * while the store stays readable afterwards.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Modes;

/// <summary>The game's "Mainmenu" with a profile set up by the test, its campaign panel open.</summary>
internal static class CampaignFixture
{
    /// <param name="stageUnlock">What the last battle left for the map to announce.</param>
    public static HeadlessHost Start(MemoryProfileStore store, FixedClock? clock = null, bool open = true, int stageUnlock = 0)
    {
        // The defaults fill only missing keys, so a test can set its own name or level first.
        if (!store.HasKey(ProfileKeys.PlayerName)) store.SetString(ProfileKeys.PlayerName, "Drake");
        if (!store.HasKey(ProfileKeys.PlayerLevel)) store.SetInt(ProfileKeys.PlayerLevel, 3);
        var host = new HeadlessHost(new HeadlessOptions
        {
            Store = store, Clock = clock, Setup = engine =>
        {
            GameContent.Register(engine);
            // Set during setup, before the scene loads, because the map reads and may clear it
            // while loading.
            engine.Battle()._StageUnlock = stageUnlock;
        }
        });
        host.LoadScene(SceneNames.Mainmenu);
        host.Step();
        if (open)
        {
            host.Find(ObjectNames.Canvas)!.GetComponent<UI>()!.ChangePanel(MenuNames.CampaignPanel);
            // Gives the panel change time to finish, so clicks and alpha checks meet a settled
            // screen.
            host.StepSeconds(1.5f);
        }
        return host;
    }

    public static Campaign Campaign(this HeadlessHost host) => host.Scene!.FindIncludingInactive(MenuNames.CampaignPanel)!.GetComponent<Campaign>()!;

    public static StageInfoPanel Info(this HeadlessHost host) => host.Scene!.FindIncludingInactive(MenuNames.StageInfoPanel)!.GetComponent<StageInfoPanel>()!;

    public static CanvasGroup GroupOf(this HeadlessHost host, string name) => host.Scene!.FindIncludingInactive(name)!.GetComponent<CanvasGroup>()!;

    /// <summary>
    /// Writes only what is passed and checks no range, so a stage such as 20 reaches the game as it
    /// is.
    /// </summary>
    public static MemoryProfileStore Profile(int currentStage, params (int Stage, int Score)[] scores)
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.CurrentStage, currentStage);
        foreach (var (stage, score) in scores) store.SetInt(ProfileKeys.ScoreStage(stage), score);
        return store;
    }
}
