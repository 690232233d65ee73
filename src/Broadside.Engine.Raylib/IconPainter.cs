/*
 * Draws a small symbol for an icon name with a handful of raylib shape calls. Draw looks the name
 * up in a table of drawing methods and hands the one it finds a centre, a radius and a colour. The
 * drawing methods keep no state: they place their parts at fractions of the radius, with y growing
 * downward, so an icon scales with its rect. Shapes are painted in call order, so a later one
 * covers an earlier one. Triangle corners run counter-clockwise on screen, because raylib culls
 * triangles wound the other way.
 */
using System.Numerics;

namespace Broadside.Engine.Raylib;

/// <summary>The named symbols sprites can show, drawn from shapes so they stay sharp at any size.</summary>
static class IconPainter
{
    /// <summary>How each icon is drawn round its centre <c>c</c> within radius <c>r</c>.</summary>
    static readonly Dictionary<string, Action<Vector2, float, RColor>> Drawings = new()
    {
        [IconNames.Star] = Star,
        [IconNames.Relic] = Relic,
        [IconNames.Gold] = Gold,
        [IconNames.Coin] = Gold,
        [IconNames.Diamond] = Diamond,
        [IconNames.Check] = Check,
        [IconNames.Cross] = Cross,
        [IconNames.Plus] = Plus,
        [IconNames.Play] = Play,
        [IconNames.ArrowRight] = Play,
        [IconNames.ArrowLeft] = ArrowLeft,
        [IconNames.Back] = ArrowLeft,
        [IconNames.Lock] = Lock,
        [IconNames.Heart] = Heart,
        [IconNames.Chest] = Chest,
        [IconNames.Sword] = Sword,
        [IconNames.Anchor] = Anchor,
        [IconNames.Gear] = Gear,
        [IconNames.Speaker] = Speaker,
        [IconNames.SpeakerOff] = SpeakerOff,
    };

    /// <summary>The icons of the closed set this renderer has no drawing for (none, unless a new one was added without one).</summary>
    public static IEnumerable<string> Undrawn() => IconNames.All.Where(name => !Drawings.ContainsKey(name));

    /// <summary>Draws the icon in the rect; false (with a plain disc in its place) when there is no such icon.</summary>
    public static bool Draw(string? name, Rect b, RColor color)
    {
        var c = b.Center;
        // Half the shorter side keeps the icon undistorted and centred: a 40 by 24 rect gives a
        // radius of 12.
        float r = MathF.Min(b.Width, b.Height) * 0.5f;
        // A dictionary lookup throws on a null key, so null is sorted out first and ends at the
        // disc like an unknown name.
        if (name != null && Drawings.TryGetValue(name, out var draw))
        {
            draw(c, r, color);
            return true;
        }
        RL.DrawCircleV(c, r, color);
        return false;
    }

    static void Relic(Vector2 c, float r, RColor color)
    {
        // A pendant: its loop, the medallion and a cut stone set in it.
        RL.DrawRing(c + new Vector2(0, -r * 0.7f), r * 0.12f, r * 0.24f, 0, 360, 16, color);
        RL.DrawCircleV(c + new Vector2(0, r * 0.1f), r * 0.7f, color);
        // The smaller, darker disc leaves a rim 0.2 r wide in the full colour.
        RL.DrawCircleV(c + new Vector2(0, r * 0.1f), r * 0.5f, Darker(color));
        // The stone is two triangles sharing the edge at 0.1 r, the medallion's centre, and
        // reaching 0.38 r above and below it.
        RL.DrawTriangle(c + new Vector2(0, -r * 0.28f), c + new Vector2(-r * 0.3f, r * 0.1f), c + new Vector2(r * 0.3f, r * 0.1f), color);
        RL.DrawTriangle(c + new Vector2(-r * 0.3f, r * 0.1f), c + new Vector2(0, r * 0.48f), c + new Vector2(r * 0.3f, r * 0.1f), color);
    }

    static void Gold(Vector2 c, float r, RColor color)
    {
        RL.DrawCircleV(c, r, color);
        // The band ends at 0.78 r, so a bright rim stays outside it.
        RL.DrawRing(c, r * 0.62f, r * 0.78f, 0, 360, 32, Darker(color));
    }

    static void Diamond(Vector2 c, float r, RColor color)
    {
        // Both halves share the edge at -0.2 r; the darker lower one is taller (1.2 r against 0.8
        // r), which gives the cut-gem outline.
        RL.DrawTriangle(c + new Vector2(0, -r), c + new Vector2(-r * 0.8f, -r * 0.2f), c + new Vector2(r * 0.8f, -r * 0.2f), color);
        RL.DrawTriangle(c + new Vector2(-r * 0.8f, -r * 0.2f), c + new Vector2(0, r), c + new Vector2(r * 0.8f, -r * 0.2f), Darker(color));
    }

