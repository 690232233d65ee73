/*
 * Runs the treasure scene headless and checks paging between chest kinds, opening a chest, and the
 * rewards written to the profile. Start fills a profile, registers the models and the scene, and
 * steps once; the tests then click buttons or call RewardManager directly, and read back both the
 * screen and the store. Opening takes time: the chest is taken from the store at the click, the
 * reward panel comes later, and the screen is free again after that panel is closed. Tests that
 * depend on a draw fix the seed or accept either outcome.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Progression.Chests;

public class TreasureSceneTests
{
    /// <summary>
    /// The profile callback runs before the host exists, so the scene finds its values when it is
    /// built; keys the callback leaves out are for the scene to create. The seed decides the draws,
    /// which makes a test repeatable.
    /// </summary>
    static HeadlessHost Start(Action<IProfileStore> profile, int seed = 1)
    {
        var store = new MemoryProfileStore();
        store.SetString(ProfileKeys.PlayerName, "Tess");
        profile(store);
        var host = new HeadlessHost(new HeadlessOptions
        {
            Seed = seed,
            Store = store,
            Setup = engine =>
            {
                engine.AddSystem(new UIEventSystem(engine));
                ShipModels.Register(engine);
                ItemModels.Register(engine);
                engine.Scenes.Register(SceneNames.Treasure, TreasureSceneBuilder.Build);
            },
        });
        host.LoadScene(SceneNames.Treasure);
        host.Step();
        return host;
    }

    static TreasureScene Screen(HeadlessHost host) => host.Find(ObjectNames.Canvas)!.GetComponent<TreasureScene>()!;

    static string TextOf(HeadlessHost host, string name) => host.Scene!.FindIncludingInactive(name)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Panels that are destroyed or already closing may still be children of the canvas, so both
    /// are passed over; null means no reward is on show.
    /// </summary>
    static GameObject? RewardPanel(HeadlessHost host) =>
        host.Find(ObjectNames.RewardCanvas)!.Transform.Children.Select(c => c.GameObject).FirstOrDefault(g => !g.IsDestroyed && g.GetComponent<RewardPanel>() is { _Closing: false });

    [Fact]
    public void The_scene_opens_on_the_first_kind_owned_and_pages_within_the_five_kinds()
    {
        // A wooden count of 0 is a key that exists but owns nothing, so the opening choice has to
        // look at the count and lands on silver, kind 3.
        using var host = Start(store => { store.SetInt(ProfileKeys.SilverChestOwned, 2); store.SetInt(ProfileKeys.WoodenChestOwned, 0); });
        var screen = Screen(host);
        Assert.Equal(3, screen._CurrentChestType);
        Assert.Equal(ItemNames.SilverChest, TextOf(host, TreasureScreenBuilder.ChestNameText));
        Assert.Equal("2", TextOf(host, TreasureScreenBuilder.ChestOwnedText));
        Assert.NotNull(screen._CurrentChest);

        // Two clicks go from kind 3 to kind 5; the other two must have no effect.
        for (int i = 0; i < 4; i++) host.Click(TreasureScreenBuilder.NextButton);
        Assert.Equal(5, screen._CurrentChestType);
        Assert.Null(screen._CurrentChest); // none owned: no chest on the pedestal
        Assert.False(screen._ChangeTreasureNextButton!.Interactable);
        // Calling the handler directly goes past the disabled button, so this checks that the
        // handler keeps the upper limit itself.
        screen.NextTreasureButtonOnClick();
        Assert.Equal(5, screen._CurrentChestType);
    }

    [Fact]
    public void Opening_with_none_owned_shows_the_alert_and_changes_nothing()
    {
        using var host = Start(_ => { });
        Assert.Equal(0, host.Engine.Store.GetInt(ProfileKeys.WoodenChestOwned)); // the keys are created
        Assert.True(host.Engine.Store.HasKey(ProfileKeys.BlackChestOwned));
        host.Click(TreasureScreenBuilder.OpenButton);
        Assert.Equal("OUT OF TREASURE", TextOf(host, ObjectNames.AlertHeadText));
        Assert.Equal("Find more in CAMPAIGN.", TextOf(host, ObjectNames.AlertDescriptionText));
        Assert.False(Screen(host)._ChestOnOpening);
        host.StepSeconds(3f);
        Assert.Null(RewardPanel(host));
    }

    [Fact]
    public void Opening_the_last_chest_shows_its_reward_counts_the_quest_and_leaves_the_kind_empty()
    {
        using var host = Start(store =>
        {
            store.SetInt(ProfileKeys.WoodenChestOwned, 1);
            // Marks the first wooden chest as already opened, so this draw uses the usual weights
            // and may give parts as well as a ship.
            store.SetInt(ProfileKeys.FirstImpressionTreasure(1), 1);
            store.SetInt(ProfileKeys.CurrentQuestType(1), QuestTypes.ChestOpened);
        });
        var store = host.Engine.Store;
        var screen = Screen(host);
        host.Click(TreasureScreenBuilder.OpenButton);
        Assert.True(screen._ChestOnOpening);
        // The chest is paid for at the click, before the reward appears, and the quest in slot 1
        // is counted at the same moment.
        Assert.Equal(0, store.GetInt(ProfileKeys.WoodenChestOwned));
        Assert.Equal(1, store.GetInt(ProfileKeys.CurrentQuestProgress(1)));
        screen.OpenChestButtonOnClick(); // ignored while opening

        host.StepSeconds(1.5f);
        var panel = RewardPanel(host);
        Assert.NotNull(panel);
        int parts = store.GetInt(ProfileKeys.ShipPartTier1);
        // Entry 0 of the wooden table is the parts; the entries after it are ships, and a ship
        // level above 0 means that ship was received.
        bool gotShip = ChestRewardTable.Wooden.Skip(1).Any(r => store.GetInt(ProfileKeys.ShipLevel(ShipIds.ShipIdOfItem(r.Item))) > 0);
        // Either kind of reward passes, so the test does not depend on which entry the seed draws.
        Assert.True(parts is >= 25 and < 100 || gotShip);

        // Closing the panel is what lets the screen refresh to an empty pedestal and accept
        // another opening.
        panel!.GetComponent<RewardPanel>()!.ClosePanelAndChangeChest();
        host.StepSeconds(1.2f);
        Assert.False(screen._ChestOnOpening);
        Assert.Equal(ItemNames.WoodenChest, TextOf(host, TreasureScreenBuilder.ChestNameText));
        Assert.Equal("0", TextOf(host, TreasureScreenBuilder.ChestOwnedText));
        Assert.Null(screen._CurrentChest);
        host.StepSeconds(0.5f);
        // Compared to two decimals, since the canvas has faded back in over several frames.
        Assert.Equal(1f, host.Find(ObjectNames.Canvas)!.GetComponent<CanvasGroup>()!.Alpha, 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_first_wooden_chest_ever_opened_gives_a_ship_and_later_ones_use_the_usual_odds(int seed)
    {
        // The first-chest flag is left unset, which selects the first-chest weights; several seeds
        // show that the ship does not come from one lucky draw.
        using var host = Start(store => store.SetInt(ProfileKeys.WoodenChestOwned, 1), seed);
        var store = host.Engine.Store;
        host.Engine.Single<RewardManager>()!.RandomReward(1);
        // No parts at all means entry 0 was not drawn; the flag checked below is then 1, so later
        // draws use the usual odds.
        Assert.Equal(0, store.GetInt(ProfileKeys.ShipPartTier1));
        Assert.Contains(ChestRewardTable.Wooden.Skip(1), r => store.GetInt(ProfileKeys.ShipLevel(ShipIds.ShipIdOfItem(r.Item))) == 1);
        Assert.Equal(1, store.GetInt(ProfileKeys.FirstImpressionTreasure(1)));
    }

    [Fact]
    public void A_ship_drawn_that_is_already_owned_gains_a_level_and_is_not_new()
    {
        using var host = Start(store =>
        {
            // With the flag set the usual weights apply, and each ship in the table starts at
            // level 3, so none can be new.
            store.SetInt(ProfileKeys.FirstImpressionTreasure(5), 1);
            foreach (var reward in ChestRewardTable.Black.Skip(1)) store.SetInt(ProfileKeys.ShipLevel(ShipIds.ShipIdOfItem(reward.Item)), 3);
        }, seed: 4);
        var store = host.Engine.Store;
        for (int i = 0; i < 30; i++) host.Engine.Single<RewardManager>()!.RandomReward(5);
        // Each ship drawn adds one level, so the sum of the levels above 3 is the number of ship
        // draws among the 30.
        int levels = ChestRewardTable.Black.Skip(1).Sum(r => store.GetInt(ProfileKeys.ShipLevel(ShipIds.ShipIdOfItem(r.Item))) - 3);
        Assert.InRange(levels, 1, 29); // some draws were ships, each a level more; the rest were parts
        Assert.True(store.GetInt(ProfileKeys.ShipPartTier3) >= 1000);
    }
}
