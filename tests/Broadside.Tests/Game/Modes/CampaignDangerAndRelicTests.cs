/*
 * Checks the extras the campaign map lays over its stage buttons: danger markers, relic
 * milestones, the banner for a newly opened stage, and quest markers. A test writes profile keys
 * into a memory store, lets CampaignFixture.Start load the menu on top of it, then compares the
 * Campaign component, the scene objects and the same store. The order matters, because loading the
 * menu may itself draw danger stages and write them back, so values meant to survive need a
 * matching draw date. Tests that need a second load call StartLoadPlayerData on the running host.
 * Time comes from a fixed clock where the hour decides the result.
 */
using System.Globalization;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Game.Modes;

public class CampaignDangerAndRelicTests
{
    public CampaignDangerAndRelicTests()
    {
    }

    /// <summary>
    /// Only day, hour and minute vary between tests, so the two moments of a test differ in nothing
    /// but what it passes here.
    /// </summary>
    static DateTime At(int day, int hour, int minute) => new(2026, 3, day, hour, minute, 0, DateTimeKind.Local);

    /// <summary>
    /// Counts by name prefix, since several markers share it. Destroyed objects and objects without
    /// a parent are left out, so the number covers only markers that hang somewhere in the scene.
    /// </summary>
    static int DangerLabelCount(HeadlessHost host) =>
        host.Scene!.Objects().Count(o => o.Name.StartsWith("Stage Danger Label", StringComparison.Ordinal) && !o.IsDestroyed && o.Transform.Parent != null);

    /// <summary>
    /// The rows sit on both sides of the steps: stage 2 gives no slot, 3 the first, 5 still one, 6
    /// the second. They agree with the stage divided by three and rounded down, so 16 gives 5.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(9, 3)]
    [InlineData(12, 4)]
    [InlineData(15, 4)]
    [InlineData(16, 5)]
    public void The_number_of_danger_stages_grows_with_the_campaign_and_each_lies_below_the_current_stage(int current, int slots)
    {
        var store = CampaignFixture.Profile(current);
        using var host = CampaignFixture.Start(store);
        var campaign = host.Campaign();

        Assert.Equal(slots, Campaign.DangerSlotsFor(current));
        // Slots count from 1, so the array carries an unused entry 0: stage 6 has 2 slots and a
        // length of 3. Without slots the array is empty, not of length 1.
        Assert.Equal(slots == 0 ? 0 : slots + 1, campaign._DangerStageNumber.Length);
        for (int k = 1; k <= slots; k++) Assert.InRange(store.GetInt(ProfileKeys.DangerStage(k)), 1, current - 1);
        // The expected number comes from the non-zero entries, because a slot holding 0 has no
        // marker. Skip(1) passes over the unused entry 0.
        Assert.Equal(slots == 0 ? 0 : campaign._DangerStageNumber.Skip(1).Count(s => s != 0), DangerLabelCount(host));
        // With no slots nothing may be written either; a stored 0 would read the same through
        // GetInt, so the key itself is checked.
        if (slots == 0) Assert.False(store.HasKey(ProfileKeys.DangerStage(1)));
    }

    [Theory]
    [InlineData(10, 15, 11, 50, false)] // an hour apart (the dates are not compared)
    [InlineData(10, 15, 12, 0, true)]
    [InlineData(23, 0, 0, 30, true)]    // 23 hours apart by the hour of the day
    [InlineData(10, 15, 10, 59, false)]
    public void Danger_stages_are_drawn_again_only_when_the_hour_moved_two_or_more(int lastHour, int lastMinute, int nowHour, int nowMinute, bool redrawn)
    {
        var store = CampaignFixture.Profile(16);
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        // The last draw is put on day 10 and the visit on day 12, so every row is about two days
        // apart. Only the hour numbers decide: 10:15 to 12:00 counts as 2 although the minutes
        // make it less, while 10:15 to 11:50 counts as 1.
        store.SetString(ProfileKeys.LastInvasionDate, GameDates.ToText(At(10, lastHour, lastMinute)));
        for (int k = 1; k <= 5; k++) store.SetInt(ProfileKeys.DangerStage(k), 0); // every slot cleared by a win
        var now = At(12, nowHour, nowMinute);

        using var host = CampaignFixture.Start(store, new FixedClock(now));

        // All slots start at 0, so any non-zero value afterwards can only come from a new draw.
        bool anyDrawn = Enumerable.Range(1, 5).Any(k => store.GetInt(ProfileKeys.DangerStage(k)) != 0);
        Assert.Equal(redrawn, anyDrawn);
        Assert.Equal(redrawn ? 5 : 0, DangerLabelCount(host));
        var stored = store.GetString(ProfileKeys.LastInvasionDate);
        // The stored date moves together with the draw. If it were rewritten on a visit that drew
        // nothing, frequent visits would keep pushing the next draw away.
        Assert.Equal(redrawn, stored == GameDates.ToText(now));
    }

