/*
 * Turns the offers of StoreCatalogue into the store's pages. BuildStore makes the title and the
 * category buttons, and the three market methods each fill one sub-panel: Below reserves the area
 * under the buttons, BuildMarket lays out the grid and BuildOffer makes a card. Pages are reached
 * by name: a category's click passes the panel name from Categories to the menu, so those names
 * must match the sub-panels the menu creates. The purchase itself is left to the StoreButton on
 * each card, which carries a copy of the offer's figures.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>
/// The store's three markets, each a sub-panel with a grid of offers: the item's icon, how many, the
/// price in gold or diamonds and a buy button (a <see cref="StoreButton"/>).
/// </summary>
public static class StorePanelBuilder
{
    public const string TreasureMarket = MenuNames.TreasureMarketPanel;
    public const string GoldMarket = MenuNames.GoldMarketPanel;
    public const string DiamondMarket = MenuNames.DiamondMarketPanel;
    public const string GoldMarketButton = "Gold market Button";
    public const string DiamondMarketButton = "Diamond market Button";

    /// <summary>
    /// The order here is the order from left to right. The spacing in BuildStore centres exactly
    /// three entries, at x = -330, 0 and 330; a fourth would land at 660, outside the 1000 wide
    /// row.
    /// </summary>
    static readonly (string Button, string Label, string Panel)[] Categories =
    [
        (MenuNames.TreasureMarketButton, "TREASURE", TreasureMarket),
        (GoldMarketButton, "GOLD", GoldMarket),
        (DiamondMarketButton, "DIAMONDS", DiamondMarket),
    ];
    /// <summary>
    /// The market's enum name and the offer's place in its market follow the prefix, as in "Store
    /// Buy Button Gold 0". Renaming a market or reordering its offers therefore changes the button
    /// names.
    /// </summary>
    public const string BuyButtonPrefix = "Store Buy Button ";
    const int Columns = 3;
    static readonly Vector2 CardSize = new(360f, 216f);

    /// <summary>
    /// Any value other than Gold or Diamond falls through to the treasure market.
    /// </summary>
    public static string MarketPanelName(StoreCatalogue.Market market) => market switch
    {
        StoreCatalogue.Market.Gold => GoldMarket,
        StoreCatalogue.Market.Diamond => DiamondMarket,
        _ => TreasureMarket,
    };

    /// <summary>The buy button of offer <paramref name="index"/> of the market (from 0), by name.</summary>
    public static string BuyButton(StoreCatalogue.Market market, int index) => BuyButtonPrefix + market + " " + index;

    /// <summary>"Store Panel": the title and the category buttons; the markets are its sub-panels.</summary>
    public static void BuildStore(MenuPanelBuild b)
    {
        ProgressionUi.Label(b.Body, "Store Title", "STORE", Theme.BannerFont, new Vector2(800f, 90f), Top, new Vector2(0f, -130f), Theme.Accent);
        var categories = UIFactory.CreateRect(b.Body, MenuNames.CategoryMarketPanel, new Vector2(1000f, 90f)).Pin(Top, new Vector2(0f, -222f));
        for (int i = 0; i < Categories.Length; i++)
        {
            // These locals are new in each pass of the loop, so every click handler keeps its own
            // panel and button name.
            var (buttonName, label, panel) = Categories[i];
            var button = ProgressionUi.TextButton(categories.Transform, buttonName, label, new Vector2(300f, 80f), Theme.ButtonFace, Theme.BodyFont)
                .Pin(Centre, new Vector2((i - 1) * 330f, 0f));
            // The selected category is the one not interactable: a gold face shows it, not a greyed one.
            button.DisabledColor = Color.White;
            var mark = UIFactory.CreateImage(button.Transform, buttonName + " Selected Mark", new Vector2(300f, 80f), MenuWidgets.ButtonGold, Theme.Pill);
            mark.RaycastTarget = false;
            // The mark is created after the button's label and would cover it; as the first child
            // it lies behind the label and over the button's face.
            mark.Transform.SetSiblingIndex(0);
            mark.GameObject.SetActive(false);
            var marker = button.GameObject.AddComponent<StoreCategoryMark>();
            marker._Button = button;
            marker._Mark = mark.GameObject;
            var menu = b.Menu;
            button.OnClick.AddListener(menu, m =>
            {
                m.ChangeStorePanel(panel);
                m.ChangeCurrentActiveButton(buttonName);
            });
        }
    }

    /// <summary>The treasure market is the page the store opens on, so it starts shown inside the (hidden) store.</summary>
    public static void BuildTreasureMarket(MenuPanelBuild b)
    {
        BuildMarket(Below(b.Body), StoreCatalogue.Market.Treasure);
        // The page needs both an opaque group and an active body to be seen. The gold and diamond
        // markets leave both as the menu made them.
        if (b.Panel.GetComponent<CanvasGroup>() is { } group) group.Alpha = 1f;
        b.Body.GameObject.SetActive(true);
    }
    public static void BuildGoldMarket(MenuPanelBuild b) => BuildMarket(Below(b.Body), StoreCatalogue.Market.Gold);
    public static void BuildDiamondMarket(MenuPanelBuild b) => BuildMarket(Below(b.Body), StoreCatalogue.Market.Diamond);

    /// <summary>The markets' offers sit under the store's title and category buttons.</summary>
    static Transform Below(Transform body)
    {
        // The height holds three rows of 230, room for nine offers, which is what the treasure
        // market has; a tenth would need a taller area. The name comes from the body's parent, so
        // the body must have one.
        var offers = UIFactory.CreateRect(body, body.Parent!.GameObject.Name + " Offers", new Vector2(1200f, 3 * (CardSize.Y + 14f))).Pin(Top, new Vector2(0f, -330f));
        offers.GameObject.AddComponent<ShrinkToFit>(); // a large interface leaves less height than the offers need
        return offers.Transform;
    }

    /// <summary>Fills a market's sub-panel with its offers.</summary>
    public static void BuildMarket(Transform panel, StoreCatalogue.Market market)
    {
        var offers = StoreCatalogue.In(market).ToArray();
        // Rounds up to whole rows: 9 offers give 11 / 3 = 3 rows, 10 give 4, and an empty market
        // gives 0 and a grid without height.
        int rows = (offers.Length + Columns - 1) / Columns;
        var grid = UIFactory.CreateRect(panel, panel.GameObject.Name + " Grid", new Vector2(Columns * (CardSize.X + 20f), rows * (CardSize.Y + 14f)))
            .Pin(Top, new Vector2(0f, 0f));
        for (int i = 0; i < offers.Length; i++)
        {
            // Fills row by row, with y going down from the grid's top: offer 4 has column 1 and
            // row 1, so it sits at (380, -230).
            var position = new Vector2((i % Columns) * (CardSize.X + 20f), -(i / Columns) * (CardSize.Y + 14f));
            var buy = BuildOffer(grid.Transform, offers[i], BuyButton(market, i), position);
            if (i == 0) buy.GameObject.AddComponent<DefaultFocus>(); // a market opens on its first offer
        }
    }

    /// <summary>
    /// Makes one card with its icon, quantity and buy button. It returns the button so that
    /// BuildMarket can put the first focus on it.
    /// </summary>
    static Button BuildOffer(Transform grid, StoreCatalogue.Offer offer, string buttonName, Vector2 position)
    {
        var card = UIFactory.CreateImage(grid, buttonName + " Card", CardSize, Theme.PanelBackground, Theme.Rounded).Pin(TopLeft, position);
        card.RaycastTarget = false;
        var c = card.Transform;
        // An item on sale needs an entry in FixedItems, or building the store fails here.
        string name = ItemCatalogue.FixedItems[offer.Item].Name;
        ProgressionUi.Label(c, buttonName + " Name", name, Theme.SmallFont, new Vector2(340f, 32f), Top, new Vector2(0f, -14f), Theme.TextMuted);
        UIFactory.CreateImage(c, buttonName + " Icon", new Vector2(72f, 72f), Color.White, ProgressionIcons.ItemIcon(offer.Item)).Pin(Top, new Vector2(-70f, -46f)).RaycastTarget = false;
        ProgressionUi.Label(c, buttonName + " Quantity", "x" + offer.Quantity, Theme.TitleFont, new Vector2(180f, 60f), Top,
            new Vector2(80f, -52f), Theme.TextPrimary, alignment: TextAnchor.MiddleLeft);

        // A diamond price above zero decides the button's colour and currency icon. The offers in
        // the catalogue set one price and leave the other at 0; with both set, the card would look
        // like a diamond offer.
        bool forDiamonds = offer.DiamondPrice > 0;
        var buy = UIFactory.CreateButton(c, buttonName, "", new Vector2(300f, 70f), forDiamonds ? Theme.DiamondDark : Theme.GoldDark, Theme.Pill);
        buy.Pin(Bottom, new Vector2(0f, 14f));
        UIFactory.CreateImage(buy.Transform, buttonName + " Currency", new Vector2(40f, 40f), Color.White,
            ProgressionIcons.ItemIcon(forDiamonds ? ItemCatalogue.Diamond : ItemCatalogue.Gold)).Pin(Left, new Vector2(24f, 0f)).RaycastTarget = false;
        // The text starts empty and goes to the StoreButton along with both prices. Its shift of
        // 20 to the right makes it begin at 70, just clear of the currency icon, which ends at 64.
        var price = ProgressionUi.Label(buy.Transform, buttonName + " Price", "", Theme.TitleFont - 4f, new Vector2(200f, 60f), Centre, new Vector2(20f, 0f), Theme.TextPrimary);

        var store = buy.GameObject.AddComponent<StoreButton>();
        store._ItemType = offer.Item;
        store._Quantity = offer.Quantity;
        store._GoldPrice = offer.GoldPrice;
        store._DiamondPrice = offer.DiamondPrice;
        // The ! only quiets the compiler: an item without a profile key would put null in this
        // field with no error here, so give a new item its key before selling it.
        store._ProfileKeyName = ItemCatalogue.ProfileKeyOf(offer.Item)!;
        store._PriceText = price;
        buy.OnClick.AddListener(store, s => s.OnPurchase());
        return buy;
    }
}
