using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Settings;

/// <summary>
/// The list of keyboard and gamepad controls beside the pause card, from the game's own table of them as
/// the player's bindings stand when the battle is built: a narrow column of two-line entries.
/// </summary>
public static class ControlsListBuilder
{
    public const string RowPrefix = "Controls Row ";

    /// <summary>A narrow card of two-line entries (the control, then its key and pad button) with a heading.</summary>
    public static Image Card(Transform parent, string name, Vector2 size)
    {
        var card = UIFactory.CreateImage(parent, name, size, Theme.PanelSolid.WithAlpha(0.94f), Theme.Rounded);
        UIFactory.CreateText(card.Transform, name + " Title", "KEYS & GAMEPAD", Theme.TitleFont - 6f, new Vector2(size.X - 40f, 60f))
            .Pin(Top, new Vector2(0f, -20f)).Styled(Theme.Accent, bold: true);
        var list = GameControls.List(parent.GameObject.Scene!.Engine);
        var keyTexts = card.GameObject.AddComponent<ControlsCardText>();
        keyTexts._KeyTexts = new Text?[list.Length];
        float rowHeight = (size.Y - 110f) / list.Length;
        for (int i = 0; i < list.Length; i++)
        {
            var (action, keyboard, gamepad) = list[i];
            float y = -90f - i * rowHeight;
            UIFactory.CreateText(card.Transform, RowPrefix + (i + 1), action, Theme.SmallFont, new Vector2(size.X - 60f, rowHeight * 0.5f), TextAnchor.MiddleLeft)
                .Pin(Top, new Vector2(0f, y)).Styled(Theme.TextPrimary, bold: true);
            keyTexts._KeyTexts[i] = UIFactory.CreateText(card.Transform, RowPrefix + (i + 1) + " Keys", keyboard + "   |   " + gamepad, Theme.SmallFont - 2f,
                    new Vector2(size.X - 60f, rowHeight * 0.5f), TextAnchor.MiddleLeft)
                .Pin(Top, new Vector2(0f, y - rowHeight * 0.45f)).Styled(Theme.TextMuted);
        }
        return card;
    }
}
