/*
 * Pins down small services whose results must not vary: the JSON text of a record, the bounds and
 * repeatability of random ranges, and the text and day comparison of dates. The tests share no
 * state except the current culture, which one of them changes and puts back. Expected texts are
 * written out in full, so a change of format shows up here.
 */
using System.Globalization;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Platform;

public class PlatformServiceTests
{
    /// <summary>
    /// The JSON test expects these fields by name and in this order, so renaming or moving one
    /// changes its expected text.
    /// </summary>
    public sealed class Snapshot
    {
        public string PlayerName = "";
        public int PlayerGold;
        public int[] Levels = Array.Empty<int>();
        public bool Flag;
    }

    [Fact]
    public void Json_records_keep_public_fields_in_declaration_order_and_bad_text_reads_null()
    {
        var json = JsonRecords.ToJson(new Snapshot { PlayerName = "Ann", PlayerGold = 5, Levels = new[] { 1, 2 }, Flag = true });
        Assert.Equal("{\"PlayerName\":\"Ann\",\"PlayerGold\":5,\"Levels\":[1,2],\"Flag\":true}", json);
        Assert.Equal(5, JsonRecords.FromJson<Snapshot>(json)!.PlayerGold);
        Assert.Null(JsonRecords.FromJson<Snapshot>("{broken"));
        Assert.Null(JsonRecords.FromJson<Snapshot>(""));
    }

    [Fact]
    public void Random_integer_ranges_are_half_open_and_real_ranges_closed_and_seeds_repeat()
    {
        var random = new GameRandom(7);
        // 2000 draws over three values leave practically no chance of missing one, and the fixed
        // seed makes the outcome the same on each run. A 3 in the set would show that the upper
        // bound had been included.
        var ints = Enumerable.Range(0, 2000).Select(_ => random.Range(0, 3)).ToHashSet();
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, ints);
        // An empty range gives back its lower bound and does not throw.
        Assert.Equal(4, random.Range(4, 4));
        Assert.All(Enumerable.Range(0, 2000).Select(_ => random.Range(-1f, 1f)), v => Assert.InRange(v, -1f, 1f));

        var a = new GameRandom(42);
        var b = new GameRandom(42);
        Assert.Equal(Enumerable.Range(0, 10).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 10).Select(_ => b.Range(0, 1000)));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ja-JP")]
    public void Dates_round_trip_through_their_culture_text(string cultureName)
    {
        var culture = CultureInfo.GetCultureInfo(cultureName);
        // Day 23 cannot be read as a month, so swapping day and month cannot pass unnoticed.
        var when = new DateTime(2026, 12, 23, 17, 45, 12);
        var text = GameDates.ToText(when);
        Assert.True(GameDates.TryParse(text, culture, out var back));
        Assert.Equal(when, back);
        Assert.False(GameDates.TryParse("", culture, out _));
        Assert.False(GameDates.TryParse("yesterday-ish", culture, out _));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void Dates_are_written_the_same_under_every_culture_and_older_texts_of_the_culture_still_read(string cultureName)
    {
        var culture = CultureInfo.GetCultureInfo(cultureName);
        var when = new DateTime(2027, 1, 2, 17, 45, 12);
        // Put back in the finally block, so that a failed assertion cannot leave the culture set
        // for whatever runs next on this thread.
        var previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = culture;
            Assert.Equal("01/02/2027 17:45:12", GameDates.ToText(when)); // 2 January, whatever the desktop's calendar
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
        // Read day first, as in de-DE, this text would be 1 February. It must come back as 2
        // January, so the invariant form has to win over the culture's own.
        Assert.True(GameDates.TryParse("01/02/2027 17:45:12", culture, out var invariant));
        Assert.Equal(when, invariant);
        // The culture's own calendar applies here: th-TH, for example, writes the year 2027 as
        // 2570.
        Assert.True(GameDates.TryParse(when.ToString("G", culture), culture, out var older)); // what this culture wrote before
        Assert.Equal(when, older);
    }

    /// <summary>
    /// Only the day number counts, not the time elapsed: two minutes from the 14th to the 15th make
    /// a new day, fourteen hours within the 14th do not.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14 23:59", "2026-03-15 00:01", true)]
    [InlineData("2026-03-14 08:00", "2026-03-14 22:00", false)]
    [InlineData("2026-02-14 08:00", "2026-03-14 09:00", false)] // same day of a later month counts as the same day
    public void A_new_day_begins_when_the_day_of_the_month_changes(string stored, string now, bool newDay)
    {
        var c = CultureInfo.InvariantCulture;
        Assert.Equal(newDay, GameDates.IsNewDay(DateTime.Parse(stored, c), DateTime.Parse(now, c)));
    }
}