    [Fact]
    public void A_first_visit_writes_the_draw_date_and_draws_every_slot()
    {
        // The profile holds a current stage but no draw date, which is what makes this a first
        // visit. Stage 9 gives three slots, each with a stage from 1 to 8.
        var store = CampaignFixture.Profile(9);
        var now = At(14, 9, 30);
        using var host = CampaignFixture.Start(store, new FixedClock(now));

        Assert.Equal(GameDates.ToText(now), store.GetString(ProfileKeys.LastInvasionDate));
        for (int k = 1; k <= 3; k++) Assert.InRange(store.GetInt(ProfileKeys.DangerStage(k)), 1, 8);
    }

    [Fact]
    public void A_cleared_danger_slot_keeps_its_stage_off_the_map_until_the_next_draw_and_rebuilding_leaves_no_stale_markers()
    {
        var store = CampaignFixture.Profile(6);
        var clock = new FixedClock(At(14, 9, 0));
        using var host = CampaignFixture.Start(store, clock);
        Assert.Equal(2, DangerLabelCount(host));

        // The clock stays at the same hour, so the reload below must not draw again and has to
        // respect the 0 written here.
        store.SetInt(ProfileKeys.DangerStage(1), 0); // the battle won on that stage cleared it
        host.Campaign().StartLoadPlayerData();
        host.Step();
        // One marker is left for slot 2. Had the reload kept the two earlier markers beside the
        // new one, the count would be 3.
        Assert.Equal(1, DangerLabelCount(host));
        Assert.Equal(0, store.GetInt(ProfileKeys.DangerStage(1)));
    }

    [Fact]
    public void The_danger_marker_sits_over_its_stage_button_on_that_stage_chapter()
    {
        var store = CampaignFixture.Profile(12);
        // A draw date in the same hour as the clock keeps the menu from drawing, so the four slots
        // set by hand below reach the map unchanged.
        store.SetString(ProfileKeys.LastInvasionDate, GameDates.ToText(At(14, 9, 0)));
        store.SetInt(ProfileKeys.DangerStage(1), 11);
        store.SetInt(ProfileKeys.DangerStage(2), 3);
        store.SetInt(ProfileKeys.DangerStage(3), 0);
        store.SetInt(ProfileKeys.DangerStage(4), 0);
        using var host = CampaignFixture.Start(store, new FixedClock(At(14, 9, 30)));
        var campaign = host.Campaign();

        var onEleven = campaign._DangerLabel[1]!;
        // Stage 11 belongs to chapter 2 and stage 3 to chapter 1, so the parent follows the stage
        // in the slot and not the slot's number.
        Assert.Same(campaign._ChapterPanel[2]!.Transform, onEleven.Transform.Parent);
        Assert.Equal(campaign._StageButton[11]!.Transform.LocalPosition + campaign.Offset, onEleven.Transform.LocalPosition);
        Assert.Same(campaign._ChapterPanel[1]!.Transform, campaign._DangerLabel[2]!.Transform.Parent);
        // A slot holding 0 leaves its entry null, so code that walks _DangerLabel has to expect
        // gaps.
        Assert.Null(campaign._DangerLabel[3]);
    }

    [Theory]
    [InlineData(11, false, false, false)]
    [InlineData(12, true, false, false)]
    [InlineData(24, true, true, false)]
    [InlineData(47, true, true, false)]
    [InlineData(48, true, true, true)]
    public void Relic_milestones_open_at_twelve_twenty_four_and_all_forty_eight(int relics, bool first, bool second, bool third)
    {
        var store = CampaignFixture.Profile(3);
        store.SetInt(ProfileKeys.RelicCollected, relics);
        using var host = CampaignFixture.Start(store);
        var campaign = host.Campaign();

        Assert.Equal(relics.ToString(CultureInfo.InvariantCulture), campaign._RelicCollectedText!.Value);
        // The bar is the share of all 48 relics, compared to four decimals: 12 relics fill 0.25 of
        // it.
        Assert.Equal(relics / 48f, campaign._RelicCollectedMileStoneBar!.FillAmount, 4);
        Assert.Equal(first, campaign._RelicRewardButton[1]!.Interactable);
        Assert.Equal(second, campaign._RelicRewardButton[2]!.Interactable);
        Assert.Equal(third, campaign._RelicRewardButton[3]!.Interactable);
        // A milestone not reached yet still answers a press, with what it pays.
        for (int k = 1; k <= 3; k++)
            Assert.Equal(!campaign._RelicRewardButton[k]!.Interactable, campaign._RelicRewardLockedHint[k]!.ActiveSelf);
    }

