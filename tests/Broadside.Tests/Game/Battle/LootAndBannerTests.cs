/*
 * Covers the battle HUD's loot counters and its alert, relic, boss and wave panels. Every test
 * starts a battle, calls the controller as gameplay would, advances the host by a chosen time and
 * reads texts, animation state and panel alpha. The times matter: alpha is compared with exactly 0
 * or 1, so each check has to fall outside a fade.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Battle;

public class LootAndBannerTests
{
    [Theory]
    [InlineData("PlayerGold", 30, "30", "0", "Gold Sign Image")]
    [InlineData("PlayerDiamond", 5, "0", "5", "Diamond Sign Image")]
    [InlineData("WoodenChestOwned", 2, "0", "0", null)]
    [InlineData("RelicCollected", 1, "0", "0", null)]
    public void CollectItemData_counts_loot_without_touching_the_profile(string item, int amount, string gold, string diamonds, string? playedSign)
    {
        using var host = BattleFixture.Start();
        host.Step();
        // Counted after the first step, so keys written while the battle starts up are not blamed
        // on the loot.
        var keysBefore = host.Engine.Store.Snapshot().Count;

        host.Controller().CollectItemData(item, amount);

        Assert.Equal(gold, host.TextOf("Gold Collected Text"));
        Assert.Equal(diamonds, host.TextOf("Diamond Collected Text"));
        // A chest changes no currency text, so its row is checked on the controller's own counter;
        // the other three rows must leave that counter at 0.
        Assert.Equal(item == "WoodenChestOwned" ? 2 : 0, host.Controller()._WoodenChestCollected);
        // Both signs are checked in each row, so gold must not play the diamond sign, and chests
        // and relics (null) must play neither.
        foreach (var sign in new[] { "Gold Sign Image", "Diamond Sign Image" })
            Assert.Equal(sign == playedSign, host.Find(sign)!.GetComponent<Animation>()!.IsPlayingClip(AnimationNames.CurrencySignOnActive));
        Assert.Equal(keysBefore, host.Engine.Store.Snapshot().Count);
    }

    [Fact]
    public void A_timed_alert_shows_its_text_for_its_time_then_fades_out()
    {
        using var host = BattleFixture.Start();
        host.StepSeconds(5f);
        var panel = host.GroupOf(ObjectNames.AlertPanel);

        host.Controller().AlertPanelAutoOnOff("Beware the ground", 3f);
        host.StepSeconds(0.6f);
        Assert.Equal("Beware the ground", host.TextOf("Alert Text"));
        Assert.Equal(1f, panel.Alpha);

        // This is 0.6 + 2.8 = 3.4 s after the call, past the 3 s asked for, and the panel is still
        // fully shown; at 4.1 s it must be gone. Fading therefore comes on top of the requested
        // time.
        host.StepSeconds(2.8f);
        Assert.Equal(1f, panel.Alpha);
        host.StepSeconds(0.7f);
        Assert.Equal(0f, panel.Alpha);
    }

    [Fact]
    public void A_repeated_alert_restarts_the_banner_time()
    {
        using var host = BattleFixture.Start();
        host.StepSeconds(5f);
        var panel = host.GroupOf(ObjectNames.AlertPanel);

        host.Controller().AlertPanelAutoOnOff("Beware the ground", 3f);
        host.StepSeconds(2.5f);
        host.Controller().AlertPanelAutoOnOff("Back to mission area", 3f);
        // Now 5 s after the first alert but only 2.5 s after the second. The first alert's own run
        // would have hidden the panel by about 4.1 s, so full alpha means its timer no longer
        // counts.
        host.StepSeconds(2.5f);

        Assert.Equal(1f, panel.Alpha);
        Assert.Equal("Back to mission area", host.TextOf("Alert Text"));
    }

    [Fact]
    public void The_banners_show_and_hide_on_request()
    {
        using var host = BattleFixture.Start();
        host.StepSeconds(5f);
        var controller = host.Controller();

        controller.FoundRelicPanelOn();
        controller.BossAlertPanelOn("BOSS APPEARED");
        controller.WavePanelAutoOnOff("WAVE 2", 1f);
        // The three panels are raised together and must all be full after 0.6 s, which shows that
        // none replaces another. The wave panel was given 1 s, so it is still up.
        host.StepSeconds(0.6f);
        Assert.Equal("Relic found", host.TextOf("Found Relic Text"));
        Assert.Equal(1f, host.GroupOf("Found Relic Panel").Alpha);
        Assert.Equal(1f, host.GroupOf("Boss Alert Panel").Alpha);
        Assert.Equal(1f, host.GroupOf("Wave Alert Panel").Alpha);

        controller.BossAlertPanelOff();
        controller.SetDestinationSign(false);
        host.StepSeconds(0.6f);
        Assert.Equal(0f, host.GroupOf("Boss Alert Panel").Alpha);
        // The sign is inactive by now, hence the lookup that includes inactive objects.
        Assert.False(host.Scene!.FindIncludingInactive("Destination Sign")!.ActiveSelf);
    }
}
