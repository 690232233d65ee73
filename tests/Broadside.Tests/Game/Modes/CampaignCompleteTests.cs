/*
 * Winning the last campaign stage has to lead from the result screen to the campaign chart with a
 * closing card on top. The test prepares a profile standing at that stage, ends the battle as won,
 * presses its way through the result screen, and then inspects and closes the card.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Game.Modes;

public class CampaignCompleteTests
{
    /// <summary>
    /// Tried in this order, so a reward is collected and a level-up dismissed before NEXT is
    /// pressed.
    /// </summary>
    static readonly string[] PressedOnTheWay = [PartNames.CollectButton, ResultNames.LevelUpContinueButton, ResultNames.NextButton];

    [Fact]
    public void Next_after_winning_the_last_stage_opens_the_chart_with_the_closing_card_which_escape_closes()
    {
        using var host = MenuHost.Start(SceneNames.Map(Campaign.StageCount), store =>
        {
            MenuHost.Captain(store);
            store.SetInt(ProfileKeys.CurrentStage, Campaign.StageCount);
            store.SetInt(ProfileKeys.PlayingMode, 1);
            store.SetInt(ProfileKeys.PlayingStage, Campaign.StageCount);
            // Gives the earlier stages a score of 1 and leaves the last without one, so this win
            // is the one that completes the campaign.
            for (int stage = 1; stage < Campaign.StageCount; stage++) store.SetInt(ProfileKeys.ScoreStage(stage), 1);
        });
        host.StepSeconds(5f);
        host.Find(ObjectNames.UI)!.GetComponent<GameController>()!.GameEnd(true);

        Assert.True(host.StepUntil(() =>
        {
            if (host.Scene?.Name == SceneNames.Mainmenu) return true;
            // Presses at most one button every 30th frame, which leaves time for the result screen
            // to react in between.
            if (host.Engine.Time.FrameCount % 30 == 0)
                foreach (var button in PressedOnTheWay)
                    if (host.Click(button)) break;
            return false;
        }, 40f));
        host.StepSeconds(1f);

        // The flag must be down again once the chart has opened, so that the card is not raised a
        // second time.
        Assert.False(host.Engine.Battle()._CampaignComplete);
        Assert.Equal(MenuNames.CampaignPanel, host.Menu()._CurrentPanelName);
        var card = host.Find(CampaignCompleteCard.ObjectName)!.GetComponent<CampaignCompleteCard>()!;
        Assert.EndsWith("/ 48 STARS", card._StarsText!.Value);
        Assert.Contains(host.Engine.Store.GetString(ProfileKeys.PlayerName), card._CaptainText!.Value);
        // The continue button holds the focus, so the card can be answered without a pointer.
        Assert.Same(card._ContinueButton, UIFocusSystem.Of(host.Engine)!.Focused);

        host.PressKey(Key.Escape);
        host.StepSeconds(0.5f);
        Assert.Null(host.Find(CampaignCompleteCard.ObjectName));
        // Escape must close the card alone and leave the chart behind it open.
        Assert.Equal(MenuNames.CampaignPanel, host.Menu()._CurrentPanelName);
    }
}
