using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Enemy;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// The hull of one enemy ship, on its root: fighting values by kind, health and bars, damage from the
/// player's balls, bombs, auras and rams, burning, the capture of a beaten capturable ship, the sinking
/// with loot, score and quests, and a boss's invulnerability just after it appears.
/// Kinds (<see cref="_Type"/>): 0 capturable, 1 fighting, 2 heavy fighting, 3 boss.
/// </summary>
public sealed partial class Enemy : Component
{
    public const int Capturable = 0, Fighting = 1, HeavyFighting = 2, Boss = 3;
    public const string ShipHolderName = ObjectNames.EnemyShip;
    public const string MinimapSignName = ObjectNames.MinimapSignCanvas;
    public const string FollowBarName = ObjectNames.EnemyHealthPointFollowBar;

    public GameController? _GameControllerScript;
    public Player? _PlayerScript;
    public GameObject? _Player;

    // Authored
    public GameObject? _ExplosionFX;
    public GameObject? _Item;
    public GameObject? _GoldDrop;
    public GameObject? _EnemyCanvas;
    public GameObject? _DamageText;
    public GameObject? _HealthPointPanel;
    public Image? _HealthPointBar;
    public Image? _HealthPointFollowBar;
    public Text? _HealthPointText;
    public GameObject? _CapturePanel;
    public Image? _CaptureBar;
    public Text? _CaptureStatusText;
    public GameObject? _CaptureRadius;
    public AudioClip? _CaptureSuccessSFX;
    public int _Type;

    public GameObject? _EnemyShipParent;
    public float _Level = 1;
    public float _MaxHealthPoint = 100;
    public float _HealthPoint;
    public float _Attack;
    public float _Speed;
    public bool _EnemyDie;
    public float _BurnDelay = 0.5f;
    public bool _StayBurnArea;
    public int _PlayingStage;
    public int _Shiptier;
    public bool _CaptureActivated;
    public bool _CaptureSuccess;
    public bool _Capturing;
    public float _CaptureCooldown = 3;
    public float _TimerCooldown;
    public bool _Immortal = true;
    public float _ImmortalDelay = 5;

    [NotCopied] Animator? _shipAnimator;
    [NotCopied] EnemyShipManager? _shipManager;
    [NotCopied] NavAgent? _agent;
    [NotCopied] BoxCollider? _hullBox;
    [NotCopied] Rigidbody? _body;
    [NotCopied] WaitSeconds? _burnWait;

    public bool IsSunk => _EnemyDie;
    public float Attack => _Attack;

    bool IsBoss => _Type == Boss;

    protected override void OnCreate()
    {
        _Player = FindObject(ObjectNames.Player);
        _PlayerScript = _Player?.GetComponent<Player>();
        _agent = GetComponent<NavAgent>();
        _hullBox = GetComponent<BoxCollider>();
        _body = GetComponent<Rigidbody>();
        _burnWait = Wait.Seconds(_BurnDelay);
        LookUpDisplay();
        Transform.Rotation = Angles.FromEuler(0, Random.Range(0, 360), 0);
        SetImmortal();
    }

    void SetImmortal()
    {
        if (IsBoss) StartTask(WaitImmortal());
        else _Immortal = false;
    }

    IEnumerator WaitImmortal()
    {
        yield return Wait.Seconds(_ImmortalDelay);
        _Immortal = false;
    }

    /// <summary>The end of the sinking clip: fighting ships go; a capturable ship and the boss stay afloat.</summary>
    public void DestroyMe()
    {
        if (_Type is Fighting or HeavyFighting) Destroy(GameObject);
    }
}
