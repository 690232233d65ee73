using System.Globalization;
using Broadside.Content;
using Broadside.Game;

namespace Broadside.Tests.Game.Results;

/// <summary>The result screen's gold and diamonds are what the profile holds after every payout of the battle.</summary>
public class ResultTotalsTests
{
    [Theory]
    [InlineData(ResultBattle.Campaign, true)]  // the sink-every-enemy challenge pays gold after the panel shows
    [InlineData(ResultBattle.Wanted, false)]   // the bounty pays gold and diamonds after the panel shows
    public void The_totals_shown_are_the_totals_saved_after_the_rewards(int mode, bool challenge)
    {
        using var host = ResultBattle.Start(mode, stage: 2, profile: store =>
        {
            store.SetInt(ProfileKeys.PlayerGold, 400);
            store.SetInt(ProfileKeys.PlayerDiamond, 7);
            store.SetInt(ProfileKeys.CurrentStage, 2);
        });
        host.Step();
        if (challenge) host.Director()._EnemyAmountGenerated = host.Director()._EnemyDefeatedAmount = 5;
        var controller = host.Controller();
        controller.CollectItemData(ProfileKeys.PlayerGold, 210);
        controller._Score = 10f;
        controller.GameEnd(true);
        host.StepSeconds(15f);

        var panel = host.Find(ResultNames.Canvas)!.GetComponentInChildren<ResultPanel>()!;
        int gold = host.Stored(ProfileKeys.PlayerGold), diamonds = host.Stored(ProfileKeys.PlayerDiamond);
        Assert.True(gold > 400 + 210, "a reward was paid on top of the loot");
        Assert.Equal(gold.ToString(CultureInfo.InvariantCulture), panel._GoldText!.Value);
        Assert.Equal("+" + (gold - 400), panel._GoldCollected!.Value);
        Assert.Equal(diamonds.ToString(CultureInfo.InvariantCulture), panel._DiamondText!.Value);
        Assert.Equal("+" + (diamonds - 7), panel._DiamondCollected!.Value);
    }
}