    [Fact]
    public void A_press_on_a_milestone_not_reached_says_what_it_pays_and_a_taken_one_says_nothing()
    {
        var store = CampaignFixture.Profile(3);
        store.SetInt(ProfileKeys.RelicCollected, 13);
        // Thirteen relics reach the first milestone at 12, and this flag marks it as taken. Its
        // button is then closed although the number is sufficient, so the hint must depend on the
        // relic count and not merely on the button being closed.
        store.SetInt(ProfileKeys.RelicRewardGoldenShipTier(1), 1);
        using var host = CampaignFixture.Start(store);
        var campaign = host.Campaign();
        host.StepSeconds(1f);

        Assert.False(campaign._RelicRewardLockedHint[1]!.ActiveSelf);
        Assert.True(host.Click(CampaignHudBuilder.RelicRewardHint(2)));
        host.StepSeconds(0.5f);
        Assert.Equal(Campaign.RelicRewardHintHead(2), Text(host, ObjectNames.AlertHeadText));
        string hint = Text(host, ObjectNames.AlertDescriptionText);
        Assert.StartsWith("Find 24 relics for 5 x ", hint);
        Assert.EndsWith("You have 13.", hint);
        // Pressing the hint only explains; the flag for the second milestone must stay unset or
        // its reward would be lost.
        Assert.Equal(0, store.GetInt(ProfileKeys.RelicRewardGoldenShipTier(2)));
    }

    /// <summary>
    /// Reads a text even while its object is inactive. A missing object or component throws here,
    /// which fails the test at the lookup.
    /// </summary>
    static string Text(HeadlessHost host, string name) => host.Scene!.FindIncludingInactive(name)!.GetComponent<Text>()!.Value;

    [Fact]
    public void A_milestone_pays_five_golden_ships_once_and_a_second_press_only_refreshes()
    {
        var store = CampaignFixture.Profile(3);
        // Thirty relics reach the milestones at 12 and 24 but not the one at 48, so taking the
        // second leaves the first still open to check below.
        store.SetInt(ProfileKeys.RelicCollected, 30);
        using var host = CampaignFixture.Start(store);
        var campaign = host.Campaign();
        string shipKey = ItemCatalogue.ProfileKeyOf(29)!; // ship 208

        Assert.True(host.Click(CampaignHudBuilder.RelicRewardButton(2)));
        host.Step();
        Assert.Equal(1, store.GetInt(ProfileKeys.RelicRewardGoldenShipTier(2)));
        Assert.Equal(5, store.GetInt(shipKey));
        // The reward pack is optional in this check: without a RewardManager the block is skipped,
        // and the profile values above still prove the payment.
        if (host.Engine.Single<RewardManager>() is { } pack) // the menu shows the grant when it carries the reward pack
        {
            Assert.Equal(29, pack._ItemType[1]);
            Assert.Equal(5, pack._ItemAmount[1]);
        }
        Assert.False(campaign._RelicRewardButton[2]!.Interactable);
        Assert.True(campaign._RelicRewardCollectedSign[2]!.ActiveSelf);
        Assert.True(campaign._RelicRewardButton[1]!.Interactable);

        // Calling the method directly goes round the closed button, so the method itself has to
        // refuse a taken milestone. The 7 names no milestone and must be ignored without an
        // exception; the ship count stays 5 and does not become 10.
        campaign.ReceiveRelicReward(2);
        campaign.ReceiveRelicReward(7);
        Assert.Equal(5, store.GetInt(shipKey));
        Assert.Equal(1, store.GetInt(ProfileKeys.RelicRewardGoldenShipTier(2)));
    }

