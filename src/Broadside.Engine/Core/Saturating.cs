namespace Broadside.Engine;

/// <summary>
/// Integer arithmetic that stops at the ends of the 32-bit range instead of wrapping: a captain with
/// the most gold there is stays rich after one more win. Products and sums are worked out in 64 bits
/// (or as reals) and then clamped.
/// </summary>
public static class Saturating
{
    public static int Add(int a, int b) => Clamp((long)a + b);

    public static int Add(int a, int b, int c) => Clamp((long)a + b + c);

    public static int Subtract(int a, int b) => Clamp((long)a - b);

    /// <summary>A subtraction that never goes below 0: counts of things a player owns.</summary>
    public static int SubtractToZero(int a, int b) => Math.Max(0, Subtract(a, b));

    public static int Multiply(int a, int b) => Clamp((long)a * b);

    public static int Multiply(int a, int b, int c) => Clamp((double)a * b * c);

    /// <summary><paramref name="a"/> × <paramref name="b"/> + <paramref name="c"/>, as in "10 more ships per cleared wave".</summary>
    public static int MultiplyAdd(int a, int b, int c) => Clamp((double)a * b + c);

    public static int Clamp(long value) => value > int.MaxValue ? int.MaxValue : value < int.MinValue ? int.MinValue : (int)value;

    /// <summary>Rounds toward zero like a cast, but a real beyond the range (or not a number) gives the nearest end (0).</summary>
    public static int Clamp(double value) =>
        double.IsNaN(value) ? 0 : value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;

    /// <summary>The real rounded up, as scores are, and kept inside the range.</summary>
    public static int Ceiling(double value) => Clamp(Math.Ceiling(value));
}
