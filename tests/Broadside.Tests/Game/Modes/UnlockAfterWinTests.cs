/*
 * Plays a won stage 1 through to the main menu and checks what the win leaves behind there. The
 * test starts a battle from a prepared profile, ends it by calling GameEnd directly, then presses
 * its way through the result screens by button name. The stored stage, the pop-up and the campaign
 * buttons are read only once the menu scene is up, since the unlock is shown there.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Game.Modes;

public class UnlockAfterWinTests
{
    /// <summary>
    /// Tried in this order at each press; the first button that takes the click ends the round, so
    /// a reward still waiting to be collected goes before leaving.
    /// </summary>
    static readonly string[] PressedOnTheWayHome = [PartNames.CollectButton, ResultNames.LevelUpContinueButton, ResultNames.MainmenuButton];

    [Fact]
    public void Winning_stage_one_and_going_home_shows_the_unlock_pop_up_for_stage_two_and_opens_it()
    {
        using var host = MenuHost.Start(SceneNames.Map(1), store =>
        {
            MenuHost.Captain(store);
            store.SetInt(ProfileKeys.CurrentStage, 1);
            store.SetInt(ProfileKeys.PlayingMode, 1);
            store.SetInt(ProfileKeys.PlayingStage, 1);
        });
        host.StepSeconds(5f);
        host.Find(ObjectNames.UI)!.GetComponent<GameController>()!.GameEnd(true);

        // Through the result sequence (reward panels take a press each) to the main-menu button.
        Assert.True(host.StepUntil(() =>
        {
            if (host.Scene?.Name == SceneNames.Mainmenu) return true;
            // Pressing on every 30th frame gives each panel time to react before the next press.
            if (host.Engine.Time.FrameCount % 30 == 0)
                foreach (var button in PressedOnTheWayHome)
                    if (host.Click(button)) break;
            return false;
        }, 40f));
        host.Step();

        Assert.Equal(2, host.Engine.Store.GetInt(ProfileKeys.CurrentStage));
        Assert.Equal(0, host.Engine.Battle()._StageUnlock);
        // The name is matched by its beginning and the object must have a parent, so a root object
        // with the same name prefix is not counted; Single then fails on a doubled pop-up.
        var popup = host.Scene!.Objects().Single(o => o.Name.StartsWith(CampaignMarkerTemplates.UnlockPanelName, StringComparison.Ordinal) && o.Transform.Parent != null);
        Assert.Equal("2", popup.Transform.FindDescendant(ObjectNames.StageNameText)!.GameObject.GetComponent<Text>()!.Value);
        host.StepSeconds(2f);
        Assert.True(popup.GetComponent<CanvasGroup>()!.Alpha > 0.9f);
        var campaign = host.Scene!.FindIncludingInactive(MenuNames.CampaignPanel)!.GetComponent<Campaign>()!;
        Assert.True(campaign._StageButton[2]!.GetComponent<Button>()!.Interactable);
        Assert.Equal(1f, campaign._StageButton[2]!.GetComponent<CanvasGroup>()!.Alpha);
    }
}
