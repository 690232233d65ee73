using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// Shrinks its element evenly, never beyond its own size, so that it stays inside its parent's rect less
/// the margins, wherever it is pinned. A card laid out for the full reference size still shows whole when
/// a larger interface size or a short window leaves less room. Only elements pinned to one anchor point
/// are fitted; a stretched element already follows its parent.
/// </summary>
public sealed class ShrinkToFit : Component
{
    public float MarginLeft = 12f, MarginRight = 12f, MarginTop = 12f, MarginBottom = 12f;

    /// <summary>The scale given on the last late update (1 when the element fits as it is).</summary>
    public float Fitted { get; private set; } = 1f;

    protected internal override void OnLateUpdate()
    {
        var rect = GameObject.GetComponent<RectTransform>();
        var parent = rect?.ParentRect;
        if (rect == null || parent == null || rect.AnchorMin != rect.AnchorMax) return;
        float fitted = FitScale(parent.Size, rect.AnchorMin * parent.Size + rect.AnchoredPosition, rect.Pivot, rect.SizeDelta);
        if (fitted == Fitted && Transform.LocalScale.X == fitted) return;
        Fitted = fitted;
        Transform.LocalScale = new Vector3(fitted, fitted, 1f);
    }

    /// <summary>The largest scale up to 1 at which an element of <paramref name="size"/> at <paramref name="at"/> (its pivot, from the parent's lower-left corner) stays inside the margins.</summary>
    public float FitScale(Vector2 parentSize, Vector2 at, Vector2 pivot, Vector2 size)
    {
        float scale = 1f;
        scale = Limit(scale, at.X - MarginLeft, pivot.X * size.X);
        scale = Limit(scale, parentSize.X - MarginRight - at.X, (1f - pivot.X) * size.X);
        scale = Limit(scale, at.Y - MarginBottom, pivot.Y * size.Y);
        scale = Limit(scale, parentSize.Y - MarginTop - at.Y, (1f - pivot.Y) * size.Y);
        return Math.Max(scale, 0.25f); // a pin outside the parent would otherwise squash it to nothing
    }

    static float Limit(float scale, float room, float extent) => extent > 0f ? Math.Min(scale, room / extent) : scale;
}
