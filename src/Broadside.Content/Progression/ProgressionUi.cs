/*
 * Wraps UIFactory's raw images, texts and buttons into widgets with the progression screens'
 * colours, fonts and spacing. Each method builds its objects under the given parent and returns
 * the part the caller goes on to use: a button, a text to fill in, or the Fade of a card that
 * starts hidden. Child objects are named after their widget or from ObjectNames, and some are
 * looked up again by that name, so the names are part of how the code works.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>The widgets the progression screens share: buttons, cards, fading info and alert panels, item badges.</summary>
public static class ProgressionUi
{
    public static Button TextButton(Transform parent, string name, string label, Vector2 size, Color face, float fontSize = Theme.BodyFont)
    {
        // CreateButton names its text child after the button, so "Buy" has a child "Buy Text"; the
        // lookup below fails with a null reference if that naming changes.
        var button = UIFactory.CreateButton(parent, name, label, size, face, Theme.Pill, fontSize);
        button.Transform.Find(name + " Text")!.GameObject.GetComponent<Text>()!.Styled(Theme.TextPrimary, bold: true);
        return button;
    }

    /// <summary>
    /// Searches by the button's current name, so a button renamed after it was built no longer
    /// finds its label.
    /// </summary>
    public static Text LabelOf(Button button) => button.Transform.Find(button.Name + " Text")!.GameObject.GetComponent<Text>()!;

    public static Button IconButton(Transform parent, string name, Sprite icon, Vector2 size)
    {
        // The icon covers half the button each way, 40 by 40 on an 80 by 80 button, and is no
        // raycast target, so that a press on it reaches the button.
        var button = UIFactory.CreateButton(parent, name, "", size, Theme.ButtonFace, Theme.Circle);
        UIFactory.CreateImage(button.Transform, name + " Icon", size * 0.5f, Color.White, icon).RaycastTarget = false;
        return button;
    }

    public static Image Card(Transform parent, string name, Vector2 size) =>
        UIFactory.CreateImage(parent, name, size, new Color(0.04f, 0.09f, 0.16f, 0.9f), Theme.Rounded);

    public static Text Label(Transform parent, string name, string value, float size, Vector2 box, Vector2 anchor, Vector2 position, Color color,
        bool bold = true, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UIFactory.CreateText(parent, name, value, size, box, alignment).Pin(anchor, position).Styled(color, bold);

    /// <summary>A card with a head and a wrapped text, hidden until faded up.</summary>
    public static Fade InfoCard(Transform parent, string name, string head, string body, Vector2 size, Vector2 position)
    {
        // The body box is 110 lower than the card: 20 above the head, 60 for the head and 24 below
        // the body, with 6 to spare. A card of 600 by 300 gets a body of 540 by 190, so the height
        // must be well over 110.
        var card = UIFactory.CreateImage(parent, name, size, new Color(0.04f, 0.08f, 0.15f, 0.94f), Theme.Rounded).Pin(Centre, position);
        AddGroup(card.GameObject, visible: false);
        var fade = card.GameObject.AddComponent<Fade>();
        Label(card.Transform, name + " Head", head, Theme.TitleFont, new Vector2(size.X - 40f, 60f), Top, new Vector2(0f, -20f), Theme.Accent);
        var text = UIFactory.CreateText(card.Transform, name + " Body", body, Theme.BodyFont, new Vector2(size.X - 60f, size.Y - 110f)).Pin(Bottom, new Vector2(0f, 24f));
        text.Color = Theme.TextPrimary;
        text.Wrap = true;
        return fade;
    }

    /// <summary>The "Alert Panel" with "Alert Head Text" and "Alert Description Text", as the menu's alert reads them.</summary>
    public static Fade AlertCard(Transform parent)
    {
        var card = UIFactory.CreateImage(parent, ObjectNames.AlertPanel, new Vector2(760f, 220f), Theme.Alert, Theme.Rounded).Pin(Centre, new Vector2(0f, 40f));
        AddGroup(card.GameObject, visible: false);
        var fade = card.GameObject.AddComponent<Fade>();
        Label(card.Transform, ObjectNames.AlertHeadText, "", Theme.BannerFont - 10f, new Vector2(720f, 80f), Top, new Vector2(0f, -22f), Theme.TextPrimary);
        Label(card.Transform, ObjectNames.AlertDescriptionText, "", Theme.BodyFont + 2f, new Vector2(720f, 60f), Bottom, new Vector2(0f, 36f), Theme.TextPrimary, bold: false);
        return fade;
    }

    /// <summary>An item's icon with its amount beside it ("x1500").</summary>
    public static Text ItemBadge(Transform parent, string name, int item, string amount, Vector2 anchor, Vector2 position, float iconSize = 48f)
    {
        // The extra 200 holds a gap of 10 and the text's 190: an icon of 48 gives a badge 248
        // wide, filled exactly.
        var badge = UIFactory.CreateRect(parent, name, new Vector2(iconSize + 200f, iconSize)).Pin(anchor, position);
        UIFactory.CreateImage(badge.Transform, name + " Icon", new Vector2(iconSize, iconSize), Color.White, ProgressionIcons.ItemIcon(item))
            .Pin(Left, Vector2.Zero).RaycastTarget = false;
        // The text is returned so that the caller can change the amount later without a lookup.
        return Label(badge.Transform, name + " Text", amount, Theme.BodyFont, new Vector2(190f, iconSize), Left, new Vector2(iconSize + 10f, 0f), Theme.TextPrimary,
            alignment: TextAnchor.MiddleLeft);
    }
}
