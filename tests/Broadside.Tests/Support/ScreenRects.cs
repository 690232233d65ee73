using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Tests.Support;

/// <summary>Where interface elements lie on screen, for the layout tests.</summary>
public static class ScreenRects
{
    /// <summary>The element's rect in screen pixels (y down), shown or not.</summary>
    public static Rect ScreenRectOf(this HeadlessHost host, string name) =>
        host.Scene!.FindIncludingInactive(name)!.GetComponent<RectTransform>()!.ScreenRect;

    /// <summary>True when the two rects share no more than <paramref name="slack"/> pixels across or down: edges that touch count as apart.</summary>
    public static bool Apart(Rect a, Rect b, float slack = 0.5f)
    {
        var overlap = a.Intersect(b);
        return overlap.Width <= slack || overlap.Height <= slack;
    }
}
