/*
 * Fills the menu's treasure panel with one column per chest kind and a button that leads to the
 * chest scene through the menu. The count labels are handed to a ChestCountsView on the panel,
 * indexed by kind from 1 with entry 0 left null, and read "x0" until something writes to them.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>"Treasure Panel" of the menu: the chests the captain owns, kind by kind, and the way into the chest scene.</summary>
public static class TreasureMenuPanelBuilder
{
    public const string OpenChestsButton = "Open Chests Button";
    /// <summary>
    /// Read at kind - 1, so it needs an entry for each of the ChestKinds, in the same order as the
    /// chest items.
    /// </summary>
    static readonly string[] Names = ["WOODEN", "BRONZE", "SILVER", "GOLDEN", "BLACK"];

    public static void Build(MenuPanelBuild b)
    {
        var card = ProgressionUi.Card(b.Body, "Treasure Menu Card", new Vector2(1200f, 460f)).Pin(Bottom, new Vector2(0f, 60f));
        ProgressionUi.Label(card.Transform, "Treasure Menu Title", "YOUR CHESTS", Theme.BannerFont - 8f, new Vector2(1000f, 80f), Top, new Vector2(0f, -20f), Theme.Accent);
        var counts = b.Panel.AddComponent<ChestCountsView>();
        counts._Counts = new Text?[TreasureScene.ChestKinds + 1];
        for (int kind = 1; kind <= TreasureScene.ChestKinds; kind++)
        {
            // Kind 3 is the middle column: kinds 1 to 5 stand at -440, -220, 0, 220 and 440.
            // Another number of kinds would need a new middle.
            float x = (kind - 3) * 220f;
            // The chest items must be numbered in a row from WoodenChest: kind 4 takes the icon of
            // WoodenChest + 3.
            UIFactory.CreateImage(card.Transform, "Treasure Menu Icon " + kind, new Vector2(110f, 110f), Color.White, ProgressionIcons.ItemIcon(ItemCatalogue.WoodenChest + kind - 1))
                .Pin(Centre, new Vector2(x, 40f)).RaycastTarget = false;
            ProgressionUi.Label(card.Transform, "Treasure Menu Name " + kind, Names[kind - 1], Theme.SmallFont, new Vector2(200f, 30f), Centre, new Vector2(x, -34f), Theme.TextMuted);
            counts._Counts[kind] = ProgressionUi.Label(card.Transform, "Treasure Menu Count " + kind, "x0", Theme.TitleFont, new Vector2(200f, 50f), Centre, new Vector2(x, -74f), Theme.TextPrimary);
        }
        var open = ProgressionUi.TextButton(card.Transform, OpenChestsButton, "OPEN CHESTS", new Vector2(420f, 100f), Theme.Success, Theme.TitleFont).Pin(Bottom, new Vector2(0f, 26f));
        open.OnClick.AddListener(b.Menu, m => m.ChangeScene(SceneNames.Treasure));
    }
}
