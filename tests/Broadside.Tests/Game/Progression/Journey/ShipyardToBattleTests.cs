/*
 * Takes a ship from the shipyard into a battle by clicks, checking the store after each decision
 * and the ship model at the end. Levelling up and choosing a ship are separate actions: the first
 * changes the stored level after a confirmation, the second changes the ship in use. The battle
 * then builds its player ship from those two values. The waits between clicks give panels time to
 * open, so removing one can make the next click miss.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Progression.Journey;

/// <summary>The whole game headless, driven by clicks the way a player goes from the shipyard to a battle.</summary>
public class ShipyardToBattleTests
{
    [Fact]
    public void A_ship_levelled_up_and_chosen_in_the_shipyard_sails_the_next_battle_at_its_new_level()
    {
        var store = new MemoryProfileStore();
        store.SetString(ProfileKeys.PlayerName, "Anne");
        store.SetInt(ProfileKeys.PlayerLevel, 1);
        store.SetInt(ProfileKeys.CurrentStage, 1);
        // The ship in use is 101 at level 1, while 104 waits at level 3, so finding 104 at level 4
        // in battle proves that both the choice and the level-up got there.
        store.SetInt(ProfileKeys.ShipInUse, 101);
        store.SetInt(ProfileKeys.ShipLevel(101), 1);
        store.SetInt(ProfileKeys.ShipLevel(104), 3);
        // Parts and gold are set high enough to pay for the level-up, which would otherwise be
        // refused.
        store.SetInt(ProfileKeys.ShipPartTier1, 500);
        store.SetInt(ProfileKeys.PlayerGold, 5000);
        using var host = new HeadlessHost(new HeadlessOptions { Store = store, Setup = GameContent.Register });
        host.LoadScene(SceneNames.Mainmenu);
        host.StepSeconds(1.5f);

        Assert.True(host.Click(MainPanelBuilder.ShipyardButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(ShipyardPanelBuilder.NextButton));      // to ship 104
        host.StepSeconds(0.5f);
        var yard = host.Find(ObjectNames.ParentShip)!.GetComponent<Shipyard>()!;
        Assert.Equal(104, yard._CurrentShip!.GetComponent<ShipData>()!._ShipNumber);

        Assert.True(host.Click(ShipyardPanelBuilder.LevelUpButton));   // level 3 to 4
        host.StepSeconds(0.3f);
        // The first click only opens the question; the level must not move before the confirm
        // button is pressed.
        Assert.Equal(3, store.GetInt(ProfileKeys.ShipLevel(104)));     // asked first
        Assert.True(host.Click(MenuDialogsBuilder.SpendConfirmButton));
        host.StepSeconds(2f);
        Assert.Equal(4, store.GetInt(ProfileKeys.ShipLevel(104)));
        // The result panel has to be dismissed before the shipyard's own buttons are used again.
        Assert.True(host.Click(ShipLevelUpPanelBuilder.ContinueButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(ShipyardPanelBuilder.SelectButton));    // use it
        Assert.Equal(104, store.GetInt(ProfileKeys.ShipInUse));

        Assert.True(host.Click(MenuNames.BackButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(MenuNames.CampaignButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(MenuNames.StageButtonPrefix + 1));
        Assert.True(host.Click(MenuNames.CampaignStartButton));
        Assert.True(host.StepUntil(() => host.Scene?.Name == SceneNames.Map(1), 8f));
        host.StepSeconds(1f);

        // Reads the ship built for the battle and not the store, so a battle that ignored the
        // profile would fail here.
        var model = host.Scene!.FindIncludingInactive(ObjectNames.PlayerShipModel)!.GetComponent<ShipData>()!;
        Assert.Equal(104, model._ShipNumber);
        Assert.Equal(4, model._ShipLevel);
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }
}
