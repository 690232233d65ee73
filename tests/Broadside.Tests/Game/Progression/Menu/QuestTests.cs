/*
 * Tests the daily quests from the draw to the payout, with the profile store as the shared state.
 * Opening the menu scene draws quests or keeps those of the day; QuestEvent adds progress to the
 * stored slots; QuestController pays a finished slot and counts it towards slot 0, the clear-all
 * quest. Most tests fill a store first, pass it to Start, act through the panel or the event
 * component and read the store again. Some pass one store through several scenes in turn, so there
 * the order of the visits matters.
 */
using System.Globalization;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Progression.Menu;

public class QuestTests
{
    /// <summary>
    /// A fixed moment for both the stored date and the fixture's clock, so no result depends on the
    /// day the tests run.
    /// </summary>
    static readonly DateTime Today = new(2026, 3, 14, 10, 0, 0);

    /// <summary>
    /// The profile callback is null because callers fill the store themselves; the fixture only
    /// adds a player name if there is none. Passing the store in also lets it outlive the scene for
    /// a later visit.
    /// </summary>
    static MenuFixture Start(IProfileStore store, DateTime? now = null, string scene = SceneNames.Mainmenu, int seed = 1) =>
        new(null, (_, canvas) => { var p = MenuFixture.Panel(canvas, ObjectNames.QuestPanel); QuestPanelBuilder.Build(p.GameObject, p); }, now ?? Today, scene, store, seed);

    static QuestController Quests(MenuFixture menu) => menu.Find<QuestController>(ObjectNames.QuestPanel);

