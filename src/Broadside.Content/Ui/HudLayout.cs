using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Content.Ui;

/// <summary>Placement shorthands for screen layouts: pin an element to a point of its parent and style texts.</summary>
public static class HudLayout
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>Pins <paramref name="component"/>'s rect to <paramref name="anchor"/> of its parent, with its own pivot there too.</summary>
    public static T Pin<T>(this T component, Vector2 anchor, Vector2 position) where T : Component
    {
        var rect = component.GetComponent<RectTransform>()!;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        return component;
    }

    public static Text Styled(this Text text, Color color, bool bold = false)
    {
        text.Color = color;
        text.Bold = bold;
        text.Wrap = false;
        return text;
    }

    /// <summary>A group that fades the element; starts hidden when <paramref name="visible"/> is false.</summary>
    public static CanvasGroup AddGroup(GameObject obj, bool visible)
    {
        var group = obj.AddComponent<CanvasGroup>();
        group.Alpha = visible ? 1f : 0f;
        group.Interactable = visible;
        group.BlocksRaycasts = visible;
        return group;
    }

    /// <summary>A bar: a dark track and a horizontally filled image over it, named <paramref name="fillName"/>.</summary>
    public static Image Bar(Transform parent, string trackName, string fillName, Vector2 size, Color fill)
    {
        var track = UIFactory.CreateImage(parent, trackName, size, Theme.BarBack, Theme.Pill);
        track.RaycastTarget = false;
        return FillInside(track.Transform, fillName, size, fill);
    }

    public static Image FillInside(Transform track, string fillName, Vector2 size, Color fill)
    {
        var image = UIFactory.CreateImage(track, fillName, size - new Vector2(8f, 8f), fill, Theme.Pill);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 1f;
        image.RaycastTarget = false;
        return image;
    }
}
