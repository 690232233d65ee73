/*
 * Covers two menu behaviours: what Escape does in the chest scene, and how the store marks its
 * open category. The first test starts in the chest scene itself with a chest to open, and presses
 * Escape once during the opening and once after it. The second opens the store from the main menu
 * and switches category.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Regression;

/// <summary>
/// Escape did nothing in the chest scene (it asked the exit question of a first screen the scene does
/// not have), and the store's TREASURE category was not marked on its first opening (the hidden
/// category row was not found).
/// </summary>
public class MenuBackAndStoreCategoryTests
{
    [Fact]
    public void Escape_in_the_chest_scene_leads_home_but_not_while_a_chest_is_opening()
    {
        using var host = MenuHost.Start(SceneNames.Treasure, store =>
        {
            MenuHost.Captain(store);
            // One owned chest is needed, or there would be nothing for the open button to start.
            store.SetInt(ProfileKeys.WoodenChestOwned, 1);
            store.SetInt(ProfileKeys.FirstImpressionTreasure(1), 1);
        });
        host.StepSeconds(1f);
        Assert.True(host.Click(TreasureScreenBuilder.OpenButton));
        // Pressed right after the click, while the chest is opening: the scene must stay and no
        // exit question may appear.
        host.PressKey(Key.Escape);
        host.StepSeconds(0.5f);
        Assert.Equal(SceneNames.Treasure, host.Scene!.Name);
        Assert.False(host.Menu()._AskForExit);

        // Waits up to 5 s for the opening to end or a reward panel to appear, whichever comes
        // first. The panels are then closed, so that the next Escape meets an idle scene.
        host.StepUntil(() => !host.Find(ObjectNames.Canvas)!.GetComponent<TreasureScene>()!._ChestOnOpening
            || host.Scene!.FindComponent<RewardPanel>() != null, 5f);
        foreach (var panel in host.Scene!.FindComponents<RewardPanel>()) panel.ClosePanelAndChangeChest();
        host.StepSeconds(1.5f);
        host.PressKey(Key.Escape);
        Assert.True(host.ReachScene(SceneNames.Mainmenu));
    }

    [Fact]
    public void The_store_opens_with_its_treasure_category_marked()
    {
        using var host = MenuHost.InMainmenu();
        host.Menu().ChangePanel(ObjectNames.StorePanel);
        host.StepSeconds(0.6f);

        // The lookups include inactive objects, because the mark of a category that is not chosen
        // is itself inactive and a plain search could miss it.
        Button Category(string name) => host.Scene!.FindIncludingInactive(name)!.GetComponent<Button>()!;
        bool Marked(string name) => host.Scene!.FindIncludingInactive(name + " Selected Mark")!.ActiveSelf;
        // The open category shows in two ways: its button can't be pressed again, and its mark is
        // active.
        Assert.False(Category(MenuNames.TreasureMarketButton).Interactable);
        Assert.True(Category(StorePanelBuilder.GoldMarketButton).Interactable);
        Assert.True(Marked(MenuNames.TreasureMarketButton));
        Assert.False(Marked(StorePanelBuilder.GoldMarketButton));

        Assert.True(host.Click(StorePanelBuilder.GoldMarketButton));
        Assert.True(Category(MenuNames.TreasureMarketButton).Interactable);
        Assert.False(Category(StorePanelBuilder.GoldMarketButton).Interactable);
        // The buttons change with the click itself, but the marks are checked after a further
        // step.
        host.Step();
        Assert.Equal((false, true), (Marked(MenuNames.TreasureMarketButton), Marked(StorePanelBuilder.GoldMarketButton)));
    }
}
