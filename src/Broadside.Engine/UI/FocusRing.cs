using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// The frame drawn round the focused button: four bright edges over four dark ones, on a canvas above
/// every other, so it reads on light and dark buttons alike. Built in a scene the first time it is shown.
/// </summary>
internal sealed class FocusRing
{
    public const string CanvasName = "Focus Ring Canvas";
    const int SortOrder = 30000;
    const float Edge = 5f, Shadow = 4f, Gap = 4f;

    readonly GameObject _root;
    readonly Canvas _canvas;
    readonly RectTransform _frame;

    FocusRing(GameObject root, Canvas canvas, RectTransform frame)
    {
        _root = root;
        _canvas = canvas;
        _frame = frame;
    }

    public bool IsLive => !_root.IsDestroyed;

    public static FocusRing Build(Scene scene, Color color)
    {
        var canvas = UIFactory.CreateCanvas(scene, CanvasName, SortOrder);
        var frame = UIFactory.CreateRect(canvas.Transform, "Focus Ring", Vector2.Zero);
        frame.SetAnchors(Vector2.Zero, Vector2.Zero);
        frame.Pivot = Vector2.Zero;
        var dark = new Color(0.05f, 0.07f, 0.12f, 0.85f);
        AddEdges(frame.Transform, "Focus Ring Shadow", Edge + Shadow * 2f, -Shadow, dark);
        AddEdges(frame.Transform, "Focus Ring Edge", Edge, 0f, color);
        canvas.GameObject.SetActive(false);
        return new FocusRing(canvas.GameObject, canvas, frame);
    }

    /// <summary>Four bars lining the frame's rect, <paramref name="outset"/> beyond it, <paramref name="width"/> thick.</summary>
    static void AddEdges(Transform frame, string name, float width, float outset, Color color)
    {
        // (anchor min, anchor max, offset min, offset max) of top, bottom, left and right.
        (Vector2, Vector2, Vector2, Vector2)[] edges =
        [
            (new(0, 1), new(1, 1), new(-outset - width, outset), new(outset + width, outset + width)),
            (new(0, 0), new(1, 0), new(-outset - width, -outset - width), new(outset + width, -outset)),
            (new(0, 0), new(0, 1), new(-outset - width, -outset), new(-outset, outset)),
            (new(1, 0), new(1, 1), new(outset, -outset), new(outset + width, outset)),
        ];
        foreach (var (min, max, offsetMin, offsetMax) in edges)
        {
            var image = UIFactory.CreateImage(frame, name, Vector2.Zero, color);
            image.RaycastTarget = false;
            var rect = image.GameObject.GetComponent<RectTransform>()!;
            rect.SetAnchors(min, max);
            rect.OffsetMin = offsetMin;
            rect.OffsetMax = offsetMax;
        }
    }

    public void Hide()
    {
        if (IsLive && _root.ActiveSelf) _root.SetActive(false);
    }

    /// <summary>Frames a screen rectangle (pixels, origin top-left).</summary>
    public void Show(Rect screenRect, int screenHeight)
    {
        if (!IsLive) return;
        if (!_root.ActiveSelf) _root.SetActive(true);
        float scale = _canvas.ScaleFactor;
        if (scale <= 0f) return;
        _frame.AnchoredPosition = new Vector2(screenRect.X - Gap, screenHeight - screenRect.YMax - Gap) / scale;
        _frame.SizeDelta = new Vector2(screenRect.Width + Gap * 2f, screenRect.Height + Gap * 2f) / scale;
    }
}
