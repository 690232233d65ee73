/*
 * Checks the thirty-day login calendar: which day is open, what a claim pays, and how the clock
 * moves it on. Three stored values carry the state between visits: PlayDate for the last visit,
 * CurrentRewardDate for the day on offer and RecievedDate for the last day claimed. Each Start
 * builds the panel at a fixed time, and tests that need several visits pass the same store to one
 * fixture after another. A day is open when a new date has come and its reward has not been taken
 * yet.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Progression.Menu;

public class DailyLoginTests
{
    /// <summary>
    /// The other visits are set relative to this moment, a fifth of the month; the day number
    /// matters, because the calendar compares days of the month.
    /// </summary>
    static readonly DateTime Day5 = new(2026, 3, 5, 10, 0, 0);

    /// <summary>
    /// Pass a store to continue an earlier visit, or a profile callback to prepare a new one. The
    /// time holds for the whole fixture, so a later day needs a new fixture.
    /// </summary>
    static MenuFixture Start(DateTime now, Action<IProfileStore>? profile = null, IProfileStore? store = null) =>
        new(profile, (_, canvas) => { var p = MenuFixture.Panel(canvas, DailyLoginPanelBuilder.Name); DailyLoginPanelBuilder.Build(p.GameObject, p); }, now, store: store);

    static DailyLogin Login(MenuFixture menu) => menu.Find<DailyLogin>(DailyLoginPanelBuilder.Name);

    static bool IsOpen(MenuFixture menu, int day) =>
        menu.Find<Broadside.Engine.UI.Button>(ObjectNames.DailyLoginButton(day)).Interactable;

    /// <summary>
    /// The frame is looked up below the day's button even when inactive, because its active state
    /// is the very thing being tested.
    /// </summary>
    static bool TaggedToday(MenuFixture menu, int day) =>
        menu.Host.Scene!.FindIncludingInactive(ObjectNames.DailyLoginButton(day))!.Transform.FindDescendant(DailyLogin.OpenFrameName)!.GameObject.ActiveSelf;

    [Fact]
    public void A_fresh_profile_opens_day_one_and_a_claim_pays_once_and_closes_the_day()
    {
        using var menu = Start(Day5);
        Assert.True(Login(menu)._DailyRewardAvailable);
        Assert.True(IsOpen(menu, 1));
        Assert.False(IsOpen(menu, 2));
        Assert.Equal((true, false), (TaggedToday(menu, 1), TaggedToday(menu, 2)));
        Assert.Equal("DAY 1 IS OPEN: CLAIM YOUR REWARD!", Login(menu)._StatusText!.Value);

        menu.Host.Click(ObjectNames.DailyLoginButton(1));
        Assert.Equal(1500, menu.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal(1, menu.Store.GetInt(ProfileKeys.RecievedDate));
        Assert.Single(menu.RewardPanels());

        // Both calls go past the closed button, so the calendar itself has to refuse the second
        // payment.
        Login(menu).OnRecieveReward(1); // a second press of a stale button
        Login(menu).ClaimOpenDay();
        Assert.Equal(1500, menu.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.False(Login(menu)._DailyRewardAvailable);
        Assert.False(TaggedToday(menu, 1));
        Assert.Equal("Claimed for today. Come back tomorrow for day 2.", Login(menu)._StatusText!.Value);
        Assert.Equal(Login(menu)._ReceivedSignActiveColor,
            menu.Host.Scene!.FindIncludingInactive(ObjectNames.DailyLoginButton(1))!.Transform.FindDescendant(PartNames.DailyReceivedSign)!.GameObject.GetComponent<Broadside.Engine.UI.Image>()!.Color);

        // Building the menu again reloads the state from the store, so the claim has to hold there
        // and not just in the open panel.
        menu.Revisit(); // the same day again
        Assert.False(Login(menu)._DailyRewardAvailable);
    }

    [Theory]
    [InlineData(6, 3, true)]    // the next day of the month opens day 2
    [InlineData(5, 4, false)]   // the same day of the next month is the same day
    [InlineData(4, 3, false)]   // the clock set back a day grants nothing
    [InlineData(9, 3, true)]    // days skipped: the calendar goes on from where it stopped
    public void The_next_day_opens_on_a_new_day_of_the_month_only(int day, int month, bool opens)
    {
        var store = new MemoryProfileStore();
        // Claims day 1 on the fifth, then disposes the menu before the later visit opens on the
        // same store.
        using (var first = Start(Day5, store: store)) first.Host.Click(ObjectNames.DailyLoginButton(1));

        using var later = Start(new DateTime(2026, month, day, 9, 0, 0), store: store);
        Assert.Equal(opens, Login(later)._DailyRewardAvailable);
        Assert.Equal(opens, IsOpen(later, 2));
        // Opening day 2 does not count as receiving it; the number stays at 1 until a claim is
        // made.
        Assert.Equal(1, store.GetInt(ProfileKeys.RecievedDate));
    }

    [Fact]
    public void Setting_the_clock_back_grants_nothing_and_a_date_ahead_of_the_clock_never_shuts_the_calendar_for_longer()
    {
        var store = new MemoryProfileStore();
        using (var today = Start(Day5, store: store)) Login(today).ClaimOpenDay();
        // An earlier date is not a new day, so this claim finds nothing open and the gold stays at
        // 1500.
        using (var yesterday = Start(Day5.AddDays(-1), store: store)) Login(yesterday).ClaimOpenDay();
        Assert.Equal(1, store.GetInt(ProfileKeys.RecievedDate));
        Assert.Equal(1500, store.GetInt(ProfileKeys.PlayerGold));

        // A clock that ran a month ahead for the last claim, then was put right: the next day opens as usual.
        store.SetString(ProfileKeys.PlayDate, GameDates.ToText(Day5.AddMonths(1).AddDays(3)));
        // The stored date is now ahead of the clock. This visit grants nothing but writes the
        // present date back, and that is why the next day can open as usual.
        using (var putRight = Start(Day5, store: store)) Assert.False(Login(putRight)._DailyRewardAvailable);
        Assert.Equal(GameDates.ToText(Day5), store.GetString(ProfileKeys.PlayDate));
        using (var tomorrow = Start(Day5.AddDays(1), store: store)) Assert.True(Login(tomorrow)._DailyRewardAvailable);
    }

    [Theory]
    [InlineData(-1000, 1)]
    [InlineData(int.MinValue, int.MinValue)]
    [InlineData(0, int.MaxValue)]
    [InlineData(45, 3)]
    public void No_stored_calendar_value_lets_a_day_pay_more_than_once(int received, int current)
    {
        // The pairs cover values below the range, above it and at the limits of int, where adding
        // one or subtracting would overflow.
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.RecievedDate, received);
        store.SetInt(ProfileKeys.CurrentRewardDate, current);
        // The last visit is today, so no new day is due, and at most the day already on offer may
        // be paid.
        store.SetString(ProfileKeys.PlayDate, GameDates.ToText(Day5));

        using (var menu = Start(Day5, store: store))
            for (int i = 0; i < 5; i++) Login(menu).ClaimOpenDay();
        // Three hours later is still the same date, so a new visit must not open another day.
        using (var later = Start(Day5.AddHours(3), store: store)) Login(later).ClaimOpenDay();

        // The stored numbers must have been brought back into range: 0 to 30 for the day received,
        // 1 to 30 for the day on offer.
        Assert.InRange(store.GetInt(ProfileKeys.RecievedDate), 0, DailyLogin.Days);
        Assert.InRange(store.GetInt(ProfileKeys.CurrentRewardDate), 1, DailyLogin.Days);
        // Adds up the ten item counts as long, so a huge wrong payment cannot overflow and pass as
        // a small one.
        long gained = Enumerable.Range(0, 10).Sum(i => (long)store.GetInt(ItemCatalogue.ProfileKeyOf(i)!));
        Assert.InRange(gained, 0, 7500); // one day's reward at most (the largest is 7500 gold)
    }

    [Fact]
    public void After_day_thirty_no_day_is_open_and_the_next_new_day_starts_again_at_day_one()
    {
        var store = new MemoryProfileStore();
        // Day 30 on offer, day 29 received and a visit yesterday: the state just before the last
        // claim of the calendar.
        store.SetInt(ProfileKeys.CurrentRewardDate, 30);
        store.SetInt(ProfileKeys.RecievedDate, 29);
        store.SetString(ProfileKeys.PlayDate, GameDates.ToText(Day5.AddDays(-1)));
        using (var menu = Start(Day5, store: store))
        {
            Assert.True(IsOpen(menu, 30));
            Login(menu).ClaimOpenDay();
            Assert.Equal(100, store.GetInt(ProfileKeys.PlayerDiamond));
            Assert.Equal(30, store.GetInt(ProfileKeys.RecievedDate));
            Assert.False(Login(menu)._DailyRewardAvailable);
        }

        using var next = Start(Day5.AddDays(1), store: store);
        Assert.True(IsOpen(next, 1));
        // The new day wraps the offer from 30 to 1 and resets the received day to 0; if 30 were
        // kept, day 1 would look already claimed.
        Assert.Equal(1, store.GetInt(ProfileKeys.CurrentRewardDate));
        Assert.Equal(0, store.GetInt(ProfileKeys.RecievedDate));
    }

    /// <summary>
    /// Days 1 and 29 both begin a week (29 is 4 × 7 + 1) and both pay gold, 1500 in the first week
    /// and 7500 in the fifth. Days 7, 21 and 28 end a week and pay a better chest as the weeks go
    /// by.
    /// </summary>
    [Theory]
    [InlineData(1, ItemCatalogue.Gold, 1500)]
    [InlineData(6, ItemCatalogue.WoodenChest, 1)]
    [InlineData(7, ItemCatalogue.BronzeChest, 1)]
    [InlineData(12, ItemCatalogue.ShipPartTier3, 200)]
    [InlineData(21, ItemCatalogue.GoldenChest, 1)]
    [InlineData(28, ItemCatalogue.BlackChest, 1)]
    [InlineData(29, ItemCatalogue.Gold, 7500)]
    [InlineData(30, ItemCatalogue.Diamond, 100)]
    public void The_calendar_pays_by_the_day_of_the_week_and_the_week(int day, int item, int amount) =>
        Assert.Equal((item, amount), DailyLogin.RewardOf(day));
}
