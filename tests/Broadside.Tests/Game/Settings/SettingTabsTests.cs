/*
 * Drives the settings card by clicks in a headless main menu and reads the result from the objects
 * on screen and from the profile store. The tests start from InSettings, which opens the card, and
 * judge a page by whether one of its named objects can be found. The first test walks along the
 * tabs. The second seeds gold, exports a save to a temporary folder, changes the gold and restores
 * the save, so its steps depend on one another and must keep their order.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Settings;

/// <summary>The settings card's three pages and the save file played through them by clicks, in the real main menu.</summary>
public class SettingTabsTests
{
    /// <summary>
    /// The callback seeds the profile the menu is started with. The caller owns the returned host
    /// and must dispose it. The click is asserted here so that a missing button fails at once, and
    /// the half second gives the card time to open.
    /// </summary>
    static HeadlessHost InSettings(Action<IProfileStore>? profile = null)
    {
        var host = MenuHost.InMainmenu(profile);
        Assert.True(host.Click(MenuNames.SettingButton));
        host.StepSeconds(0.5f);
        return host;
    }

    /// <summary>
    /// A page counts as shown when Find returns one of its objects, so the negative checks depend
    /// on Find leaving out pages that are closed.
    /// </summary>
    static bool Shown(HeadlessHost host, string name) => host.Find(name) != null;

    [Fact]
    public void The_card_opens_on_general_and_each_tab_shows_its_own_page_only()
    {
        using var host = InSettings();
        Assert.True(Shown(host, SettingPanelBuilder.SoundSwitch));
        Assert.False(Shown(host, SettingPanelBuilder.CameraFollowButton(true)));
        // The tab of the open page cannot be pressed, which confirms that General is the current
        // one.
        Assert.False(host.Find(SettingPanelBuilder.GeneralTab)!.GetComponent<Button>()!.Interactable);

        Assert.True(host.Click(SettingPanelBuilder.ControlsTab));
        Assert.True(Shown(host, SettingPanelBuilder.KeysByShipButton));
        Assert.True(Shown(host, ControlsPageBuilder.KeyButton(ControlAction.FireLeft)));
        Assert.False(Shown(host, SettingPanelBuilder.SoundSwitch));

        Assert.True(host.Click(SettingPanelBuilder.DisplayTab));
        Assert.True(Shown(host, DisplayPageBuilder.PaletteButton(safe: true)));
        Assert.True(Shown(host, SettingPanelBuilder.CameraFollowButton(true)));
        Assert.False(Shown(host, ControlsPageBuilder.KeyButton(ControlAction.FireLeft)));

        Assert.True(host.Click(SettingPanelBuilder.SaveFileTab));
        Assert.True(Shown(host, SaveFilePageBuilder.ExportButton));
        Assert.False(Shown(host, SaveFilePageBuilder.ConfirmPanel));
        Assert.False(Shown(host, SettingPanelBuilder.CameraFollowButton(true)));
    }

    [Fact]
    public void A_save_exported_by_click_is_listed_asked_about_and_restored_by_clicks()
    {
        using var folder = new TempFolder();
        using var host = InSettings(store =>
        {
            store.SetInt(ProfileKeys.PlayingStage, 1);
            store.SetInt(ProfileKeys.PlayerGold, 4321);
        });
        // The lookup includes inactive objects because the save page is not open yet. The folder
        // must be redirected before the export click, or the file would land outside the temporary
        // folder.
        var exchange = host.Scene!.FindComponent<SaveFileExchange>(includeInactive: true)!;
        exchange._SaveFolder = folder.Path;

        Assert.True(host.Click(SettingPanelBuilder.SaveFileTab));
        // With an empty folder there is no slot 0, so the slot clicked later can come only from
        // this test's export.
        Assert.False(Shown(host, SaveFilePageBuilder.SaveSlotButton(0)));
        Assert.True(host.Click(SaveFilePageBuilder.ExportButton));
        Assert.StartsWith("SAVED TO " + folder.Path, host.Find(SaveFilePageBuilder.StatusText)!.GetComponent<Text>()!.Value); // on the page, beside the button

        host.Engine.Store.SetInt(ProfileKeys.PlayerGold, 5); // spent since the save
        Assert.True(host.Click(SaveFilePageBuilder.SaveSlotButton(0)));
        Assert.Contains("4321 gold", host.Find(SaveFilePageBuilder.ConfirmText)!.GetComponent<Text>()!.Value);
        // Picking a slot just asks: the question quotes the saved 4321 while the store still holds
        // 5 until the confirm click.
        Assert.Equal(5, host.Engine.Store.GetInt(ProfileKeys.PlayerGold));

        Assert.True(host.Click(SaveFilePageBuilder.ConfirmButton));
        host.StepSeconds(1f);
        Assert.Equal(4321, host.Engine.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal("LOAD SUCCESS", host.Find(ObjectNames.ServerConnectionText)!.GetComponent<Text>()!.Value);
    }
}
