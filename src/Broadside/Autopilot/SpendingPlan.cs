using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// What the bot does with its winnings before it sails again, as a sensible player would: claim the
/// day's login reward, receive the finished quests, sail the strongest ship it owns (the highest tier,
/// then the highest level: chests hand out ships of later tiers), buy the parts it waits for in the store
/// when the gold is there, level up the ship in use while parts and gold allow, and open every chest in
/// the chest scene. It only names the next button to tap; it reads the
/// screens to decide, and changes nothing itself.
/// </summary>
sealed class SpendingPlan
{
    /// <summary>
    /// Pop-ups of the progression screens, tapped away first. A spend question only ever follows a
    /// purchase or level-up the bot chose, so it is answered yes.
    /// </summary>
    public static readonly string[] Interruptions = [ShipLevelUpPanelBuilder.ContinueButton, MenuDialogsBuilder.SpendConfirmButton];

    // The shipyard is visited for a change of ship once a menu visit, so a ship it cannot show never keeps the bot there.
    Scene? _shipChangeTriedIn;
    Scene? _shoppingIn;
    int _purchases;

    /// <summary>The next button toward an errand, or null when nothing is left to spend here.</summary>
    public GameObject? Next(Scene scene, Func<Scene, string, GameObject?> pressable)
    {
        if (scene.Name == SceneNames.Treasure) return InChestScene(scene, pressable);
        if (scene.Name != SceneNames.Mainmenu) return null;
        var menu = scene.Find(ObjectNames.Canvas)?.GetComponent<UI>();
        if (menu == null) return null;

        return menu._CurrentPanelName switch
        {
            MenuNames.MainmenuPanel => ChooseErrand(scene, pressable),
            MenuNames.DailyLoginPanel => pressable(scene, DailyLoginPanelBuilder.ClaimButton) ?? pressable(scene, MenuNames.BackButton),
            ObjectNames.QuestPanel => FirstReceive(scene, pressable) ?? pressable(scene, MenuNames.BackButton),
            ObjectNames.ShipyardPanel => InShipyard(scene, pressable),
            ObjectNames.StorePanel => InStore(scene, pressable),
            MenuNames.TreasurePanel => (HasChest(scene) ? pressable(scene, TreasureMenuPanelBuilder.OpenChestsButton) : null) ?? pressable(scene, MenuNames.BackButton),
            _ => null,
        };
    }

    // Each errand is tried only when its button can be pressed now: one hidden behind a pop-up never holds the bot.
    GameObject? ChooseErrand(Scene scene, Func<Scene, string, GameObject?> pressable)
    {
        if (scene.FindComponent<DailyLogin>(includeInactive: true) is { _DailyRewardAvailable: true }
            && pressable(scene, MenuNames.DailyLoginButton) is { } login) return login;
        if (scene.FindComponent<QuestController>(includeInactive: true) is { _QuestCompletedAmount: > 0 }
            && pressable(scene, MenuNames.MissionButton) is { } quests) return quests;
        if (CanLevelUp(scene) && pressable(scene, MainPanelBuilder.ShipyardButton) is { } yard) return yard;
        if (ShoppingAllowed(scene) && PartsShopping.Next(scene.Engine.Store, ShipInUse(scene)) != null
            && pressable(scene, MainPanelBuilder.StoreButton) is { } store) return store;
        if (_shipChangeTriedIn != scene && StrongestShip(scene.Engine.Store) != scene.Engine.Store.GetInt(ProfileKeys.ShipInUse))
        {
            _shipChangeTriedIn = scene;
            if (pressable(scene, MainPanelBuilder.ShipyardButton) is { } change) return change;
        }
        if (HasChest(scene) && pressable(scene, MenuNames.ScreenTreasureButton) is { } chests) return chests;
        return null;
    }

    bool ShoppingAllowed(Scene scene)
    {
        if (_shoppingIn != scene) (_shoppingIn, _purchases) = (scene, 0);
        return _purchases < PartsShopping.PurchasesPerVisit;
    }

    /// <summary>Buys the next parts (or the diamonds for them) from their market, then leaves for the shipyard.</summary>
    GameObject? InStore(Scene scene, Func<Scene, string, GameObject?> pressable)
    {
        if (!ShoppingAllowed(scene) || PartsShopping.Next(scene.Engine.Store, ShipInUse(scene)) is not { } want)
            return pressable(scene, MenuNames.BackButton);
        if (pressable(scene, StorePanelBuilder.BuyButton(want.Market, want.Index)) is { } buy)
        {
            _purchases++;
            return buy;
        }
        return pressable(scene, PartsShopping.MarketButton(want.Market)) ?? pressable(scene, MenuNames.BackButton);
    }

