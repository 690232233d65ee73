/*
 * Ends survival battles that continue a saved run and reads back what the profile holds. A won
 * wave writes the new totals into the Survival keys and leaves the player's gold alone. A lost one
 * pays the wave rewards and the loot, settles the high score and clears the run. SavedRun seeds
 * the run through Start's profile callback, so its values are stored before the battle scene is
 * built.
 */
using System.Globalization;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Results;

public class SurvivalResultTests
{
    /// <summary>
    /// The expected sums build on these figures: 250 gold plus 50 collected gives 300 after a won
    /// wave, and 250 plus the 10 already owned gives 260 after a lost run.
    /// </summary>
    static void SavedRun(IProfileStore store, int wavesCleared)
    {
        store.SetInt(ProfileKeys.SurvivalWaveCleared, wavesCleared);
        store.SetInt(ProfileKeys.SurvivalScore, 4000);
        store.SetInt(ProfileKeys.SurvivalGoldCollected, 250);
    }

    [Fact]
    public void A_won_wave_saves_the_run_totals_for_the_next_map_without_a_result_screen()
    {
        using var host = ResultBattle.Start(ResultBattle.Survival, profile: store => SavedRun(store, 2));
        host.Step();
        var controller = host.Controller();
        controller.CollectItemData(ProfileKeys.PlayerGold, 50);
        controller.CollectItemData(ProfileKeys.SilverChestOwned, 1);
        // Fractions are saved rounded up: 61.2 becomes 62 and 80.5 becomes 81. The 61.2 matters,
        // because rounding to the nearest would give 61.
        host.Hull()._HealthPoint = 61.2f;
        host.Hull()._Sailor = 80.5f;

        // The battle's score replaces the saved 4000 instead of adding to it, and 5300.4 is stored
        // as 5301.
        controller._Score = 5300.4f;
        controller.GameEnd(true);
        host.StepSeconds(1f);

        Assert.Equal(3, host.Stored(ProfileKeys.SurvivalWaveCleared));
        Assert.Equal(5301, host.Stored(ProfileKeys.SurvivalScore));
        Assert.Equal(300, host.Stored(ProfileKeys.SurvivalGoldCollected));
        Assert.Equal(1, host.Stored(ProfileKeys.SurvivalSilverChest));
        Assert.Equal(62, host.Stored(ProfileKeys.SurvivalHealthPoint));
        Assert.Equal(81, host.Stored(ProfileKeys.SurvivalSailor));
        Assert.Equal(0, host.Stored(ProfileKeys.PlayerGold)); // the loot stays in the run until it ends
        // A panel that cannot be found counts as not shown.
        Assert.False(host.Find(ResultNames.SurvivalPanel)?.ActiveSelf ?? false);
    }

    /// <summary>
    /// Each row lists the whole pack, in order, with one of each kind. Five waves add the first
    /// ship part to the diamond, nine add the other two and fourteen add the wooden chest. The
    /// int.MaxValue row expects the same pack as fourteen, so a huge count must neither overflow
    /// nor pay more.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(3, new[] { ItemCatalogue.Diamond })]
    [InlineData(5, new[] { ItemCatalogue.Diamond, ItemCatalogue.ShipPartTier1 })]
    [InlineData(9, new[] { ItemCatalogue.Diamond, ItemCatalogue.ShipPartTier1, ItemCatalogue.ShipPartTier2, ItemCatalogue.ShipPartTier3 })]
    [InlineData(14, new[] { ItemCatalogue.Diamond, ItemCatalogue.ShipPartTier1, ItemCatalogue.ShipPartTier2, ItemCatalogue.ShipPartTier3, ItemCatalogue.WoodenChest })]
    [InlineData(int.MaxValue, new[] { ItemCatalogue.Diamond, ItemCatalogue.ShipPartTier1, ItemCatalogue.ShipPartTier2, ItemCatalogue.ShipPartTier3, ItemCatalogue.WoodenChest })]
    public void A_lost_run_pays_one_of_each_kind_its_cleared_waves_earned(int wavesCleared, int[] items)
    {
        using var host = ResultBattle.Start(ResultBattle.Survival, profile: store => SavedRun(store, wavesCleared));
        host.Step();

        host.End(isWin: false, score: 4000f);

        Assert.Equal(items.Select(item => (item, 1)).ToList(), host.Pack());
        Assert.Equal(items.Contains(ItemCatalogue.Diamond) ? 1 : 0, host.Stored(ProfileKeys.PlayerDiamond));
        Assert.Equal(items.Contains(ItemCatalogue.ShipPartTier1) ? 1 : 0, host.Stored(ProfileKeys.ShipPartTier1));
    }

    /// <summary>
    /// A score of 4000.5 counts as 4001. Against a best of 3000 it is stored and the badge value is
    /// 1; against 9000 the old best stays and the value is 2.
    /// </summary>
    [Theory]
    [InlineData(3000, 4000.5f, 4001, 1)] // a new best
    [InlineData(9000, 4000.5f, 9000, 2)]
    public void A_lost_run_keeps_its_loot_compares_its_score_and_clears_the_saved_run(int best, float score, int bestAfter, int badge)
    {
        using var host = ResultBattle.Start(ResultBattle.Survival, profile: store =>
        {
            SavedRun(store, 4);
            store.SetInt(ProfileKeys.SurvivalHighscore, best);
            store.SetInt(ProfileKeys.PlayerGold, 10);
        });
        host.Step();

        host.End(isWin: false, score: score);

        Assert.Equal(1, host.Stored(ProfileKeys.SurvivalEnd));
        Assert.Equal(bestAfter, host.Stored(ProfileKeys.SurvivalHighscore));
        // The panel shows the best from before this run: in the first row it reads 3000 although
        // 4001 is now stored.
        Assert.Equal(best.ToString(CultureInfo.InvariantCulture), host.Result()._SurvivalHighScoreText!.Value);
        Assert.Equal("4", host.Result()._SurvivalWaveClearedText!.Value);
        Assert.Equal(badge, host.Result()._SurvivalResultPanel!.GetComponent<Animator>()!.GetInteger(AnimationNames.IsNewHighscore));
        var badgeGroup = host.Scene!.FindIncludingInactive("New Highscore Badge")!.GetComponent<Broadside.Engine.UI.CanvasGroup>()!;
        // The animator integer only tells which state was asked for; the alpha shows whether the
        // badge really became visible.
        Assert.Equal(badge == 1, badgeGroup.Alpha > 0.9f);
        Assert.Equal(260, host.Stored(ProfileKeys.PlayerGold));
        // The saved run is zeroed, yet the panel's text above still reads 4, so the text must be
        // filled before the reset.
        Assert.Equal(0, host.Stored(ProfileKeys.SurvivalWaveCleared));
        Assert.Equal(0, host.Stored(ProfileKeys.SurvivalScore));
        Assert.Equal(0, host.Stored(ProfileKeys.SurvivalGoldCollected));
    }
}
