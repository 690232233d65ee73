/*
 * Opens the wanted poster in the campaign menu and checks its texts, its start button and the way
 * out of it. CampaignFixture builds a profile from stage and score pairs and starts the menu on
 * it. Some tests click the wanted button as a player would, others call the panel directly to show
 * a chosen stage. The waits let the poster finish opening or closing before its group is read.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Modes;

/// <summary>The wanted poster over the campaign map, opened from a stage's wanted button.</summary>
public class WantedPanelTests
{
    static string Text(HeadlessHost host, string name) => host.Scene!.FindIncludingInactive(name)!.GetComponent<Text>()!.Value;

    static WantedInfoPanel Poster(HeadlessHost host) => host.Scene!.FindIncludingInactive(MenuNames.WantedInfoPanel)!.GetComponent<WantedInfoPanel>()!;

    [Fact]
    public void A_stage_scored_to_eighty_percent_shows_its_wanted_button_which_opens_the_poster_with_reward_and_a_new_progress()
    {
        // Stage 4 with a score of 14500 is enough for its wanted button to show. No bounty
        // progress is stored, so the poster has to begin at 0%.
        var store = CampaignFixture.Profile(5, (4, 14500));
        using var host = CampaignFixture.Start(store);
        Assert.True(host.Click("Wanted Button 4"));
        host.StepSeconds(1f);

        Assert.Equal("WANTED 4", Text(host, "Wanted Head Text"));
        Assert.Equal("x3200", Text(host, "Wanted Reward Gold"));
        Assert.Equal("x12", Text(host, "Wanted Reward Diamond"));
        Assert.Equal("0%", Text(host, "Wanted Progress Text"));
        // Showing the poster is enough to create the progress entry, even though no fight has been
        // started.
        Assert.True(store.HasKey(ProfileKeys.Wanted(4)));
        Assert.True(host.GroupOf(MenuNames.WantedInfoPanel).Interactable);
    }

    [Fact]
    public void A_full_bounty_cannot_be_started_but_another_pirate_below_full_can()
    {
        // Both stages have the score for a wanted button, so only the stored progress of 100 and
        // 60 separates them.
        var store = CampaignFixture.Profile(5, (2, 13000), (3, 13000));
        store.SetInt(ProfileKeys.Wanted(2), 100);
        store.SetInt(ProfileKeys.Wanted(3), 60);
        using var host = CampaignFixture.Start(store);
        var start = host.Scene!.FindIncludingInactive(WantedInfoPanelBuilder.StartButtonName)!.GetComponent<Button>()!;

        Poster(host).CallWantedInfoPanel(2);
        Assert.False(start.Interactable);
        Assert.Equal(1f, host.Scene!.FindIncludingInactive(WantedInfoPanelBuilder.ProgressBarName)!.GetComponent<Image>()!.FillAmount);
        // The same panel is called again without closing it, which proves that a start button
        // disabled for stage 2 is enabled again for stage 3.
        Poster(host).CallWantedInfoPanel(3);
        Assert.True(start.Interactable);
        Assert.Equal("60%", Text(host, "Wanted Progress Text"));
    }

    [Fact]
    public void The_hunt_button_sails_to_the_stages_map_in_wanted_mode()
    {
        var store = CampaignFixture.Profile(5, (4, 14500));
        using var host = CampaignFixture.Start(store);
        Assert.True(host.Click("Wanted Button 4"));
        host.StepSeconds(1.5f);
        Assert.Equal("WANTED 4", Text(host, "Wanted Head Text"));
        Assert.True(host.Click(WantedInfoPanelBuilder.StartButtonName));
        host.StepSeconds(4f);

        // The button has to store mode 3 and stage 4 before the map loads, because the battle
        // takes its mode and stage from the profile.
        Assert.Equal((3, 4), (store.GetInt(ProfileKeys.PlayingMode), store.GetInt(ProfileKeys.PlayingStage)));
        Assert.Equal("Map004", host.Scene!.Name);
        Assert.True(host.Engine.Battle()._WantedMode);
    }

    [Fact]
    public void The_back_key_closes_the_poster_before_it_leaves_the_map()
    {
        var store = CampaignFixture.Profile(5, (3, 13000));
        using var host = CampaignFixture.Start(store);
        Poster(host).CallWantedInfoPanel(3);
        host.StepSeconds(1f);
        host.Find(ObjectNames.Canvas)!.GetComponent<UI>()!.BackButtonOnClick();
        host.StepSeconds(1f);

        // One press closes the poster alone: it stops taking input while the campaign panel
        // beneath stays visible.
        Assert.False(host.GroupOf(MenuNames.WantedInfoPanel).Interactable);
        Assert.True(host.GroupOf(MenuNames.CampaignPanel).Alpha > 0.9f);
    }
}