    static void Check(Vector2 c, float r, RColor color)
    {
        // The two strokes share the elbow at (-0.2 r, 0.5 r); move it in both calls or the tick
        // comes apart.
        RL.DrawLineEx(c + new Vector2(-r * 0.7f, 0), c + new Vector2(-r * 0.2f, r * 0.5f), r * 0.25f, color);
        RL.DrawLineEx(c + new Vector2(-r * 0.2f, r * 0.5f), c + new Vector2(r * 0.75f, -r * 0.6f), r * 0.25f, color);
    }

    static void Cross(Vector2 c, float r, RColor color)
    {
        RL.DrawLineEx(c + new Vector2(-r * 0.65f, -r * 0.65f), c + new Vector2(r * 0.65f, r * 0.65f), r * 0.25f, color);
        RL.DrawLineEx(c + new Vector2(r * 0.65f, -r * 0.65f), c + new Vector2(-r * 0.65f, r * 0.65f), r * 0.25f, color);
    }

    static void Plus(Vector2 c, float r, RColor color)
    {
        // The position is the rectangle's top-left corner, so half of each size is taken off the
        // centre: 0.7 r for a bar 1.4 r long.
        RL.DrawRectangleV(c - new Vector2(r * 0.7f, r * 0.14f), new Vector2(r * 1.4f, r * 0.28f), color);
        RL.DrawRectangleV(c - new Vector2(r * 0.14f, r * 0.7f), new Vector2(r * 0.28f, r * 1.4f), color);
    }

    static void Play(Vector2 c, float r, RColor color)
    {
        RL.DrawTriangle(c + new Vector2(-r * 0.5f, -r * 0.7f), c + new Vector2(-r * 0.5f, r * 0.7f), c + new Vector2(r * 0.7f, 0), color);
    }

    static void ArrowLeft(Vector2 c, float r, RColor color)
    {
        // Play mirrored, with its corners listed in another order: flipping only the x signs would
        // reverse the winding and the triangle would be culled.
        RL.DrawTriangle(c + new Vector2(r * 0.5f, -r * 0.7f), c + new Vector2(-r * 0.7f, 0), c + new Vector2(r * 0.5f, r * 0.7f), color);
    }

    static void Lock(Vector2 c, float r, RColor color)
    {
        // Angles run clockwise from the right, so 180 to 360 is the upper half. The ring's centre
        // lies on the body's top edge, so the shackle ends exactly there.
        RL.DrawRing(c + new Vector2(0, -r * 0.25f), r * 0.3f, r * 0.48f, 180, 360, 16, color);
        RL.DrawRectangleRounded(new Raylib_cs.Rectangle(c.X - r * 0.65f, c.Y - r * 0.25f, r * 1.3f, r * 1.05f), 0.25f, 6, color);
    }

    static void Heart(Vector2 c, float r, RColor color)
    {
        // The lobes reach 0.8 r to each side and overlap slightly in the middle; the triangle
        // below starts inside them, so no gap shows.
        RL.DrawCircleV(c + new Vector2(-r * 0.38f, -r * 0.2f), r * 0.42f, color);
        RL.DrawCircleV(c + new Vector2(r * 0.38f, -r * 0.2f), r * 0.42f, color);
        RL.DrawTriangle(c + new Vector2(-r * 0.78f, -r * 0.05f), c + new Vector2(0, r * 0.8f), c + new Vector2(r * 0.78f, -r * 0.05f), color);
    }

    static void Chest(Vector2 c, float r, RColor color)
    {
        RL.DrawRectangleRounded(new Raylib_cs.Rectangle(c.X - r * 0.85f, c.Y - r * 0.6f, r * 1.7f, r * 0.55f), 0.5f, 6, Darker(color));
        // The body begins 0.05 r above the lid's lower edge, so the two join without a seam.
        RL.DrawRectangleV(c + new Vector2(-r * 0.85f, -r * 0.1f), new Vector2(r * 1.7f, r * 0.75f), color);
        RL.DrawRectangleV(c + new Vector2(-r * 0.85f, -r * 0.1f), new Vector2(r * 1.7f, r * 0.12f), Darker(color));
        // The clasp has a fixed colour and takes only the caller's alpha, so it fades along with
        // the rest.
        RL.DrawRectangleV(c + new Vector2(-r * 0.14f, -r * 0.2f), new Vector2(r * 0.28f, r * 0.35f), new RColor((byte)255, (byte)214, (byte)90, color.A));
    }

    static void Sword(Vector2 c, float r, RColor color)
    {
        RL.DrawLineEx(c + new Vector2(-r * 0.7f, r * 0.7f), c + new Vector2(r * 0.75f, -r * 0.75f), r * 0.22f, color);
        // The guard's midpoint (-0.375 r, 0.375 r) lies on the blade's line, and the guard crosses
        // it at a right angle.
        RL.DrawLineEx(c + new Vector2(-r * 0.6f, r * 0.15f), c + new Vector2(-r * 0.15f, r * 0.6f), r * 0.2f, Darker(color));
    }

