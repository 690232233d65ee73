using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// A store item: a fixed quantity of one catalogue item for gold and/or diamonds. The bought item is
/// shown in a reward panel, and chest purchases count for the daily quests.
/// </summary>
public sealed class StoreButton : Component
{
    public RewardManager? _RewardManagerScript;
    public UI? _UISscript;
    public TopPanel? _TopPanelScript;
    public Text? _PriceText;
    public int _ItemType;
    public int _GoldPrice;
    public int _DiamondPrice;
    public int _Quantity = 1;
    public string _ProfileKeyName = "";
    public GameObject? _AlertPanel;

    protected override void OnCreate()
    {
        if (_PriceText == null) return;
        if (_GoldPrice > 0) _PriceText.Value = _GoldPrice.ToString(Engine.Culture);
        if (_DiamondPrice > 0) _PriceText.Value = _DiamondPrice.ToString(Engine.Culture);
    }

    /// <summary>Whether the stored currencies cover both prices (for the menu's notice signs and the bot).</summary>
    public bool IsAffordable(IProfileStore store) =>
        store.GetInt(ProfileKeys.PlayerGold) >= _GoldPrice && store.GetInt(ProfileKeys.PlayerDiamond) >= _DiamondPrice;

    /// <summary>The buy button: an affordable offer asks first (naming the price), then pays; otherwise says what is missing.</summary>
    public void OnPurchase()
    {
        if (!IsAffordable(Engine.Store))
        {
            Purchase();
            return;
        }
        string name = _ItemType >= 0 && _ItemType < ItemCatalogue.FixedItems.Count ? ItemCatalogue.FixedItems[_ItemType].Name : "this offer";
        SpendQuestion.Ask(this, "x" + _Quantity + " " + name, _GoldPrice, _DiamondPrice, Purchase);
    }

    /// <summary>Pays and gives the item, or says what is missing.</summary>
    public void Purchase()
    {
        var store = Engine.Store;
        int gold = store.GetInt(ProfileKeys.PlayerGold), diamonds = store.GetInt(ProfileKeys.PlayerDiamond);
        if (gold >= _GoldPrice && diamonds >= _DiamondPrice)
        {
            Save(ProfileKeys.PlayerGold, gold - _GoldPrice);
            Save(ProfileKeys.PlayerDiamond, diamonds - _DiamondPrice);
            _TopPanelScript?.UpdatePlayerInfoUI();
            RecieveItem();
            ProfileWrites.ProfileOf(this)?.LoadPlayerDataFromProfile();
            FindObject(ObjectNames.TopPanel)?.GetComponent<TopPanel>()?.UpdatePlayerInfoUI();
            return;
        }
        if (_GoldPrice <= 0)
        {
            if (_DiamondPrice > 0) MenuAlert.Show(this, "NOT ENOUGH DIAMOND", "you need " + (_DiamondPrice - diamonds) + " Diamond");
            return;
        }
        // Short of diamonds with gold enough: say what is missing rather than a need of no gold.
        if (gold >= _GoldPrice) MenuAlert.Show(this, "NOT ENOUGH DIAMOND", "you need " + (_DiamondPrice - diamonds) + " Diamond");
        else MenuAlert.Show(this, "NOT ENOUGH GOLD", "you need " + (_GoldPrice - gold) + " Gold");
    }

    /// <summary>Gives the item without paying (free offers; also the end of a purchase).</summary>
    public void RecieveItem()
    {
        if (!string.IsNullOrEmpty(_ProfileKeyName)) ProfileWrites.ReceiveItem(this, _ProfileKeyName, _Quantity);
        var rewards = _RewardManagerScript ?? Engine.Single<RewardManager>();
        if (rewards != null)
        {
            rewards._ItemType[1] = _ItemType;
            rewards._ItemAmount[1] = _Quantity;
            rewards.CallItemPackReceive(1);
        }
        if (_ItemType is >= ItemCatalogue.WoodenChest and <= ItemCatalogue.BlackChest)
            FindObject(ObjectNames.Canvas)?.GetComponent<QuestEvent>()?.CheckQuestType(QuestTypes.ChestBought, 1);
    }

    void Save(string key, int value) => ProfileWrites.SaveInt(this, key, value);
}
