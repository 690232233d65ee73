using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>
/// Keeps a notice that rides on a large panning panel (the chart's chapter lock) readable: after each
/// frame it moves the notice from its authored spot just as far as needed to lie whole on screen, inside
/// its parent and inside any clipping view above it, and back to its spot when there is room again. Where
/// the room left is too small for it whole (its panel only peeks in at an edge) it fades out rather than
/// show cut in half.
/// </summary>
public sealed class StayInView : Component
{
    /// <summary>Room kept free at the edges, in the notice's own units.</summary>
    public float _Margin = 16f;

    [NotCopied] Vector3 _authored;
    [NotCopied] bool _taken;
    [NotCopied] RectTransform? _rect;
    [NotCopied] CanvasGroup? _group;

    protected override void OnLateUpdate()
    {
        var rect = _rect ??= GetComponent<RectTransform>();
        if (rect == null || !rect.IsLaidOut || rect.Size.X <= 0f) return;
        if (!_taken)
        {
            _authored = Transform.LocalPosition;
            _taken = true;
        }
        var now = rect.ScreenRect;
        float pixels = now.Width / rect.Size.X;
        if (pixels <= 0f || float.IsNaN(pixels)) return;

        // Where the notice would be at its authored spot (screen y runs down, local y up).
        var back = new Vector2(_authored.X - Transform.LocalPosition.X, Transform.LocalPosition.Y - _authored.Y) * pixels;
        var at = new Rect(now.X + back.X, now.Y + back.Y, now.Width, now.Height);
        var room = Room(rect, _Margin * pixels);
        bool fits = at.Width <= room.Width && at.Height <= room.Height;
        if ((_group ??= GetComponent<CanvasGroup>()) is { } group)
        {
            float alpha = fits ? 1f : 0f;
            group.Alpha = MoveTowards(group.Alpha, alpha, Time.UnscaledDeltaTime * FadePerSecond);
        }
        if (!fits) return;
        float dx = Fit(at.XMin, at.XMax, room.XMin, room.XMax);
        float dy = Fit(at.YMin, at.YMax, room.YMin, room.YMax);
        var wanted = _authored + new Vector3(dx / pixels, -dy / pixels, 0f);
        if (wanted != Transform.LocalPosition) Transform.LocalPosition = wanted;
    }

    const float FadePerSecond = 6f;

    static float MoveTowards(float from, float to, float step) => from < to ? MathF.Min(to, from + step) : MathF.Max(to, from - step);

    Rect Room(RectTransform rect, float margin)
    {
        var screen = Engine.Screen;
        var room = new Rect(margin, margin, screen.Width - 2f * margin, screen.Height - 2f * margin);
        if (rect.ParentRect is { IsLaidOut: true } parent) room = room.Intersect(parent.ScreenRect);
        for (var t = Transform.Parent; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<RectMask>() != null && t.GameObject.GetComponent<RectTransform>() is { IsLaidOut: true } view)
                room = room.Intersect(view.ScreenRect);
        return room;
    }

    // The shift that brings [min, max] inside [low, high] (the caller makes sure it fits).
    static float Fit(float min, float max, float low, float high)
    {
        if (min < low) return low - min;
        if (max > high) return high - max;
        return 0f;
    }
}
