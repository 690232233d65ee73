/*
 * Checks battle abilities from three sides: the cooldown on a battle button, whether that button
 * shows, and the menu lists that sell an ability for one battle. Each test builds a small headless
 * scene or the main menu over an in-memory profile, steps the host so that components start, then
 * presses buttons and reads the profile and the labels. The profile is what links the parts: a
 * list writes the PowerupSelected key of a slot, and the battle button uses that purchase up. It
 * must therefore be filled before the scene is built.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Progression.Menu;

public class PowerupTests
{
    [Fact]
    public void A_three_second_cooldown_counts_3s_2s_1s_then_reports_ready_once()
    {
        int ready = 0, actions = 0;
        using var host = Fixture.Scene(scene =>
        {
            var obj = scene.CreateObject("Cooldown Button");
            var text = UIFactory.CreateText(obj.Transform, "Timer", "", 20f, new System.Numerics.Vector2(50f, 20f));
            var cooldown = obj.AddComponent<Cooldown>();
            cooldown._TimerText = text;
            cooldown._ShowReadyStatus = true;
            cooldown._ReadyEvent.AddListener(() => ready++);
            cooldown._ActionEvent.AddListener(() => actions++);
        });
        // The steps let the cooldown start and run once before the first click, so the ready event
        // has already fired once by then.
        host.Step(3);
        var cd = host.Find("Cooldown Button")!.GetComponent<Cooldown>()!;
        Assert.Equal(1, ready); // the timer starts at 0
        cd.OnClick();
        var seen = new List<string>();
        // The loop runs well past the third second, so a second READY or a restarted countdown
        // would show up in the list or in the counters.
        for (int i = 0; i < 4 * 60; i++)
        {
            host.Step();
            // A label is kept only when it differs from the last one, which reduces 240 samples to
            // the sequence of texts.
            if (seen.Count == 0 || seen[^1] != cd._TimerText!.Value) seen.Add(cd._TimerText!.Value);
        }
        Assert.Equal(["3s", "2s", "1s", "READY"], seen);
        // One ready event came from the start at zero and one from the end of the countdown;
        // firing on each idle step would give far more.
        Assert.Equal(2, ready);
        Assert.Equal(1, actions);
    }

    /// <summary>
    /// The columns are slot, special item owned, power-up bought, button shown, and the purchase
    /// flag left afterwards. The two middle rows differ only in the purchase, which shows that it
    /// alone can unlock slot 2.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, true, 0)]
    [InlineData(2, false, false, false, 0)]
    [InlineData(2, false, true, true, 0)]   // bought for this battle: shown, and the purchase is used up
    [InlineData(3, true, true, true, 1)]    // owned anyway: the purchase is left for the list to refund
    public void A_battle_ability_button_shows_with_its_special_item_or_a_power_up_bought_for_the_battle(int slot, bool owned, bool bought, bool shown, int boughtAfter)
    {
        using var host = Fixture.Scene(scene =>
        {
            scene.CreateObject(ObjectNames.UI).AddComponent<Canvas>();
            PowerupButtonsBuilder.Build(scene);
        }, options: new HeadlessOptions
        {
            Store = Store(store =>
            {
                if (owned) store.SetInt(ProfileKeys.SpecialItemOfAbility(slot)!, slot);
                if (bought) store.SetInt(ProfileKeys.PowerupSelected(slot), 1);
            }),
        });
        host.Step();
        var button = host.Find(ObjectNames.PowerupButton(slot)!)!;
        var group = button.GetComponent<CanvasGroup>()!;
        // A hidden button stays in the scene, so alpha, interaction and raycast blocking must
        // change together; otherwise an invisible button could still take presses.
        Assert.Equal(shown ? 1f : 0f, group.Alpha);
        Assert.Equal(shown, group.Interactable);
        Assert.Equal(shown, group.BlocksRaycasts);
        Assert.Equal(!shown, button.Transform.FindDescendant(ObjectNames.PowerupButton(slot) + " Lock Panel")!.GameObject.ActiveSelf);
        Assert.Equal(boughtAfter, host.Engine.Store.GetInt(ProfileKeys.PowerupSelected(slot)));
    }

    /// <summary>
    /// Fills the store before the host gets it, so the components find the test's values when they
    /// start.
    /// </summary>
    static MemoryProfileStore Store(Action<MemoryProfileStore> fill)
    {
        var store = new MemoryProfileStore();
        fill(store);
        return store;
    }

    [Theory]
    [InlineData(150, 150, "200")]   // too little gold: nothing
    [InlineData(250, 50, "USE")]
    public void Buying_a_power_up_takes_its_price_and_a_second_press_refunds_it(int gold, int goldAfter, string priceText)
    {
        using var host = Fixture.Scene(scene =>
        {
            Map001Scene.BuildGameData(scene);
            var list = scene.CreateObject("Powerup List");
            var price = UIFactory.CreateText(list.Transform, "Powerup Price Text 1", "", 20f, new System.Numerics.Vector2(50f, 20f));
            var system = list.AddComponent<PowerupSystem>();
            // Slots count from 1, so index 0 of each array is only filler and slot 1 can be used
            // directly as the index.
            system._PowerupData = [new PowerupData(), new PowerupData { _PowerupName = "GHOST", _PowerupPrice = 200 }];
            system._PowerupButton = [null, null];
            system._PowerupPriceText = [null, price];
        }, options: new HeadlessOptions { Store = Store(store => { store.SetString(ProfileKeys.PlayerName, "T"); store.SetInt(ProfileKeys.PlayerGold, gold); }) });
        host.Step();
        var system = host.Find("Powerup List")!.GetComponent<PowerupSystem>()!;
        system.OnClickPowerup(1);
        Assert.Equal(goldAfter, host.Engine.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal(priceText, system._PowerupPriceText[1]!.Value);
        // In the refused row 150 is below the price of 200, so there is no purchase to give back.
        // In the other row 250 becomes 50, and the second press returns it to 250.
        if (goldAfter == gold) return;
        system.OnClickPowerup(1);
        Assert.Equal(gold, host.Engine.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal(0, host.Engine.Store.GetInt(ProfileKeys.PowerupSelected(1)));
    }

    [Fact]
    public void The_stage_and_survival_lists_share_one_purchase_and_never_sell_an_owned_ability()
    {
        // Slot 2 is owned from the start, and 350 gold pays for slot 1 at 300 but then leaves only
        // 50 against the 500 of slot 3.
        using var host = MenuHost.InMainmenu(store =>
        {
            store.SetInt(ProfileKeys.PlayerGold, 350);
            store.SetInt(ProfileKeys.SpecialItem002, 1);
            store.SetInt(ProfileKeys.SpendWithoutAsking, 1); // the lists, not the question before paying
        });
        var store = host.Engine.Store;
        string Survival(int slot) => MenuNames.PowerupListButton(MenuNames.SurvivalPowerupList, slot);
        string Stage(int slot) => MenuNames.PowerupListButton(MenuNames.StagePowerupList, slot);
        string Price(string button) => host.Scene!.FindIncludingInactive(button + " Price")!.GetComponent<Text>()!.Value;
        int Gold() => store.GetInt(ProfileKeys.PlayerGold);

        host.Menu().ChangePanel(MenuNames.SurvivalPanel);
        host.StepSeconds(0.6f);
        Assert.Equal("OWNED", Price(Survival(2)));
        Assert.False(host.Find(Survival(2))!.GetComponent<Button>()!.Interactable);
        Assert.True(host.Click(Survival(1)));
        Assert.Equal((50, "USE"), (Gold(), Price(Survival(1))));
        Assert.True(host.Click(Survival(3)));
        Assert.Equal((50, "500"), (Gold(), Price(Survival(3))));
        Assert.Equal("NOT ENOUGH GOLD", host.Scene!.FindIncludingInactive(ObjectNames.AlertHeadText)!.GetComponent<Text>()!.Value);

        // The stage card's list is first drawn now: it shows the purchase and refunds nothing.
        host.Menu().ChangePanel(MenuNames.CampaignPanel);
        host.StepSeconds(1f);
        Assert.True(host.Click(MenuNames.StageButtonPrefix + 1));
        host.StepSeconds(0.5f);
        Assert.Equal((50, "USE"), (Gold(), Price(Stage(1))));
        // The refund is pressed in the stage list but read from the survival list, so this fails
        // if either list keeps its own copy of the purchase.
        Assert.True(host.Click(Stage(1)));
        Assert.Equal((350, "300"), (Gold(), Price(Survival(1))));
        Assert.Equal(0, store.GetInt(ProfileKeys.PowerupSelected(1)));
    }
}
