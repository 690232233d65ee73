using Broadside.Engine;

namespace Broadside.Tests.Support;

/// <summary>
/// How a colour looks to the three common kinds of colour blindness (full protanopia, deuteranopia and
/// tritanopia, after Machado, Oliveira and Fernandes 2009, applied in linear RGB), and how far apart two
/// colours look (CIE76 distance in L*a*b*).
/// </summary>
public static class ColourVision
{
    public enum Kind { Normal, Protanopia, Deuteranopia, Tritanopia }

    static readonly float[][] Protan = [[0.152286f, 1.052583f, -0.204868f], [0.114503f, 0.786281f, 0.099216f], [-0.003882f, -0.048116f, 1.051998f]];
    static readonly float[][] Deutan = [[0.367322f, 0.860646f, -0.227968f], [0.280085f, 0.672501f, 0.047413f], [-0.011820f, 0.042940f, 0.968881f]];
    static readonly float[][] Tritan = [[1.255528f, -0.076749f, -0.178779f], [-0.078411f, 0.930809f, 0.147602f], [0.004733f, 0.691367f, 0.303900f]];

    public static Color Seen(Color c, Kind kind)
    {
        if (kind == Kind.Normal) return c;
        var m = kind switch { Kind.Protanopia => Protan, Kind.Deuteranopia => Deutan, _ => Tritan };
        float r = Linear(c.R), g = Linear(c.G), b = Linear(c.B);
        return new Color(
            Gamma(m[0][0] * r + m[0][1] * g + m[0][2] * b),
            Gamma(m[1][0] * r + m[1][1] * g + m[1][2] * b),
            Gamma(m[2][0] * r + m[2][1] * g + m[2][2] * b), c.A);
    }

    /// <summary>ΔE (CIE76) between two colours as the given eye sees them: about 2 is just noticeable, over 30 clearly different.</summary>
    public static float Difference(Color a, Color b, Kind kind)
    {
        var (l1, a1, b1) = Lab(Seen(a, kind));
        var (l2, a2, b2) = Lab(Seen(b, kind));
        return MathF.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));
    }

    /// <summary>WCAG contrast ratio of two colours (1 to 21).</summary>
    public static float Contrast(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05f) / (Math.Min(la, lb) + 0.05f);
    }

    static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    static (float L, float A, float B) Lab(Color c)
    {
        float r = Linear(c.R), g = Linear(c.G), b = Linear(c.B);
        float x = (0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f;
        float y = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        float z = (0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f;
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116f;
        return (116f * F(y) - 16f, 500f * (F(x) - F(y)), 200f * (F(y) - F(z)));
    }

    static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    static float Gamma(float v)
    {
        v = Math.Clamp(v, 0f, 1f);
        return v <= 0.0031308f ? v * 12.92f : 1.055f * MathF.Pow(v, 1f / 2.4f) - 0.055f;
    }
}
