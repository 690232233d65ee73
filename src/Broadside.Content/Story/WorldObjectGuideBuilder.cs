using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Story;

/// <summary>
/// The tutorial's world object guide on "UI" and its marker: a note card with a pointer below it, over
/// the object, and "CLICK OR PRESS ENTER" under the note. The whole marker is the button that resumes the battle.
/// </summary>
public static class WorldObjectGuideBuilder
{
    public const string NoteName = "World Object Marker Note";
    static readonly Vector2 CardSize = new(400f, 112f);
    static readonly Color MarkerFace = new(0.06f, 0.11f, 0.19f, 0.9f);

    public static WorldObjectDetector Build(GameObject ui)
    {
        var detector = ui.AddComponent<WorldObjectDetector>();
        detector._FocusImage = Marker();
        detector._WatchedNames = [.. WorldObjectGuideTable.Slots.Select(s => s.ObjectName)];
        detector._GuideText = [.. WorldObjectGuideTable.Slots.Select(s => s.Note)];
        return detector;
    }

    /// <summary>The marker template; its pivot is the pointer's tip, so the tip sits on the object.</summary>
    static GameObject Marker()
    {
        var root = new GameObject(ObjectNames.WorldObjectMarker);
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(CardSize.X, CardSize.Y + 60f);
        rect.Pivot = new Vector2(0.5f, 0f);
        var hit = root.AddComponent<Image>();
        hit.Color = new Color(0f, 0f, 0f, 0f);
        var button = root.AddComponent<Button>();
        button.TargetGraphic = hit;
        root.AddComponent<WorldObjectFollower>();

        var card = UIFactory.CreateImage(root.Transform, "World Object Marker Card", CardSize, MarkerFace, Theme.Rounded);
        card.Pin(HudLayout.Top, Vector2.Zero).RaycastTarget = false;
        var note = UIFactory.CreateText(card.Transform, NoteName, "", Theme.BodyFont, new Vector2(CardSize.X - 24f, 56f))
            .Pin(HudLayout.Top, new Vector2(0f, -10f)).Styled(Theme.Accent, bold: true);
        // The longest note ("Defeat the boss to pass stage") would run past the card's edges at full size.
        note.BestFit = true;
        note.MinFontSize = Theme.SmallFont - 6f;
        note.MaxFontSize = Theme.BodyFont;
        UIFactory.CreateText(card.Transform, ObjectNames.TutorialGuideDescriptionText, "CLICK OR PRESS ENTER", Theme.SmallFont, new Vector2(CardSize.X - 24f, 36f))
            .Pin(HudLayout.Bottom, new Vector2(0f, 10f)).Styled(Theme.TextPrimary);

        var pointer = UIFactory.CreateImage(root.Transform, "World Object Marker Pointer", new Vector2(26f, 48f), Theme.Accent, Theme.Pill);
        pointer.Pin(HudLayout.Bottom, new Vector2(0f, 6f)).RaycastTarget = false;
        var ring = UIFactory.CreateImage(root.Transform, "World Object Marker Ring", new Vector2(44f, 44f), Theme.Accent, Theme.Ring);
        ring.Pin(HudLayout.Bottom, new Vector2(0f, -22f)).RaycastTarget = false;
        return root;
    }
}
