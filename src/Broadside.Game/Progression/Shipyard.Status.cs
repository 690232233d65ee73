/*
 * Draws the shipyard screen for the ship on display, from the ship's own ShipData and the profile
 * store. LoadShipStatus is the full refresh, run by ChangeShip and after a purchase or level-up:
 * it updates the ship's figures, then fills the texts, ability rows, action buttons and level-up
 * glow. UpdateLevelUpEffect can also be called alone, but it uses the part counts as the last
 * UpdateStatus left them. Nothing here writes to the store, so callers save first and refresh
 * afterwards.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

public sealed partial class Shipyard
{
    const string AbilitySignName = ObjectNames.SpecialAbilitySign;
    const string AbilityStatusName = ObjectNames.SpecialAbilityStatusText;

    /// <summary>Refreshes every text, bar and button for the ship on display.</summary>
    public void LoadShipStatus()
    {
        var ship = Current;
        if (ship == null) return;
        // Must come first: the texts, the part bar and the helpers called below all read fields of
        // this ship.
        ship.UpdateStatus();

        SetText(_CurrentShipNameText, ship._ShipName);
        var rarity = Abilities.ClassOfRarity(ship._ShipRare);
        SetText(_CurrentShipTierText, rarity switch
        {
            RarityClass.Legendary => "LEGENADARY TIER",
            RarityClass.Mystery => "MYSTERY TIER",
            _ => "NORMAL TIER",
        });
        if (_CurrentShipTierText != null) _CurrentShipTierText.Color = Abilities.ColorOf(rarity);

        // A ship at level 0 is shown as level 1; only the text differs, and the field stays 0 for
        // the ability check.
        SetText(_CurrentShipLevelText, ship._ShipLevel == 0 ? "1" : ship._ShipLevel.ToString(Engine.Culture));
        SetText(_CurrentShipAttackText, ship._ShipAttack.ToString(Engine.Culture));
        SetText(_CurrentShipDefenseText, ship._ShipSpeed.ToString(Engine.Culture));
        SetText(_CurrentShipHealthPointText, ship._ShipHealthPoint.ToString(Engine.Culture));
        SetText(_CurrentShipPartText, ship._ShipPart + "/" + ship._ShipMaxPart + "\nShip parts tier " + ship._ShipTier);

        // Rarity 7 and up gives 3, 4 to 6 gives 2, and below 4 gives 1. Signs with an index up to
        // that number are switched on, the rest off, and null entries are skipped.
        int stars = ship._ShipRare >= 7 ? 3 : ship._ShipRare < 4 ? 1 : 2;
        for (int i = 0; i < _RareStarSign.Length; i++) _RareStarSign[i]?.SetActive(i <= stars);

        // Sets only the target; OnFixedUpdate moves the bar a tenth of the remaining way each
        // step. 30 of 40 parts gives 0.75 and 50 of 40 is capped at 1. A need of zero is handled
        // apart to avoid dividing by it: empty with no parts, full with some. The float cast keeps
        // the division from dropping the fraction.
        _CurrentPartFillAmount = ship._ShipPart == 0 && ship._ShipMaxPart == 0 ? 0f
            : ship._ShipMaxPart == 0 ? 1f : Math.Min(1f, (float)ship._ShipPart / ship._ShipMaxPart);

        ShowAbilities(ship);
        ShowActionButtons(ship);
        UpdateLevelUpEffect();
    }

    /// <summary>
    /// Fills one row per ability slot. Slots and panels are both counted from 1, so slot k belongs
    /// to panel k and index 0 is not used.
    /// </summary>
    void ShowAbilities(ShipData ship)
    {
        for (int k = 1; k <= ShipData.AbilitySlots && k < _SpecialAbilityPanel.Length; k++)
        {
            var panel = _SpecialAbilityPanel[k];
            if (panel == null) continue;
            panel.SetActive(true);
            // A slot array that is too short counts as an empty slot, so the row reads "None"
            // instead of the index failing.
            int ability = k < ship._AbilitySlot.Length ? ship._AbilitySlot[k] : 0;
            bool filled = Abilities.IsAbility(ability);
            SetText(panel.GetComponent<Text>() ?? panel.GetComponentInChildren<Text>(), filled ? Abilities.Descriptions[ability] : "None");
            var sign = panel.Transform.FindDescendant(AbilitySignName)?.GameObject.GetComponent<Image>();
            // A filled slot takes its colour from the Database, or from the ability's class when
            // there is no Database to ask.
            if (sign != null) sign.Color = filled ? Engine.Single<Database>()?.AbilityColorOf(ability) ?? Abilities.ColorOf(Abilities.ClassOf(ability)) : _EmptyAbilitySignColor;
            if (panel.GetComponent<CanvasGroup>() is { } row) row.Alpha = filled ? 1f : _EmptyAbilityAlpha;
            // Each slot needs one more step of levels than the one before: slot 2 needs twice
            // LevelsPerAbilitySlot. A filled slot reads ACTIVATE from exactly that level on; an
            // empty one keeps showing the level even when the ship has reached it.
            int levelToActivate = ShipData.LevelsPerAbilitySlot * k;
            SetText(panel.Transform.FindDescendant(AbilityStatusName)?.GameObject.GetComponent<Text>(),
                filled && ship._ShipLevel >= levelToActivate ? "ACTIVATE" : "LV " + levelToActivate);
        }
    }

    /// <summary>
    /// Sets the select and buy buttons, their texts and the lock sign. An owned ship is finished in
    /// the first block and returns, so what follows concerns only ships still to be bought.
    /// </summary>
    void ShowActionButtons(ShipData ship)
    {
        SetText(_SelectText, "LOCK");
        if (IsOwned(ship))
        {
            SetInteractable(_BuyShipButtonByGold, false);
            SetInteractable(_BuyShipButtonByDiamond, false);
            // The store decides which ship is in use, so at most one ship number matches and its
            // button is switched off, as choosing it again would change nothing.
            bool inUse = Store.GetInt(ProfileKeys.ShipInUse) == ship._ShipNumber;
            SetInteractable(_SelectButton, !inUse);
            SetText(_SelectText, inUse ? "USING" : "USE");
            SetText(_ShipConditionToUnlock, "UNLOCKED");
            SetText(_PriceGoldText, "OWNED");
            SetText(_PriceDiamondText, "OWNED");
            ShowLockSign(false);
            return;
        }

        int playerLevel = Store.GetInt(ProfileKeys.PlayerLevel);
        // The relics needed are twice the rarity: a ship of rarity 5 needs 10 collected.
        bool relicsEnough = Store.GetInt(ProfileKeys.RelicCollected) >= 2 * ship._ShipRare;
        SetInteractable(_SelectButton, false);
        SetInteractable(_ShipLevelUpButton, false);
        if (!relicsEnough)
        {
            SetInteractable(_BuyShipButtonByGold, false);
            SetInteractable(_BuyShipButtonByDiamond, true);
        }
        else if (playerLevel < ship._PlayerLevelToUnlock)
        {
            SetInteractable(_BuyShipButtonByGold, true);
            SetInteractable(_BuyShipButtonByDiamond, true);
        }
        else
        {
            SetInteractable(_BuyShipButtonByGold, false);
            SetInteractable(_BuyShipButtonByDiamond, false);
            SetText(_ShipConditionToUnlock, "Unlock at Captain level " + ship._PlayerLevelToUnlock);
            SetText(_PriceGoldText, "BUY " + ship._ShipGoldPrice + " GOLD");
            SetText(_PriceDiamondText, "BUY " + ship._ShipDiamondPrice + " DIAMOND");
        }
        ShowLockSign(true);
    }

    /// <summary>Fades the lock sign on a shipyard on show; while the panel is hidden it is simply set.</summary>
    void ShowLockSign(bool locked)
    {
        if (_LockSignPanel == null) return;
        if (_LockSignPanel.GameObject.ActiveInHierarchy)
        {
            if (locked) _LockSignPanel.FadeMeUpFast();
            else _LockSignPanel.FadeMeDownFast();
        }
        else if (_LockSignPanel.GetComponent<CanvasGroup>() is { } group) group.Alpha = locked ? 1f : 0f;
    }

    /// <summary>Refreshes the level-up button's price and the glow that says a level-up is ready.</summary>
    public void UpdateLevelUpEffect()
    {
        var ship = Current;
        if (ship == null) return;
        bool owned = IsOwned(ship);
        // The level comes straight from the store but the parts come from the ship's field, so
        // after parts are spent LoadShipStatus has to run for both to agree.
        int level = Store.GetInt(ProfileKeys.ShipLevel(ship._ShipNumber));
        if (owned) SetText(_ShipLevelUpPriceText, level >= MaxShipLevel ? "MAX" : ship._ShipLevelUpPrice + " GOLD");
        else SetText(_ShipLevelUpPriceText, "LEVEL UP");
        SetInteractable(_ShipLevelUpButton, true);
        // The glow needs an owned ship below level 50 with at least the parts for one level, and
        // the shipyard as the current menu panel. Gold is not part of the test.
        _LevelUpEffectSunSharp?.SetActive(owned && ship._ShipPart >= ship._ShipMaxPart && level < MaxShipLevel
            && MenuPanel.IsCurrent(this, ObjectNames.ShipyardPanel));
    }

    /// <summary>
    /// Reads both balances back from the store, so it has to be called after the payment is saved.
    /// </summary>
    void RefreshCurrencies()
    {
        ProfileWrites.ProfileOf(this)?.CurrentLevelCalculate(); // the top bar
        SetText(_PlayerGold, Store.GetInt(ProfileKeys.PlayerGold).ToString(Engine.Culture));
        SetText(_PlayerDiamond, Store.GetInt(ProfileKeys.PlayerDiamond).ToString(Engine.Culture));
    }

    /// <summary>
    /// Accepts a button that is not assigned, so callers can set each one without checking it.
    /// </summary>
    static void SetInteractable(Button? button, bool on)
    {
        if (button != null) button.Interactable = on;
    }
}
