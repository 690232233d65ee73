/*
 * Tests the shipyard: which ships are listed and in what order, choosing the ship in use,
 * levelling up, ability slots and buying. Each test fills a profile, builds the menu with the
 * shipyard panel, then presses buttons or calls the Shipyard component and compares the profile
 * with the texts on screen. A ship level above 0 in the profile means that the ship is owned, and
 * ShipInUse picks the ship that comes first.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Progression.Menu;

public class ShipyardTests
{
    /// <summary>
    /// The test's own values are written after the defaults, so they can replace the level or the
    /// ship in use. Ship 101 stays owned at level 1 unless a test changes it. The fixture creates
    /// the main camera before it builds the panels, so the lookup for the orbit finds it.
    /// </summary>
    static MenuFixture Start(Action<IProfileStore>? profile = null) =>
        new(store =>
        {
            store.SetString(ProfileKeys.PlayerName, "Tess");
            store.SetInt(ProfileKeys.PlayerLevel, 1);
            store.SetInt(ProfileKeys.ShipLevel(101), 1);
            store.SetInt(ProfileKeys.ShipInUse, 101);
            profile?.Invoke(store);
        }, (scene, canvas) => ShipyardPanelBuilder.Build(scene, MenuFixture.Panel(canvas, ObjectNames.ShipyardPanel),
            scene.FindIncludingInactive(ObjectNames.MainCamera)!.GetComponent<DragMouseOrbit>()));

    static Shipyard Yard(MenuFixture menu) => menu.Find<Shipyard>(ObjectNames.ParentShip);

    /// <summary>
    /// Berths count from 1 and index 0 holds no ship, so it is skipped before the ships are read.
    /// </summary>
    static int[] ShipsOnShow(Shipyard yard) =>
        yard._ShipModelOwned.Skip(1).Select(s => s!.GetComponent<ShipData>()!._ShipNumber).ToArray();

    static bool Interactable(MenuFixture menu, string button) => menu.Find<Button>(button).Interactable;

    static bool Shown(MenuFixture menu, string button) => menu.Host.Scene!.FindIncludingInactive(button)!.ActiveSelf;

    [Fact]
    public void A_fresh_profile_shows_ship_101_in_use_with_no_way_to_page()
    {
        using var menu = Start();
        var yard = Yard(menu);
        Assert.Equal([101], ShipsOnShow(yard));
        Assert.Equal("USING", yard._SelectText!.Value);
        Assert.False(Interactable(menu, ShipyardPanelBuilder.SelectButton));
        // Nothing to page through: the arrows are not shown at all.
        Assert.False(Shown(menu, ShipyardPanelBuilder.PreviousButton));
        Assert.False(Shown(menu, ShipyardPanelBuilder.NextButton));
        // The camera must orbit the ship on show, not just have some target.
        Assert.Same(yard._CurrentShip!.Transform, menu.Find<DragMouseOrbit>(ObjectNames.MainCamera).target);
    }

    [Fact]
    public void The_ship_in_use_comes_first_then_the_other_owned_ships_by_tier_and_number_each_at_its_berth()
    {
        using var menu = Start(store =>
        {
            // The ids are given out of order on purpose. Ship 203 leads because it is in use, and
            // the rest follow by number, with 101 owned by default.
            foreach (int id in new[] { 301, 105, 203, 102 }) store.SetInt(ProfileKeys.ShipLevel(id), 2);
            store.SetInt(ProfileKeys.ShipInUse, 203);
        });
        var yard = Yard(menu);
        Assert.Equal([203, 101, 102, 105, 301], ShipsOnShow(yard));
        // Place i in the list must hang under the model holder of berth i, so that list and scene
        // agree.
        for (int i = 1; i <= 5; i++)
            Assert.Same(menu.Host.Find(ObjectNames.ShipPosition(i))!.Transform.FindDescendant(ObjectNames.ShipModel), yard._ShipModelOwned[i]!.Transform.Parent);

        Assert.Equal(1, yard._CurrentShipArrayIndex);
        Assert.True(Shown(menu, ShipyardPanelBuilder.PreviousButton));
        Assert.False(Interactable(menu, ShipyardPanelBuilder.PreviousButton));
        yard.ChangeToPreviousShip(); // ignored at the start of the list
        Assert.Equal(1, yard._CurrentShipArrayIndex);
        // Four clicks lead from place 1 to place 5; the other two check that paging stops there
        // and does not wrap round.
        for (int i = 0; i < 6; i++) menu.Host.Click(ShipyardPanelBuilder.NextButton);
        Assert.Equal(5, yard._CurrentShipArrayIndex);
        Assert.False(Interactable(menu, ShipyardPanelBuilder.NextButton));
    }

    [Fact]
    public void Using_another_ship_makes_it_the_ship_in_use()
    {
        using var menu = Start(store => store.SetInt(ProfileKeys.ShipLevel(104), 1));
        menu.Host.Click(ShipyardPanelBuilder.NextButton);
        // Paging only shows ship 104. It becomes the ship in use when the select button is
        // pressed.
        Assert.Equal("USE", Yard(menu)._SelectText!.Value);
        menu.Host.Click(ShipyardPanelBuilder.SelectButton);
        Assert.Equal(104, menu.Store.GetInt(ProfileKeys.ShipInUse));
        Assert.Equal("USING", Yard(menu)._SelectText!.Value);
    }

    [Fact]
    public void A_level_up_spends_the_parts_and_gold_of_the_level_and_the_panel_counts_the_parts_down()
    {
        using var menu = Start(store =>
        {
            // Two parts and 100 gold are exactly the cost of going from level 1 to 2, so both must
            // end at 0.
            store.SetInt(ProfileKeys.ShipPartTier1, 2);
            store.SetInt(ProfileKeys.PlayerGold, 100);
            store.SetInt(ProfileKeys.CurrentQuestType(1), QuestTypes.ShipLevelledUp);
        });
        // Quest events are dropped outside a battle mode, so without this flag the level-up quest
        // would stay at 0.
        menu.Host.Engine.Battle()._CampaignMode = true;
        menu.Host.Click(ShipyardPanelBuilder.LevelUpButton);

        Assert.Equal(2, menu.Store.GetInt(ProfileKeys.ShipLevel(101)));
        Assert.Equal(0, menu.Store.GetInt(ProfileKeys.ShipPartTier1));
        Assert.Equal(0, menu.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal(1, menu.Store.GetInt(ProfileKeys.CurrentQuestProgress(1)));
        Assert.Equal("2", Yard(menu)._CurrentShipLevelText!.Value);

        var panel = menu.Find<ShipLevelUpPanel>(ShipLevelUpPanelBuilder.Name + "(Clone)");
        // The panel keeps the amounts before and after the payment and counts from 2 down to 0
        // over time, so its text is read only after three seconds.
        Assert.Equal((2, 0), (panel._OldPartsAmount, panel._NewPartsAmount));
        menu.Host.StepSeconds(3f);
        Assert.Equal("0", panel._PartsText!.Value);
        Assert.Equal("2", panel._NewLevelText!.Value);
    }

    /// <summary>
    /// The rows also fix the order of the reasons. A ship at level 50 is refused with plenty of
    /// parts and gold, and when both run short, as in the last row, the missing parts are named
    /// first.
    /// </summary>
    [Theory]
    [InlineData(50, 100000, 1000000, "THIS SHIP REACHED THE MAXIMUM LEVEL")]
    [InlineData(5, 100000, 0, "NOT ENOUGH GOLD")]
    [InlineData(5, 9, 1000000, "NOT ENOUGH SHIP PARTS")]
    [InlineData(5, 9, 0, "NOT ENOUGH SHIP PARTS")]
    public void A_refused_level_up_says_why_and_changes_nothing(int level, int parts, int gold, string message)
    {
        using var menu = Start(store =>
        {
            store.SetInt(ProfileKeys.ShipLevel(101), level);
            store.SetInt(ProfileKeys.ShipPartTier1, parts);
            store.SetInt(ProfileKeys.PlayerGold, gold);
        });
        Yard(menu).ShipLevelUp();
        Assert.Equal(message, Yard(menu)._NotEnoughText!.Value);
        Assert.Equal(level, menu.Store.GetInt(ProfileKeys.ShipLevel(101)));
        Assert.Equal(parts, menu.Store.GetInt(ProfileKeys.ShipPartTier1));
        Assert.Equal(gold, menu.Store.GetInt(ProfileKeys.PlayerGold));
        // No level-up panel may appear, not even a hidden one, which is why the search includes
        // inactive objects.
        Assert.Null(menu.Host.Scene!.FindIncludingInactive(ShipLevelUpPanelBuilder.Name + "(Clone)"));
    }

    [Fact]
    public void Level_49_levels_up_to_50_and_then_reads_MAX()
    {
        using var menu = Start(store =>
        {
            store.SetInt(ProfileKeys.ShipLevel(101), 49);
            store.SetInt(ProfileKeys.ShipPartTier1, 1000);
            store.SetInt(ProfileKeys.PlayerGold, 1_000_000);
        });
        var yard = Yard(menu);
        yard.ShipLevelUp();
        Assert.Equal(50, menu.Store.GetInt(ProfileKeys.ShipLevel(101)));
        // At the top level there is no next price, so the price text reads MAX and another attempt
        // is refused.
        Assert.Equal("MAX", yard._ShipLevelUpPriceText!.Value);
        yard.ShipLevelUp();
        Assert.Equal("THIS SHIP REACHED THE MAXIMUM LEVEL", yard._NotEnoughText!.Value);
    }

    /// <summary>Every third level up to 30 shows the ability its slot activates (or none for an empty slot); other levels leave the panel hidden.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(11)]
    [InlineData(14)]
    [InlineData(17)]
    [InlineData(20)]
    [InlineData(23)]
    [InlineData(26)]
    [InlineData(29)]
    [InlineData(32)]
    [InlineData(3)]
    public void A_level_up_to_a_multiple_of_three_shows_the_ability_of_its_slot(int fromLevel)
    {
        const int shipId = 101;
        using var menu = Start(store =>
        {
            // Parts and gold are plentiful so that only the level decides what the panel shows.
            store.SetInt(ProfileKeys.ShipLevel(shipId), fromLevel);
            store.SetInt(ProfileKeys.ShipPartTier1, 100_000);
            store.SetInt(ProfileKeys.PlayerGold, 10_000_000);
        });
        var yard = Yard(menu);
        yard.ShipLevelUp();
        var panel = menu.Find<ShipLevelUpPanel>(ShipLevelUpPanelBuilder.Name + "(Clone)");
        int level = fromLevel + 1;
        var ship = yard._CurrentShip!.GetComponent<ShipData>()!;
        float alpha = panel._AbilityUnlockPanel!.GetComponent<CanvasGroup>()!.Alpha;
        // From level 2 the new level is 3 and slot 1 counts; from 29 it is 30 and slot 10. From 32
        // the new level is 33, which would be slot 11, so the limit of 10 is checked before the
        // array is read. From 3 the new level 4 is no multiple of three.
        bool shows = level % 3 == 0 && level / 3 <= 10 && Abilities.IsAbility(ship._AbilitySlot[level / 3]);
        Assert.Equal(shows ? 1f : 0f, alpha);
        if (shows) Assert.Equal(Abilities.Descriptions[ship._AbilitySlot[level / 3]], panel._AbilityUnlockText!.Value);

        // The shipyard's slot list agrees: slot k reads ACTIVATE from level 3k.
        for (int k = 1; k <= ShipData.AbilitySlots; k++)
        {
            var status = yard._SpecialAbilityPanel[k]!.Transform.FindDescendant(ObjectNames.SpecialAbilityStatusText)!.GameObject.GetComponent<Text>()!.Value;
            // At level 6, for example, slots 1 and 2 read ACTIVATE if they hold an ability, and
            // slot 3 reads LV 9. An empty slot keeps its level text whatever the ship's level.
            Assert.Equal(Abilities.IsAbility(ship._AbilitySlot[k]) && level >= 3 * k ? "ACTIVATE" : "LV " + 3 * k, status);
        }
    }

    [Fact]
    public void An_empty_ability_slot_reads_None_faded_with_a_grey_sign_even_after_a_ship_that_fills_it()
    {
        using var menu = Start(store =>
        {
            // Ship 104 must be shown first: its filled slot 7 sets the text, alpha and colour that
            // the empty slot of 101 then has to replace.
            store.SetInt(ProfileKeys.ShipLevel(104), 1); // slot 7 holds an ability on 104, none on 101
            store.SetInt(ProfileKeys.ShipInUse, 104);
        });
        var yard = Yard(menu);
        Image Sign(int k) => yard._SpecialAbilityPanel[k]!.Transform.FindDescendant(ObjectNames.SpecialAbilitySign)!.GameObject.GetComponent<Image>()!;
        float Alpha(int k) => yard._SpecialAbilityPanel[k]!.GetComponent<CanvasGroup>()!.Alpha;
        string Line(int k) => yard._SpecialAbilityPanel[k]!.GetComponent<Text>()!.Value;

        Assert.Equal(104, yard._CurrentShip!.GetComponent<ShipData>()!._ShipNumber);
        Assert.NotEqual("None", Line(7));
        Assert.Equal(1f, Alpha(7));
        Assert.NotEqual(yard._EmptyAbilitySignColor, Sign(7).Color);

        // Ship 104 leads as the ship in use, so the next one is 101. The panels are reused between
        // ships, and anything not reset would carry over.
        yard.ChangeToNextShip();
        Assert.Equal(101, yard._CurrentShip!.GetComponent<ShipData>()!._ShipNumber);
        Assert.Equal("None", Line(7));
        Assert.Equal(yard._EmptyAbilityAlpha, Alpha(7));
        Assert.Equal(yard._EmptyAbilitySignColor, Sign(7).Color);
        // The fade applies to one slot at a time, not to the whole list.
        Assert.Equal(1f, Alpha(1)); // slot 1 is filled on both
    }

    /// <summary>
    /// The first column is the way to pay: 1 by player level, 2 by gold, 3 by diamonds. Each
    /// refused row falls short in its own way, for instance player level 1 in the last one.
    /// </summary>
    [Theory]
    [InlineData(3, 100000, 1000, true, "")]
    [InlineData(3, 100000, 9, false, "Not enough diamond")]
    [InlineData(2, 1000000, 0, true, "")]
    [InlineData(2, 99, 0, false, "Not enough gold")]
    [InlineData(1, 0, 0, false, "Need Player level")]
    public void Buying_the_unowned_ship_in_use_by_gold_diamonds_or_level(int unlockType, int gold, int diamonds, bool bought, string message)
    {
        const int shipId = 205;
        using var menu = Start(store =>
        {
            // Ship 205 has no level stored and so is not owned, but as the ship in use it is still
            // shown first, which lets the test buy it without paging.
            store.SetInt(ProfileKeys.ShipInUse, shipId);
            store.SetInt(ProfileKeys.PlayerGold, gold);
            store.SetInt(ProfileKeys.PlayerDiamond, diamonds);
        });
        var yard = Yard(menu);
        var ship = yard._CurrentShip!.GetComponent<ShipData>()!;
        Assert.Equal(shipId, ship._ShipNumber);
        Assert.Equal("LOCK", yard._SelectText!.Value);

        yard.UnlockCurrentShip(unlockType);
        // Buying sets the ship to level 1; a refusal leaves it at 0.
        Assert.Equal(bought ? 1 : 0, menu.Store.GetInt(ProfileKeys.ShipLevel(shipId)));
        // Only the currency of the chosen way is charged, and the other balance must stay as it
        // was.
        int goldSpent = bought && unlockType == 2 ? ship._ShipGoldPrice : 0, diamondsSpent = bought && unlockType == 3 ? ship._ShipDiamondPrice : 0;
        Assert.Equal(gold - goldSpent, menu.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal(diamonds - diamondsSpent, menu.Store.GetInt(ProfileKeys.PlayerDiamond));
        if (bought)
        {
            // The ship was already the one in use, so it goes from LOCK straight to USING with no
            // press of the select button.
            Assert.Equal("USING", yard._SelectText!.Value);
            Assert.Single(menu.RewardPanels());
        }
        else Assert.StartsWith(message, yard._NotEnoughText!.Value);
    }
}
