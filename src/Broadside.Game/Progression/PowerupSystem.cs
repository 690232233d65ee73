using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// The pre-battle power-up list: a press buys a power-up for gold, a second press refunds it. Slot n is
/// ability n of the battle's buttons: the next battle shows that button and uses the purchase up, so
/// what is still bought when a list loads was never sailed with and is refunded. An ability whose
/// special item is owned is always there and is not sold. Several lists in one menu keep in step.
/// </summary>
public sealed class PowerupSystem : Component
{
    const string UseLabel = "USE";
    const string OwnedLabel = "OWNED";

    // Authored
    public List<PowerupData> _PowerupData = [];
    public AudioSource? _AudioSource;
    public Color _SelectedColor = new(1f, 0.8f, 0.25f);
    public Color _NonSelectedColor = Color.White;
    public Button?[] _PowerupButton = [];
    public Image?[] _PowerupSignImage = [];
    public Text?[] _PowerupNameText = [];
    public Text?[] _PowerupPriceText = [];
    public GameObject?[] _PowerupPriceSign = [];
    public AudioClip? _PurchaseSFX, _RefundSFX;

    // State
    public bool[] _PowerupSelected = [];
    [NotCopied] bool _loaded;

    protected override void OnCreate() => LoadPowerupSystem();

    public void LoadPowerupSystem()
    {
        _PowerupSelected = new bool[_PowerupData.Count];
        if (_PowerupData.Count >= 2)
            for (int n = 1; n < _PowerupButton.Length && n < _PowerupData.Count; n++)
            {
                if (At(_PowerupSignImage, n) is { } sign) sign.Sprite = _PowerupData[n]._PowerupSign;
                if (At(_PowerupNameText, n) is { } name) name.Value = _PowerupData[n]._PowerupName;
            }
        DrawButtons();
        _loaded = true;
        // A list first opened later in the visit (its panel was inactive) must not refund what was just bought on another.
        if (OtherLists().Any(list => list._loaded))
        {
            Redraw();
            return;
        }
        for (int n = 1; n < _PowerupData.Count; n++)
            if (Engine.Store.GetInt(ProfileKeys.PowerupSelected(n)) == 1)
            {
                Engine.Store.SetInt(ProfileKeys.PowerupSelected(n), 0);
                Refund(n);
            }
    }

    public void OnClickPowerup(int slot)
    {
        if (slot < 1 || slot >= _PowerupData.Count || IsOwned(slot)) return;
        // Another list of the menu may have bought or refunded it since this one was drawn.
        _PowerupSelected[slot] = IsBought(slot);
        if (_PowerupSelected[slot]) Refund(slot);
        else Buy(slot);
        foreach (var list in OtherLists()) list.Redraw();
    }

    IEnumerable<PowerupSystem> OtherLists() =>
        (Engine.ActiveScene?.FindComponents<PowerupSystem>(includeInactive: true) ?? []).Where(list => list != this);

    /// <summary>Draws the list again from the profile; a list not loaded yet draws itself when it loads.</summary>
    public void Redraw()
    {
        if (!_loaded) return;
        for (int n = 1; n < _PowerupSelected.Length; n++) _PowerupSelected[n] = IsBought(n);
        DrawButtons();
    }

    bool IsBought(int slot) => Engine.Store.GetInt(ProfileKeys.PowerupSelected(slot)) == 1;

    bool IsOwned(int slot) => ProfileKeys.SpecialItemOfAbility(slot) is { } key && Engine.Store.GetInt(key) > 0;

    void Buy(int slot)
    {
        int price = _PowerupData[slot]._PowerupPrice;
        int gold = Engine.Store.GetInt(ProfileKeys.PlayerGold);
        if (gold < price)
        {
            Engine.Log.Info("Not enough gold");
            MenuAlert.Show(this, "NOT ENOUGH GOLD", "you need " + (price - gold) + " Gold");
            return;
        }
        string name = _PowerupData[slot]._PowerupName;
        SpendQuestion.Ask(this, (name.Length > 0 ? name : "This power-up") + " for the next battle", price, 0, () => BuyNow(slot));
    }

    void BuyNow(int slot)
    {
        int price = _PowerupData[slot]._PowerupPrice;
        if (IsBought(slot) || Engine.Store.GetInt(ProfileKeys.PlayerGold) < price) return;
        ProfileWrites.ReceiveItem(this, ItemCatalogue.Gold, -price);
        Engine.Store.SetInt(ProfileKeys.PowerupSelected(slot), 1);
        _PowerupSelected[slot] = true;
        Play(_PurchaseSFX);
        DrawButtons();
        foreach (var list in OtherLists()) list.Redraw();
    }

    void Refund(int slot)
    {
        ProfileWrites.ReceiveItem(this, ItemCatalogue.Gold, _PowerupData[slot]._PowerupPrice);
        Engine.Store.SetInt(ProfileKeys.PowerupSelected(slot), 0);
        _PowerupSelected[slot] = false;
        DrawButtons();
        Play(_RefundSFX);
    }

    void DrawButtons()
    {
        for (int n = 1; n < _PowerupData.Count; n++)
        {
            bool owned = IsOwned(n), selected = _PowerupSelected[n];
            if (At(_PowerupSignImage, n) is { } sign) sign.Color = selected || owned ? _SelectedColor : _NonSelectedColor;
            if (At(_PowerupPriceText, n) is { } price) price.Value = owned ? OwnedLabel : selected ? UseLabel : _PowerupData[n]._PowerupPrice.ToString(Engine.Culture);
            At(_PowerupPriceSign, n)?.SetActive(!selected && !owned);
            if (At(_PowerupButton, n) is { } button) button.Interactable = !owned;
        }
    }

    void Play(AudioClip? clip)
    {
        if (_AudioSource != null && clip != null) _AudioSource.PlayOneShot(clip);
    }

    static T? At<T>(T?[] values, int index) where T : class => index >= 0 && index < values.Length ? values[index] : null;
}
