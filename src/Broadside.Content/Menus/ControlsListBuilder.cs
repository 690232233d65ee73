using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.HudLayout;

namespace Broadside.Content;

/// <summary>
/// The list of keyboard and gamepad controls, from the game's own table of them: a three-column table
/// (what, keyboard, gamepad) where there is width for it, as on the settings page, or a narrow column of
/// two-line entries, as beside the pause card.
/// </summary>
public static class ControlsListBuilder
{
    public const string RowPrefix = "Controls Row ";

    /// <summary>Fills <paramref name="area"/> (a rect, its pivot at its top) with the table.</summary>
    public static void Table(RectTransform area)
    {
        float width = area.SizeDelta.X, rowHeight = area.SizeDelta.Y / (GameControls.List.Length + 1);
        float actionWidth = width * 0.34f, keysWidth = width * 0.36f, padWidth = width - actionWidth - keysWidth;
        Cell(area.Transform, "Controls Keyboard Heading", "KEYBOARD", actionWidth, keysWidth, 0f, rowHeight, Theme.TextMuted, bold: true);
        Cell(area.Transform, "Controls Gamepad Heading", "GAMEPAD", actionWidth + keysWidth, padWidth, 0f, rowHeight, Theme.TextMuted, bold: true);
        for (int i = 0; i < GameControls.List.Length; i++)
        {
            var (action, keyboard, gamepad) = GameControls.List[i];
            float y = -(i + 1) * rowHeight;
            Cell(area.Transform, RowPrefix + (i + 1), action, 0f, actionWidth, y, rowHeight, Theme.Accent, bold: true);
            Cell(area.Transform, RowPrefix + (i + 1) + " Keyboard", keyboard, actionWidth, keysWidth, y, rowHeight, Theme.TextPrimary);
            Cell(area.Transform, RowPrefix + (i + 1) + " Gamepad", gamepad, actionWidth + keysWidth, padWidth, y, rowHeight, Theme.TextPrimary);
        }
    }

    static void Cell(Transform area, string name, string value, float x, float width, float y, float height, Color color, bool bold = false)
    {
        var text = UIFactory.CreateText(area, name, value, Theme.SmallFont, new Vector2(width, height), TextAnchor.MiddleLeft).Styled(color, bold);
        var rect = text.GameObject.GetComponent<RectTransform>()!;
        rect.SetAnchors(TopLeft, TopLeft);
        rect.Pivot = TopLeft;
        rect.AnchoredPosition = new Vector2(x, y);
    }

    /// <summary>A narrow card of two-line entries (the control, then its key and pad button) with a heading.</summary>
    public static Image Card(Transform parent, string name, Vector2 size)
    {
        var card = UIFactory.CreateImage(parent, name, size, Theme.PanelSolid.WithAlpha(0.94f), Theme.Rounded);
        UIFactory.CreateText(card.Transform, name + " Title", "KEYS & GAMEPAD", Theme.TitleFont - 6f, new Vector2(size.X - 40f, 60f))
            .Pin(Top, new Vector2(0f, -20f)).Styled(Theme.Accent, bold: true);
        float rowHeight = (size.Y - 110f) / GameControls.List.Length;
        for (int i = 0; i < GameControls.List.Length; i++)
        {
            var (action, keyboard, gamepad) = GameControls.List[i];
            float y = -90f - i * rowHeight;
            UIFactory.CreateText(card.Transform, RowPrefix + (i + 1), action, Theme.SmallFont, new Vector2(size.X - 60f, rowHeight * 0.5f), TextAnchor.MiddleLeft)
                .Pin(Top, new Vector2(0f, y)).Styled(Theme.TextPrimary, bold: true);
            UIFactory.CreateText(card.Transform, RowPrefix + (i + 1) + " Keys", keyboard + "   |   " + gamepad, Theme.SmallFont - 2f,
                    new Vector2(size.X - 60f, rowHeight * 0.5f), TextAnchor.MiddleLeft)
                .Pin(Top, new Vector2(0f, y - rowHeight * 0.45f)).Styled(Theme.TextMuted);
        }
        return card;
    }
}
