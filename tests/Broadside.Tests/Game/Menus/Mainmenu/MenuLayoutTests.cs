/*
 * Lays out the main menu at fixed window and interface sizes and checks the resulting screen
 * rectangles for clipping and overlap. The two layout theories share the Sizes table and the Menu
 * helper, which stores the interface size before the game starts and sets the window afterwards.
 * The remaining tests check the scale factor by direct calls and the size setting through the
 * store and its button.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Menus.Mainmenu;

/// <summary>The main menu's first screen and the settings card at the window sizes players use, at the smallest, usual and largest interface size.</summary>
public class MenuLayoutTests
{
    /// <summary>
    /// The objects that must stay whole and apart, looked up by name; a control added to the first
    /// screen is checked only once it is listed here.
    /// </summary>
    static readonly string[] FirstScreen =
    [
        MainPanelBuilder.ShipyardButton, MenuNames.ScreenTreasureButton, MainPanelBuilder.StoreButton, MenuNames.MissionButton, MenuNames.SurvivalButton,
        MenuNames.CampaignButton, MenuNames.SettingButton, "Player Level Badge", "Player Level Bar Track", "Player Gold Pill", "Player Diamond Pill",
    ];

    /// <summary>
    /// Five windows times three interface sizes give 15 cases for each theory. The last window is
    /// the ultrawide one.
    /// </summary>
    public static TheoryData<int, int, int> Sizes()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var (w, h) in new[] { (1280, 720), (1366, 768), (1920, 1080), (2560, 1440), (2560, 1080) })
            foreach (int percent in new[] { 75, 100, 150 })
                data.Add(w, h, percent);
        return data;
    }

    static HeadlessHost Menu(int width, int height, int percent)
    {
        var host = MenuHost.InMainmenu(store => store.SetInt(ProfileKeys.UISize, percent));
        host.Engine.Screen.Width = width;
        host.Engine.Screen.Height = height;
        // The window changes after the menu has loaded, so frames must run before the rectangles
        // match the new size.
        host.Step(2);
        return host;
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_first_screen_keeps_every_button_whole_on_screen_and_apart(int width, int height, int percent)
    {
        using var host = Menu(width, height, percent);
        Assert.Equal(percent / 100f, host.Engine.Screen.UIScale);

        var rects = FirstScreen.Select(name => (name, rect: host.ScreenRectOf(name))).ToArray();
        foreach (var (name, rect) in rects)
            Assert.True(rect.XMin >= 0 && rect.YMin >= 0 && rect.XMax <= width + 0.5f && rect.YMax <= height + 0.5f, $"{name} is off screen: {rect}");
        // Starting j after i compares each pair once and no object with itself: 11 names make 55
        // pairs.
        for (int i = 0; i < rects.Length; i++)
            for (int j = i + 1; j < rects.Length; j++)
            {
                if (rects[i].name.StartsWith("Player Level", StringComparison.Ordinal) && rects[j].name.StartsWith("Player Level", StringComparison.Ordinal)) continue; // the badge and its bar touch by design
                Assert.True(ScreenRects.Apart(rects[i].rect, rects[j].rect), $"{rects[i].name} overlaps {rects[j].name}");
            }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_settings_card_shows_whole_below_the_top_bar(int width, int height, int percent)
    {
        using var host = Menu(width, height, percent);
        Assert.True(host.Click(MenuNames.SettingButton));
        host.StepSeconds(1f);

        var card = host.ScreenRectOf("Setting Card");
        var bar = host.ScreenRectOf(ObjectNames.TopPanel);
        Assert.True(card.XMin >= 0 && card.XMax <= width + 0.5f && card.YMax <= height + 0.5f, $"the card is off screen: {card}");
        // Screen y grows downward here, so the card's top edge must not be less than the bar's
        // bottom edge. The height rule below works out, for a 720 pixel window, at 323 pixels at
        // 75 percent, and 431 at both 100 and 150.
        Assert.True(card.YMin >= bar.YMax - 0.5f, $"the card runs under the top bar: {card} / {bar}");
        // A small interface draws the card small on purpose; it may only shrink further to stay whole.
        Assert.True(card.Height >= height * 0.6f * Math.Min(1f, percent / 100f) - 1f, $"the card is shrunk too far: {card}");
    }

    [Fact]
    public void An_ultrawide_window_keeps_the_full_layout_height_and_widens_the_canvas()
    {
        // The smaller of the two window-to-layout ratios wins: 2560/1920 is 1.33, but 1080/1080 is
        // 1.
        Assert.Equal(1f, Canvas.ComputeScaleFactor(2560, 1080, new(1920f, 1080f)));
        Assert.Equal(2f / 3f, Canvas.ComputeScaleFactor(1280, 720, new(1920f, 1080f)), 5);
        Assert.Equal(1.3f, Canvas.ComputeScaleFactor(1920, 1080, new(1920f, 1080f), 1.3f), 5);
        // A small interface keeps text readable: no smaller than half the layout, unless the window is.
        Assert.Equal(0.5f, Canvas.ComputeScaleFactor(1280, 720, new(1920f, 1080f), 0.75f), 5);
        // The window ratio is 0.533, and times 0.75 that is 0.4, which is raised to 0.5.
        Assert.Equal(0.5f, Canvas.ComputeScaleFactor(1024, 576, new(1920f, 1080f), 0.75f), 5);
        // The window ratio itself is 0.4, below the half, so it becomes the floor: 0.3 is raised
        // to 0.4 and no further.
        Assert.Equal(0.4f, Canvas.ComputeScaleFactor(768, 432, new(1920f, 1080f), 0.75f), 5);
    }

    [Theory]
    [InlineData(150, 150)]
    [InlineData(250, 150)]
    [InlineData(10, 75)]
    public void The_ui_size_button_stores_and_applies_at_once_and_a_stored_size_out_of_range_is_taken_as_the_nearest_end(int stored, int applied)
    {
        // The braces-free using statement ends this host before the second one starts. A stored
        // 250 applies as 1.5 and a stored 10 as 0.75.
        using (var host = MenuHost.InMainmenu(store => store.SetInt(ProfileKeys.UISize, stored)))
            Assert.Equal(applied / 100f, host.Engine.Screen.UIScale, 5);

        using var menu = MenuHost.InMainmenu();
        Assert.Equal(1f, menu.Engine.Screen.UIScale);
        Assert.True(menu.Click(MenuNames.SettingButton));
        menu.StepSeconds(0.5f);
        Assert.True(menu.Click(SettingPanelBuilder.UISizeButton(125)));
        Assert.Equal(125, menu.Engine.Store.GetInt(ProfileKeys.UISize));
        Assert.Equal(1.25f, menu.Engine.Screen.UIScale, 5);
        // The button of the size in use cannot be pressed, which marks it as the current choice.
        Assert.False(menu.Find(SettingPanelBuilder.UISizeButton(125))!.GetComponent<Button>()!.Interactable);
    }
}
