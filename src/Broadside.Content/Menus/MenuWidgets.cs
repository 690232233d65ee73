using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Menus;

/// <summary>The menu's recurring pieces, in the game's look: cards, headings, pill buttons and captions.</summary>
public static class MenuWidgets
{
    public static readonly Color CardFace = new(0.06f, 0.13f, 0.23f, 0.90f);
    public static readonly Color ButtonBlue = new(0.13f, 0.32f, 0.52f, 0.96f);
    public static readonly Color ButtonGold = new(0.91f, 0.66f, 0.23f, 1f);
    public static readonly Color ButtonGoldText = Color.FromHex(0x4A2A10);
    public static readonly Color ButtonRed = new(0.70f, 0.16f, 0.13f, 0.96f);

    /// <summary>Room a card keeps free at the top of the screen for the menu's top bar.</summary>
    public const float TopBarRoom = 160f;

    /// <summary>A rounded card with a gold rule under its heading; it shrinks to stay whole (clear of the top bar) when the interface is large for the window.</summary>
    public static Image Card(Transform parent, string name, Vector2 size, string heading)
    {
        var card = UIFactory.CreateImage(parent, name, size, CardFace, Theme.Rounded);
        card.GameObject.AddComponent<ShrinkToFit>().MarginTop = TopBarRoom;
        UIFactory.CreateText(card.Transform, name + " Heading", heading, Theme.BannerFont, new Vector2(size.X - 80f, 84f))
            .Pin(Top, new Vector2(0f, -26f)).Styled(Theme.Accent, bold: true);
        UIFactory.CreateImage(card.Transform, name + " Rule", new Vector2(Math.Min(560f, size.X - 160f), 5f), Theme.PanelEdge, Theme.Pill)
            .Pin(Top, new Vector2(0f, -118f)).RaycastTarget = false;
        return card;
    }

    public static Button PillButton(Transform parent, string name, string label, Vector2 size, Color face, Color? textColor = null, float fontSize = Theme.TitleFont - 4f)
    {
        var button = UIFactory.CreateButton(parent, name, label, size, face, Theme.Pill, fontSize);
        LabelOf(button).Styled(textColor ?? Theme.TextPrimary, bold: true);
        return button;
    }

    public static Text LabelOf(Button button) => button.Transform.Find(button.Name + " Text")!.GameObject.GetComponent<Text>()!;

    public static Text Caption(Transform parent, string name, string value, float fontSize, Vector2 size, Color color, bool bold = false) =>
        UIFactory.CreateText(parent, name, value, fontSize, size).Styled(color, bold);

    /// <summary>A full-screen dark veil that takes every press, so nothing behind a question can be pressed.</summary>
    public static Image Veil(Transform parent, string name, float alpha = 0.55f)
    {
        var veil = UIFactory.CreateImage(parent, name, Vector2.Zero, new Color(0f, 0.02f, 0.06f, alpha), Theme.Square);
        veil.GetComponent<RectTransform>()!.Stretch();
        return veil;
    }
}
