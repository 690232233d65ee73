/*
 * Checks the campaign map and its stage card: which stages can be pressed, how scores become
 * stars, when chapter two and the wanted fights open, and where the start button leads. Most tests
 * prepare a profile, start the menu through CampaignFixture and read the Campaign or
 * StageInfoPanel component. Scores are judged against a reference score per stage, and the tests
 * keep to the edges of those shares, where strict and inclusive comparisons differ. Changes made
 * to the store after the start reach the map only after StartLoadPlayerData.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Modes;

public class CampaignMapTests
{
    /// <summary>
    /// The map name pads the stage to three digits, so the rows cover one digit (Map009) and two
    /// (Map010).
    /// </summary>
    [Theory]
    [InlineData(9, "Map009")]
    [InlineData(10, "Map010")]
    [InlineData(16, "Map016")]
    [InlineData(12, "Map012")]
    public void The_start_button_writes_the_stage_and_campaign_mode_and_sails_to_the_stage_map(int stage, string map)
    {
        var store = CampaignFixture.Profile(16);
        using var host = CampaignFixture.Start(store);

        host.Info().CallStageInfoPanel(stage);
        // The card needs a moment to appear before its start button takes a click.
        host.StepSeconds(0.3f);
        Assert.True(host.Click(MenuNames.CampaignStartButton));
        // Leaves time for the voyage to end, since the active scene is checked below.
        host.StepSeconds(5f);

        Assert.Equal(stage, store.GetInt(ProfileKeys.PlayingStage));
        Assert.Equal(1, store.GetInt(ProfileKeys.PlayingMode));
        Assert.Equal(map, host.Engine.ActiveScene!.Name);
    }

    [Fact]
    public void Only_stages_up_to_the_current_one_are_shown_and_pressable_and_the_current_one_is_tinted()
    {
        using var host = CampaignFixture.Start(CampaignFixture.Profile(4));
        var campaign = host.Campaign();

        // Runs over all sixteen stages, so the hidden ones are checked too: 4 is the last one
        // shown and 5 the first one hidden.
        for (int n = 1; n <= 16; n++)
        {
            var group = host.GroupOf(ObjectNames.StageButton(n));
            Assert.Equal(n <= 4 ? 1f : 0f, group.Alpha);
            Assert.Equal(n <= 4, campaign._StageButton[n]!.GetComponent<Button>()!.Interactable);
        }
        Assert.Equal(campaign._CurrentStageButtonColor, campaign._StageButton[4]!.GetComponent<Image>()!.Color);
        Assert.NotEqual(campaign._CurrentStageButtonColor, campaign._StageButton[3]!.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void A_missing_current_stage_is_created_as_one_and_one_above_sixteen_is_clamped()
    {
        var fresh = new MemoryProfileStore();
        using (var host = CampaignFixture.Start(fresh)) Assert.Equal(1, host.Campaign()._CurrentStage);
        // The corrected value is written back to the profile, not just held by the map. The store
        // is read after the host is gone, so it must have been saved by then.
        Assert.Equal(1, fresh.GetInt(ProfileKeys.CurrentStage));

        var beyond = CampaignFixture.Profile(20);
        using (var host = CampaignFixture.Start(beyond)) Assert.Equal(16, host.Campaign()._CurrentStage);
        Assert.Equal(16, beyond.GetInt(ProfileKeys.CurrentStage));
    }

    // Reference scores: stage 1 9500, stage 2 13000.
    [Theory]
    [InlineData(9500, 3)]   // all above 0.8
    [InlineData(7601, 3)]
    [InlineData(7600, 2)]   // exactly 0.8 is not above it
    [InlineData(6176, 2)]
    [InlineData(6175, 1)]   // exactly 0.65
    [InlineData(4751, 1)]
    [InlineData(4750, 0)]   // exactly 0.5
    [InlineData(0, 0)]
    public void Stars_come_from_the_best_score_strictly_above_each_share_of_the_reference(int score, int stars)
    {
        using var host = CampaignFixture.Start(CampaignFixture.Profile(2, (1, score)));
        var campaign = host.Campaign();

        // The shares of 9500 are 7600, 6175 and 4750. A score equal to one of them stays in the
        // lower group, so 7600 gives two stars and 7601 three.
        Assert.Equal(stars, campaign.StarsOf(1));
        var button = campaign._StageButton[1]!.Transform;
        for (int k = 1; k <= 3; k++)
            Assert.Equal(k <= stars ? campaign._StarActiveColor : campaign._StarInactiveColor,
                button.FindDescendant(ObjectNames.StageStar(k))!.GameObject.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void Exactly_eighty_percent_gives_two_stars_but_opens_the_wanted_fight()
    {
        Assert.Equal(2, CampaignStars.Of(7600, 9500));
        // The wanted fight uses the same 80 percent but includes the edge, so the two comparisons
        // cannot be merged into one.
        Assert.True(CampaignStars.OpensWanted(7600, 9500));
        Assert.False(CampaignStars.OpensWanted(7599, 9500));
    }

    [Theory]
    [InlineData(7599, "BEST SCORE  ·  WANTED AT 7600")]
    [InlineData(7600, "BEST SCORE  ·  WANTED OPEN")]
    public void The_stage_card_names_the_score_that_opens_the_wanted_fight(int score, string caption)
    {
        using var host = CampaignFixture.Start(CampaignFixture.Profile(2, (1, score)));
        host.Info().CallStageInfoPanel(1);
        // The caption names the lowest score that is enough: 0.8 of 9500 is 7600, so 7599 still
        // shows the target and 7600 shows it as open.
        Assert.Equal(caption, host.Info()._WantedHintText!.Value);
    }

    [Theory]
    [InlineData(19, 1f)]
    [InlineData(20, 0f)]
    [InlineData(45, 0f)]
    [InlineData(48, 0f)]
    public void Chapter_two_stays_locked_below_twenty_stars(int totalStars, float lockAlpha)
    {
        var store = CampaignFixture.Profile(16);
        using var host = CampaignFixture.Start(store);
        // Three stars a stage from stage 1 on, then what is left on the next stage.
        double[] share = [0, 0.51, 0.66, 0.81];
        // Each share lies just above the limit for as many stars as its index. A total of 19 gives
        // stages 1 to 6 three stars each and stage 7 the last one; Math.Ceiling keeps rounding
        // from dropping a score to the limit.
        for (int stage = 1, left = totalStars; left > 0; stage++, left -= 3)
        {
            int reference = host.Engine.Single<Database>()!.ReferenceScoreOf(stage);
            store.SetInt(ProfileKeys.ScoreStage(stage), (int)Math.Ceiling(reference * share[Math.Min(3, left)]));
        }
        // The reference scores come from the running host's Database, so the scores could only be
        // written after the start and the map has to load them again.
        host.Campaign().StartLoadPlayerData();
        var campaign = host.Campaign();

        Assert.Equal(totalStars, campaign.GetTotalStars());
        var lockSign = campaign._ChapterLockSign[2]!.GetComponent<CanvasGroup>()!;
        Assert.Equal(lockAlpha, lockSign.Alpha);
        Assert.Equal(lockAlpha > 0f, lockSign.Interactable);
        // The lock sign also catches the presses while it is visible. Once the chapter is open it
        // must let them through, or it would block the stages while unseen.
        Assert.Equal(lockAlpha > 0f, lockSign.BlocksRaycasts);
    }

    [Fact]
    public void With_a_wanted_fight_in_the_menu_a_badge_opens_it_for_each_stage_with_eighty_percent_of_its_reference()
    {
        // Stage 1 sits exactly on its limit of 7600, and stage 2 is one point below its limit of
        // 10400.
        using var host = CampaignFixture.Start(CampaignFixture.Profile(3, (1, 7600), (2, 10399)));
        var panel = host.Scene!.FindIncludingInactive(MenuNames.WantedInfoPanel)!.GetComponent<WantedInfoPanel>()!;
        var campaign = host.Campaign();

        Assert.True(campaign._WantedButton[1]!.Interactable);
        Assert.Equal(1f, campaign._WantedButton[1]!.GetComponent<CanvasGroup>()!.Alpha);
        Assert.False(campaign._WantedButton[2]!.Interactable); // 10399 of 13000 is just under 80 %
        Assert.True(host.Click("Wanted Button 1"));
        Assert.Equal(1, panel._SelectedWantedNumber);
    }

    [Fact]
    public void The_info_panel_shows_the_stage_its_score_stars_relics_and_danger_and_closes_again()
    {
        var store = CampaignFixture.Profile(6, (4, 12000));
        // Each stage holds three relics in a row, so the first of stage 4 is 3 x 3 + 1 = 10 and
        // relic 11 is the second sign on the card.
        store.SetInt(ProfileKeys.Relic(11), 1); // stage 4 holds relics 10, 11 and 12
        store.SetInt(ProfileKeys.Relic(10), 0);
        using var host = CampaignFixture.Start(store);
        // Written after the start because a first visit draws the danger slots itself and would
        // replace it. The card therefore has to read the profile when it opens.
        store.SetInt(ProfileKeys.DangerStage(2), 4);
        var info = host.Info();

        Assert.True(host.Click(ObjectNames.StageButton(4)));
        host.StepSeconds(0.3f);

        Assert.Equal(4, info._SelectedStage);
        Assert.Equal("STAGE 4", info._StageName!.Value);
        Assert.Equal("12000", info._HighscoreText!.Value);
        Assert.Equal(1f, info.GetComponent<CanvasGroup>()!.Alpha);
        Assert.True(info.GetComponent<CanvasGroup>()!.Interactable);
        // 12000 of 14500 is above 0.8.
        Assert.All(new[] { 1, 2, 3 }, k => Assert.Equal(info._StarActiveColor, info._StarSign[k]!.Color));
        Assert.Equal(info._RelicInactiveColor, info._RelicSign[1]!.Color);
        Assert.Equal(info._RelicActiveColor, info._RelicSign[2]!.Color);
        Assert.Equal(info._RelicInactiveColor, info._RelicSign[3]!.Color);
        Assert.True(info._DangerStagePanel!.ActiveSelf);

        info.CloseButtonOnClick();
        host.StepSeconds(0.3f);
        Assert.Equal(0f, info.GetComponent<CanvasGroup>()!.Alpha);
        // Being invisible is not enough: a closed card that stayed interactable could still take
        // presses meant for the map.
        Assert.False(info.GetComponent<CanvasGroup>()!.Interactable);
    }
}