    static ShipData? ShipInUse(Scene scene)
    {
        var yard = scene.FindComponent<Shipyard>(includeInactive: true);
        return yard?._ShipModelOwned.Length > 1 && yard._CurrentShipArrayIndex == 1 ? yard._ShipModelOwned[1]?.GetComponent<ShipData>() : null;
    }

    static GameObject? FirstReceive(Scene scene, Func<Scene, string, GameObject?> pressable)
    {
        for (int slot = 0; slot < QuestPanelBuilder.Slots; slot++)
            if (pressable(scene, QuestPanelBuilder.ReceiveButton(slot)) is { } button) return button;
        return null;
    }

    /// <summary>Pages to the strongest ship and uses it, else levels up the ship in use, else leaves.</summary>
    static GameObject? InShipyard(Scene scene, Func<Scene, string, GameObject?> pressable)
    {
        var yard = scene.FindComponent<Shipyard>(includeInactive: true);
        var store = scene.Engine.Store;
        int strongest = StrongestShip(store);
        if (yard != null && strongest != store.GetInt(ProfileKeys.ShipInUse))
        {
            int at = Array.FindIndex(yard._ShipModelOwned, ship => ship?.GetComponent<ShipData>()?._ShipNumber == strongest);
            var press = at > yard._CurrentShipArrayIndex ? pressable(scene, ShipyardPanelBuilder.NextButton)
                : at == yard._CurrentShipArrayIndex ? pressable(scene, ShipyardPanelBuilder.SelectButton) : null;
            if (press != null) return press;
        }
        return (CanLevelUp(scene) ? pressable(scene, ShipyardPanelBuilder.LevelUpButton) : null) ?? pressable(scene, MenuNames.BackButton);
    }

    /// <summary>The owned ship of the highest tier, the highest level among those; the first ship when none is owned.</summary>
    static int StrongestShip(IProfileStore store)
    {
        int best = ShipIds.Of(1, 1), bestTier = 0, bestLevel = 0;
        for (int tier = 1; tier <= ShipIds.Tiers; tier++)
            for (int number = 1; number <= ShipIds.CountInTier(tier); number++)
            {
                int id = ShipIds.Of(tier, number), level = store.GetInt(ProfileKeys.ShipLevel(id));
                if (level < 1 || (tier, level).CompareTo((bestTier, bestLevel)) <= 0) continue;
                (best, bestTier, bestLevel) = (id, tier, level);
            }
        return best;
    }

    /// <summary>The ship in use (shown first in the shipyard) has the parts and gold for its next level.</summary>
    static bool CanLevelUp(Scene scene)
    {
        var yard = scene.FindComponent<Shipyard>(includeInactive: true);
        var ship = yard?._ShipModelOwned.Length > 1 ? yard._ShipModelOwned[1]?.GetComponent<ShipData>() : null;
        if (ship == null || yard!._CurrentShipArrayIndex != 1) return false;
        var store = scene.Engine.Store;
        int level = store.GetInt(ProfileKeys.ShipLevel(ship._ShipNumber));
        if (level < 1 || level >= Shipyard.MaxShipLevel) return false;
        int product = level * ship._ShipTier * ship._ShipRare;
        return store.GetInt(ProfileKeys.ShipPartTier(ship._ShipTier)) >= product * 2 && store.GetInt(ProfileKeys.PlayerGold) >= product * 100;
    }

    static bool HasChest(Scene scene)
    {
        for (int kind = 1; kind <= TreasureScene.ChestKinds; kind++)
            if (scene.Engine.Store.GetInt(ChestRewardTable.OwnedKeyOf(kind)!) > 0) return true;
        return false;
    }

    static GameObject? InChestScene(Scene scene, Func<Scene, string, GameObject?> pressable)
    {
        var screen = scene.Find(ObjectNames.Canvas)?.GetComponent<TreasureScene>();
        if (screen == null || screen._ChestOnOpening) return null;
        var store = scene.Engine.Store;
        if (store.GetInt(ChestRewardTable.OwnedKeyOf(screen._CurrentChestType)!) > 0) return pressable(scene, TreasureScreenBuilder.OpenButton);
        for (int kind = 1; kind <= TreasureScene.ChestKinds; kind++)
        {
            if (store.GetInt(ChestRewardTable.OwnedKeyOf(kind)!) <= 0) continue;
            return pressable(scene, kind > screen._CurrentChestType ? TreasureScreenBuilder.NextButton : TreasureScreenBuilder.PreviousButton);
        }
        return pressable(scene, TreasureScreenBuilder.BackButton);
    }
}
