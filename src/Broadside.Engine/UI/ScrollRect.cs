using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// A scroll view: dragging inside it, or turning the mouse wheel ("Mouse ScrollWheel") over it, moves
/// <see cref="Content"/> within <see cref="Viewport"/>, always clamped so the content covers the viewport
/// (content smaller than the viewport stays at the top and left). The content must be a direct child of the
/// viewport, which clips what it shows (a <see cref="RectMask"/> is added to it when missing). A drag that
/// starts on a button inside takes the press from the button, so the button does not click.
/// Drags need a raycast target inside the view (usually a transparent image on the viewport).
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? Content;

    /// <summary>The clipping window; this object's own rect when null.</summary>
    public RectTransform? Viewport;

    public bool Horizontal = true;
    public bool Vertical = true;

    /// <summary>Canvas units moved per unit of the wheel axis.</summary>
    public float ScrollSensitivity = 100f;

    CopyOrigin _origin;

    public ScrollRect() => _origin = new CopyOrigin(this);

    /// <summary>Raised with the normalised position (x 0 left … 1 right, y 0 bottom … 1 top) whenever the content moves.</summary>
    public UIEvent<Vector2> OnValueChanged { get; private set; } = new();

    public bool IsDragging { get; private set; }

    RectTransform? ViewRect => Viewport ?? GameObject.GetComponent<RectTransform>();

    protected internal override void OnCreate()
    {
        var view = ViewRect;
        if (view != null && view.GameObject.GetComponent<RectMask>() == null) view.GameObject.AddComponent<RectMask>();
    }

    protected internal override void OnLateUpdate() => Clamp();

    public void OnBeginDrag(PointerEventData eventData) => IsDragging = true;
    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public void OnDrag(PointerEventData eventData)
    {
        var view = ViewRect;
        if (view == null) return;
        float pixelsPerUnit = view.PixelsPerUnit;
        if (pixelsPerUnit <= 0f) return;
        // Screen Y grows downwards, canvas Y upwards.
        MoveContent(new Vector2(eventData.Delta.X, -eventData.Delta.Y) / pixelsPerUnit);
    }

    public void OnScroll(PointerEventData eventData)
    {
        // The wheel scrolls vertically when it can, else horizontally; away from the user shows earlier content.
        var step = eventData.ScrollDelta * ScrollSensitivity;
        MoveContent(Vertical ? new Vector2(0f, -step) : new Vector2(step, 0f));
    }

    /// <summary>Moves the content by a delta in the viewport's canvas units, then clamps.</summary>
    public void MoveContent(Vector2 delta)
    {
        if (Content == null) return;
        if (!Horizontal) delta.X = 0f;
        if (!Vertical) delta.Y = 0f;
        Content.AnchoredPosition += delta;
        Clamp();
    }

    /// <summary>0 at the left end, 1 at the right end (0 when the content is not wider than the view).</summary>
    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 at the bottom end, 1 at the top end (1 when the content is not taller than the view).</summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 NormalizedPosition => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);

    /// <summary>Pulls the content back so it covers the viewport.</summary>
    public void Clamp()
    {
        if (Content == null || ViewRect is not { } view) return;
        var (min, max) = ContentBounds(view);
        var r = view.Rect;
        var offset = new Vector2(
            ClampAxis(min.X, max.X, r.XMin, r.XMax, alignToLow: true),
            ClampAxis(min.Y, max.Y, r.YMin, r.YMax, alignToLow: false));
        if (offset.LengthSquared() < 1e-8f) return;
        Content.AnchoredPosition += offset;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>The offset that brings [low, high] to cover [viewLow, viewHigh]; content that is too small aligns to the low (left) or high (top) end.</summary>
    static float ClampAxis(float low, float high, float viewLow, float viewHigh, bool alignToLow)
    {
        if (high - low <= viewHigh - viewLow) return alignToLow ? viewLow - low : viewHigh - high;
        if (low > viewLow) return viewLow - low;
        if (high < viewHigh) return viewHigh - high;
        return 0f;
    }

    (Vector2 Min, Vector2 Max) ContentBounds(RectTransform view)
    {
        var content = Content!;
        var pivot = content.PivotPositionIn(view.Size, view.Pivot);
        var rect = content.Rect;
        var scale = new Vector2(content.Transform.LocalScale.X, content.Transform.LocalScale.Y);
        return (pivot + rect.Min * scale, pivot + rect.Max * scale);
    }

    float Normalized(int axis)
    {
        if (Content == null || ViewRect is not { } view) return 0f;
        var (min, max) = ContentBounds(view);
        var r = view.Rect;
        float contentSize = axis == 0 ? max.X - min.X : max.Y - min.Y;
        float viewSize = axis == 0 ? r.Width : r.Height;
        if (contentSize <= viewSize) return axis == 0 ? 0f : 1f;
        float travelled = axis == 0 ? r.XMin - min.X : r.YMin - min.Y;
        return Math.Clamp(travelled / (contentSize - viewSize), 0f, 1f);
    }

    void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        float now = Normalized(axis);
        if (ViewRect is not { } view) return;
        var (min, max) = ContentBounds(view);
        var r = view.Rect;
        float spare = axis == 0 ? (max.X - min.X) - r.Width : (max.Y - min.Y) - r.Height;
        if (spare <= 0f) return;
        float move = -(Math.Clamp(value, 0f, 1f) - now) * spare;
        Content.AnchoredPosition += axis == 0 ? new Vector2(move, 0f) : new Vector2(0f, move);
        OnValueChanged.Invoke(NormalizedPosition);
    }

    protected internal override void OnCopied()
    {
        var (templateRoot, copyRoot) = _origin.Roots(this);
        _origin = new CopyOrigin(this);
        OnValueChanged = OnValueChanged.CopyFor(templateRoot, copyRoot);
    }
}
