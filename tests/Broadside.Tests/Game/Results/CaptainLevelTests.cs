/*
 * Tests how a battle's score becomes captain experience and how the level, the bar and the
 * level-up panel follow. Each level takes 30000 experience, so level n starts at (n - 1) × 30000.
 * The tests seed a stored level and experience, end a battle with a score, and compare the profile
 * with the texts of the LevelSystem under the result panel. Several seeds hold a level and
 * experience that do not match.
 */
using Broadside.Content;
using Broadside.Game;

namespace Broadside.Tests.Game.Results;

public class CaptainLevelTests
{
    [Fact]
    public void A_small_score_fills_the_bar_part_way_without_a_level_up()
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign);
        host.Step();

        host.End(isWin: false, score: 5000f);

        var level = host.Find(ResultNames.ResultPanel)!.GetComponentInChildren<LevelSystem>()!;
        Assert.Equal(1, host.Stored(ProfileKeys.PlayerLevel));
        Assert.Equal(5000, host.Stored(ProfileKeys.PlayerExperience));
        Assert.Equal("5000/30000", level._CurrentExperienceText!.Value);
        Assert.Equal("+5000", level._RecievedExperienceText!.Value);
        // 5000 / 30000 is about 0.167.
        Assert.InRange(level._PlayerExperienceBar!.FillAmount, 0.16f, 0.17f);
        Assert.Null(host.Scene!.FindIncludingInactive(ResultNames.LevelUpPanel + "(Clone)"));
    }

    /// <summary>
    /// 100000 + 5000 = 105000 belongs to level 4, so the stored level 1 must catch up.
    /// </summary>
    [Theory]
    [InlineData(1, 100000)]
    [InlineData(1, int.MaxValue)]
    public void A_level_behind_its_experience_catches_up_and_never_loses_experience(int storedLevel, int storedExperience)
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, profile: store =>
        {
            store.SetInt(ProfileKeys.PlayerLevel, storedLevel);
            store.SetInt(ProfileKeys.PlayerExperience, storedExperience);
        });
        host.Step();

        host.End(isWin: false, score: 5000f);

        // The sum stops at int.MaxValue; a plain addition would wrap round to a negative number.
        Assert.Equal(Broadside.Engine.Saturating.Add(storedExperience, 5000), host.Stored(ProfileKeys.PlayerExperience));
        Assert.Equal(PlayerData.LevelOf(host.Stored(ProfileKeys.PlayerExperience)), host.Stored(ProfileKeys.PlayerLevel));
    }

    /// <summary>
    /// Level 40 starts at 39 × 30000 = 1170000, so 12000 + 5000 leaves 17000 in it. Level 100
    /// starts at 2970000, which 2005000 does not reach, so it shows 0. For int.MaxValue the start
    /// itself lies outside the int range.
    /// </summary>
    [Theory]
    [InlineData(40, 0, "0/30000")]                  // level written without its experience
    [InlineData(40, 1170000 + 12000, "17000/30000")] // level 40 in step with its experience
    [InlineData(100, 2000000, "0/30000")]           // far ahead, still short of level 100's start
    [InlineData(int.MaxValue, 0, "0/30000")]
    public void A_level_ahead_of_its_experience_shows_an_empty_level_never_a_negative(int storedLevel, int storedExperience, string shown)
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, profile: store =>
        {
            store.SetInt(ProfileKeys.PlayerLevel, storedLevel);
            store.SetInt(ProfileKeys.PlayerExperience, storedExperience);
        });
        host.Step();

        host.End(isWin: false, score: 5000f);

        var level = host.Find(ResultNames.ResultPanel)!.GetComponentInChildren<LevelSystem>()!;
        Assert.Equal(shown, level._CurrentExperienceText!.Value);
        Assert.Equal(storedLevel, host.Stored(ProfileKeys.PlayerLevel));
        // The battle's experience is saved in full even while the bar shows an empty level.
        Assert.Equal(storedExperience + 5000, host.Stored(ProfileKeys.PlayerExperience));
        Assert.InRange(level._PlayerExperienceBar!.FillAmount, 0f, 1f);
    }

    [Fact]
    public void A_big_score_enters_in_pieces_across_level_ups_and_one_panel_pays_the_first_new_level()
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, profile: store => store.SetInt(ProfileKeys.PlayerExperience, 20000));
        host.Step();

        host.End(isWin: false, score: 70000f);

        // 20000 + 70000 = 90000 passes 30000 and 60000 and lands exactly on the start of level 4,
        // hence the empty bar below.
        Assert.Equal(4, host.Stored(ProfileKeys.PlayerLevel));
        Assert.Equal(90000, host.Stored(ProfileKeys.PlayerExperience));
        // Inactive objects are included, so the check works whether or not the result panel is
        // active at this point.
        var level = host.Scene!.FindIncludingInactive(ResultNames.ResultPanel)!.GetComponentInChildren<LevelSystem>(true)!;
        Assert.Equal("0/30000", level._CurrentExperienceText!.Value);
        Assert.Equal("4", level._LevelText!.Value);
        // The level-ups to 3 and 4 came while the first panel was on show: one panel, level 2's reward.
        Assert.Single(host.Scene.Objects(), o => o.Name == ResultNames.LevelUpPanel + "(Clone)");
        Assert.Equal(2000, host.Stored(ProfileKeys.PlayerGold));
        Assert.Equal(20, host.Stored(ProfileKeys.PlayerDiamond));
    }

    [Fact]
    public void The_level_up_panel_closes_and_goes_on_continue()
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, profile: store => store.SetInt(ProfileKeys.PlayerExperience, 29000));
        host.Step();
        // 29000 + 2000 = 31000 passes 30000, which gives exactly one level-up.
        host.End(isWin: false, score: 2000f);
        Assert.NotNull(host.Find(ResultNames.LevelUpPanel + "(Clone)"));

        Assert.True(host.Click(ResultNames.LevelUpContinueButton));
        host.StepSeconds(1f);

        Assert.Null(host.Find(ResultNames.LevelUpPanel + "(Clone)"));
        Assert.Equal(2, host.Stored(ProfileKeys.PlayerLevel));
    }

    [Fact]
    public void The_tutorial_adds_no_experience()
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, sceneName: TutorialScene.Name);
        host.Step();
        host.Controller()._Score = 5000f;
        // The score and the panel are set by hand, without ending the battle, so the 0 below
        // cannot come from a panel that never opened.
        host.Result()._CampaignResultPanel2!.SetActive(true); // even a result panel shown there adds nothing
        host.StepSeconds(2f);

        Assert.Equal(0, host.Stored(ProfileKeys.PlayerExperience));
    }
}
