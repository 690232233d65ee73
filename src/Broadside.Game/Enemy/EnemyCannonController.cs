using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Enemy;

/// <summary>
/// The enemy ship's guns, on its root: broadsides at the player ship while it is in a side's sight, and
/// for some ships a special cannonball or, for boss models from stage 7 on, bombs on a slower rhythm.
/// Idle until <see cref="StartCannonAutoFire"/>; its tasks then run as long as the ship does.
/// </summary>
public sealed partial class EnemyCannonController : Component
{
    public const string SightRightName = ObjectNames.CannonSightRight;
    public const string SightLeftName = ObjectNames.CannonSightLeft;
    const string MuzzleLeftPrefix = ObjectNames.PortMuzzlePrefix, MuzzleRightPrefix = ObjectNames.StarboardMuzzlePrefix;
    const int BossModelType = 3;
    const int BombsPerSide = 3;

    /// <summary>The shortest wait between shots and between broadsides, in seconds, however strong the ship.</summary>
    public const float ShortestFireGap = 0.1f;

    public Enemy? _EnemyScript;
    public EnemyShipManager? _EnemyShipManagerScript;

    // Authored
    public GameObject? _EnemyCannonball;
    public GameObject? _EnemyCannonBomb;
    public GameObject?[] _SpecialCannonball = new GameObject?[6];
    public GameObject? _CannonSmoke;

    public GameObject? _EnemyShipModel;
    public GameObject? _CannonSightRight, _CannonSightLeft;
    public bool _EnemyOnRightSide, _EnemyOnLeftSide;
    public float _CannonFireRate = 0.3f;
    public float _AllCannonFireRate = 15;
    public int shipLevel;
    public int shiptier;
    public GameObject? _CurrentSpecialCannonball;

    [NotCopied] CannonSight? _sightRight, _sightLeft;
    [NotCopied] GameController? _gameController;
    [NotCopied] Transform?[] _muzzlesLeft = [], _muzzlesRight = [];
    [NotCopied] GameObject? _muzzlesOf;

    protected override void OnCreate()
    {
        StartScript();
        _gameController = FindObject(ObjectNames.UI)?.GetComponent<GameController>();
        KeepOwnBallsOffTheHull();
    }

    /// <summary>Looks up the hull, the ship holder and the two sights, once.</summary>
    public void StartScript()
    {
        if (_EnemyScript != null) return;
        _EnemyScript = GetComponent<Enemy>();
        _EnemyShipManagerScript = Transform.FindDescendant(Enemy.ShipHolderName)?.GameObject.GetComponent<EnemyShipManager>();
        _CannonSightRight = Transform.FindDescendant(SightRightName)?.GameObject;
        _CannonSightLeft = Transform.FindDescendant(SightLeftName)?.GameObject;
        _sightRight = _CannonSightRight?.GetComponent<CannonSight>();
        _sightLeft = _CannonSightLeft?.GetComponent<CannonSight>();
    }

    // The balls leave from inside the hull's box: they must not burst on their own ship.
    void KeepOwnBallsOffTheHull()
    {
        var physics = Engine.GetSystem<PhysicsWorld>();
        if (physics == null) return;
        KeepOff(physics, _EnemyCannonball);
        KeepOff(physics, _EnemyCannonBomb);
        foreach (var ball in _SpecialCannonball) KeepOff(physics, ball);
    }

    void KeepOff(PhysicsWorld physics, GameObject? ball)
    {
        if (ball != null && ball.Layer != GameObject.Layer && physics.LayersCollide(ball.Layer, GameObject.Layer))
            physics.SetLayerCollision(ball.Layer, GameObject.Layer, false);
    }

    protected override void OnFixedUpdate()
    {
        _EnemyOnRightSide = _sightRight != null && _sightRight._OnOverlap;
        _EnemyOnLeftSide = _sightLeft != null && _sightLeft._OnOverlap;
    }

