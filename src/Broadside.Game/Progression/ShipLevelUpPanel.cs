/*
 * Presents the result of a level-up that has already happened. OnCreate reads the current ship and
 * the old part count from the Shipyard and the remaining parts from the store, once, so all of
 * these must be up to date before the panel is created. It fills the texts, shows any ability
 * reached and starts Count, which sets the flag and start value that OnFixedUpdate then works
 * from.
 */
using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// The panel after a ship level-up: the new level and stats, the ship parts counting down from what the
/// tier had to what is left, and at every third level (up to 30) the ability the level activates.
/// </summary>
public sealed class ShipLevelUpPanel : Component
{
    const float CountStep = 0.05f;
    const float CloseSeconds = 0.4f;

    // Authored
    public Text? _ShipName, _NewLevelText, _PartsText, _AttackPoint, _HealthPoint, _SpeedPoint, _AbilityUnlockText;
    public GameObject? _AbilityUnlockPanel;
    public Image? _AbilityUnlockLight;
    public Color _AbilityNormalTypeColor = Abilities.NormalColor;
    public Color _AbilityMysteryTypeColor = Abilities.MysteryColor;
    public Color _AbilityLegendaryTypeColor = Abilities.LegendaryColor;

    // State
    public Shipyard? _ShipyardScript;
    public ShipData? _ShipDatascript;
    public int _OldPartsAmount, _NewPartsAmount;
    public bool _PartsAmountIsLerp;
    public float _CurrentPartShowing;

    protected override void OnCreate()
    {
        _ShipyardScript = FindObject(ObjectNames.ParentShip)?.GetComponent<Shipyard>();
        _ShipDatascript = _ShipyardScript?._CurrentShip?.GetComponent<ShipData>();
        var ship = _ShipDatascript;
        // With no current ship the panel keeps its authored texts, and the count never starts
        // because the flag is not set here.
        if (ship == null) return;

        _OldPartsAmount = _ShipyardScript!._OldParts;
        _NewPartsAmount = Engine.Store.GetInt(ProfileKeys.ShipPartTier(ship._ShipTier));
        SetText(_ShipName, ship._ShipName);
        SetText(_NewLevelText, ship._ShipLevel.ToString(Engine.Culture));
        SetText(_PartsText, _OldPartsAmount.ToString(Engine.Culture));
        SetText(_AttackPoint, ship._ShipAttack.ToString(Engine.Culture));
        SetText(_HealthPoint, ship._ShipHealthPoint.ToString(Engine.Culture));
        SetText(_SpeedPoint, ship._ShipSpeed.ToString(Engine.Culture));
        ShowUnlockedAbility(ship);
        StartTask(Count());
    }

    void ShowUnlockedAbility(ShipData ship)
    {
        int level = ship._ShipLevel;
        // With 3 levels per slot and 10 slots, level 12 gives slot 4, while 13 (not a multiple)
        // and 33 (slot 11) return. That return leaves the unlock panel's alpha as authored; only a
        // slot without an ability sets it to 0.
        if (level % ShipData.LevelsPerAbilitySlot != 0 || level / ShipData.LevelsPerAbilitySlot > ShipData.AbilitySlots) return;
        int slot = level / ShipData.LevelsPerAbilitySlot;
        int ability = slot < ship._AbilitySlot.Length ? ship._AbilitySlot[slot] : 0;
        var group = _AbilityUnlockPanel?.GetComponent<CanvasGroup>();
        if (!Abilities.IsAbility(ability))
        {
            if (group != null) group.Alpha = 0f;
            return;
        }
        if (group != null) group.Alpha = 1f;
        SetText(_AbilityUnlockText, Abilities.Descriptions[ability]);
        if (_AbilityUnlockLight != null)
            _AbilityUnlockLight.Color = Abilities.ClassOf(ability) switch
            {
                RarityClass.Legendary => _AbilityLegendaryTypeColor,
                RarityClass.Mystery => _AbilityMysteryTypeColor,
                _ => _AbilityNormalTypeColor,
            };
    }

    IEnumerator Count()
    {
        // Set before the first wait, so the number starts moving without waiting for the pauses
        // below. It is not cleared afterwards: reaching the new amount is what stops the count.
        _PartsAmountIsLerp = true;
        _CurrentPartShowing = _OldPartsAmount;
        yield return Wait.Seconds(1f);
        SetText(_NewLevelText, _ShipDatascript?._ShipLevel.ToString(Engine.Culture) ?? "");
        yield return Wait.Seconds(0.3f);
    }

    protected override void OnFixedUpdate()
    {
        if (!_PartsAmountIsLerp || (int)_CurrentPartShowing == _NewPartsAmount) return;
        // Each fixed update covers 5% of the remaining distance, so the count slows as it nears
        // the end, but rounding makes every step at least 1. From 100 to 50 the first step gives
        // 97.5, shown as 97; at 51 it gives 50.95, which becomes 50 and ends the count.
        float next = _CurrentPartShowing + (_NewPartsAmount - _CurrentPartShowing) * CountStep;
        // Rounded towards the new amount, so the count always arrives.
        _CurrentPartShowing = _NewPartsAmount < _CurrentPartShowing ? MathF.Floor(next) : MathF.Ceiling(next);
        SetText(_PartsText, ((int)_CurrentPartShowing).ToString(Engine.Culture));
    }

    /// <summary>The panel's close button: it fades out, then goes.</summary>
    public void ClosePanel()
    {
        GetComponent<Animator>()?.SetBool(AnimationNames.PanelOff, true);
        // The delay leaves the closing animation 0.4 seconds to play, and the panel goes even when
        // it has no Animator.
        Destroy(GameObject, CloseSeconds);
    }

    static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
