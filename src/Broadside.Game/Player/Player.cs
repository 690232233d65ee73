/*
 * Sets the hull up in two stages and lets its damage bar trail the real health. OnCreate finds the
 * scene objects and sibling components and puts a starting crew aboard, but leaves health unfilled
 * until LoadStatusFromShipManager is called with a loaded ship. That call copies the stats from
 * the ship holder, has the steering pick them up, restores a saved survival run, and fits the
 * collision box and ground probes to the tier. The ship record it stores is also what
 * IsAbilityActive answers from.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Player;

/// <summary>
/// The player ship's hull on "Player": health, crew, contacts, the defensive abilities and the sinking
/// that ends the battle. Damage reaches it only through <see cref="DecreaseHealthPoint"/>.
/// </summary>
public sealed partial class Player : Component
{
    public const int DamageTypeBlockable = 0;
    public const int DamageTypeUnblockable = 1;

    public float _MaxHealthPoint = 100;
    public float _HealthPoint;
    public float _Attack;
    public float _ShipSpeed;
    public int _ShipTier;
    public float _MaxSailor = 400;
    public float _Sailor = 100;
    public bool _PlayerDie;
    public bool _IsBuff, _IsGhost, _IsImmortal;
    public float _HealthPointRegenerateTime = 3;
    public float _ImmortalDuration = 5;

    /// <summary>
    /// _Ship is the object handed to LoadStatusFromShipManager and carries the ship's record;
    /// _PlayerShip is the holder found under this hull, which carries the stats and the animator.
    /// </summary>
    public GameObject? _Ship;
    public GameObject? _PlayerShip;
    public PlayerShipManager? _PlayerShipManager;
    public Animator? _PlayerShipAnimator;
    public PlayerMoving? _PlayerMoving;
    public Animator? _MainCameraAnimator;
    public GameController? _GameControllerScript;

    // Authored: the hull's bars and texts on the battle UI.
    public Image? _HealthPointBar, _HealthPointDamagedBar, _SailorBar;
    public Text? _HealthPointText;
    public Fade? _RestorePanel;
    public Text? _RestorePointText;
    public Image? _CannonPowerSign1, _CannonPowerSign2, _CannonPowerSign3;

    // Authored: templates the hull spawns.
    public GameObject? _SailorIncreaseAlertPanel, _SailorDecreaseAlertPanel, _CannonBuff, _DamageText;
    public GameObject? _ExplosionFX, _CrashFX, _MegaBomb, _Barrier, _SharkBlock, _ImmortalFX, _GhostFX;

    // Authored: objects of the "Player" tree.
    public Transform? _PlayerShipCanvas;
    public GameObject? _GroundCheckerFront, _GroundCheckerMiddle, _GroundCheckerBack;
    public GameObject? _FreezeAura, _FireAura;
    public Material? _GhostMaterial;

    /// <summary>
    /// Null until LoadStatusFromShipManager has run, and until then IsAbilityActive answers false
    /// whatever the ability.
    /// </summary>
    [NotCopied] ShipData? _shipData;
    [NotCopied] PlayerCannonController? _cannons;
    [NotCopied] Rigidbody? _rigidBody;
    [NotCopied] BoxCollider? _hullCollider;
    [NotCopied] GroundChecker? _groundFront, _groundMiddle, _groundBack;

    /// <summary>True when the ship's record has the ability enabled.</summary>
    public bool IsAbilityActive(int abilityId) => _shipData != null && _shipData.IsAbilityActive(abilityId);

    protected override void OnCreate()
    {
        _MainCameraAnimator = FindObject(ObjectNames.MainCamera)?.GetComponent<Animator>();
        _PlayerMoving = GetComponent<PlayerMoving>();
        _GameControllerScript = FindObject(ObjectNames.UI)?.GetComponent<GameController>();
        _cannons = GetComponent<PlayerCannonController>();
        _rigidBody = GetComponent<Rigidbody>();
        _hullCollider = GetComponent<BoxCollider>();
        // The probes are authored objects, so one left unassigned gives a null checker here
        // instead of an exception.
        _groundFront = _GroundCheckerFront?.GetComponent<GroundChecker>();
        _groundMiddle = _GroundCheckerMiddle?.GetComponent<GroundChecker>();
        _groundBack = _GroundCheckerBack?.GetComponent<GroundChecker>();
        SetSailorSystem();
    }

    /// <summary>
    /// Wanted mode starts with a full crew, other modes with a quarter of it. Authored values of
    /// both fields are overwritten, and a saved survival run may replace the crew again later.
    /// </summary>
    void SetSailorSystem()
    {
        _MaxSailor = 400;
        _Sailor = Engine.Battle()._WantedMode ? 400 : 100;
        UpdateSailorUI();
    }

    /// <summary>Takes the loaded ship's stats from the holder "Player Ship".</summary>
    public void LoadStatusFromShipManager(GameObject ship)
    {
        _Ship = ship;
        _shipData = ship.GetComponent<ShipData>();
        _PlayerShip = Transform.FindDescendant(ObjectNames.PlayerShip)?.GameObject;
        _PlayerShipManager = _PlayerShip?.GetComponent<PlayerShipManager>();
        _PlayerShipAnimator = _PlayerShip?.GetComponent<Animator>();

        // Without a holder the stats keep their present values, and the health below is filled
        // from those.
        if (_PlayerShipManager != null)
        {
            _MaxHealthPoint = _PlayerShipManager._ShipHealthPoint;
            _Attack = _PlayerShipManager._ShipAttack;
            _ShipSpeed = _PlayerShipManager._ShipSpeed;
            _ShipTier = _PlayerShipManager._Shiptier;
        }
        // Must follow the copying above, because GetShipSpeed reads _ShipSpeed back from this
        // component.
        _PlayerMoving?.GetShipSpeed();

        var store = Engine.Store;
        // A survival run counts as saved once a wave has been cleared. Saved health of 150 on a
        // ship whose maximum is 120 comes back as 120. Otherwise health starts full and the crew
        // stays as SetSailorSystem left it.
        if (Engine.Battle()._SurvivalMode && store.GetInt(ProfileKeys.SurvivalWaveCleared) > 0)
        {
            // A saved run carries on; a ship changed since the save cannot hold more than its own maximum.
            _HealthPoint = Math.Clamp(store.GetInt(ProfileKeys.SurvivalHealthPoint), 0, _MaxHealthPoint);
            _Sailor = Math.Clamp(store.GetInt(ProfileKeys.SurvivalSailor), 0, _MaxSailor);
            UpdateSailorUI();
        }
        else _HealthPoint = _MaxHealthPoint;

        if (IsAbilityActive(Abilities.FreezeAura)) _FreezeAura?.SetActive(true);
        if (IsAbilityActive(Abilities.FireAura)) _FireAura?.SetActive(true);

        StartTask(HealthPointRegenerate());
        // This and the next call read _ShipTier, so they too depend on the stats having been
        // copied.
        BoxColliderSizeControl();
        ChangeGroundCheckerPosition();
    }

    /// <summary>
    /// Tiers outside 1 to 3 keep the box they already have. The length along z grows with the tier:
    /// 17, 30, then 40.
    /// </summary>
    void BoxColliderSizeControl()
    {
        if (_hullCollider == null) return;
        switch (_ShipTier)
        {
            case 1: SetHullBox(new(0, 12, 0), new(6, 30, 17)); break;
            case 2: SetHullBox(new(0, 15, 2), new(9, 35, 30)); break;
            case 3: SetHullBox(new(0, 19, 0), new(12, 40, 40)); break;
        }
    }

    /// <summary>
    /// The caller must have checked that _hullCollider is set; the null-forgiving mark adds no
    /// check at run time.
    /// </summary>
    void SetHullBox(System.Numerics.Vector3 center, System.Numerics.Vector3 size)
    {
        _hullCollider!.Center = center;
        _hullCollider.Size = size;
    }

    /// <summary>
    /// NaN as the front value marks a tier without an entry, and the early return then leaves the
    /// probes where they are. Tier 2, for example, puts them at z 10, 0 and -12.
    /// </summary>
    void ChangeGroundCheckerPosition()
    {
        (float front, float middle, float back) = _ShipTier switch
        {
            1 => (5f, -1f, -7f),
            2 => (10f, 0f, -12f),
            3 => (10f, -2f, -16f),
            _ => (float.NaN, 0f, 0f),
        };
        if (float.IsNaN(front)) return;
        SetLocalZ(_GroundCheckerFront, front);
        SetLocalZ(_GroundCheckerMiddle, middle);
        SetLocalZ(_GroundCheckerBack, back);
    }

    /// <summary>
    /// Replaces the whole local position, so a probe's own x and y offsets are lost.
    /// </summary>
    static void SetLocalZ(GameObject? probe, float z)
    {
        if (probe != null) probe.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, z);
    }

    protected override void OnFixedUpdate()
    {
        // A maximum of zero or less would make the division below meaningless.
        if (_HealthPointDamagedBar == null || _MaxHealthPoint <= 0) return;
        float target = _HealthPoint / _MaxHealthPoint;
        // Closes a twentieth of the remaining gap each fixed step, so the bar moves fast at first
        // and then ever more slowly. After a drop from full to half health it goes from 1 to
        // 0.975, then to about 0.951.
        _HealthPointDamagedBar.FillAmount += (target - _HealthPointDamagedBar.FillAmount) * 0.05f;
    }

    void PlayCameraShake()
    {
        if (ViewOptions.CameraShake(Engine.Store)) _MainCameraAnimator?.Play(AnimationNames.CameraShake);
    }

    /// <summary>
    /// The copy appears at the hull's position but is given the template's own local rotation, so
    /// it does not turn with the ship. A null template gives null, which callers must expect.
    /// </summary>
    GameObject? SpawnAtShip(GameObject? template) =>
        template == null ? null : Instantiate(template, Transform.Position, template.Transform.LocalRotation);
}