    /// <summary>A profile whose quests of today are already drawn: slot n has the type given.</summary>
    static MemoryProfileStore Drawn(params int[] typesOfSlots1To5)
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.PlayerLevel, 1);
        // With today's date stored, opening the scene keeps these types instead of drawing new
        // ones over them.
        store.SetString(ProfileKeys.LastActiveDate, GameDates.ToText(Today));
        store.SetInt(ProfileKeys.CurrentQuestType(0), QuestTypes.ClearAll);
        // The array counts from 0 and the slots from 1, so slot 1 takes the first argument. Five
        // values are needed, since slot 0 is fixed as the clear-all quest.
        for (int n = 1; n <= 5; n++) store.SetInt(ProfileKeys.CurrentQuestType(n), typesOfSlots1To5[n - 1]);
        return store;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_first_visit_draws_the_clear_all_quest_first_and_stages_below_the_current_one(int seed)
    {
        var store = new MemoryProfileStore();
        // With stage 5 as the current one, a battle quest may only name stages 1 to 4.
        store.SetInt(ProfileKeys.CurrentStage, 5);
        using var menu = Start(store, seed: seed);

        Assert.Equal(QuestPanelBuilder.Slots, menu.Host.Engine.Battle()._QuestSize);
        Assert.Equal(QuestTypes.ClearAll, store.GetInt(ProfileKeys.CurrentQuestType(0)));
        for (int n = 1; n < QuestPanelBuilder.Slots; n++)
        {
            int type = store.GetInt(ProfileKeys.CurrentQuestType(n)), stage = store.GetInt(ProfileKeys.CurrentQuestStage(n));
            Assert.InRange(type, 1, QuestTypes.Count - 1);
            // Stage 0 means that the quest is tied to no stage, which is the rule for types that
            // happen outside a battle.
            if (QuestTypes.HappensOutsideBattle(type)) Assert.Equal(0, stage);
            else Assert.InRange(stage, 1, 4);
        }
        Assert.Equal(Today, DateTime.Parse(store.GetString(ProfileKeys.LastActiveDate), System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_new_day_draws_again_but_the_clock_set_back_keeps_the_progress()
    {
        var store = Drawn(1, 2, 3, 4, 5);
        store.SetInt(ProfileKeys.CurrentQuestProgress(1), 7);

        // The three visits share one store and must run in this order. Eight hours later is 18:00
        // on the same day, so the 7 stays.
        using (var same = Start(store, Today.AddHours(8))) Assert.Equal(7, store.GetInt(ProfileKeys.CurrentQuestProgress(1)));
        using (var back = Start(store, Today.AddDays(-1))) Assert.Equal(7, store.GetInt(ProfileKeys.CurrentQuestProgress(1)));
        // The clock is back at the date first stored, yet the quests are drawn again. That works
        // only because the visit on the 13th saved its own earlier date, which makes the 14th a
        // new day.
        using (var next = Start(store, Today)) Assert.Equal(0, store.GetInt(ProfileKeys.CurrentQuestProgress(1)));
    }

    [Fact]
    public void Receive_pays_a_finished_quest_once_and_the_clear_all_quest_counts_what_was_received()
    {
        var store = Drawn(QuestTypes.GoldFound, QuestTypes.ChestOpened, QuestTypes.BossSunk, QuestTypes.EnemySunk, QuestTypes.CannonballHitEnemy);
        int target = QuestTable.Rows[QuestTypes.GoldFound].Target;
        store.SetInt(ProfileKeys.CurrentQuestProgress(1), target);
        // Progress 4 above the target must still count as finished, so the test does not rely on
        // an exact match.
        store.SetInt(ProfileKeys.CurrentQuestProgress(2), QuestTable.Rows[QuestTypes.ChestOpened].Target + 4);
        using var menu = Start(store);
        var quests = Quests(menu);
        // Slots 1 and 2 are finished and not yet received; slot 3 has no progress, so its button
        // stays off.
        Assert.Equal(2, quests._QuestCompletedAmount);
        Assert.False(menu.Find<Broadside.Engine.UI.Button>(QuestPanelBuilder.ReceiveButton(3)).Interactable);

        int diamondsBefore = store.GetInt(ProfileKeys.PlayerDiamond);
        menu.Host.Click(QuestPanelBuilder.ReceiveButton(1));
        quests.ReceiveReward(1); // pressed again before the list redrew
        // The click and the direct call together pay a single reward. The amount is worked out for
        // level 1, the level that Drawn stores.
        Assert.Equal(diamondsBefore + QuestReward.AmountOf(ItemCatalogue.Diamond, 1), store.GetInt(ProfileKeys.PlayerDiamond));
        Assert.Equal(1, store.GetInt(ProfileKeys.CurrentQuestCompleted(1)));
        var label = menu.Host.Scene!.FindIncludingInactive(QuestPanelBuilder.ReceiveButton(1))!.Transform.FindDescendant(PartNames.QuestReceiveText)!;
        Assert.Equal("RECEIVED", label.GameObject.GetComponent<Broadside.Engine.UI.Text>()!.Value);
        // Both buttons are off, but a received quest must not look like an unfinished one.
        float RowAlpha(int slot) => quests._QuestPanel[slot]!.GetComponent<Broadside.Engine.UI.CanvasGroup>()?.Alpha ?? 1f;
        Assert.True(RowAlpha(1) < 1f);
        Assert.Equal(1f, RowAlpha(3));
        Assert.Equal("COMPLETED", menu.Text("Quest Completed Text 1"));

        // Closes the reward panel of the first payout before the next quest is received.
        menu.CollectRewards();
        quests.ReceiveReward(2);
        // Slot 0 counts the two receipts, while the number of finished quests waiting to be
        // received falls from 2 to 0.
        Assert.Equal(2, quests._CurrentQuestProgressAmount[0]);
        Assert.Equal(0, quests._QuestCompletedAmount);
        quests.ReceiveReward(3); // not finished: nothing
        Assert.Equal(0, store.GetInt(ProfileKeys.CurrentQuestCompleted(3)));
    }

    /// <summary>
    /// The columns are the reward item, its amount at level 12, the text shown and the item really
    /// paid. Gold and diamonds read as an amount and a name, other items with an x in front. An
    /// unknown id such as 999 changes to gold in both the text and the payout.
    /// </summary>
    [Theory]
    [InlineData(ItemCatalogue.Gold, 1300, "1300 Gold", ItemCatalogue.Gold)]
    [InlineData(ItemCatalogue.Diamond, 41, "41 Diamond", ItemCatalogue.Diamond)]
    [InlineData(ItemCatalogue.ShipPartTier1, 80, "x80 Ship Parts I", ItemCatalogue.ShipPartTier1)]
    [InlineData(ItemCatalogue.WoodenChest, 2, "x2 Wooden Treasure", ItemCatalogue.WoodenChest)]
    [InlineData(ItemCatalogue.BlackChest, 1, "x1 Black Treasure", ItemCatalogue.BlackChest)]
    [InlineData(ItemCatalogue.SpecialItem1, 12000, "x12000 Compass of Fate", ItemCatalogue.SpecialItem1)] // any other item is paid as itself
    [InlineData(ItemCatalogue.FirstShip, 1, "x1 Ship", ItemCatalogue.FirstShip)]
    [InlineData(999, 12000, "12000 Gold", ItemCatalogue.Gold)] // no such item: gold is all that can be paid
    public void A_captain_at_level_twelve_is_paid_by_the_reward_table(int rewardItem, int amount, string text, int paid)
    {
        Assert.Equal(amount, QuestReward.AmountOf(rewardItem, 12));
        Assert.Equal(text, QuestReward.TextOf(rewardItem, 12));
        Assert.Equal(paid, QuestReward.ItemPaid(rewardItem));
    }

    [Fact]
    public void Events_go_to_every_matching_daily_slot_after_a_campaign_battle_and_nowhere_before_one()
    {
        // GoldFound sits in slots 1 and 3 so that one event has two matches.
        var store = Drawn(QuestTypes.GoldFound, QuestTypes.EnemySunk, QuestTypes.GoldFound, QuestTypes.BossSunk, QuestTypes.BossSunk);
        using var menu = Start(store);
        var events = menu.Find<QuestEvent>(ObjectNames.Canvas);

        events.CheckQuestType(QuestTypes.GoldFound, 350);
        // No battle mode is set yet and this is the menu scene, so the event is dropped rather
        // than saved for later.
        Assert.Equal(0, store.GetInt(ProfileKeys.CurrentQuestProgress(1)));

        menu.Host.Engine.Battle()._CampaignMode = true;
        events.CheckQuestType(QuestTypes.GoldFound, 350);
        events.CheckQuestType(QuestTypes.ClearAll, 5);
        // The single event of 350 reaches slots 1 and 3 in full, not split between them. Slot 0
        // stays at 0 because a ClearAll event is not accepted; that quest moves only when rewards
        // are received.
        Assert.Equal([0, 350, 0, 350, 0, 0], Enumerable.Range(0, 6).Select(n => store.GetInt(ProfileKeys.CurrentQuestProgress(n))));
        Assert.Equal("350", Quests(menu)._CurrentQuestProgressAmount[1].ToString(CultureInfo.InvariantCulture)); // the list redrew
        Assert.Equal(QuestTable.Rows[QuestTypes.GoldFound].Name, menu.Text("Quest Alert Name"));
    }

    [Fact]
    public void In_a_survival_run_an_event_goes_to_the_first_matching_mission_only()
    {
        var store = Drawn(QuestTypes.EnemySunk, 2, 3, 4, 5);
        // Missions 2 and 3 both match and mission 1 does not, so the progress must land on 2.
        // Daily slot 1 has the same type too, which shows that a survival run leaves the daily
        // quests alone.
        store.SetInt(ProfileKeys.SurvivalMissionType(1), QuestTypes.BossSunk);
        store.SetInt(ProfileKeys.SurvivalMissionType(2), QuestTypes.EnemySunk);
        store.SetInt(ProfileKeys.SurvivalMissionType(3), QuestTypes.EnemySunk);
        using var menu = Start(store);
        menu.Host.Engine.Battle()._SurvivalMode = true;
        menu.Find<QuestEvent>(ObjectNames.Canvas).CheckQuestType(QuestTypes.EnemySunk, 1);

        Assert.Equal(1, store.GetInt(ProfileKeys.SurvivalMissionProgress(2)));
        Assert.Equal(0, store.GetInt(ProfileKeys.SurvivalMissionProgress(3)));
        Assert.Equal(0, store.GetInt(ProfileKeys.CurrentQuestProgress(1)));
    }

    [Fact]
    public void The_chest_scene_counts_for_the_daily_quests_without_a_battle_and_the_tutorial_counts_nothing()
    {
        var store = Drawn(QuestTypes.ChestOpened, 2, 3, 4, 5);
        // The scene is disposed before the tutorial opens, and its progress of 1 stays in the
        // shared store as the starting value for the second half.
        using (var chests = Start(store, scene: SceneNames.Treasure))
            chests.Find<QuestEvent>(ObjectNames.Canvas).CheckQuestType(QuestTypes.ChestOpened, 1);
        Assert.Equal(1, store.GetInt(ProfileKeys.CurrentQuestProgress(1)));

        using (var tutorial = Start(store, scene: SceneNames.MapTutorial))
        {
            // Even with campaign mode on, the tutorial scene blocks the event, so the count stays
            // at 1 instead of reaching 2.
            tutorial.Host.Engine.Battle()._CampaignMode = true;
            tutorial.Find<QuestEvent>(ObjectNames.Canvas).CheckQuestType(QuestTypes.ChestOpened, 1);
        }
        Assert.Equal(1, store.GetInt(ProfileKeys.CurrentQuestProgress(1)));
    }

    [Fact]
    public void The_quest_table_has_every_type_with_a_target_and_a_reward_item()
    {
        // Rows are looked up by quest type, so a new type without its row would break the lookups.
        Assert.Equal(QuestTypes.Count, QuestTable.Rows.Length);
        Assert.All(QuestTable.Rows, row =>
        {
            Assert.True(row.Target > 0);
            Assert.InRange(row.Reward, ItemCatalogue.Gold, ItemCatalogue.BlackChest);
            Assert.False(string.IsNullOrWhiteSpace(row.Name));
        });
        // Each receipt from another slot adds one to the clear-all quest, so its target must equal
        // the number of slots besides slot 0. Changing the slot count means changing this target
        // too.
        Assert.Equal(QuestPanelBuilder.Slots - 1, QuestTable.Rows[QuestTypes.ClearAll].Target);
    }
}
