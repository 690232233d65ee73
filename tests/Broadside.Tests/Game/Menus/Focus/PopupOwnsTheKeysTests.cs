/*
 * Walks four routes through the main menu, in the store, the shipyard, the settings and the
 * campaign chart, until a pop-up covers the panel beneath. Each test builds its own host with a
 * prepared profile, moves the focus with TabTo, acts with Press, then reads the focus system's
 * active modal and focused control. Escape must take away one layer at a time, so the checks after
 * it cover the pop-up, the panel behind and, where it matters, the exit question and the gold. The
 * steps in a test build on each other and cannot be reordered.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Menus.Focus;

/// <summary>Pop-ups over the real menu, played by the keys alone: each one owns the back key and the focus while it shows.</summary>
public class PopupOwnsTheKeysTests
{
    /// <summary>
    /// The focus system belongs to the engine, so the two readers below always see the current
    /// state. They give null when nothing is focused or no pop-up is open.
    /// </summary>
    static UIFocusSystem FocusOf(HeadlessHost host) => UIFocusSystem.Of(host.Engine)!;
    static string? Focused(HeadlessHost host) => FocusOf(host).Focused?.GameObject.Name;
    static string? Popup(HeadlessHost host) => FocusOf(host).ActiveModal?.GameObject.Name;

    /// <summary>
    /// The key acts first, then frames run for the settle time so that panels can open or close
    /// before the next check. Steps that open a larger panel pass a longer time.
    /// </summary>
    static void Press(HeadlessHost host, Key key, float settle = 0.8f)
    {
        host.PressKey(key);
        host.StepSeconds(settle);
    }

    /// <summary>Tab as often as it takes to reach <paramref name="name"/>; false if a whole round never does.</summary>
    static bool TabTo(HeadlessHost host, string name)
    {
        // The name is checked before each press, so a control that already has the focus costs no
        // Tab. The limit of 40 presses ends the search for a name that is never reached.
        for (int i = 0; i < 40 && Focused(host) != name; i++) host.PressKey(Key.Tab);
        return Focused(host) == name;
    }

    /// <summary>Every button Tab reaches in one round from where the focus is.</summary>
    static HashSet<string?> TabRound(HeadlessHost host)
    {
        // A set keeps each name once, so twelve presses over two buttons still give two entries. A
        // focus that slipped out to the panel behind would add a further name and fail the
        // comparison.
        var seen = new HashSet<string?>();
        for (int i = 0; i < 12; i++)
        {
            host.PressKey(Key.Tab);
            seen.Add(Focused(host));
        }
        return seen;
    }

    [Fact]
    public void In_the_store_a_purchase_asks_first_and_escape_closes_only_the_question_then_only_the_received_panel()
    {
        using var host = MenuHost.InMainmenu(store => store.SetInt(ProfileKeys.PlayerGold, 5000));
        var store = host.Engine.Store;
        Assert.True(TabTo(host, MainPanelBuilder.StoreButton));
        Press(host, Key.Enter);
        Assert.Equal(ObjectNames.StorePanel, host.Menu()._CurrentPanelName);
        string firstOffer = StorePanelBuilder.BuyButton(StoreCatalogue.Market.Treasure, 0);
        Assert.Equal(firstOffer, Focused(host)); // the store opens on its first offer

        Press(host, Key.Enter);
        Assert.Equal(MenuDialogsBuilder.SpendPanel, Popup(host));
        Assert.Equal(MenuDialogsBuilder.SpendConfirmButton, Focused(host));
        Assert.StartsWith("SPEND ", host.Scene!.FindComponent<SpendQuestion>(includeInactive: true)!.Title);
        // The names are sorted before comparing, so the expected list must stand in sorted order
        // too, whichever button Tab reaches first.
        Assert.Equal([MenuDialogsBuilder.SpendCancelButton, MenuDialogsBuilder.SpendConfirmButton], TabRound(host).Order());

        Press(host, Key.Escape);
        Assert.Null(Popup(host));
        Assert.Equal(5000, store.GetInt(ProfileKeys.PlayerGold)); // nothing spent
        Assert.Equal(ObjectNames.StorePanel, host.Menu()._CurrentPanelName);
        Assert.False(host.Menu()._AskForExit);
        Assert.Equal(firstOffer, Focused(host)); // back where it was

        // The first Enter asks again from the offer that got the focus back, and the second one
        // confirms, because the question opens with its confirm button focused.
        Press(host, Key.Enter);
        Press(host, Key.Enter, settle: 2f);
        // Any drop in gold counts as the purchase, so the test does not depend on the price of the
        // offer.
        Assert.True(store.GetInt(ProfileKeys.PlayerGold) < 5000);
        Assert.StartsWith(RewardPanelBuilder.ItemPanelName, Popup(host));
        Assert.Equal(PartNames.CollectButton, Focused(host));

        Press(host, Key.Escape, settle: 2f);
        Assert.Null(Popup(host));
        Assert.Equal(ObjectNames.StorePanel, host.Menu()._CurrentPanelName);
        Assert.False(host.Menu()._AskForExit);
    }

    [Fact]
    public void The_level_up_panel_keeps_tab_and_enter_on_its_own_button_and_the_shipyard_stays_behind_it()
    {
        using var host = MenuHost.InMainmenu(store =>
        {
            // Ship 101 is owned at level 1 and in use, with parts and gold in hand, so one Enter
            // on the level-up button can raise it to level 2.
            store.SetInt(ProfileKeys.ShipLevel(101), 1);
            store.SetInt(ProfileKeys.ShipInUse, 101);
            store.SetInt(ProfileKeys.ShipPartTier1, 500);
            store.SetInt(ProfileKeys.PlayerGold, 5000);
            store.SetInt(ProfileKeys.SpendWithoutAsking, 1); // the setting row: buy at once
        });
        Assert.True(TabTo(host, MainPanelBuilder.ShipyardButton));
        Press(host, Key.Enter);
        Assert.True(TabTo(host, ShipyardPanelBuilder.LevelUpButton));
        Press(host, Key.Enter, settle: 1.5f);
        Assert.Equal(2, host.Engine.Store.GetInt(ProfileKeys.ShipLevel(101)));

        Assert.StartsWith(ShipLevelUpPanelBuilder.Name, Popup(host));
        // Twelve presses that yield a single name show that Tab stays on the continue button and
        // never reaches the shipyard behind.
        Assert.Equal([ShipLevelUpPanelBuilder.ContinueButton], TabRound(host));
        Press(host, Key.Enter, settle: 1.5f);
        Assert.Null(Popup(host));
        Assert.Equal(ObjectNames.ShipyardPanel, host.Menu()._CurrentPanelName);
    }

    [Fact]
    public void Escape_on_the_restore_card_closes_the_card_and_leaves_the_settings_open()
    {
        // Declared before the host, so it is disposed after it: the folder outlasts the menu that
        // reads from it.
        using var folder = new TempFolder();
        var played = Broadside.Tests.Game.Profile.Snapshot.SnapshotProfiles.Played(new MemoryProfileStore(), 0);
        SaveFile.Export(played, folder.File("broadside-save-2026-12-24-0930.json"), 0, out _);
        using var host = MenuHost.InMainmenu();
        var exchange = host.Scene!.FindIncludingInactive(MenuNames.SettingPanel)!.GetComponent<SaveFileExchange>()!;
        // Set before the save file tab is opened, so that slot 0 lists the file exported above.
        exchange._SaveFolder = folder.Path;
        Assert.True(TabTo(host, MenuNames.SettingButton));
        Press(host, Key.Enter);
        Assert.True(TabTo(host, SettingPanelBuilder.SaveFileTab));
        Press(host, Key.Enter);
        Assert.True(TabTo(host, SaveFilePageBuilder.SaveSlotButton(0)));
        Press(host, Key.Enter);
        Assert.Equal(SaveFilePageBuilder.ConfirmPanel, Popup(host));
        Assert.Equal(SaveFilePageBuilder.ConfirmButton, Focused(host));

        Press(host, Key.Escape);
        Assert.Null(Popup(host));
        // Closing the card must also drop the import it was asking about, not just hide the
        // question.
        Assert.Null(exchange.PendingImport);
        Assert.Equal(MenuNames.SettingPanel, host.Menu()._CurrentPanelName);
        Assert.Equal(SaveFilePageBuilder.SaveSlotButton(0), Focused(host));
    }

    [Fact]
    public void A_question_over_the_stage_card_closes_alone_and_hands_the_focus_back_to_the_card()
    {
        using var host = MenuHost.InMainmenu(store => store.SetInt(ProfileKeys.PlayerGold, 5000));
        host.Menu().ChangePanel(MenuNames.CampaignPanel);
        host.StepSeconds(1.5f);
        Assert.True(host.Click(MenuNames.StageButtonPrefix + 1));
        host.StepSeconds(1f);
        Assert.Equal(MenuNames.StageInfoPanel, Popup(host));
        string ghost = MenuNames.PowerupListButton(MenuNames.StagePowerupList, 1);
        Assert.True(TabTo(host, ghost));

        Press(host, Key.Enter);
        Assert.Equal(MenuDialogsBuilder.SpendPanel, Popup(host));
        Press(host, Key.Escape);
        // Two pop-ups were stacked here. Escape removes the upper one, and the card beneath
        // becomes the active modal again with its focus restored.
        Assert.Equal(MenuNames.StageInfoPanel, Popup(host));
        Assert.Equal(ghost, Focused(host));
        Assert.Equal(5000, host.Engine.Store.GetInt(ProfileKeys.PlayerGold));

        Press(host, Key.Escape);
        Assert.Null(Popup(host));
        Assert.Equal(MenuNames.CampaignPanel, host.Menu()._CurrentPanelName); // the card closed, not the chart
    }
}
