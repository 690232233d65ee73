using System.Numerics;

namespace Broadside.Content.Ui;

/// <summary>
/// The game's icon, painted in code: a gold-rimmed night-blue badge with a sailing ship on a teal sea,
/// a red pennant at its masthead. Painted at any size with 4x4 samples a pixel, so small sizes stay clean.
/// </summary>
public static class GameIcon
{
    readonly record struct Rgb(byte R, byte G, byte B);

    static readonly Rgb Rim = new(0xE0, 0xB0, 0x40), NightTop = new(0x1F, 0x44, 0x6C), NightBottom = new(0x0D, 0x20, 0x36),
        Sea = new(0x2A, 0x86, 0xB0), Foam = new(0xB8, 0xE4, 0xF0), Hull = new(0x7A, 0x4A, 0x26), HullDark = new(0x4E, 0x2E, 0x16),
        Mast = new(0x3A, 0x24, 0x12), Sail = new(0xF4, 0xEA, 0xD0), SailShade = new(0xD8, 0xC8, 0xA4), Pennant = new(0xC8, 0x34, 0x2C),
        Port = new(0x1A, 0x10, 0x08);

    /// <summary>RGBA bytes, rows top to bottom, of the icon <paramref name="size"/> pixels square.</summary>
    public static byte[] Pixels(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        const int Samples = 4;
        var pixels = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float r = 0, g = 0, b = 0, covered = 0;
                for (int sy = 0; sy < Samples; sy++)
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        var p = new Vector2((x + (sx + 0.5f) / Samples) / size, (y + (sy + 0.5f) / Samples) / size);
                        if (ColourAt(p) is not { } c) continue;
                        r += c.R; g += c.G; b += c.B; covered++;
                    }
                int i = (y * size + x) * 4;
                if (covered == 0) continue;
                pixels[i] = (byte)(r / covered);
                pixels[i + 1] = (byte)(g / covered);
                pixels[i + 2] = (byte)(b / covered);
                pixels[i + 3] = (byte)(255f * covered / (Samples * Samples));
            }
        return pixels;
    }

    /// <summary>The colour at a point of the unit square (y down), or none outside the badge.</summary>
    static Rgb? ColourAt(Vector2 p)
    {
        var centre = new Vector2(0.5f, 0.5f);
        float d = Vector2.Distance(p, centre);
        if (d > 0.48f) return null;
        if (d > 0.44f) return Rim;

        // The ship, front to back.
        if (Circle(p, new(0.36f, 0.655f), 0.018f) || Circle(p, new(0.5f, 0.655f), 0.018f) || Circle(p, new(0.64f, 0.655f), 0.018f)) return Port;
        if (Quad(p, new(0.2f, 0.62f), new(0.8f, 0.62f), new(0.7f, 0.73f), new(0.3f, 0.73f))) return p.Y > 0.695f ? HullDark : Hull;
        if (Triangle(p, new(0.515f, 0.13f), new(0.66f, 0.165f), new(0.515f, 0.2f))) return Pennant;
        if (Quad(p, new(0.3f, 0.25f), new(0.7f, 0.25f), new(0.66f, 0.56f), new(0.34f, 0.56f)))
            return p.X > 0.5f ? SailShade : Sail;
        if (p.X is > 0.49f and < 0.51f && p.Y is > 0.13f and < 0.62f) return Mast;

        // Sea with one line of foam, then the night sky.
        float wave = 0.7f + 0.015f * MathF.Sin(p.X * 40f);
        if (p.Y > wave) return MathF.Abs(p.Y - wave - 0.06f) < 0.012f ? Foam : Sea;
        float t = Math.Clamp((p.Y - 0.04f) / 0.7f, 0f, 1f);
        return new Rgb(Mix(NightTop.R, NightBottom.R, t), Mix(NightTop.G, NightBottom.G, t), Mix(NightTop.B, NightBottom.B, t));
    }

    static byte Mix(byte a, byte b, float t) => (byte)(a + (b - a) * t);

    static bool Circle(Vector2 p, Vector2 c, float r) => Vector2.DistanceSquared(p, c) <= r * r;

    static bool Quad(Vector2 p, Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Triangle(p, a, b, c) || Triangle(p, a, c, d);

    static bool Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Cross(p, a, b), d2 = Cross(p, b, c), d3 = Cross(p, c, a);
        bool negative = d1 < 0 || d2 < 0 || d3 < 0, positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    static float Cross(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
}
