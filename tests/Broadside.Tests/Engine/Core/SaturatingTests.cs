/*
 * Checks that integer arithmetic stops at the limits of int, or at zero for SubtractToZero,
 * instead of wrapping, and that conversion from floating point keeps to the same limits.
 */
using Broadside.Engine;

namespace Broadside.Tests.Engine.Core;

public class SaturatingTests
{
    [Fact]
    public void Sums_and_products_stop_at_the_ends_of_the_range()
    {
        Assert.Equal(int.MaxValue, Saturating.Add(int.MaxValue, 1085));
        Assert.Equal(int.MinValue, Saturating.Add(int.MinValue, -1));
        Assert.Equal(int.MaxValue - 5, Saturating.Add(int.MaxValue, -5));
        Assert.Equal(int.MinValue, Saturating.Subtract(int.MinValue + 10, 100));
        Assert.Equal(0, Saturating.SubtractToZero(40, 100));
        Assert.Equal(int.MaxValue, Saturating.Multiply(int.MaxValue, 3, 3));
        // The true product, -4,900,000,000, lies below the int minimum of -2,147,483,648.
        Assert.Equal(int.MinValue, Saturating.Multiply(-70000, 70000));
        Assert.Equal(int.MaxValue, Saturating.MultiplyAdd(int.MaxValue, 10, 10));
        Assert.Equal(6100, Saturating.Ceiling(6099.2));
        Assert.Equal(int.MaxValue, Saturating.Ceiling(float.PositiveInfinity));
        // NaN compares with nothing, so it needs a defined result, which is zero.
        Assert.Equal(0, Saturating.Clamp(double.NaN));
    }
}
