using System.Globalization;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Results;

public class LateLootTests
{
    /// <summary>
    /// A coin still flying to the ship when the battle ends lands after the loot was saved: the result
    /// screen's "+" figures are what the profile gained, whatever lands later.
    /// </summary>
    [Theory]
    [InlineData(ResultBattle.Campaign, true, false, 320)]
    [InlineData(ResultBattle.Campaign, false, false, 320)]
    [InlineData(ResultBattle.Campaign, true, true, 640)] // a danger stage saves the loot twice
    [InlineData(ResultBattle.Survival, false, false, 320)]
    [InlineData(ResultBattle.Wanted, false, false, 320)]
    public void The_result_screen_shows_the_loot_the_profile_gained(int mode, bool isWin, bool dangerStage, int goldGained)
    {
        using var host = ResultBattle.Start(mode, profile: store =>
        {
            if (dangerStage) store.SetInt(ProfileKeys.DangerStage(1), 1);
        });
        host.Step();
        var controller = host.Controller();
        controller.CollectItemData(ProfileKeys.PlayerGold, 320);
        controller.CollectItemData(ProfileKeys.PlayerDiamond, 2);

        controller._Score = 10f;
        controller.GameEnd(isWin);
        host.StepSeconds(0.5f);
        controller.CollectItemData(ProfileKeys.PlayerGold, 75);
        controller.CollectItemData(ProfileKeys.PlayerDiamond, 1);
        host.StepSeconds(9f);

        var panel = host.Find(ResultNames.Canvas)!.GetComponentInChildren<ResultPanel>()!;
        Assert.Equal(goldGained, host.Stored(ProfileKeys.PlayerGold));
        Assert.Equal("+" + goldGained, panel._GoldCollected!.Value);
        int diamondsGained = host.Stored(ProfileKeys.PlayerDiamond);
        Assert.Equal(dangerStage ? 4 : 2, diamondsGained);
        Assert.Equal("+" + diamondsGained, panel._DiamondCollected!.Value);
        Assert.Equal(host.Stored(ProfileKeys.PlayerGold).ToString(CultureInfo.InvariantCulture), panel._GoldText!.Value);
    }
}
