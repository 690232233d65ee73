/*
 * Follows one power-up from purchase to use across three scene loads: menu, battle and menu again.
 * One store is shared throughout, so the gold and the selected flag can be read at each stage
 * while the clicks drive the screens. The order matters: the purchase must be confirmed before the
 * battle starts, and the battle must be entered before the flag is expected to be cleared.
 */
using System.Globalization;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Progression.Journey;

/// <summary>A power-up bought on the stage card by clicks is the next battle's, and only that battle's.</summary>
public class PowerupToBattleTests
{
    [Fact]
    public void A_power_up_bought_before_a_stage_shows_its_button_in_that_battle_and_is_used_up()
    {
        var store = new MemoryProfileStore();
        store.SetString(ProfileKeys.PlayerName, "Anne");
        store.SetInt(ProfileKeys.PlayerLevel, 1);
        store.SetInt(ProfileKeys.CurrentStage, 1);
        store.SetInt(ProfileKeys.PlayerGold, 1000);
        using var host = new HeadlessHost(new HeadlessOptions { Store = store, Setup = GameContent.Register });
        host.LoadScene(SceneNames.Mainmenu);
        host.StepSeconds(1.5f);

        Assert.True(host.Click(MenuNames.CampaignButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(MenuNames.StageButtonPrefix + 1));
        host.StepSeconds(0.5f);
        Assert.True(host.Click(MenuNames.PowerupListButton(MenuNames.StagePowerupList, 3)));
        host.StepSeconds(0.3f);
        Assert.True(host.Click(MenuDialogsBuilder.SpendConfirmButton));
        // The price is read from the table, so a change of price does not break the test as long
        // as 1000 gold covers it.
        int price = PowerupTable.Records()[3]._PowerupPrice;
        Assert.Equal(1000 - price, store.GetInt(ProfileKeys.PlayerGold));
        // Once bought, the button shows USE in place of its price.
        Assert.Equal("USE", host.Scene!.FindIncludingInactive(MenuNames.PowerupListButton(MenuNames.StagePowerupList, 3) + " Price")!.GetComponent<Text>()!.Value);

        Assert.True(host.Click(MenuNames.CampaignStartButton));
        Assert.True(host.StepUntil(() => host.Scene?.Name == SceneNames.Map(1), 8f));
        // Past the countdown and the stage's opening conversation, which the player skips.
        var dialogue = host.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!;
        // The condition is false on purpose, so the full 8 seconds run while any dialogue that
        // appears is skipped; the result is not checked.
        host.StepUntil(() =>
        {
            if (dialogue._DialogueShowing) dialogue.SkipButtonOnClick();
            return false;
        }, 8f);

        // The selection is already cleared in the store while the battle still offers the button,
        // so the battle holds the power-up itself from here on.
        Assert.Equal(0, store.GetInt(ProfileKeys.PowerupSelected(3)));
        var immortal = host.Find(ObjectNames.ImmortalPowerupButton)!;
        Assert.Equal(1f, immortal.GetComponent<CanvasGroup>()!.Alpha);
        // The ghost power-up was not bought, so its button stays invisible; this shows that only
        // the purchase brings a button out.
        Assert.Equal(0f, host.Find(ObjectNames.GhostPowerupButton)!.GetComponent<CanvasGroup>()!.Alpha);
        Assert.True(host.Click(ObjectNames.ImmortalPowerupButton));
        Assert.True(host.Find(ObjectNames.Player)!.GetComponentInChildren<Broadside.Game.Player.Player>()!._IsImmortal);

        // Back in the menu nothing is refunded: the power-up sailed.
        host.LoadScene(SceneNames.Mainmenu);
        host.StepSeconds(1.5f);
        Assert.True(host.Click(MenuNames.CampaignButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(MenuNames.StageButtonPrefix + 1));
        host.StepSeconds(0.5f);
        Assert.Equal(1000 - price, store.GetInt(ProfileKeys.PlayerGold));
        // The price is back in place of USE, so another battle needs another purchase.
        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), host.Scene!.FindIncludingInactive(MenuNames.PowerupListButton(MenuNames.StagePowerupList, 3) + " Price")!.GetComponent<Text>()!.Value);
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }
}
