namespace Broadside.Engine.UI;

/// <summary>
/// Marks an element of a world canvas as a short-lived label (a floating number): labels that would
/// overlap on the screen are stacked, the newest where it appeared and older ones pushed up above it.
/// </summary>
public sealed class StackedLabel : Component
{
    /// <summary>A label pushed up by more than this many of its own heights is hidden: a burst of hits stacks a few numbers, not a tower.</summary>
    public const int MaxStacked = 3;

    static long s_shown;

    /// <summary>Grows each time a label is shown: larger is newer.</summary>
    internal long Order;

    protected internal override void OnEnable() => Order = Interlocked.Increment(ref s_shown);
}
