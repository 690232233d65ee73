/*
 * Tests what the end of a campaign battle saves, hands out and shows. Each test starts a battle on
 * a seeded profile, steps it once, sets loot, enemy counts or hull by hand where it needs them,
 * and ends it with an outcome and a score. It then reads the stored profile, the reward pack and
 * the result panel. Rewards paid once are guarded by flags or items in the profile, so the replay
 * tests seed those to stand for an earlier win.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Results;

public class CampaignResultTests
{
    /// <summary>
    /// Packs name the ship by this item number, while its saved level is kept under ship id 102.
    /// </summary>
    const int Ship102 = 14; // the ship item stage 1 gives

    [Fact]
    public void Winning_stage_1_opens_stage_2_keeps_the_score_and_pays_chests_by_stars_and_the_stage_ship()
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, stage: 1);
        host.Step();

        // The fraction is rounded up when saved: 7700.2 is stored as 7701.
        host.End(isWin: true, score: 7700.2f); // 81 % of stage 1's 9500

        Assert.Equal(2, host.Stored(ProfileKeys.CurrentStage));
        Assert.Equal(2, host.Engine.Battle()._StageUnlock);
        Assert.Equal(7701, host.Stored(ProfileKeys.ScoreStage(1)));
        Assert.Equal(1, host.Stored(ProfileKeys.WaitForUpload));
        Assert.Equal(3, host.Result()._StarUnlocked);
        // One wooden chest is paid for each star, here three.
        Assert.Equal(3, host.Stored(ProfileKeys.WoodenChestOwned));
        Assert.Equal(5, host.Stored(ProfileKeys.ShipLevel(102)));
        Assert.Equal(1, host.Stored(ProfileKeys.StageReward(1)));
        Assert.Equal([(ItemCatalogue.WoodenChest, 3), (Ship102, 1)], host.Pack());

        var stars = host.Result()._ScoreStarSign;
        // Index 0 is skipped because the star signs count from 1.
        Assert.All(stars[1..], star => Assert.Equal(Color.White, star!.Color));
        Assert.True(host.Find(ResultNames.CampaignPanel2)!.ActiveSelf);
        // The search includes inactive objects, so null means the button is gone and not just
        // hidden.
        Assert.Null(host.Scene!.FindIncludingInactive(ResultNames.RetryButton)); // a won stage has no retry
        Assert.Equal(BattleResult.VictoryTitle, host.Result()._ResultTitleText!.Value);
        Assert.NotNull(host.Find(ResultNames.NextButton));
    }

    [Fact]
    public void A_replayed_stage_keeps_the_best_score_pays_its_ship_once_and_unlocks_nothing()
    {
        // The profile describes a stage already won: progress is at stage 4, the best score is
        // 9000 and the ship has been paid and raised to level 7.
        using var host = ResultBattle.Start(ResultBattle.Campaign, stage: 1, profile: store =>
        {
            store.SetInt(ProfileKeys.CurrentStage, 4);
            store.SetInt(ProfileKeys.ScoreStage(1), 9000);
            store.SetInt(ProfileKeys.StageReward(1), 1);
            store.SetInt(ProfileKeys.ShipLevel(102), 7);
        });
        host.Step();

        host.End(isWin: true, score: 5200f); // 54.7 %: one star

        Assert.Equal(9000, host.Stored(ProfileKeys.ScoreStage(1)));
        Assert.Equal(4, host.Stored(ProfileKeys.CurrentStage));
        Assert.Equal(0, host.Engine.Battle()._StageUnlock);
        // Paying the ship again could set it back to 5, the level it is first given at.
        Assert.Equal(7, host.Stored(ProfileKeys.ShipLevel(102)));
        Assert.Equal([(ItemCatalogue.WoodenChest, 1)], host.Pack());
    }

    [Fact]
    public void Winning_the_last_stage_leaves_it_the_current_one_and_announces_nothing()
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, stage: 16, profile: s => s.SetInt(ProfileKeys.CurrentStage, 16));
        // A value other than 0 shows that the field is left untouched; with 0, a reset would go
        // unnoticed.
        host.Engine.Battle()._StageUnlock = 5;
        host.Step();

        host.End(isWin: true, score: 100f);

        Assert.Equal(16, host.Stored(ProfileKeys.CurrentStage));
        Assert.Equal(5, host.Engine.Battle()._StageUnlock);
        // The last stage still pays its ship, even though there is no stage after it to open.
        Assert.Equal(5, host.Stored(ProfileKeys.ShipLevel(304)));
    }

    [Fact]
    public void A_lost_stage_pays_no_stars_but_keeps_its_score_and_loot_and_loses_its_next_button()
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, stage: 2, profile: s => s.SetInt(ProfileKeys.CurrentStage, 2));
        host.Step();
        // Loot is gathered in the controller during the battle and reaches the profile when the
        // battle ends.
        host.Controller().CollectItemData(ProfileKeys.PlayerGold, 120);

        host.End(isWin: false, score: 20000f);

        Assert.Equal(0, host.Result()._StarUnlocked);
        Assert.Equal(20000, host.Stored(ProfileKeys.ScoreStage(2)));
        Assert.Equal(120, host.Stored(ProfileKeys.PlayerGold));
        Assert.Equal(2, host.Stored(ProfileKeys.CurrentStage));
        Assert.Equal(0, host.Stored(ProfileKeys.WoodenChestOwned));
        // The flag stays 0, so the stage's ship can still be earned by a later win.
        Assert.Equal(0, host.Stored(ProfileKeys.StageReward(2)));
        Assert.Null(host.Scene!.FindIncludingInactive(ResultNames.NextButton));
        Assert.NotNull(host.Find(ResultNames.RetryButton));
        Assert.Equal(BattleResult.DefeatTitle, host.Result()._ResultTitleText!.Value);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)] // the danger bonus doubles the loot
    public void The_loot_is_saved_once_or_twice_on_a_danger_stage(bool danger, int times)
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, stage: 4, profile: store =>
        {
            store.SetInt(ProfileKeys.CurrentStage, 5);
            store.SetInt(ProfileKeys.PlayerGold, 1000);
            // The key's number is a slot and the value is the stage, so slot 2 marks stage 4, the
            // one being fought.
            if (danger) store.SetInt(ProfileKeys.DangerStage(2), 4);
        });
        host.Step();
        var controller = host.Controller();
        controller.CollectItemData(ProfileKeys.PlayerGold, 300);
        controller.CollectItemData(ProfileKeys.PlayerDiamond, 4);
        controller.CollectItemData(ProfileKeys.BronzeChestOwned, 1);

        host.End(isWin: true, score: 0f);

        // Only the loot is doubled, not the gold already owned: 1000 + 300 × 2 = 1600 on a danger
        // stage.
        Assert.Equal(1000 + 300 * times, host.Stored(ProfileKeys.PlayerGold));
        Assert.Equal(4 * times, host.Stored(ProfileKeys.PlayerDiamond));
        Assert.Equal(times, host.Stored(ProfileKeys.BronzeChestOwned));
        Assert.Equal(0, host.Stored(ProfileKeys.DangerStage(2))); // a won danger stage is cleared
    }

    [Fact]
    public void The_relic_diamonds_are_paid_once_even_after_a_loss()
    {
        Action<IProfileStore> allRelicsOfStage2 = store =>
        {
            store.SetInt(ProfileKeys.CurrentStage, 3);
            // Relics are numbered through the stages, three to each, so stage 2 has 4 to 6.
            for (int relic = 4; relic <= 6; relic++) store.SetInt(ProfileKeys.Relic(relic), 1);
        };
        // The block disposes the first battle before the second starts. The second seeds the
        // relics and the paid flag itself, so it does not depend on anything the first one saved.
        using (var lost = ResultBattle.Start(ResultBattle.Campaign, stage: 2, profile: allRelicsOfStage2))
        {
            lost.Step();
            lost.End(isWin: false, score: 0f);

            Assert.Equal(20, lost.Stored(ProfileKeys.PlayerDiamond));
            Assert.Equal(1, lost.Stored(ProfileKeys.RelicReward(2)));
            Assert.Equal([(ItemCatalogue.Diamond, 20)], lost.Pack());
            var relic = lost.Result()._Relic[3]!;
            Assert.Equal(lost.Result()._RelicCollected, relic.Color);
        }

        using var again = ResultBattle.Start(ResultBattle.Campaign, stage: 2, profile: store =>
        {
            allRelicsOfStage2(store);
            store.SetInt(ProfileKeys.RelicReward(2), 1);
        });
        again.Step();
        again.End(isWin: false, score: 0f);

        // All relics are still held, so only the RelicReward flag keeps the 20 diamonds from being
        // paid again.
        Assert.Equal(0, again.Stored(ProfileKeys.PlayerDiamond));
    }

    [Fact]
    public void Sinking_every_enemy_with_the_hull_whole_pays_both_challenges_as_shown()
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, stage: 5, profile: s => s.SetInt(ProfileKeys.CurrentStage, 6));
        host.Step();
        // 12 defeated out of 12 generated gives the full 100%; the hull counts as whole at 100.
        host.Director()._EnemyAmountGenerated = 12;
        host.Director()._EnemyDefeatedAmount = 12;
        host.Hull()._HealthPoint = 100f;

        host.End(isWin: true, score: 0f);

        Assert.Equal(2500 + 5000, host.Stored(ProfileKeys.PlayerGold));
        Assert.Equal("2500 GOLD", host.Result()._EnemyDestroyRewardText!.Value);
        Assert.Equal("5000 GOLD", host.Result()._HealthPointLeftRewardText!.Value);
        Assert.Equal("100%", host.Result()._EnemyDestroyProgressText!.Value);
        Assert.True(host.Result()._EnemyDestroyClearPanel!.ActiveSelf);
        Assert.True(host.Result()._HealthPointLeftClearPanel!.ActiveSelf);
        // The two challenges stay separate entries in the pack, although the profile receives
        // their sum of 7500.
        Assert.Contains((ItemCatalogue.Gold, 2500), host.Pack());
        Assert.Contains((ItemCatalogue.Gold, 5000), host.Pack());
    }

    [Fact]
    public void A_missed_enemy_or_a_scratched_hull_pays_no_challenge_gold()
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, stage: 5, profile: s => s.SetInt(ProfileKeys.CurrentStage, 6));
        host.Step();
        host.Director()._EnemyAmountGenerated = 100;
        // 29 of 100 is a touchy share: in double arithmetic 0.29 * 100 falls just below 29, so
        // simply cutting off the decimals would show 28%.
        host.Director()._EnemyDefeatedAmount = 29;
        // The hull percentage is cut, not rounded: 99.5 shows as 99%, so a scratched hull never
        // reads as whole.
        host.Hull()._HealthPoint = 99.5f;

        host.End(isWin: true, score: 0f);

        Assert.Equal(0, host.Stored(ProfileKeys.PlayerGold));
        Assert.Equal("29%", host.Result()._EnemyDestroyProgressText!.Value);
        Assert.Equal("99%", host.Result()._HealthPointLeftProgressText!.Value);
        Assert.False(host.Result()._EnemyDestroyClearPanel!.ActiveSelf);
    }

    [Fact]
    public void A_battle_that_generated_no_enemy_shows_zero_rather_than_an_undefined_share()
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, stage: 5, profile: s => s.SetInt(ProfileKeys.CurrentStage, 6));
        host.Step();
        // With nothing generated the share would be 0 / 0, which is NaN in floating point. The
        // text, the bar and the challenge must all treat it as zero, not as complete.
        host.Director()._EnemyAmountGenerated = 0;

        host.End(isWin: true, score: 0f);

        Assert.Equal("0%", host.Result()._EnemyDestroyProgressText!.Value);
        Assert.Equal(0f, host.Result()._EnemyDestroyedProgressBar!.FillAmount);
        Assert.False(host.Result()._EliminatorComplete);
    }

    [Theory]
    [InlineData(3, ItemCatalogue.SpecialItem1, ProfileKeys.SpecialItem001)]
    [InlineData(6, ItemCatalogue.SpecialItem2, ProfileKeys.SpecialItem002)]
    [InlineData(9, ItemCatalogue.SpecialItem3, ProfileKeys.SpecialItem003)]
    public void The_first_win_of_stages_3_6_and_9_pays_their_special_item_once(int stage, int item, string key)
    {
        // The current stage equals the stage played, which makes this its first win.
        using (var first = ResultBattle.Start(ResultBattle.Campaign, stage, s => s.SetInt(ProfileKeys.CurrentStage, stage)))
        {
            first.Step();
            first.End(isWin: true, score: 0f);
            Assert.Equal(1, first.Stored(key));
            Assert.Contains((item, 1), first.Pack());
        }

        // Now the next stage is open and the item is owned, so a second payment would raise the
        // stored count to 2.
        using var again = ResultBattle.Start(ResultBattle.Campaign, stage, s =>
        {
            s.SetInt(ProfileKeys.CurrentStage, stage + 1);
            s.SetInt(key, 1);
        });
        again.Step();
        again.End(isWin: true, score: 0f);
        Assert.Equal(1, again.Stored(key));
    }

    [Theory]
    [InlineData(6, 107)]
    [InlineData(7, 109)]
    [InlineData(8, 201)]
    [InlineData(12, 205)]
    [InlineData(13, 301)]
    public void Each_stage_gives_its_own_ship(int stage, int shipId)
    {
        // The stage played is also the current one, with no reward flag set, so its ship is still
        // due.
        using var host = ResultBattle.Start(ResultBattle.Campaign, stage, s => s.SetInt(ProfileKeys.CurrentStage, stage));
        host.Step();
        host.End(isWin: true, score: 0f);
        Assert.Equal(5, host.Stored(ProfileKeys.ShipLevel(shipId)));
    }
}