    static void Anchor(Vector2 c, float r, RColor color)
    {
        RL.DrawRing(c + new Vector2(0, -r * 0.7f), r * 0.14f, r * 0.28f, 0, 360, 16, color);
        RL.DrawLineEx(c + new Vector2(0, -r * 0.45f), c + new Vector2(0, r * 0.8f), r * 0.2f, color);
        RL.DrawLineEx(c + new Vector2(-r * 0.45f, -r * 0.2f), c + new Vector2(r * 0.45f, -r * 0.2f), r * 0.16f, color);
        // From 0 to 180 degrees is the lower half, which makes the arms; the stem's end at 0.8 r
        // falls within their band of 0.75 r to 0.92 r.
        RL.DrawRing(c + new Vector2(0, r * 0.2f), r * 0.55f, r * 0.72f, 0, 180, 16, color);
    }

    static void Gear(Vector2 c, float r, RColor color)
    {
        for (int tooth = 0; tooth < 8; tooth++)
        {
            float a = tooth * MathF.PI / 4f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // A tooth starts inside the ring's band (0.3 r to 0.72 r), so it joins the ring
            // without reaching into the hole, and sticks out to 0.95 r.
            RL.DrawLineEx(c + dir * r * 0.45f, c + dir * r * 0.95f, r * 0.3f, color);
        }
        RL.DrawRing(c, r * 0.3f, r * 0.72f, 0, 360, 24, color);
    }

    static void Speaker(Vector2 c, float r, RColor color)
    {
        RL.DrawRectangleV(c + new Vector2(-r * 0.8f, -r * 0.28f), new Vector2(r * 0.4f, r * 0.56f), color);
        // The cone is a four-cornered shape split along one diagonal into two triangles; it
        // overlaps the box by 0.05 r.
        RL.DrawTriangle(c + new Vector2(-r * 0.45f, -r * 0.28f), c + new Vector2(-r * 0.45f, r * 0.28f), c + new Vector2(r * 0.1f, r * 0.75f), color);
        RL.DrawTriangle(c + new Vector2(-r * 0.45f, -r * 0.28f), c + new Vector2(r * 0.1f, r * 0.75f), c + new Vector2(r * 0.1f, -r * 0.75f), color);
        // Two waves centred on the cone's mouth, 50 degrees to either side of straight right; the
        // outer one ends at 0.1 r + 0.9 r, the icon's edge.
        RL.DrawRing(c + new Vector2(r * 0.1f, 0), r * 0.45f, r * 0.6f, -50, 50, 12, color);
        RL.DrawRing(c + new Vector2(r * 0.1f, 0), r * 0.75f, r * 0.9f, -50, 50, 12, color);
    }

    static void SpeakerOff(Vector2 c, float r, RColor color)
    {
        // The box and cone repeat those of Speaker, so a change to one belongs in the other too,
        // or the icon jumps when sound is toggled.
        RL.DrawRectangleV(c + new Vector2(-r * 0.8f, -r * 0.28f), new Vector2(r * 0.4f, r * 0.56f), color);
        RL.DrawTriangle(c + new Vector2(-r * 0.45f, -r * 0.28f), c + new Vector2(-r * 0.45f, r * 0.28f), c + new Vector2(r * 0.1f, r * 0.75f), color);
        RL.DrawTriangle(c + new Vector2(-r * 0.45f, -r * 0.28f), c + new Vector2(r * 0.1f, r * 0.75f), c + new Vector2(r * 0.1f, -r * 0.75f), color);
        RL.DrawLineEx(c + new Vector2(r * 0.35f, -r * 0.35f), c + new Vector2(r * 0.9f, r * 0.35f), r * 0.16f, color);
        RL.DrawLineEx(c + new Vector2(r * 0.9f, -r * 0.35f), c + new Vector2(r * 0.35f, r * 0.35f), r * 0.16f, color);
    }

    static void Star(Vector2 c, float r, RColor color)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36 degrees: even points are tips at r, odd ones notches
            // at 0.45 r.
            float angle = -MathF.PI / 2 + i * MathF.PI / 5;
            float radius = i % 2 == 0 ? r : r * 0.45f;
            points[i] = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        // A fan round the centre. The next point comes before the current one to keep the winding,
        // and the modulo closes the star: i = 9 joins point 9 to point 0.
        for (int i = 0; i < 10; i++)
            RL.DrawTriangle(c, points[(i + 1) % 10], points[i], color);
    }

    /// <summary>
    /// Blue is cut a little more than red and green, which warms the shade: 200, 200, 200 becomes
    /// 150, 150, 140. Alpha is kept.
    /// </summary>
    static RColor Darker(RColor c) => new((byte)(c.R * 0.75f), (byte)(c.G * 0.75f), (byte)(c.B * 0.7f), c.A);
}