    /// <summary>Called once the model and the fighting values are loaded: rates, the special ball, then the tasks.</summary>
    public void StartCannonAutoFire()
    {
        StartScript();
        _EnemyShipModel = _EnemyShipManagerScript?._EnemyShip;
        var data = _EnemyShipModel?.GetComponent<ShipData>();
        shipLevel = data?._ShipLevel ?? 0;
        shiptier = data?._ShipTier ?? 0;
        CannonFireRateCalculate();
        _CurrentSpecialCannonball = SpecialCannonballFor(data?._ShipRare ?? int.MaxValue);

        int right = _EnemyShipManagerScript?._ShipCannonRight ?? 0;
        int left = _EnemyShipManagerScript?._ShipCannonLeft ?? 0;
        StartTask(AutoFireRight(right));
        StartTask(AutoFireLeft(left));
        if (_EnemyShipManagerScript is { _ShipType: BossModelType }) StartTask(StartThrowingBomb(BombsPerSide));
        if (_CurrentSpecialCannonball != null) StartTask(StartFireSpecialCannonball(right / 2));
    }

    /// <summary>
    /// Gaps shrink with level and tier, but never below <see cref="ShortestFireGap"/>: past the level where
    /// the formula reaches 0 (a late survival wave) a ship would otherwise fire a broadside every frame.
    /// </summary>
    void CannonFireRateCalculate()
    {
        _CannonFireRate = MathF.Max(ShortestFireGap, 0.5f - shipLevel * 0.002f - shiptier * 0.0666f);
        _AllCannonFireRate = MathF.Max(ShortestFireGap, 1.0f - shipLevel * 0.002f - shiptier * 0.0666f);
    }

    /// <summary>Rarer models carry rarer special balls; above rarity 10, or with an empty entry, none.</summary>
    GameObject? SpecialCannonballFor(int rarity)
    {
        int entry = rarity switch
        {
            <= 4 => 1,
            <= 6 => 2,
            <= 8 => 3,
            9 => 4,
            10 => 5,
            _ => 0,
        };
        return entry > 0 && entry < _SpecialCannonball.Length ? _SpecialCannonball[entry] : null;
    }

    /// <summary>Forwards a countable event of this ship's balls to the daily quests.</summary>
    public void UpdateQuest(int questType, int amount) => _gameController?.UpdateQuest(questType, amount);

    bool IsBeaten => _EnemyScript is { _EnemyDie: true };

    bool PlayerInEitherSight => _EnemyOnRightSide || _EnemyOnLeftSide;

    /// <summary>"CannonL" or "CannonR" followed by the gun's number on the model, looked up once per model.</summary>
    Transform? Muzzle(bool left, int cannon)
    {
        _EnemyShipModel = _EnemyShipManagerScript?._EnemyShip ?? _EnemyShipModel;
        if (_EnemyShipModel == null) return null;
        if (_muzzlesOf != _EnemyShipModel)
        {
            _muzzlesOf = _EnemyShipModel;
            _muzzlesLeft = FindMuzzles(MuzzleLeftPrefix, _EnemyShipManagerScript?._ShipCannonLeft ?? 0);
            _muzzlesRight = FindMuzzles(MuzzleRightPrefix, _EnemyShipManagerScript?._ShipCannonRight ?? 0);
        }
        var muzzles = left ? _muzzlesLeft : _muzzlesRight;
        return cannon >= 1 && cannon <= muzzles.Length ? muzzles[cannon - 1] : null;
    }

    Transform?[] FindMuzzles(string prefix, int count)
    {
        var muzzles = new Transform?[Math.Max(0, count)];
        for (int i = 0; i < muzzles.Length; i++) muzzles[i] = _EnemyShipModel!.Transform.FindDescendant(prefix + (i + 1));
        return muzzles;
    }

    /// <summary>A random turn for special balls and bombs: the quaternion (x, y, z, 1) of three whole numbers in [0, 360), normalised.</summary>
    Quaternion RandomRotation() =>
        Quaternion.Normalize(new Quaternion(Random.Range(0, 360), Random.Range(0, 360), Random.Range(0, 360), 1f));
}