    [Fact]
    public void A_stage_opened_by_the_last_battle_is_announced_once_for_five_seconds()
    {
        var store = CampaignFixture.Profile(7);
        MenuHost.Captain(store); // no sailor's alert slowing the menu's time
        using var host = CampaignFixture.Start(store, open: false, stageUnlock: 7);

        // Start set this to 7 before loading the scene. Reading 0 now shows that the announcement
        // used it up, which is what keeps it from repeating.
        Assert.Equal(0, host.Engine.Battle()._StageUnlock);
        var popup = host.Scene!.Objects().Single(o => o.Name.StartsWith(CampaignMarkerTemplates.UnlockPanelName, StringComparison.Ordinal) && o.Transform.Parent != null);
        Assert.Equal("7", popup.Transform.FindDescendant(ObjectNames.StageNameText)!.GameObject.GetComponent<Text>()!.Value);
        // Two seconds in, the banner is still fully visible; after seven in total it has faded,
        // compared to two decimals.
        host.StepSeconds(2f);
        Assert.Equal(1f, popup.GetComponent<CanvasGroup>()!.Alpha);
        host.StepSeconds(5f);
        Assert.Equal(0f, popup.GetComponent<CanvasGroup>()!.Alpha, 2);

        host.Campaign().StartLoadPlayerData(); // a later visit announces nothing
        // The faded banner object stays in the scene, so exactly one is expected. A second one
        // would mean that the reload announced the stage again.
        Assert.Single(host.Scene!.Objects(), o => o.Name.StartsWith(CampaignMarkerTemplates.UnlockPanelName, StringComparison.Ordinal) && o.Transform.Parent != null);
    }

    [Fact]
    public void The_stage_banner_shows_over_the_menu_under_the_exit_question_and_goes_with_the_screen()
    {
        var store = CampaignFixture.Profile(7);
        MenuHost.Captain(store);
        using var host = CampaignFixture.Start(store, open: false, stageUnlock: 7);
        var popup = host.Scene!.Objects().Single(o => o.Name.StartsWith(CampaignMarkerTemplates.UnlockPanelName, StringComparison.Ordinal) && o.Transform.Parent != null);
        // The list follows the canvas hierarchy from parent to child, and what comes later is
        // drawn on top, so comparing positions compares drawing order.
        var order = host.Find(ObjectNames.Canvas)!.GetComponentsInChildren<RectTransform>(includeInactive: true).Select(r => r.GameObject).ToList();
        Assert.True(order.IndexOf(popup) > order.IndexOf(host.Find(MenuNames.MainPanel)!), "the banner is drawn under the first screen");
        Assert.True(order.IndexOf(popup) < order.IndexOf(host.Find(MenuNames.ExitPanel)!), "the banner is drawn over the exit question");

        // It belongs to the screen it was announced over: opening another sends it away.
        host.StepSeconds(1.5f);
        var banner = popup.GetComponent<CanvasGroup>()!;
        // The banner is checked as visible well before its five seconds are over. Its alpha of 0 a
        // second after the panel change is then caused by that change and not by the time running
        // out.
        Assert.True(banner.Alpha > 0.9f);
        host.Find(ObjectNames.Canvas)!.GetComponent<UI>()!.ChangePanel(ObjectNames.ShipyardPanel);
        host.StepSeconds(1f);
        Assert.Equal(0f, banner.Alpha, 2);
    }

    [Fact]
    public void A_replayed_stage_that_opened_nothing_leaves_the_flag_for_the_menu()
    {
        using var host = CampaignFixture.Start(CampaignFixture.Profile(7), stageUnlock: -1);
        // Only a real stage number is used up. A flag of -1 must still be there after the map has
        // loaded, with no banner made for it.
        Assert.Equal(-1, host.Engine.Battle()._StageUnlock);
        Assert.DoesNotContain(host.Scene!.Objects(), o => o.Name.StartsWith(CampaignMarkerTemplates.UnlockPanelName, StringComparison.Ordinal) && o.Transform.Parent != null);
    }

    [Fact]
    public void Quest_markers_go_on_each_quest_stage_once_the_first_slot_included()
    {
        var store = CampaignFixture.Profile(8);
        // Quest slots count from 0, and the index here is the slot. Slots 1 and 3 both name stage
        // 3, so only the first of them gets a marker; the 0 in slot 4 names no stage and leaves
        // its entry null.
        int[] stages = [0, 3, 5, 3, 0];
        for (int i = 0; i < stages.Length; i++)
        {
            store.SetInt(ProfileKeys.CurrentQuestType(i), i);
            store.SetInt(ProfileKeys.CurrentQuestStage(i), stages[i]);
        }
        using var host = CampaignFixture.Start(store);
        var campaign = host.Campaign();

        Assert.NotNull(campaign._QuestLabel[1]);
        Assert.NotNull(campaign._QuestLabel[2]);
        Assert.Null(campaign._QuestLabel[3]); // stage 3 is marked already
        Assert.Null(campaign._QuestLabel[4]);
        Assert.Equal(campaign._StageButton[5]!.Transform.LocalPosition + campaign.Offset, campaign._QuestLabel[2]!.Transform.LocalPosition);
    }
}
