/*
 * Wraps UIFactory so that the result builders share one look: each helper creates an element, pins
 * it and applies the theme's colours and fonts. Positions are offsets from the given anchor, so a
 * negative y moves down from the top. The plain images ignore raycasts, which leaves clicks to the
 * buttons. Callers add their content to the returned element and may pin it again.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>The pieces the result screens are made of: cards, captions, values, icons and buttons.</summary>
static class ResultWidgets
{
    /// <summary>A card with a gold edge, placed at <paramref name="position"/> from the parent's centre.</summary>
    public static Image Card(Transform parent, string name, Vector2 size, Vector2 position)
    {
        // Six units larger than the face in both directions, which shows as a border 3 wide on
        // each side.
        var edge = UIFactory.CreateImage(parent, name, size + new Vector2(6f, 6f), Theme.PanelEdge, Theme.Rounded).Pin(Centre, position);
        edge.RaycastTarget = false;
        var face = UIFactory.CreateImage(edge.Transform, name + " Face", size, ResultTheme.Card, Theme.Rounded);
        face.RaycastTarget = false;
        // Returns the edge and not the face, so a card's content is positioned against the outer
        // size, such as 786 by 606 for a 780 by 600 card.
        return edge;
    }

    public static Image Inset(Transform parent, string name, Vector2 size, Vector2 anchor, Vector2 position)
    {
        var inset = UIFactory.CreateImage(parent, name, size, ResultTheme.Inset, Theme.Rounded).Pin(anchor, position);
        inset.RaycastTarget = false;
        return inset;
    }

    public static Text Caption(Transform parent, string name, string value, Vector2 anchor, Vector2 position, float width = 560f) =>
        UIFactory.CreateText(parent, name, value, Theme.SmallFont, new Vector2(width, 34f)).Pin(anchor, position).Styled(Theme.TextMuted, bold: true);

    /// <summary>
    /// The box height follows the font, so a size of 40 gets a box 54 high and larger values need
    /// more room below them.
    /// </summary>
    public static Text Value(Transform parent, string name, string value, float fontSize, Vector2 anchor, Vector2 position,
        Color color, float width = 560f, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UIFactory.CreateText(parent, name, value, fontSize, new Vector2(width, fontSize * 1.35f), alignment)
            .Pin(anchor, position).Styled(color, bold: true);

    public static Image Icon(Transform parent, string name, Sprite sprite, Color color, float size, Vector2 anchor, Vector2 position)
    {
        var icon = UIFactory.CreateImage(parent, name, new Vector2(size, size), color, sprite).Pin(anchor, position);
        icon.RaycastTarget = false;
        return icon;
    }

    public static Button Button(Transform parent, string name, string label, Color face, Vector2 position, float width = 340f)
    {
        var button = UIFactory.CreateButton(parent, name, label, new Vector2(width, 92f), face, Theme.Pill, Theme.TitleFont - 6f);
        button.Pin(Centre, position);
        // Depends on the factory naming the label child after the button plus " Text"; if it is
        // not found, this line throws.
        button.Transform.Find(name + " Text")!.GameObject.GetComponent<Text>()!.Styled(Theme.TextPrimary, bold: true);
        return button;
    }

    /// <summary>The small SAVE REPLAY button beside a result screen's main buttons.</summary>
    public static Button SaveReplayButton(Transform parent, Vector2 position)
    {
        var button = Button(parent, ResultNames.SaveReplayButton, "SAVE REPLAY", Theme.ButtonFace, position, 300f);
        // A smaller font than Button sets, as this longer label has to fit a button 300 wide
        // instead of 340.
        button.Transform.Find(ResultNames.SaveReplayButton + " Text")!.GameObject.GetComponent<Text>()!.FontSize = Theme.BodyFont;
        var saver = button.GameObject.AddComponent<Broadside.Game.Battle.SaveReplayButton>();
        // The component gets the label itself, so it can change the wording without searching for
        // it.
        saver._Label = button.Transform.Find(ResultNames.SaveReplayButton + " Text")!.GameObject.GetComponent<Text>();
        return button;
    }

    /// <summary>A hidden section, shown by the result sequence when its turn comes.</summary>
    public static RectTransform Section(Transform parent, string name)
    {
        // Stretched over the parent, so children pinned to an edge or corner line up with the
        // parent's own.
        var section = UIFactory.CreateStretched(parent, name);
        section.GameObject.SetActive(false);
        return section;
    }
}
