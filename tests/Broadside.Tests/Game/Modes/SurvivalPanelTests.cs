/*
 * Checks the survival entry of the main menu: when its button opens, what it says about a saved or
 * lost run, and how a run starts. The tests go through CampaignFixture.Start without opening the
 * campaign panel, so they begin on the first screen. SurvivalManager and the visible texts are
 * looked up by name, and the profile carries the run from one menu visit to the next.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Modes;

/// <summary>The survival entry on the main menu, through the game's own "Mainmenu".</summary>
public class SurvivalPanelTests
{
    static HeadlessHost Menu(MemoryProfileStore store) => CampaignFixture.Start(store, open: false);

    static SurvivalManager Entry(HeadlessHost host) => host.Scene!.FindIncludingInactive(MenuNames.SurvivalPanel)!.GetComponent<SurvivalManager>()!;

    static string Text(HeadlessHost host, string name) => host.Scene!.FindIncludingInactive(name)!.GetComponent<Text>()!.Value;

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_survival_button_opens_after_stage_six(int currentStage, bool open)
    {
        // Current stage 7 means that stage 6 is done, so 6 is the last locked value and 7 the
        // first open one.
        using var host = Menu(CampaignFixture.Profile(currentStage));
        var button = host.Find(MenuNames.SurvivalButton)!.GetComponent<Button>()!;
        Assert.Equal(open, button.Interactable);
        Assert.Equal(!open, host.Scene!.FindIncludingInactive(SurvivalPanelBuilder.LockLabelName)!.ActiveSelf);

        // A press on the locked tile says what opens it; on the open tile the press opens the panel.
        host.StepSeconds(1f);
        // The lock label lies over the locked tile and takes the press in place of the button, so
        // the click target changes with the state.
        Assert.True(host.Click(open ? MenuNames.SurvivalButton : SurvivalPanelBuilder.LockLabelName));
        host.StepSeconds(0.5f);
        // The open tile must raise no alert, so the head text stays empty there.
        Assert.Equal(open ? "" : SurvivalPanelBuilder.LockedHead, Text(host, ObjectNames.AlertHeadText));
        Assert.Equal(open ? MenuNames.SurvivalPanel : MenuNames.MainmenuPanel, host.Scene!.FindIncludingInactive(ObjectNames.Canvas)!.GetComponent<UI>()!._CurrentPanelName);
    }

    [Fact]
    public void A_saved_run_is_offered_to_continue_with_its_wave_and_score_and_the_high_score()
    {
        var store = CampaignFixture.Profile(7);
        store.SetInt(ProfileKeys.SurvivalWaveCleared, 3);
        store.SetInt(ProfileKeys.SurvivalScore, 4200);
        store.SetInt(ProfileKeys.SurvivalHighscore, 9100);
        using var host = Menu(store);

        // The start button's label is a separate object, named after the button with " Text"
        // added.
        Assert.Equal("CONTINUE", Text(host, SurvivalPanelBuilder.StartButtonName + " Text"));
        Assert.Equal("LAST SAVE\nWAVE: 3 SCORE: 4200", Text(host, SurvivalPanelBuilder.LastSaveTextName));
        Assert.Equal("9100", Text(host, SurvivalPanelBuilder.HighScoreTextName));
        // The day's five missions fill the list beside it, each of its own kind.
        var names = Enumerable.Range(1, MissionSystem.MissionSlots).Select(slot => Text(host, "Mission Name Text " + slot)).ToList();
        Assert.All(names, name => Assert.NotEqual("", name));
        // Five different names among the mission slots rule out the same mission being listed
        // twice.
        Assert.Equal(5, names.Distinct().Count());
    }

    [Fact]
    public void After_a_lost_run_the_panel_offers_a_new_adventure_once_and_clears_the_saved_run()
    {
        var store = CampaignFixture.Profile(7);
        store.SetInt(ProfileKeys.SurvivalEnd, 1);
        // Every key of the saved run gets a non-zero value, so a key forgotten by the clearing
        // shows up below.
        foreach (var key in SurvivalManager.SavedRunKeys) store.SetInt(key, 5);
        using (var host = Menu(store))
        {
            Assert.Equal("START", Text(host, SurvivalPanelBuilder.StartButtonName + " Text"));
            Assert.Equal("NEW ADVENTURE", Text(host, SurvivalPanelBuilder.LastSaveTextName));
        }
        // Showing the lost run once uses up its flag and resets the saved keys, without the player
        // starting anything.
        Assert.Equal(0, store.GetInt(ProfileKeys.SurvivalEnd));
        Assert.All(SurvivalManager.SavedRunKeys, key => Assert.Equal(0, store.GetInt(key)));

        // A second menu on the same store stands for the next visit. With the flag gone it shows
        // the ordinary save line, now with wave 0 and score 0.
        using var again = Menu(store);
        Assert.Equal("LAST SAVE\nWAVE: 0 SCORE: 0", Text(again, SurvivalPanelBuilder.LastSaveTextName));
    }

    [Fact]
    public void Starting_sails_to_one_random_map_in_survival_mode_and_a_second_press_changes_nothing()
    {
        using var host = Menu(CampaignFixture.Profile(7));
        host.Find(ObjectNames.Canvas)!.GetComponent<UI>()!.ChangePanel(MenuNames.SurvivalPanel);
        host.StepSeconds(1.5f);
        Assert.True(host.Click(SurvivalPanelBuilder.StartButtonName));
        // Calls the handler directly while the voyage is already under way, which is the second
        // press; it must not disturb the start in progress.
        Entry(host).OnStartSurvival();
        host.StepSeconds(4f);

        Assert.Equal(SurvivalManager.SurvivalModeNumber, host.Engine.Store.GetInt(ProfileKeys.PlayingMode));
        // The map is random, so the pattern accepts 001 to 016 and nothing beyond, the same
        // sixteen maps the campaign stages use.
        Assert.Matches("^Map0(0[1-9]|1[0-6])$", host.Scene!.Name);
        Assert.True(host.Engine.Battle()._SurvivalMode);
    }
}
