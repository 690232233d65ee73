using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>
/// The record on every ship template: authored constants (tier, rarity, multipliers, cannons, ability
/// slots) and the battle stats and prices derived from the ship's level. Player ships take their saved
/// level; enemy models take a level from the battle's progress.
/// </summary>
public sealed class ShipData : Component
{
    public const int AbilitySlots = 10;
    public const int LevelsPerAbilitySlot = 3;
    public const int TutorialPlayerLevel = 30;

    /// <summary>
    /// Levels past this add nothing more to the stats: a ship of any level (a profile can hold up to the
    /// largest integer) still sails at a speed a battle can follow, and no stat wraps round.
    /// </summary>
    public const int StatLevelCap = 1000;
    public const string PlayerShipModelName = ObjectNames.PlayerShipModel;
    const string EnemyTag = Tags.Enemy;

    // Authored constants
    public int _ShipNumber;
    public string _ShipName = "";
    public int _ShipTier = 1;
    public int _ShipRare = 1;
    public int _PlayerLevelToUnlock = 1;
    public int _CannonLeft = 1;
    public int _CannonRight = 1;
    public float _ShipAttackMultiplier = 1f;
    public float _ShipHealthPointMultiplier = 1f;
    public float _ShipSpeedMultiplier = 1f;

    /// <summary>Entry k (1 to 10) is the ability id of slot k, 0 for none; entry 0 is not read.</summary>
    public int[] _AbilitySlot = new int[AbilitySlots + 1];

    // Derived, valid from the last load
    public int _ShipLevel = 1;
    public int _ShipPart;
    public int _ShipMaxPart;
    public int _ShipAttack;
    public int _ShipHealthPoint;
    public int _ShipSpeed;
    public int _ShipUnlocked;
    public int _ShipGoldPrice;
    public int _ShipDiamondPrice;
    public int _ShipLevelUpPrice;
    public bool[] _AbilityEnabled = new bool[Abilities.Count];

    /// <summary>Loads level and parts, enables the abilities of the player's battle ship, then computes stats and prices.</summary>
    public void StartLoadData()
    {
        LoadShipLevel();
        if (Name == PlayerShipModelName) LoadAbility();
        StatusCalculate();
    }

    /// <summary>Loads level and parts and computes stats and prices, leaving abilities as they are.</summary>
    public void UpdateStatus()
    {
        LoadShipLevel();
        StatusCalculate();
    }

    /// <summary>Slot k is active from ship level 3k: slot 1 at level 3, slot 10 at level 30.</summary>
    public void LoadAbility()
    {
        for (int k = 1; k <= AbilitySlots && k < _AbilitySlot.Length; k++)
        {
            if (_ShipLevel < LevelsPerAbilitySlot * k) continue;
            int ability = _AbilitySlot[k];
            if (ability >= 0 && ability < _AbilityEnabled.Length) _AbilityEnabled[ability] = true;
        }
    }

    public bool IsAbilityActive(int abilityId) =>
        abilityId >= 0 && abilityId < _AbilityEnabled.Length && _AbilityEnabled[abilityId];

    void LoadShipLevel()
    {
        var engine = GameObject.Scene?.Engine;
        if (engine == null) return; // a template: nothing to load it from
        var store = engine.Store;
        bool tutorial = TutorialScene.IsLoaded(engine);
        string levelKey = ProfileKeys.ShipLevel(_ShipNumber);

        if (!IsEnemyShip())
            _ShipLevel = tutorial ? TutorialPlayerLevel : store.HasKey(levelKey) ? store.GetInt(levelKey) : 0;
        else if (tutorial)
            _ShipLevel = 1;
        else if (IsSurvivalBattle(store))
            _ShipLevel = Saturating.MultiplyAdd(store.GetInt(ProfileKeys.SurvivalWaveCleared), 2, 2);
        else
            _ShipLevel = Saturating.Multiply(store.GetInt(ProfileKeys.PlayingStage), 2);

        if (_ShipTier is >= 1 and <= ShipIds.Tiers) _ShipPart = store.GetInt(ProfileKeys.ShipPartTier(_ShipTier));
        else engine.Log.Warning("Ship tier is null can't load ship part");

        _ShipUnlocked = store.GetInt(levelKey);
    }

    /// <summary>An enemy model sits in an enemy ship's tree, which carries the "Enemy" tag from its root down to the model.</summary>
    bool IsEnemyShip()
    {
        for (var t = Transform; t != null; t = t.Parent)
            if (t.GameObject.CompareTag(EnemyTag)) return true;
        return false;
    }

    /// <summary>The battle controller raises its survival flag exactly when the battle's mode is 2.</summary>
    static bool IsSurvivalBattle(IProfileStore store) => store.GetInt(ProfileKeys.PlayingMode) == 2;

    /// <summary>
    /// Stats and prices from level, tier and rarity. Products are taken in 64 bits and the reals in the
    /// same single precision as ever, so ordinary ships keep their exact stats, and every result is kept
    /// inside the integer range.
    /// </summary>
    public void StatusCalculate()
    {
        int level = Math.Min(_ShipLevel, StatLevelCap), tier = _ShipTier, rare = _ShipRare;
        long levelProduct = (long)level * tier * rare;

        _ShipMaxPart = Saturating.Clamp(levelProduct * 2);

        float attack = _ShipAttackMultiplier * (levelProduct * 2) + 150 * tier;
        if (IsAbilityActive(Abilities.Attack)) attack *= 1.25f;
        _ShipAttack = Saturating.Ceiling(attack);

        float health = _ShipHealthPointMultiplier * (levelProduct * 5) + 200 * tier;
        if (IsAbilityActive(Abilities.HealthPoint)) health *= 1.25f;
        _ShipHealthPoint = Saturating.Ceiling(health);

        float speed = _ShipSpeedMultiplier * (level * 0.1f) + (rare + 2 * tier + 100);
        if (IsAbilityActive(Abilities.Speed)) speed *= 1.25f;
        _ShipSpeed = Saturating.Ceiling(speed);

        _ShipLevelUpPrice = Saturating.Clamp(levelProduct * 100);
        long rarity = (long)tier * tier * rare * rare;
        _ShipGoldPrice = Saturating.Clamp(rarity * 1000);
        _ShipDiamondPrice = Saturating.Clamp(rarity * 10);
    }
}
