/*
 * Pins how ProfileRange.Read treats a stored number: it returns a value inside the given bounds,
 * and overwrites a row that does not fit, with one log line.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Profile;

public class ProfileRangeTests
{
    /// <summary>
    /// Text that holds a number counts as sound, so "60" reads as 60 and stays as it is, while
    /// "half" becomes 0.
    /// </summary>
    public static TheoryData<object?, int, bool> WantedProgress() => new()
    {
        // stored progress (null: missing), read as, written back
        { null, 0, false },
        { 40, 40, false },
        { 100, 100, false },
        { 101, 100, true },
        { int.MaxValue, 100, true },
        { -5, 0, true },
        { "half", 0, true },
        { "60", 60, false },
    };

    [Theory]
    [MemberData(nameof(WantedProgress))]
    public void Wanted_progress_reads_inside_0_to_100_and_a_bad_value_is_mended_once(object? stored, int reads, bool rewritten)
    {
        var engine = new GameEngine(new MemoryProfileStore(), new GameLog { Quiet = true });
        string key = ProfileKeys.Wanted(4);
        // A null case matches neither test, which leaves the key missing.
        if (stored is int i) engine.Store.SetInt(key, i);
        if (stored is string s) engine.Store.SetString(key, s);

        Assert.Equal(reads, ProfileRange.Read(engine, key, 0, ProfileRange.FullPercent));
        // The second read finds the mended row and must not log again.
        Assert.Equal(reads, ProfileRange.Read(engine, key, 0, ProfileRange.FullPercent));

        // Reading a missing key must not create it.
        Assert.Equal(stored != null, engine.Store.HasKey(key));
        Assert.Equal(rewritten ? 1 : 0, engine.Log.RecentLines.Count(line => line.Contains("out of its range")));
        if (rewritten) Assert.Equal(reads, engine.Store.Snapshot()[key]);
    }
}
