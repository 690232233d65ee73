/*
 * Plays wanted battles on stage 4 to their end and checks the bounty progress kept for that stage
 * and the gold and diamonds paid. ResultBattle.End steps nine seconds, so payouts made after the
 * panel appears are stored by the time they are read.
 */
using Broadside.Game;

namespace Broadside.Tests.Game.Results;

public class WantedResultTests
{
    [Theory]
    [InlineData(0, true, 10)]
    [InlineData(90, true, 100)]
    [InlineData(100, true, 100)] // never past full
    [InlineData(40, false, 40)]
    public void A_won_fight_raises_the_bounty_progress_by_ten(int before, bool isWin, int after)
    {
        using var host = ResultBattle.Start(ResultBattle.Wanted, stage: 4, profile: s => s.SetInt(ProfileKeys.Wanted(4), before));
        host.Step();

        host.End(isWin, score: 0f);

        Assert.Equal(after, host.Stored(ProfileKeys.Wanted(4)));
    }

    [Fact]
    public void A_won_fight_pays_the_pirates_bounty_and_a_lost_one_only_the_loot()
    {
        using (var won = ResultBattle.Start(ResultBattle.Wanted, stage: 4))
        {
            won.Step();
            won.Controller().CollectItemData(ProfileKeys.PlayerGold, 70);
            won.End(isWin: true, score: 0f);

            // The bounty report adds ten gold for every second left on the clock.
            int bonus = won.Scene!.FindComponents<WantedResultPanel>(includeInactive: true).Single()._PaidBonus;
            // The countdown is read after the whole sequence, so this also needs the clock to
            // stand still once the battle is over. Part seconds count: 12.34 left would pay 124.
            Assert.Equal((int)MathF.Ceiling(won.Controller()._TimeCountdown * 10f), bonus);
            Assert.Equal(3200 + 70 + bonus, won.Stored(ProfileKeys.PlayerGold));
            Assert.Equal(12, won.Stored(ProfileKeys.PlayerDiamond));
            // The pack lists the bounty alone; the 70 loot and the time bonus reach the profile
            // without an entry.
            Assert.Equal([(ItemCatalogue.Gold, 3200), (ItemCatalogue.Diamond, 12)], won.Pack());
            Assert.True(won.Result()._WantedResultPanel!.ActiveSelf);
        }

        using var lost = ResultBattle.Start(ResultBattle.Wanted, stage: 4);
        lost.Step();
        lost.Controller().CollectItemData(ProfileKeys.PlayerGold, 70);
        lost.End(isWin: false, score: 0f);

        Assert.Equal(70, lost.Stored(ProfileKeys.PlayerGold));
        Assert.Equal(0, lost.Stored(ProfileKeys.PlayerDiamond));
    }
}
