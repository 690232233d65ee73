/*
 * Tests buying in the store by pressing the buy buttons of a menu built for each test, then
 * reading the saved profile, the alert texts and the reward panels. Start seeds the gold, the
 * diamonds and a quest, then builds one panel for each market. Open leaves active only a market
 * that has the wanted offer and returns its button name, which the test hands to Click. The last
 * test needs no scene and compares prices straight from the catalogue.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Progression.Menu;

public class StoreTests
{
    /// <summary>
    /// Quest 1 is set to the chest-buying type, so a purchase shows up in CurrentQuestProgress(1).
    /// </summary>
    static MenuFixture Start(int gold, int diamonds) => new(store =>
    {
        store.SetInt(ProfileKeys.PlayerGold, gold);
        store.SetInt(ProfileKeys.PlayerDiamond, diamonds);
        store.SetInt(ProfileKeys.CurrentQuestType(1), QuestTypes.ChestBought);
    }, (_, canvas) =>
    {
        var store = MenuFixture.Panel(canvas, ObjectNames.StorePanel);
        // The panel names come from MarketPanelName, which Open uses again to look the panels up;
        // a market without its panel here would make Open fail on a null object.
        foreach (var market in Enum.GetValues<StoreCatalogue.Market>())
            StorePanelBuilder.BuildMarket(MenuFixture.Panel(store, StorePanelBuilder.MarketPanelName(market)), market);
    });

    /// <summary>Opens the market of the offer that sells <paramref name="quantity"/> of <paramref name="item"/> (the others closed) and names its button.</summary>
    static string Open(MenuFixture menu, int item, int quantity)
    {
        string? button = null;
        // The loop goes on after a match, because the remaining markets still have to be closed.
        foreach (var market in Enum.GetValues<StoreCatalogue.Market>())
        {
            var offers = StoreCatalogue.In(market).ToArray();
            // The index counts within this market's own offers, as BuyButton expects, and is -1
            // when the market lacks the offer.
            int index = Array.FindIndex(offers, o => o.Item == item && o.Quantity == quantity);
            menu.Host.Scene!.FindIncludingInactive(StorePanelBuilder.MarketPanelName(market))!.SetActive(index >= 0);
            if (index >= 0) button = StorePanelBuilder.BuyButton(market, index);
        }
        // Runs a frame with the new active states before the caller clicks.
        menu.Host.Step();
        return button ?? throw new ArgumentException("no such offer");
    }

    [Theory]
    [InlineData(3000, 3000, 0)]   // exactly enough
    [InlineData(3500, 3000, 500)]
    public void Buying_five_wooden_chests_takes_the_gold_gives_the_chests_shows_them_and_counts_the_quest_once(int gold, int price, int goldLeft)
    {
        using var menu = Start(gold, 0);
        menu.Host.Engine.Battle()._CampaignMode = true;
        menu.Host.Click(Open(menu, ItemCatalogue.WoodenChest, 5));

        Assert.Equal(price, StoreCatalogue.Offers.Single(o => o.Item == ItemCatalogue.WoodenChest && o.Quantity == 5).GoldPrice);
        Assert.Equal(goldLeft, menu.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal(5, menu.Store.GetInt(ProfileKeys.WoodenChestOwned));
        // One purchase counts as one step of the quest, although it gave five chests.
        Assert.Equal(1, menu.Store.GetInt(ProfileKeys.CurrentQuestProgress(1)));
        var panel = Assert.Single(menu.RewardPanels());
        Assert.Equal("5", panel.Transform.FindDescendant(PartNames.ItemQuantityText)!.GameObject.GetComponent<Broadside.Engine.UI.Text>()!.Value);
    }

    /// <summary>
    /// The missing amount is the price less what is held: 3000 - 2950 = 50 gold, 60 - 40 = 20
    /// diamonds, 20 - 19 = 1 diamond. The silver chest case holds plenty of gold, which must not
    /// make up for the diamonds.
    /// </summary>
    [Theory]
    [InlineData(ItemCatalogue.WoodenChest, 5, 2950, 0, "NOT ENOUGH GOLD", "you need 50 Gold")]
    [InlineData(ItemCatalogue.SilverChest, 1, 99999, 40, "NOT ENOUGH DIAMOND", "you need 20 Diamond")]
    [InlineData(ItemCatalogue.Gold, 2000, 0, 19, "NOT ENOUGH DIAMOND", "you need 1 Diamond")]
    public void Short_of_the_price_the_alert_says_how_much_is_missing_and_nothing_changes(int item, int quantity, int gold, int diamonds, string head, string text)
    {
        using var menu = Start(gold, diamonds);
        menu.Host.Click(Open(menu, item, quantity));
        Assert.Equal(head, menu.Text(ObjectNames.AlertHeadText));
        Assert.Equal(text, menu.Text(ObjectNames.AlertDescriptionText));
        Assert.Equal(gold, menu.Store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal(diamonds, menu.Store.GetInt(ProfileKeys.PlayerDiamond));
        Assert.Empty(menu.RewardPanels());
        Assert.Equal(0, menu.Store.GetInt(ProfileKeys.CurrentQuestProgress(1)));
    }

    [Fact]
    public void Gold_for_diamonds_and_back_always_loses()
    {
        // The best rate one way against the cheapest rate the other way covers every pair of
        // offers. The casts keep fractions that integer division would drop; 2000 gold for 20
        // diamonds gives 100 gold per diamond.
        double bestGoldPerDiamondSold = StoreCatalogue.In(StoreCatalogue.Market.Gold).Max(o => (double)o.Quantity / o.DiamondPrice);
        double cheapestGoldPerDiamondBought = StoreCatalogue.In(StoreCatalogue.Market.Diamond).Min(o => (double)o.GoldPrice / o.Quantity);
        Assert.True(bestGoldPerDiamondSold < cheapestGoldPerDiamondBought);
    }
}
