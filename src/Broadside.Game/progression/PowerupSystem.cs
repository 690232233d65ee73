/*
 * Runs a list of power-ups that can be bought and refunded, with slots counted from 1 because
 * entry 0 is skipped. Loading fills in signs and names, draws the buttons and pays back purchases
 * still flagged in the store. After that each press toggles a slot through Buy or Refund, which
 * keep the gold, the stored flag and the selected array in step and then redraw.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

/// <summary>
/// The pre-battle power-up list: a press buys a power-up for gold, a second press refunds it. Nothing
/// else reads the purchase, so whatever is still bought is refunded the next time the list loads.
/// </summary>
public sealed class PowerupSystem : Component
{
    const string UseLabel = "USE";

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

    protected override void OnCreate() => LoadPowerupSystem();

    public void LoadPowerupSystem()
    {
        // Must be sized before DrawButtons and Refund run, since both index it by slot.
        _PowerupSelected = new bool[_PowerupData.Count];
        if (_PowerupData.Count >= 2)
            for (int n = 1; n < _PowerupButton.Length && n < _PowerupData.Count; n++)
            {
                if (At(_PowerupSignImage, n) is { } sign) sign.Sprite = _PowerupData[n]._PowerupSign;
                if (At(_PowerupNameText, n) is { } name) name.Value = _PowerupData[n]._PowerupName;
            }
        DrawButtons();
        for (int n = 1; n < _PowerupData.Count; n++)
            if (Engine.Store.GetInt(ProfileKeys.PowerupSelected(n)) == 1)
            {
                // Clearing the stored flag keeps the same purchase from being paid back again on
                // the next load.
                Engine.Store.SetInt(ProfileKeys.PowerupSelected(n), 0);
                Refund(n);
            }
    }

    public void OnClickPowerup(int slot)
    {
        // Rejects slot 0 and numbers past the data before either array is indexed.
        if (slot < 1 || slot >= _PowerupData.Count) return;
        if (_PowerupSelected[slot]) Refund(slot);
        else Buy(slot);
    }

    void Buy(int slot)
    {
        int price = _PowerupData[slot]._PowerupPrice;
        // Gold equal to the price is enough: a price of 200 passes with 200 gold and is refused
        // with 199, leaving everything unchanged.
        if (Engine.Store.GetInt(ProfileKeys.PlayerGold) < price)
        {
            Engine.Log.Info("Not enough gold");
            return;
        }
        ProfileWrites.ReceiveItem(this, ItemCatalogue.Gold, -price);
        Engine.Store.SetInt(ProfileKeys.PowerupSelected(slot), 1);
        _PowerupSelected[slot] = true;
        Play(_PurchaseSFX);
        DrawButtons();
    }

    void Refund(int slot)
    {
        // Pays back the price the data holds now; the amount paid at purchase is not stored.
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
            bool selected = _PowerupSelected[n];
            if (At(_PowerupSignImage, n) is { } sign) sign.Color = selected ? _SelectedColor : _NonSelectedColor;
            if (At(_PowerupPriceText, n) is { } price) price.Value = selected ? UseLabel : _PowerupData[n]._PowerupPrice.ToString();
            At(_PowerupPriceSign, n)?.SetActive(!selected);
        }
    }

    void Play(AudioClip? clip)
    {
        if (_AudioSource != null && clip != null) _AudioSource.PlayOneShot(clip);
    }

    /// <summary>
    /// The authored widget arrays may be shorter than the data or have gaps; null lets callers skip
    /// that widget while the slot keeps working.
    /// </summary>
    static T? At<T>(T?[] values, int index) where T : class => index >= 0 && index < values.Length ? values[index] : null;
}
