using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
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
        host.Step(3);
        var cd = host.Find("Cooldown Button")!.GetComponent<Cooldown>()!;
        Assert.Equal(1, ready); // the timer starts at 0
        cd.OnClick();
        var seen = new List<string>();
        for (int i = 0; i < 4 * 60; i++)
        {
            host.Step();
            if (seen.Count == 0 || seen[^1] != cd._TimerText!.Value) seen.Add(cd._TimerText!.Value);
        }
        Assert.Equal(["3s", "2s", "1s", "READY"], seen);
        Assert.Equal(2, ready);
        Assert.Equal(1, actions);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_battle_ability_button_shows_only_with_its_special_item(int slot, bool owned)
    {
        using var host = Fixture.Scene(scene =>
        {
            scene.CreateObject("UI").AddComponent<Canvas>();
            PowerupButtonsBuilder.Build(scene);
        }, options: new HeadlessOptions
        {
            Store = Store(store =>
            {
                store.SetInt(ProfileKeys.SpecialItem001, 1);
                store.SetInt(ProfileKeys.SpecialItem003, 2);
            }),
        });
        host.Step();
        var button = host.Find(PowerupButtonsBuilder.Buttons[slot - 1].Name)!;
        var group = button.GetComponent<CanvasGroup>()!;
        Assert.Equal(owned ? 1f : 0f, group.Alpha);
        Assert.Equal(owned, group.Interactable);
        Assert.Equal(owned, group.BlocksRaycasts);
        Assert.Equal(!owned, button.Transform.FindDescendant(PowerupButtonsBuilder.Buttons[slot - 1].Name + " Lock Panel")!.GameObject.ActiveSelf);
    }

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
            system._PowerupData = [new PowerupData(), new PowerupData { _PowerupName = "GHOST", _PowerupPrice = 200 }];
            system._PowerupButton = [null, null];
            system._PowerupPriceText = [null, price];
        }, options: new HeadlessOptions { Store = Store(store => { store.SetString(ProfileKeys.PlayerName, "T"); store.SetInt(ProfileKeys.PlayerGold, gold); }) });
        host.Step();
        var system = host.Find("Powerup List")!.GetComponent<PowerupSystem>()!;
        system.OnClickPowerup(1);
        Assert.Equal(goldAfter, host.Engine.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal(priceText, system._PowerupPriceText[1]!.Value);
        if (goldAfter == gold) return;
        system.OnClickPowerup(1);
        Assert.Equal(gold, host.Engine.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal(0, host.Engine.Store.GetInt(ProfileKeys.PowerupSelected(1)));
    }
}
