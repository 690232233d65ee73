/*
 * These theories start the main menu headlessly at a given resolution and UI scale, bring up the
 * pieces that can be visible together, and compare their screen rectangles. Each test gets its
 * host from Menu, drives it by clicks or by direct component calls, and steps it so that panels
 * and layout settle before anything is measured. Two helpers carry the shared checks: one that a
 * piece lies within the screen, the other that a moving piece stays clear of others over a run of
 * frames. Rectangles are in screen pixels with Y growing downwards, so a larger YMin is lower on
 * the screen.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Menus.Mainmenu;

/// <summary>What the menu shows at once stays apart on screen: guide tags, banners and cards at the sizes players use.</summary>
public class MenuOverlapTests
{
    /// <summary>
    /// Each row is width, height and UI size in percent. The five theories here share the rows, so
    /// adding one row adds five test runs.
    /// </summary>
    public static TheoryData<int, int, int> Sizes() => new()
    {
        { 1280, 720, 100 }, { 1920, 1080, 100 }, { 1280, 720, 130 }, { 1920, 1080, 130 }, { 1366, 768, 130 },
    };

    /// <summary>
    /// Starts the menu with the UI size already in the profile, then applies the resolution. The
    /// optional profile callback runs after the size is stored, so it can add to or override it.
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    static HeadlessHost Menu(int width, int height, int percent, Action<IProfileStore>? profile = null)
    {
        var host = MenuHost.InMainmenu(store => { store.SetInt(ProfileKeys.UISize, percent); profile?.Invoke(store); });
        host.Engine.Screen.Width = width;
        host.Engine.Screen.Height = height;
        // The resolution changes after the menu was started, so these steps come before any
        // rectangle is read; without them a caller could measure the layout of the previous size.
        host.Step(2);
        return host;
    }

    static void OnScreen(HeadlessHost host, string name)
    {
        // Half a pixel of slack on each side absorbs rounding: on a 1280 wide screen a right edge
        // at 1280.4 passes and one at 1280.6 fails.
        var rect = host.ScreenRectOf(name);
        var screen = host.Engine.Screen;
        Assert.True(rect.XMin >= -0.5f && rect.YMin >= -0.5f && rect.XMax <= screen.Width + 0.5f && rect.YMax <= screen.Height + 0.5f, $"{name} is off screen: {rect}");
    }

    /// <summary>Runs the guide's pulse through once and checks <paramref name="moving"/> against <paramref name="others"/> at every frame.</summary>
    static void ApartThroughThePulse(HeadlessHost host, string moving, params string[] others)
    {
        // The check covers 70 frames, so a slower pulse would need a higher count to be seen in
        // full. Rectangles are read after each step, for the others as well, so both sides of a
        // comparison belong to the same frame.
        for (int frame = 0; frame < 70; frame++)
        {
            host.Step();
            var rect = host.ScreenRectOf(moving);
            foreach (var other in others)
                Assert.True(ScreenRects.Apart(rect, host.ScreenRectOf(other)), $"{moving} lies over {other}: {rect} / {host.ScreenRectOf(other)}");
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_stage_card_shows_whole_and_the_guides_tag_on_start_leaves_the_power_up_prices_clear(int width, int height, int percent)
    {
        using var host = Menu(width, height, percent);
        Assert.True(host.Click(MenuNames.CampaignButton));
        // The stage button belongs to the panel this click opens, so time has to pass before it
        // can be clicked; the same holds for the stage card below.
        host.StepSeconds(1f);
        Assert.True(host.Click(ObjectNames.StageButton(1)));
        host.StepSeconds(1f);

        OnScreen(host, MenuNames.CampaignStartButton);
        var card = host.ScreenRectOf(MenuNames.StageInfoPanel);
        // The card's top edge must not be above the bar's bottom edge: with a bar ending at 80, a
        // card starting at 79.5 still passes.
        Assert.True(card.YMin >= host.ScreenRectOf(ObjectNames.TopPanel).YMax - 0.5f, $"the card runs under the top bar: {card}");

        // The guide is pointed at the start button directly, so the test does not depend on
        // tutorial progress to make the tag appear.
        host.Find(ObjectNames.Canvas)!.GetComponent<UINavigator>()!.ShowFocusPanel(host.Find(MenuNames.CampaignStartButton));
        // Builds the names of the price boxes for slots 1 to 3, each being the slot's button name
        // followed by " Price Box".
        var prices = Enumerable.Range(1, 3).Select(slot => MenuNames.PowerupListButton(MenuNames.StagePowerupList, slot) + " Price Box").ToArray();
        ApartThroughThePulse(host, "Focus Tag", prices);
        OnScreen(host, "Focus Tag");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_quest_alert_stays_clear_of_the_popups_that_come_with_menu_events(int width, int height, int percent)
    {
        using var host = Menu(width, height, percent);
        // A ship levelled up in the shipyard raises its card with the alert (a purchase's reward draws on its own canvas, over both).
        Assert.True(host.Click(MainPanelBuilder.ShipyardButton));
        host.StepSeconds(1f);
        var shipyard = host.Scene!.FindIncludingInactive(ObjectNames.ParentShip)!.GetComponent<Shipyard>()!;
        host.Engine.Instantiate(shipyard._ShipLevelUpPanel!, shipyard._ShipLevelUpPanelParent); // as a level-up shows it
        // The quest update is sent straight to the panel, in the same frame as the card is
        // created, so both are up when the half second has passed.
        host.Find(ObjectNames.QuestAlertPanel)!.GetComponent<QuestPanel>()!.QuestUpdate(QuestTypes.ShipLevelledUp);
        host.StepSeconds(0.5f);

        var alert = host.ScreenRectOf(ObjectNames.QuestAlertPanel);
        // The alert may cover the top bar but not reach below it, which keeps the area under the
        // bar free for popups.
        Assert.True(alert.YMax <= host.ScreenRectOf(ObjectNames.TopPanel).YMax + 0.5f, $"the alert hangs below the top bar: {alert}");
        var card = host.ScreenRectOf("Ship Level Up Card");
        Assert.True(ScreenRects.Apart(alert, card), $"the alert lies over the level-up card: {alert} / {card}");
        OnScreen(host, "Ship Level Up Card");
        OnScreen(host, ObjectNames.QuestAlertPanel);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_longest_captains_name_ends_short_of_the_gold_and_diamond_counters(int width, int height, int percent)
    {
        using var host = Menu(width, height, percent, store => store.SetString(ProfileKeys.PlayerName, new string('W', 16)));
        host.StepSeconds(0.5f);
        var name = host.Find(TopPanelBuilder.NameText)!.GetComponent<Text>()!;
        // Compared in upper case so the label's own casing does not matter. It also proves that
        // the whole 16 letter name reached the label, without which the width check would say
        // little.
        Assert.Equal(new string('W', 16), name.Value.ToUpperInvariant());
        var box = host.ScreenRectOf(TopPanelBuilder.NameText);
        // Line widths are in the label's own units, so they are scaled by the ratio of its screen
        // width to its layout width. A label 200 units wide that covers 300 pixels has a ratio of
        // 1.5, and a line of 180 units is then 270 pixels long.
        float drawn = name.Lines.Max(line => line.Width) * box.Width / name.GetComponent<RectTransform>()!.Size.X;
        Assert.True(name.Lines.Count == 1, "the name keeps to one line");
        float gold = host.ScreenRectOf("Player Gold Pill").XMin;
        // Measures from the label's left edge to the end of the drawn text, not to the end of the
        // box, which may be wider than the name.
        Assert.True(box.XMin + drawn <= gold, $"the name runs to {box.XMin + drawn}, under the gold counter at {gold}");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_guides_ring_on_campaign_or_survival_stays_off_the_buttons_beside_it(int width, int height, int percent)
    {
        using var host = Menu(width, height, percent);
        var guide = host.Find(ObjectNames.Canvas)!.GetComponent<UINavigator>()!;
        // Each entry pairs the button the guide rings with the pieces the ring must not touch.
        // Both run on one host, so the second also covers moving the guide from one button to
        // another.
        foreach (var (guided, neighbours) in new[]
        {
            (MenuNames.CampaignButton, new[] { MenuNames.SurvivalButton, "Survival Lock Pill" }),
            (MenuNames.SurvivalButton, new[] { MenuNames.CampaignButton, MenuNames.MissionButton }),
        })
        {
            guide.ShowFocusPanel(host.Find(guided));
            for (int frame = 0; frame < 70; frame++)
            {
                host.Step();
                // The edges are looked up again after each step, so their rectangles belong to the
                // frame being checked.
                var edges = host.Find(MenuNames.FocusPanel)!.GetComponentsInChildren<RectTransform>().Where(r => r.GameObject.Name == "Focus Edge");
                foreach (var edge in edges)
                    foreach (var neighbour in neighbours)
                        Assert.True(ScreenRects.Apart(edge.ScreenRect, host.ScreenRectOf(neighbour)), $"the ring on {guided} lies over {neighbour}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Saving_to_a_file_says_so_on_the_page_and_nothing_covers_the_settings_title(int width, int height, int percent)
    {
        // Declared before the host so that it is disposed after it: using declarations are
        // released in reverse order, and the folder outlives the menu that writes into it.
        using var folder = new TempFolder();
        using var host = Menu(width, height, percent);
        var exchange = host.Scene!.FindIncludingInactive(MenuNames.SettingPanel)!.GetComponent<SaveFileExchange>()!;
        // Must be set before the export click, so that the save goes to the temporary folder. The
        // component is fetched with inactive objects included because the settings panel has not
        // been opened yet.
        exchange._SaveFolder = folder.Path;
        Assert.True(host.Click(MenuNames.SettingButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(SettingPanelBuilder.SaveFileTab));
        host.Step(2);
        Assert.True(host.Click(SaveFilePageBuilder.ExportButton));
        host.StepSeconds(0.5f);

        // Either outcome is accepted, since the test is about the message being shown and where it
        // sits, not about the write succeeding.
        Assert.Matches("^(SAVED TO|NOT SAVED)", host.Find(SaveFilePageBuilder.StatusText)!.GetComponent<Text>()!.Value);
        // An alpha of zero means the connection panel is not drawn over the page while the status
        // is showing.
        Assert.Equal(0f, host.Scene!.FindIncludingInactive(ObjectNames.ServerConnectionPanel)!.GetComponent<CanvasGroup>()!.Alpha);
        var status = host.ScreenRectOf(SaveFilePageBuilder.StatusText);
        foreach (var other in new[] { "Setting Card Heading", "Save Folder Text", SaveFilePageBuilder.SaveSlotButton(0), SaveFilePageBuilder.ExportButton })
            Assert.True(ScreenRects.Apart(status, host.ScreenRectOf(other)), $"the status line lies over {other}: {status} / {host.ScreenRectOf(other)}");
        OnScreen(host, SaveFilePageBuilder.StatusText);
    }
}
