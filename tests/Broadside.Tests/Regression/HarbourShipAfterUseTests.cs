/*
 * Walks through the shipyard as a player would, by clicks and waits, to check that a newly chosen
 * ship is moored in the harbour on return to the main panel.
 */
using Broadside.Content;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Regression;

/// <summary>
/// After USE on another ship the menu's harbour kept showing the old ship until the menu was loaded again.
/// </summary>
public class HarbourShipAfterUseTests
{
    [Fact]
    public void The_ship_chosen_with_use_is_at_the_harbour_when_the_player_leaves_the_shipyard()
    {
        using var host = MenuHost.InMainmenu(store =>
        {
            // Several ships have a level, and 102 is in use, so that Next leads to a different
            // ship, here 101.
            foreach (int id in new[] { 101, 102, 203 }) store.SetInt(ProfileKeys.ShipLevel(id), 3);
            store.SetInt(ProfileKeys.ShipInUse, 102);
        });
        Assert.True(host.Click(MainPanelBuilder.ShipyardButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(ShipyardPanelBuilder.NextButton));
        host.StepSeconds(0.3f);
        Assert.True(host.Click(ShipyardPanelBuilder.SelectButton));
        host.StepSeconds(0.3f);
        host.Menu().BackButtonOnClick();
        host.StepSeconds(1f);

        var moored = host.Scene!.FindComponent<HarbourShip>()!.Transform.Children;
        // The whole list is compared, so the test also fails if the old ship is still moored
        // beside the new one.
        Assert.Equal([101], moored.Select(c => c.GameObject.GetComponent<ShipData>()!._ShipNumber));
    }
}
