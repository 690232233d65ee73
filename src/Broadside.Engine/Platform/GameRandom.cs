using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Random numbers: integer ranges are half-open [min, max), real ranges closed [min, max]. Seedable for tests.
/// The generator is the classic subtractive one that <see cref="System.Random"/> uses for a given seed, so a seed
/// yields the same numbers as before; unlike it, its state can be taken and put back, which replays need.
/// </summary>
public sealed class GameRandom
{
    SubtractiveGenerator _generator;

    public GameRandom() : this(Random.Shared.Next()) { }
    public GameRandom(int seed) => _generator = new SubtractiveGenerator(seed);

    public void Reseed(int seed) => _generator = new SubtractiveGenerator(seed);

    /// <summary>The generator's whole state, to put back with <see cref="Restore"/>.</summary>
    public int[] CaptureState() => _generator.CaptureState();

    /// <summary>Puts back a state taken by <see cref="CaptureState"/>; false (nothing changed) when it is not one.</summary>
    public bool Restore(int[] state) => _generator.Restore(state);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _generator.Next(min, max);

    /// <summary>A real in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        double unit = _generator.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)(min + (max - min) * unit);
    }

    /// <summary>A real in [0, 1].</summary>
    public float Value => Range(0f, 1f);

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
