/*
 * Checks that the loot bonus pays collected diamonds and chests into the profile and lists both in
 * the reward pack.
 */
using Broadside.Game;

namespace Broadside.Tests.Game.Results;

public class LootBonusTests
{
    [Fact]
    public void The_loot_bonus_adds_the_loot_again_and_shows_every_kind_found_even_without_gold()
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign);
        host.Step();
        var controller = host.Controller();
        controller.CollectItemData(ProfileKeys.PlayerDiamond, 6);
        controller.CollectItemData(ProfileKeys.SilverChestOwned, 2);

        // GameEnd is not called here, so the stored amounts come from the bonus alone.
        host.Result().ReceiveWatchAdBonus();

        Assert.Equal(6, host.Stored(ProfileKeys.PlayerDiamond));
        Assert.Equal(2, host.Stored(ProfileKeys.SilverChestOwned));
        Assert.Equal([(ItemCatalogue.Diamond, 6), (ItemCatalogue.SilverChest, 2)], host.Pack());
    }
}
