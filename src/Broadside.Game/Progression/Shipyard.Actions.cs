/*
 * Handles the shipyard's buttons for the ship on display: choosing it for battle, levelling it up
 * and buying it. Level-ups and paid unlocks are checked, put to the player through SpendQuestion,
 * and then paid in a callback by ApplyLevelUp or Unlock. Those two read the store again, because
 * balances or the ship on display may have changed before the answer. Balances and ownership live
 * in the store, where a ship level above 0 means owned. After a payment LoadShipStatus and
 * RefreshCurrencies bring the screen in line with it.
 */
namespace Broadside.Game.Progression;

public sealed partial class Shipyard
{
    /// <summary>The "USE" button: the ship on display sails the next battle.</summary>
    public void SelectCurrentShip()
    {
        var ship = Current;
        if (ship == null || !IsOwned(ship)) return;
        Save(ProfileKeys.ShipInUse, ship._ShipNumber);
        // Just this button and its label change here; ShowActionButtons works out the same USING
        // state from the saved number whenever the ship is shown again.
        SetInteractable(_SelectButton, false);
        SetText(_SelectText, "USING");
    }

    /// <summary>The level-up button: parts of the ship's tier and gold buy one level, up to 50.</summary>
    public void ShipLevelUp()
    {
        var ship = Current;
        if (ship == null) return;
        // UpdateStatus runs before the part and price fields are read, so the checks and the
        // question both use the ship's refreshed figures.
        ship.UpdateStatus();
        string levelKey = ProfileKeys.ShipLevel(ship._ShipNumber);
        int level = Store.GetInt(levelKey);
        string partsKey = ProfileKeys.ShipPartTier(ship._ShipTier);
        int parts = Store.GetInt(partsKey);
        int gold = Store.GetInt(ProfileKeys.PlayerGold);

        // A ship not owned cannot be levelled up; it is bought first.
        if (level < 1) { ShowMessage("BUY THIS SHIP FIRST"); return; }
        // Level 49 is the last that can be raised; from 50 on the button gives this message.
        if (level >= MaxShipLevel) { ShowMessage("THIS SHIP REACHED THE MAXIMUM LEVEL"); return; }
        if (parts < ship._ShipMaxPart) { ShowMessage("NOT ENOUGH SHIP PARTS"); return; }
        if (gold < ship._ShipLevelUpPrice) { ShowMessage("NOT ENOUGH GOLD"); return; }

        SpendQuestion.Ask(this, $"{ship._ShipName} to level {level + 1}, using {ship._ShipMaxPart} ship parts", ship._ShipLevelUpPrice, 0, () =>
        {
            // The player may have paged to another ship before answering; in that case nothing is
            // paid.
            if (Current == ship) ApplyLevelUp(ship);
        });
    }

    /// <summary>Pays the parts and gold of one level, checked again as the answer may come later.</summary>
    void ApplyLevelUp(ShipData ship)
    {
        string levelKey = ProfileKeys.ShipLevel(ship._ShipNumber);
        int level = Store.GetInt(levelKey);
        string partsKey = ProfileKeys.ShipPartTier(ship._ShipTier);
        int parts = Store.GetInt(partsKey);
        int gold = Store.GetInt(ProfileKeys.PlayerGold);
        // The same limits as in ShipLevelUp, but a failure returns silently and before the first
        // save, so a level is never half paid.
        if (level < 1 || level >= MaxShipLevel || parts < ship._ShipMaxPart || gold < ship._ShipLevelUpPrice) return;

        int partsNeeded = ship._ShipMaxPart, price = ship._ShipLevelUpPrice;
        Save(levelKey, level + 1);
        // Keeps the count from before the payment: with 25 parts and a cost of 20, this holds 25
        // while the store goes down to 5.
        _OldParts = parts;
        Save(partsKey, parts - partsNeeded);
        Save(ProfileKeys.PlayerGold, gold - price);
        ProfileWrites.ProfileOf(this)?.LoadPlayerDataFromProfile();

        LoadShipStatus();
        UpdateLevelUpEffect();
        RefreshCurrencies();
        if (_ShipLevelUpPanel != null) Instantiate(_ShipLevelUpPanel, _ShipLevelUpPanelParent);
        FindObject(ObjectNames.Canvas)?.GetComponent<QuestEvent>()?.CheckQuestType(QuestTypes.ShipLevelledUp, 1);
    }

    /// <summary>The buy buttons: 1 by captain level (free), 2 by gold, 3 by diamonds; a price is asked about first.</summary>
    public void UnlockCurrentShip(int unlockType)
    {
        var ship = Current;
        if (ship == null || IsOwned(ship)) return;
        ship.UpdateStatus();
        bool paid = unlockType is 2 or 3;
        bool affordable = unlockType == 2 ? Store.GetInt(ProfileKeys.PlayerGold) >= ship._ShipGoldPrice
            : unlockType == 3 && Store.GetInt(ProfileKeys.PlayerDiamond) >= ship._ShipDiamondPrice;
        // A free unlock needs no question, and an unaffordable one goes to Unlock for its message.
        // With 300 gold against a price of 500, type 2 comes through here and nothing is paid.
        if (!paid || !affordable)
        {
            Unlock(ship, unlockType);
            return;
        }
        SpendQuestion.Ask(this, ship._ShipName, unlockType == 2 ? ship._ShipGoldPrice : 0, unlockType == 3 ? ship._ShipDiamondPrice : 0, () =>
        {
            if (Current == ship && !IsOwned(ship)) Unlock(ship, unlockType);
        });
    }

    /// <summary>
    /// Takes the payment for the given type, then delivers the ship. A failed check returns before
    /// any save, and an unknown type returns too, so neither can reach the delivery below the
    /// switch.
    /// </summary>
    void Unlock(ShipData ship, int unlockType)
    {
        switch (unlockType)
        {
            case 3:
                int diamonds = Store.GetInt(ProfileKeys.PlayerDiamond);
                if (diamonds < ship._ShipDiamondPrice) { ShowMessage("Not enough diamond"); return; }
                Save(ProfileKeys.PlayerDiamond, diamonds - ship._ShipDiamondPrice);
                break;
            case 2:
                int gold = Store.GetInt(ProfileKeys.PlayerGold);
                if (gold < ship._ShipGoldPrice) { ShowMessage("Not enough gold"); return; }
                Save(ProfileKeys.PlayerGold, gold - ship._ShipGoldPrice);
                break;
            case 1:
                if (Store.GetInt(ProfileKeys.PlayerLevel) < ship._PlayerLevelToUnlock) { ShowMessage("Need Player level" + ship._PlayerLevelToUnlock); return; }
                break;
            default:
                return;
        }

        // The ship is delivered as a catalogue item, so its ship number is first turned into an
        // item number.
        int item = ShipIds.ItemNumberOf(ship._ShipNumber);
        ProfileWrites.ReceiveItem(this, item, 1);
        if (Engine.Single<RewardManager>() is { } rewards)
        {
            // Entry 1 must be filled before the call, which is told to present one item.
            rewards._ItemType[1] = item;
            rewards._ItemAmount[1] = 1;
            rewards.CallItemPackReceive(1);
        }
        // Comes after ReceiveItem, so ownership is read from the store as the delivery left it.
        LoadShipStatus();
        RefreshCurrencies();
        UpdateLevelUpEffect();
    }
}
