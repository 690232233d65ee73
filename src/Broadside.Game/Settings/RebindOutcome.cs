/*
 * Carries a rebinding's result as an immutable value, built through factories that fill Other for
 * a swap and leave it null otherwise.
 */
namespace Broadside.Game.Settings;

public enum RebindResult { Bound, Swapped, Refused, Unchanged }

/// <summary>What a rebinding did, with the line the controls page shows about it.</summary>
public sealed record RebindOutcome(RebindResult Result, ControlAction? Other, string Message)
{
    public static readonly RebindOutcome Unchanged = new(RebindResult.Unchanged, null, "No change.");
    public static RebindOutcome Bound(string message) => new(RebindResult.Bound, null, message);
    public static RebindOutcome Swapped(ControlAction other, string message) => new(RebindResult.Swapped, other, message);
    public static RebindOutcome Refused(string message) => new(RebindResult.Refused, null, message);
    /// <summary>
    /// True for Bound and Swapped, so a caller can tell them from Refused and Unchanged without
    /// reading the message.
    /// </summary>
    public bool Changed => Result is RebindResult.Bound or RebindResult.Swapped;
}
