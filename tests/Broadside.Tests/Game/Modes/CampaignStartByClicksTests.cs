/*
 * Plays the way from the main menu into a campaign battle as a player would, with clicks and the
 * back key. MenuHost supplies the running menu, and each step is followed by some simulated time
 * so that panels can settle before the next press. The results are read from the current panel
 * name, the stage card, the profile and, at the end of the voyage, the battle scene.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Game.Modes;

public class CampaignStartByClicksTests
{
    [Fact]
    public void A_captain_opens_the_campaign_picks_stage_one_and_sails_into_its_battle_by_clicks_alone()
    {
        using var host = MenuHost.InMainmenu();

        Assert.True(host.Click(MenuNames.CampaignButton));
        host.StepSeconds(1f);
        Assert.Equal(MenuNames.CampaignPanel, host.Menu()._CurrentPanelName);
        Assert.True(host.Click(ObjectNames.StageButton(1)));
        host.StepSeconds(0.5f);
        Assert.True(host.Click(MenuNames.CampaignStartButton));

        // Waits for the scene itself instead of a fixed time, so the test does not depend on how
        // long the voyage takes.
        Assert.True(host.ReachScene(SceneNames.Map(1)));
        host.Step();
        Assert.Equal(1, host.Engine.Store.GetInt(ProfileKeys.PlayingMode));
        Assert.Equal(1, host.Engine.Store.GetInt(ProfileKeys.PlayingStage));
        var battle = host.Find(ObjectNames.UI)!.GetComponent<GameController>()!;
        // The profile values above are what the menu wrote; these show that the battle scene took
        // them over.
        Assert.True(host.Engine.Battle()._CampaignMode);
        Assert.Equal(1, battle._PlayingStage);
        // The recent log lines serve as the failure message, so an error during the voyage can be
        // read from the test result.
        Assert.True(host.Engine.Log.ErrorCount == 0, string.Join("\n", host.Engine.Log.RecentLines));
    }

    [Fact]
    public void Stage_buttons_beyond_the_current_stage_take_no_click()
    {
        using var host = MenuHost.InMainmenu(store => store.SetInt(ProfileKeys.CurrentStage, 2));
        host.Menu().ChangePanel(MenuNames.CampaignPanel);
        host.StepSeconds(1f);

        Assert.True(host.Click(ObjectNames.StageButton(2)));
        host.StepSeconds(0.5f);
        Assert.Equal(2, host.Scene!.FindIncludingInactive(MenuNames.StageInfoPanel)!.GetComponent<StageInfoPanel>()!._SelectedStage);
        // The card is closed first so that it cannot lie between the next press and the map.
        host.Scene!.FindIncludingInactive(MenuNames.StageInfoPanel)!.GetComponent<StageInfoPanel>()!.CloseButtonOnClick();
        host.StepSeconds(0.5f);
        // The result of the click is not checked. What counts is that the selected stage, which
        // outlasts the closing of the card, is still 2 afterwards.
        host.Click(ObjectNames.StageButton(3));
        host.StepSeconds(0.5f);
        Assert.Equal(2, host.Scene!.FindIncludingInactive(MenuNames.StageInfoPanel)!.GetComponent<StageInfoPanel>()!._SelectedStage);
    }

    [Fact]
    public void The_back_key_closes_the_stage_card_before_it_leaves_the_map()
    {
        using var host = MenuHost.InMainmenu();
        host.Menu().ChangePanel(MenuNames.CampaignPanel);
        host.StepSeconds(1f);
        Assert.True(host.Click(ObjectNames.StageButton(1)));
        host.StepSeconds(0.5f);

        // The first press may only close the card, so the campaign panel must still be current.
        // The second press, with no card open, returns to the main menu.
        host.PressKey(Key.Escape);
        host.StepSeconds(0.5f);
        Assert.Equal(MenuNames.CampaignPanel, host.Menu()._CurrentPanelName);
        Assert.False(host.Scene!.FindIncludingInactive(MenuNames.StageInfoPanel)!.GetComponent<Broadside.Engine.UI.CanvasGroup>()!.Interactable);

        host.PressKey(Key.Escape);
        host.StepSeconds(0.5f);
        Assert.Equal(MenuNames.MainmenuPanel, host.Menu()._CurrentPanelName);
    }
}
