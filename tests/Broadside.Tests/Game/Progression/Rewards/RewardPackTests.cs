/*
 * Tests how a pack of rewards is played out one panel at a time, and what happens to the camera
 * blur meanwhile. Each test loads a pack through RewardFixture, collects or closes the panels and
 * checks that the amounts are cleared and the blur is back as it was. Most use the bare reward
 * scene; the blur test runs in the main menu, where a panel may already have blurred the camera.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Game.Progression.Rewards;

public class RewardPackTests
{
    [Fact]
    public void A_pack_of_three_shows_three_panels_in_order_then_clears_and_brings_the_screen_back()
    {
        using var host = RewardFixture.Start();
        var manager = host.Manager();
        var camera = host.Find(ObjectNames.MainCamera)!.GetComponent<Broadside.Engine.Camera>()!;

        manager.Pack((ItemCatalogue.Gold, 1200), (ItemCatalogue.Diamond, 15), (ItemCatalogue.GoldenChest, 1));
        // The blur comes on within the Pack call, before any frame has run.
        Assert.True(camera.Blur);

        var seen = new List<(string, string)>();
        for (int i = 0; i < 3; i++)
        {
            host.Step();
            // Single also proves that the next reward waits until the current one has been
            // collected.
            var panel = Assert.Single(host.Panels());
            seen.Add((panel.TextIn(PartNames.ItemNameText), panel.TextIn(PartNames.ItemQuantityText)));
            host.Collect(panel);
        }

        Assert.Equal([("GOLD", "1200"), ("DIAMOND", "15"), ("GOLDEN CHEST", "1")], seen);
        Assert.Empty(host.Panels());
        // This covers the whole array, not just the three slots used, so no old amount can leak
        // into a later pack.
        Assert.All(manager._ItemAmount, amount => Assert.Equal(0, amount));
        Assert.False(camera.Blur);
    }

    [Theory]
    [InlineData(ObjectNames.QuestPanel, true)]  // the quest list keeps the harbour blurred behind it
    [InlineData(MenuNames.MainmenuPanel, false)]
    public void In_the_menu_a_collected_pack_gives_back_the_blur_of_the_panel_behind_it(string panel, bool blurred)
    {
        using var host = MenuHost.InMainmenu();
        host.Menu().ChangePanel(panel);
        host.StepSeconds(1f);
        var camera = host.Find(ObjectNames.MainCamera)!.GetComponent<Broadside.Engine.Camera>()!;
        // The state before the pack is checked first, so the last assertion shows that the blur is
        // restored and not merely switched off.
        Assert.Equal(blurred, camera.Blur);

        host.Engine.Single<RewardManager>()!.Pack((ItemCatalogue.Gold, 100));
        Assert.True(camera.Blur);
        host.Step();
        host.Collect(Assert.Single(host.Panels()));
        Assert.Equal(blurred, camera.Blur);
    }

    /// <summary>
    /// With 5, 0, 3 the first entry gets a panel, the 0 in slot 2 ends the pack and the 3 is never
    /// shown. Nine entries fill slots 1 to 9 with no amount below one among them.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 0, 3 }, 1)] // an amount of 0 ends the pack
    [InlineData(new[] { 2, -1 }, 1)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1 }, 9)] // a full pack ends after its ninth entry
    public void A_pack_shows_its_entries_up_to_the_first_amount_below_one(int[] amounts, int panelsShown)
    {
        using var host = RewardFixture.Start();
        var manager = host.Manager();
        manager.Pack(amounts.Select(a => (ItemCatalogue.ShipPartTier1, a)).ToArray());

        int shown = 0;
        // The limit of 12 stops the loop if a pack never ends, and lies above the nine panels
        // expected at most, so a surplus still fails the count. There is no step before the first
        // check: the first panel must exist when Pack returns, and each next one when Collect
        // does.
        while (host.Panels().Count == 1 && shown < 12)
        {
            shown++;
            host.Collect(host.Panels()[0]);
        }

        Assert.Equal(panelsShown, shown);
        Assert.False(host.Find(ObjectNames.MainCamera)!.GetComponent<Broadside.Engine.Camera>()!.Blur);
    }

    [Fact]
    public void An_empty_pack_shows_nothing_and_leaves_the_screen_alone()
    {
        using var host = RewardFixture.Start();
        // Empty here means one entry with amount 0, not a call without entries.
        host.Manager().Pack((ItemCatalogue.Gold, 0));
        host.Step();

        Assert.Empty(host.Panels());
        Assert.False(host.Find(ObjectNames.MainCamera)!.GetComponent<Broadside.Engine.Camera>()!.Blur);
    }

    [Fact]
    public void The_item_model_is_shown_on_the_reward_layer_only()
    {
        using var host = RewardFixture.Start();
        host.Manager().Pack((ItemCatalogue.Diamond, 3));
        host.Step();

        var model = host.Manager()._RecievedItemObject!;
        Assert.Equal(RewardManager.RewardModelLayer, model.Layer);
        // Same compares references, so the model must hang under this very panel's ItemModel
        // object.
        Assert.Same(host.Panels()[0].Transform.FindDescendant(ObjectNames.ItemModel), model.Transform.Parent);
    }

    [Fact]
    public void A_double_press_on_close_never_skips_an_item()
    {
        using var host = RewardFixture.Start();
        host.Manager().Pack((ItemCatalogue.Gold, 10), (ItemCatalogue.Diamond, 2));
        host.Step();
        var first = host.Panels()[0].GetComponent<RewardPanel>()!;

        first.ClosePanel();
        // No frame runs between the two calls, as with two presses in one frame. If the second
        // also moved the pack on, the diamonds would be passed over and no panel would be left to
        // find.
        first.ClosePanel();
        host.StepSeconds(1.1f);

        Assert.Equal("DIAMOND", Assert.Single(host.Panels()).TextIn(PartNames.ItemNameText));
    }

    [Fact]
    public void Without_a_3D_canvas_the_pack_ends_and_the_screen_comes_back()
    {
        using var host = RewardFixture.Start(withCanvas: false);
        // With no canvas to hold a panel nobody could press collect, so the pack has to end by
        // itself or the blur would stay on.
        host.Manager().Pack((ItemCatalogue.Gold, 10), (ItemCatalogue.Diamond, 2));
        host.Step();

        Assert.All(host.Manager()._ItemAmount, amount => Assert.Equal(0, amount));
        Assert.False(host.Find(ObjectNames.MainCamera)!.GetComponent<Broadside.Engine.Camera>()!.Blur);
    }
}
