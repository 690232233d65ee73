/*
 * Holds GameRandom to the integer sequence of System.Random for equal seeds, and checks that a
 * captured state can be restored into another generator or refused without side effects.
 */
using Broadside.Engine;

namespace Broadside.Tests.Engine.Platform;

public class GameRandomStateTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(-77)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_seed_draws_the_same_numbers_as_the_runtime_generator(int seed)
    {
        var ours = new GameRandom(seed);
        var runtime = new Random(seed);
        (int min, int max)[] ranges = [(0, 10), (-5, 5), (0, int.MaxValue), (int.MinValue, int.MaxValue), (100, 101)];
        // The ranges take turns, 4,000 draws each, on one pair of generators. A range that used up
        // more or fewer numbers than the runtime does would shift every later draw.
        for (int i = 0; i < 20_000; i++)
        {
            var (min, max) = ranges[i % ranges.Length];
            Assert.Equal(runtime.Next(min, max), ours.Range(min, max));
        }
    }

    [Fact]
    public void A_restored_state_goes_on_with_the_same_numbers()
    {
        var random = new GameRandom(42);
        for (int i = 0; i < 100; i++) random.Range(0, 1000);
        var state = random.CaptureState();
        var expected = Enumerable.Range(0, 50).Select(_ => random.Range(0f, 1f)).ToArray();

        // Another seed, so equal numbers can only come from the restored state.
        var other = new GameRandom(7);
        Assert.True(other.Restore(state));
        Assert.Equal(expected, Enumerable.Range(0, 50).Select(_ => other.Range(0f, 1f)).ToArray());
    }

    [Fact]
    public void A_state_that_is_not_one_is_refused_and_changes_nothing()
    {
        var random = new GameRandom(3);
        var before = random.CaptureState();
        Assert.False(random.Restore(new int[5]));
        var tooFar = (int[])before.Clone();
        // The length is right here and only the last value is wrong, so checking the length alone
        // would let it through.
        tooFar[^1] = 99;
        Assert.False(random.Restore(tooFar));
        Assert.Equal(before, random.CaptureState());
    }
}
