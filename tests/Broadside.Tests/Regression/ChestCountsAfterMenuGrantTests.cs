using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Regression;

/// <summary>
/// YOUR CHESTS showed the counts of the moment the menu opened, so a chest won in the menu (a login day,
/// a quest) read "x0" there while the chest scene showed it.
/// </summary>
public class ChestCountsAfterMenuGrantTests
{
    [Fact]
    public void A_chest_granted_in_the_menu_shows_in_your_chests()
    {
        using var host = MenuHost.InMainmenu();
        host.Engine.Store.SetInt(ProfileKeys.WoodenChestOwned, 1);
        host.Engine.Store.SetInt(ProfileKeys.GoldenChestOwned, 2);
        host.Menu().ChangePanel(MenuNames.TreasurePanel);
        host.StepSeconds(0.3f);

        string Count(int kind) => host.Scene!.FindIncludingInactive("Treasure Menu Count " + kind)!.GetComponent<Text>()!.Value;
        Assert.Equal(("x1", "x0", "x2"), (Count(1), Count(2), Count(4)));
    }
}
