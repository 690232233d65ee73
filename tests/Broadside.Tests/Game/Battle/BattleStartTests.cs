/*
 * Checks how a battle begins: which mode the profile and scene lead to, what the saved run carries
 * over, which stages count as dangerous, and how the opening plays out over time. Tests of
 * start-up state read flags, texts and the store right after BattleFixture.Start. The timed tests
 * advance one host in steps that add up, so each assertion depends on the waits before it.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Battle;

public class BattleStartTests
{
    /// <summary>
    /// Stage 3 and two cleared waves are stored for each row. The stage number therefore comes from
    /// the profile and not from the scene, as Map001 also shows STAGE 3, while survival shows the
    /// wave after the two cleared. The tutorial scene overrides a stored mode of 3, and an unknown
    /// or missing mode becomes 1.
    /// </summary>
    public static TheoryData<string, int?, int, string, string, string> Modes => new()
    {
        // scene, "PlayingMode" stored, expected mode, stage info, start mode text, start stage text
        { "Map003", 1, 1, "STAGE 3", "CAMPAIGN", "STAGE 3" },
        { SceneNames.MapTutorial, 3, 1, "TUTORIAL STAGE", "CAMPAIGN", "TUTORIAL STAGE" },
        { "Map001", 7, 1, "STAGE 3", "CAMPAIGN", "STAGE 3" },
        { "Map001", null, 1, "STAGE 3", "CAMPAIGN", "STAGE 3" },
        { "Map005", 2, 2, "WAVE 3", "SURVIVAL", "WAVE 3" },
        { "Map004", 3, 3, "WANTED 3", "WANTED 3", "DEFEAT THE PIRATE" },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_mode_comes_from_the_profile_and_the_scene(string scene, int? storedMode, int expectedMode,
        string stageInfo, string startMode, string startStage)
    {
        using var host = BattleFixture.Start(scene, store =>
        {
            if (storedMode.HasValue) store.SetInt(ProfileKeys.PlayingMode, storedMode.Value);
            store.SetInt(ProfileKeys.PlayingStage, 3);
            store.SetInt(ProfileKeys.SurvivalWaveCleared, 2);
        });

        Assert.Equal(expectedMode == 1, host.Engine.Battle()._CampaignMode);
        Assert.Equal(expectedMode == 2, host.Engine.Battle()._SurvivalMode);
        Assert.Equal(expectedMode == 3, host.Engine.Battle()._WantedMode);
        // This flag is expected to be false right after the start in the tutorial scene too; that
        // scene is told apart here by its texts.
        Assert.False(host.Engine.Battle()._TutorialMode);
        Assert.False(host.Engine.Battle()._GameEnd);
        // The mode in use is written back, so a stored 7 or a missing key reads as 1 afterwards.
        Assert.Equal(expectedMode, host.Engine.Store.GetInt(ProfileKeys.PlayingMode));
        Assert.Equal(stageInfo, host.TextOf("Stage Info Text"));
        Assert.Equal(startMode, host.TextOf(ObjectNames.StartModeText));
        Assert.Equal(startStage, host.TextOf(ObjectNames.StartStageInfoText));
        // The sign exists in each mode but is active only in a campaign, which is why the lookup
        // includes inactive objects.
        Assert.Equal(expectedMode == 1, host.Scene!.FindIncludingInactive("Destination Sign")!.ActiveSelf);
        Assert.Equal(expectedMode == 3 ? "TIME LEFT" : "SCORE", host.TextOf("Score Head Text"));
    }

    [Fact]
    public void A_survival_wave_starts_from_the_saved_run_and_a_campaign_from_zero()
    {
        // This host is disposed at the end of the block, before the campaign battle starts with a
        // store of its own.
        using (var survival = BattleFixture.Start("Map002", store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 2);
            store.SetInt(ProfileKeys.SurvivalWaveCleared, 2);
            store.SetInt(ProfileKeys.SurvivalScore, 1200);
            store.SetInt(ProfileKeys.SurvivalGoldCollected, 300);
            store.SetInt(ProfileKeys.SurvivalDiamondCollected, 7);
            store.SetInt(ProfileKeys.SurvivalSilverChest, 2);
        }))
        {
            var controller = survival.Controller();
            Assert.Equal(1200f, controller._Score);
            Assert.Equal(2, controller._SilverChestCollected);
            Assert.Equal("300", survival.TextOf("Gold Collected Text"));
            Assert.Equal("7", survival.TextOf("Diamond Collected Text"));
            Assert.Contains(survival.Engine.Log.RecentLines, line => line.EndsWith("Survival Score 1200", StringComparison.Ordinal));

            // The score field holds the saved 1200 at once, but the score text is checked only
            // after ten seconds have been stepped.
            survival.StepSeconds(10f);
            Assert.Equal("1200", survival.TextOf("Score Text"));
        }

        using var campaign = BattleFixture.Start("Map002", store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 1);
            // The saved survival score is present here as well, to prove that a campaign ignores
            // it.
            store.SetInt(ProfileKeys.SurvivalScore, 1200);
        });
        campaign.StepSeconds(1f);
        Assert.Equal(0f, campaign.Controller()._Score);
        Assert.Equal("0", campaign.TextOf("Score Text"));
    }

    [Fact]
    public void A_fresh_survival_run_writes_its_wave_counter()
    {
        using var host = BattleFixture.Start("Map002", store => store.SetInt(ProfileKeys.PlayingMode, 2));

        // HasKey tells a counter written as 0 from one that was never written, which the value
        // alone could not show.
        Assert.True(host.Engine.Store.HasKey(ProfileKeys.SurvivalWaveCleared));
        Assert.Equal("WAVE 1", host.TextOf("Stage Info Text"));
    }

    /// <summary>
    /// One slot is filled per row. Slots 1, 3 and 5 count when their stage equals the one played, a
    /// key for slot 6 is not read, and 0 never matches, even when the stage played is stored as 0
    /// too.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 5, true)]
    [InlineData(3, 5, 5, true)]
    [InlineData(5, 5, 5, true)]
    [InlineData(6, 5, 5, false)]
    [InlineData(3, 4, 5, false)]
    [InlineData(1, 0, 0, false)] // a cleared slot never marks "no stage"
    public void Danger_stages_are_read_from_the_five_slots(int slot, int storedStage, int playingStage, bool danger)
    {
        using var host = BattleFixture.Start("Map005", store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 1);
            store.SetInt(ProfileKeys.PlayingStage, playingStage);
            store.SetInt(ProfileKeys.DangerStage(slot), storedStage);
        });

        Assert.Equal(danger, host.Controller()._DangerStage);
    }

    [Fact]
    public void The_battle_UI_stays_hidden_for_four_seconds_behind_the_start_banner_then_fades_in()
    {
        using var host = BattleFixture.Start();
        var ui = host.GroupOf(ObjectNames.UI);
        var camera = host.Find(ObjectNames.MainCamera)!.GetComponent<Broadside.Engine.Camera>()!;

        // The waits add up to 1, 3.5, 4.1 and 4.6 seconds. The blur is gone by 3.5 while the UI is
        // still hidden; at 4.1 the fade has begun but not finished, and by 4.6 it is complete.
        host.StepSeconds(1f);
        Assert.Equal(0f, ui.Alpha);
        Assert.True(host.GroupOf("Start Banner").Alpha > 0.9f);
        Assert.True(camera.Blur);

        host.StepSeconds(2.5f);
        Assert.False(camera.Blur);
        Assert.Equal(0f, ui.Alpha);

        host.StepSeconds(0.6f);
        Assert.InRange(ui.Alpha, 0.05f, 0.99f);
        host.StepSeconds(0.5f);
        Assert.Equal(1f, ui.Alpha);
        Assert.True(ui.Interactable);
        Assert.Equal(0f, host.GroupOf("Start Banner").Alpha);
    }

    [Fact]
    public void The_tutorial_pauses_on_the_control_choice_until_it_is_closed()
    {
        using var host = BattleFixture.Start(SceneNames.MapTutorial);
        var panel = host.Find("Controls Selection Panel")!.GetComponent<Animator>()!;

        // The pause falls between 4.9 and 5.1 seconds, so the two waits bracket it.
        host.StepSeconds(4.9f);
        Assert.Equal(1f, host.Engine.Time.TimeScale);
        host.StepSeconds(0.2f);
        Assert.Equal(0f, host.Engine.Time.TimeScale);
        Assert.True(panel.GetBool(AnimationNames.PanelOn));

        // The host still steps while the time scale is 0, which gives the opened panel half a
        // second before its button is clicked.
        host.StepSeconds(0.5f);
        Assert.True(host.Click(ObjectNames.ControlsSelectionCloseButton));
        // No step follows the click, so closing must restore the time scale and clear the panel's
        // flag within the click itself.
        Assert.Equal(1f, host.Engine.Time.TimeScale);
        Assert.False(panel.GetBool(AnimationNames.PanelOn));
    }

    [Fact]
    public void The_captain_card_shows_the_profile_name_and_at_least_level_one()
    {
        using var host = BattleFixture.Start(profile: store =>
        {
            store.SetInt(ProfileKeys.PlayerLevel, 4);
            store.SetString(ProfileKeys.PlayerName, "Anne Bonny");
        });
        host.Step();

        Assert.Equal("Anne Bonny", host.TextOf("Player Name Text"));
        // The level text reads 1 although PlayerLevel is stored as 4, so the card does not simply
        // copy that key.
        Assert.Equal("1", host.TextOf("Player Level Text"));
    }
}
