using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// Placement of a UI element inside its parent's rect, in canvas units with +Y up.
/// <list type="bullet">
/// <item><see cref="AnchorMin"/>/<see cref="AnchorMax"/>: corners of the anchor box as fractions of the parent rect
/// (equal anchors pin the element to a point; 0 and 1 stretch it with the parent).</item>
/// <item><see cref="SizeDelta"/>: size added to the anchor box (the plain size when the anchors are equal).</item>
/// <item><see cref="Pivot"/>: the element's own reference point as a fraction of its rect; scale and rotation turn about it.</item>
/// <item><see cref="AnchoredPosition"/>: where the pivot sits relative to the anchor box's point at <see cref="Pivot"/>.</item>
/// </list>
/// The anchored position is the object's <see cref="Transform.LocalPosition"/> (X, Y), so setting the local
/// position of a UI object (a damage number at (0, 4, 0), a marker at zero) moves it the same way. The
/// transform's local scale and Z rotation apply about the pivot, so scale tweens change what is drawn and hit.
/// An object under a canvas without a rect transform passes its parent's rect on to its children.
/// </summary>
public sealed class RectTransform : Component
{
    static readonly Vector2 Half = new(0.5f, 0.5f);

    public Vector2 AnchorMin = Half;
    public Vector2 AnchorMax = Half;
    public Vector2 Pivot = Half;
    public Vector2 SizeDelta = new(100f, 100f);

    // Results of the last layout pass (see UIEventSystem); value types, recomputed every pass.
    internal Matrix3x2 LayoutLocalToCanvas = Matrix3x2.Identity;
    internal ScreenQuad LayoutScreenQuad;
    internal int LayoutPassId;
    [NotCopied] internal Canvas? LayoutCanvas;

    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.LocalPosition = new Vector3(value.X, value.Y, Transform.LocalPosition.Z);
    }

    /// <summary>Lower-left corner relative to the anchor box's lower-left corner (set to stretch with margins).</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>Upper-right corner relative to the anchor box's upper-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            AnchoredPosition = min + SizeDelta * Pivot;
        }
    }

    /// <summary>The element's size in its own canvas units, from the parent's current size.</summary>
    public Vector2 Size
    {
        get
        {
            if (GameObject.GetComponent<Canvas>() is { IsRootCanvas: true } canvas) return canvas.Size;
            var parent = ParentRect;
            if (parent == null) return SizeDelta;
            return (AnchorMax - AnchorMin) * parent.Size + SizeDelta;
        }
    }

    /// <summary>The element's rect relative to its pivot, in its own canvas units.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The nearest ancestor's rect transform: the rect this one is laid out in.</summary>
    public RectTransform? ParentRect
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<RectTransform>() is { } rect) return rect;
            return null;
        }
    }

    /// <summary>The root canvas this element was drawn under in the last layout pass, or null if it was not laid out.</summary>
    public Canvas? Canvas => IsLaidOut ? LayoutCanvas : null;

    /// <summary>The element's corners on the screen from the last layout pass (after canvas scale, anchors and scale tweens).</summary>
    public ScreenQuad ScreenQuad => LayoutScreenQuad;

    /// <summary>The axis-aligned screen rectangle (pixels, origin top-left) around <see cref="ScreenQuad"/>.</summary>
    public Rect ScreenRect => LayoutScreenQuad.Bounds;

    /// <summary>True when the last layout pass placed this element (it is active under an enabled canvas).</summary>
    public bool IsLaidOut => LayoutCanvas != null && LayoutPassId != 0 && LayoutPassId == LayoutCanvas.PassId && !IsDestroyed;

    public void SetSize(float width, float height) => SizeDelta = new Vector2(width, height);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Fills the parent rect, less the given margins on every side.</summary>
    public void Stretch(float margin = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-2f * margin, -2f * margin);
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Where the pivot lies in the parent's local space (origin at the parent's pivot) for a parent of the given size and pivot.</summary>
    public Vector2 PivotPositionIn(Vector2 parentSize, Vector2 parentPivot)
    {
        var parentMin = -parentPivot * parentSize;
        var anchorLow = parentMin + AnchorMin * parentSize;
        var anchorHigh = parentMin + AnchorMax * parentSize;
        return Vector2.Lerp(anchorLow, anchorHigh, Pivot) + AnchoredPosition;
    }

    /// <summary>A point of this element's local space (origin at its pivot, canvas units) on the screen, from the last layout pass.</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        if (LayoutCanvas == null) return local;
        return LayoutCanvas.CanvasToScreen(Vector2.Transform(local, LayoutLocalToCanvas));
    }

    /// <summary>A screen point in this element's local space (origin at its pivot), for screen-space canvases; from the last layout pass.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        if (LayoutCanvas == null) return screen;
        var canvasPoint = LayoutCanvas.ScreenToCanvas(screen);
        return Matrix3x2.Invert(LayoutLocalToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : canvasPoint;
    }

    /// <summary>Screen pixels per canvas unit along the element's X axis, from the last layout pass.</summary>
    public float PixelsPerUnit
    {
        get
        {
            float width = Vector2.Distance(LayoutScreenQuad.TopLeft, LayoutScreenQuad.TopRight);
            float units = Size.X;
            return units > 1e-6f ? width / units : 1f;
        }
    }

    /// <summary>The corners in world space (world canvases) or as screen pixels with Z 0 (screen canvases), in the order bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        Span<Vector2> local = [new(r.XMin, r.YMin), new(r.XMin, r.YMax), new(r.XMax, r.YMax), new(r.XMax, r.YMin)];
        for (int i = 0; i < 4 && i < corners.Length; i++)
        {
            if (LayoutCanvas is { RenderMode: CanvasRenderMode.WorldSpace } world)
                corners[i] = world.CanvasToWorld(Vector2.Transform(local[i], LayoutLocalToCanvas));
            else
            {
                var s = LocalToScreen(local[i]);
                corners[i] = new Vector3(s.X, s.Y, 0f);
            }
        }
    }
}
