/*
 * Checks when the sailor speaks up about a lit sign in the main menu. Menu starts one visit on a
 * store passed in from outside, so two hosts on the same store act as two visits by the same
 * player. The tests step the clock around Tutorial.MenuAlertIdleSeconds and read both the dialogue
 * box and the profile key that records the chest hint as given. CaptainWithAChest sets up a
 * profile in which the chest is the one thing left to mention.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Game.Story;

/// <summary>The sailor's word on the menu's lit notice signs: on an idle first screen, one a visit, each once a profile.</summary>
public class MenuAlertTests
{
    const string ChestLine = "Hey! you have a treasure chest that has not been opened yet.";
    const string StageLine = "View map of Captain. We have a new place to adventures.";

    // A visit of the menu on a profile kept from one visit to the next.
    static HeadlessHost Menu(IProfileStore store, int stageUnlocked = 0)
    {
        // The seed is fixed so that runs repeat alike. The unlocked stage is set during setup
        // because it lives in the battle state and not in the profile, and it must be there before
        // the menu scene loads.
        var host = new HeadlessHost(new HeadlessOptions
        {
            Seed = 1, Store = store, Setup = engine =>
        {
            Broadside.Content.GameContent.Register(engine);
            engine.Battle()._StageUnlock = stageUnlocked; // what the battle just won left behind
        }
        });
        host.LoadScene(SceneNames.Mainmenu);
        host.Step();
        return host;
    }

    /// <summary>
    /// The profile has a name so that the name question stays away, and one unopened wooden chest
    /// to light the sign.
    /// </summary>
    static IProfileStore CaptainWithAChest()
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.PlayerLevel, 1);
        store.SetString(ProfileKeys.PlayerName, "Anne");
        store.SetInt(ProfileKeys.WoodenChestOwned, 1);
        // The daily calendar has spoken already, whatever day the test runs on.
        store.SetInt(ProfileKeys.TutorialDailyRewardShowed, 1);
        return store;
    }

    /// <summary>
    /// Looks the box up afresh, because each visit has a scene of its own.
    /// </summary>
    static DialogueManager Sailor(HeadlessHost host) => host.Find(ObjectNames.TutorialPanel)!.GetComponent<DialogueManager>()!;

    [Fact]
    public void A_lit_sign_gets_the_sailors_line_a_few_seconds_into_the_visit_and_never_again()
    {
        var store = CaptainWithAChest();
        using (var first = Menu(store))
        {
            // One second short of the wait must stay silent; the two seconds that follow end one
            // second past it.
            first.StepSeconds(Tutorial.MenuAlertIdleSeconds - 1f);
            Assert.False(Sailor(first)._DialogueShowing);
            first.StepSeconds(2f);
            Assert.True(Sailor(first)._DialogueShowing);
            Assert.Equal(ChestLine, Sailor(first)._CurrentSentense);
            // The key is written when the line is shown, not when it is closed, and it is what
            // keeps the next visit silent.
            Assert.True(store.HasKey(ProfileKeys.TutorialTreasureGuideShowed));
        }

        using var again = Menu(store);
        again.StepSeconds(Tutorial.MenuAlertIdleSeconds + 3f);
        Assert.False(Sailor(again)._DialogueShowing);
    }

    [Fact]
    public void A_new_stage_comes_first_and_a_visit_brings_one_alert_only()
    {
        var store = CaptainWithAChest();
        // Two signs now compete, the new stage and the chest, and the stage must win.
        using var host = Menu(store, stageUnlocked: 2);
        host.StepSeconds(Tutorial.MenuAlertIdleSeconds + 1f);
        Assert.Equal(StageLine, Sailor(host)._CurrentSentense);

        Sailor(host).SkipButtonOnClick();
        host.StepSeconds(5f);
        Assert.False(Sailor(host)._DialogueShowing);
        Assert.False(store.HasKey(ProfileKeys.TutorialTreasureGuideShowed));   // kept for a later visit
    }

    [Fact]
    public void A_player_pressing_about_or_on_another_screen_is_not_talked_at()
    {
        var store = CaptainWithAChest();
        using var host = Menu(store);
        // Four rounds of pressing and releasing fill four seconds with no more than half a second
        // between pointer events, so the idle wait never completes.
        for (int k = 0; k < 4; k++)
        {
            host.PointerDown(new System.Numerics.Vector2(5f, 5f));
            host.StepSeconds(0.5f);
            host.PointerUp(new System.Numerics.Vector2(5f, 5f));
            host.StepSeconds(0.5f);
        }
        Assert.False(Sailor(host)._DialogueShowing);

        // A full wait on another screen brings nothing. Back on the first screen the same chest
        // line is still available, so the silence has not used it up.
        host.Menu().ChangePanel(MenuNames.CampaignPanel);
        host.StepSeconds(Tutorial.MenuAlertIdleSeconds + 2f);
        Assert.False(Sailor(host)._DialogueShowing);
        host.Menu().ChangePanel(MenuNames.MainmenuPanel);
        host.StepSeconds(Tutorial.MenuAlertIdleSeconds + 1f);
        Assert.Equal(ChestLine, Sailor(host)._CurrentSentense);
    }

    [Fact]
    public void No_alert_talks_over_the_question_of_the_captains_name()
    {
        var store = CaptainWithAChest();
        // An empty name counts as none, so the panel asks for one and holds the alerts back.
        store.SetString(ProfileKeys.PlayerName, "");
        using var host = Menu(store);
        Sailor(host).SkipButtonOnClick();   // the news of the lost captain
        host.StepSeconds(Tutorial.MenuAlertIdleSeconds + 3f);
        Assert.False(Sailor(host)._DialogueShowing);
        // The hint was not recorded as given, so it remains for a visit when the name is settled.
        Assert.False(store.HasKey(ProfileKeys.TutorialTreasureGuideShowed));
    }
}
