/*
 * Produces a repeatable stream of pseudo-random integers whose position can be saved and resumed.
 * The constructor fills a circular table from the seed, and Next scales one Step, or two for a
 * wide range, into the bounds asked for. Each Step overwrites one table entry and moves both
 * indices, so a saved state needs all of them.
 */
namespace Broadside.Engine;

/// <summary>
/// Knuth's subtractive random number generator, seeded and stepped exactly as the runtime's seeded
/// <see cref="Random"/> is, with a state that can be read and written (56 numbers and two indices).
/// </summary>
sealed class SubtractiveGenerator
{
    const int Seed = 161803398;
    const int Length = 56;
    public const int StateLength = Length + 2;

    readonly int[] _table = new int[Length];
    int _next, _nextPlus;

    public SubtractiveGenerator(int seed)
    {
        // Math.Abs throws on int.MinValue, so that seed is mapped separately; seeds 5 and -5 give
        // the same sequence.
        int subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        int mj = Seed - subtraction;
        _table[55] = mj;
        int mk = 1, ii = 0;
        for (int i = 1; i < 55; i++)
        {
            // Striding by 21 modulo 55 visits slots 1 to 54 once each: 21, 42, 8 and so on.
            if ((ii += 21) >= 55) ii -= 55;
            _table[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += int.MaxValue;
            mj = _table[ii];
        }
        for (int k = 1; k < 5; k++)
        {
            for (int i = 1; i < Length; i++)
            {
                int n = i + 30;
                if (n >= 55) n -= 55;
                _table[i] -= _table[1 + n];
                if (_table[i] < 0) _table[i] += int.MaxValue;
            }
        }
        _next = 0;
        _nextPlus = 21;
    }

    /// <summary>An integer in [min, max), max above min.</summary>
    public int Next(int min, int max)
    {
        long range = (long)max - min;
        if (range <= int.MaxValue) return (int)(Sample() * range) + min;
        return (int)((long)(SampleForLargeRange() * range) + min);
    }

    double Sample() => Step() * (1.0 / int.MaxValue);

    double SampleForLargeRange()
    {
        int result = Step();
        // A second draw picks the sign, so the shifted sum runs from 0 to 2 * int.MaxValue - 2 and
        // the quotient stays below 1.
        if (Step() % 2 == 0) result = -result;
        double d = result;
        d += int.MaxValue - 1;
        d /= 2.0 * int.MaxValue - 1;
        return d;
    }

    int Step()
    {
        int next = _next, nextPlus = _nextPlus;
        if (++next >= Length) next = 1;
        if (++nextPlus >= Length) nextPlus = 1;
        int value = _table[next] - _table[nextPlus];
        // Together with the next line this keeps results in 0 to int.MaxValue - 1, so Sample stays
        // below 1; a difference of -1 becomes int.MaxValue - 1.
        if (value == int.MaxValue) value--;
        if (value < 0) value += int.MaxValue;
        _table[next] = value;
        _next = next;
        _nextPlus = nextPlus;
        return value;
    }

    public int[] CaptureState()
    {
        var state = new int[StateLength];
        Array.Copy(_table, state, Length);
        state[Length] = _next;
        state[Length + 1] = _nextPlus;
        return state;
    }

    public bool Restore(int[] state)
    {
        // The checks all precede the copy, so a rejected state leaves the generator unchanged.
        if (state.Length != StateLength) return false;
        int next = state[Length], nextPlus = state[Length + 1];
        if (next is < 0 or >= Length || nextPlus is < 0 or >= Length) return false;
        for (int i = 0; i < Length; i++)
            if (state[i] < 0) return false;
        Array.Copy(state, _table, Length);
        _next = next;
        _nextPlus = nextPlus;
        return true;
    }
}
