using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// The four corners of a UI element on the screen, in pixels with the origin at the top-left, in the
/// order top-left, top-right, bottom-right, bottom-left of the element itself (a rotated element's
/// "top-left" may lie anywhere). Scale and rotation tweens and world-canvas projection all end up here.
/// </summary>
public readonly record struct ScreenQuad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    public Vector2 Center => (TopLeft + TopRight + BottomRight + BottomLeft) * 0.25f;

    /// <summary>The smallest axis-aligned rectangle around the corners.</summary>
    public Rect Bounds
    {
        get
        {
            var min = Vector2.Min(Vector2.Min(TopLeft, TopRight), Vector2.Min(BottomRight, BottomLeft));
            var max = Vector2.Max(Vector2.Max(TopLeft, TopRight), Vector2.Max(BottomRight, BottomLeft));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>True when the point lies inside the quad or on its edge (the quad is convex in either winding).</summary>
    public bool Contains(Vector2 p)
    {
        float a = Cross(TopLeft, TopRight, p), b = Cross(TopRight, BottomRight, p);
        float c = Cross(BottomRight, BottomLeft, p), d = Cross(BottomLeft, TopLeft, p);
        bool anyNegative = a < 0 || b < 0 || c < 0 || d < 0;
        bool anyPositive = a > 0 || b > 0 || c > 0 || d > 0;
        if (anyNegative && anyPositive) return false;
        // A degenerate (zero-area) quad contains nothing.
        return anyNegative || anyPositive;
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
