using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Enemy;

/// <summary>
/// One ball of an enemy broadside (also the special balls and the boss's bombs): it is pushed away from
/// the ship's side, carries the firing ship's attack as its damage (the player hull applies it), loses
/// its way under water and bursts on contact.
/// </summary>
public sealed class EnemyCannonball : Component
{
    public const string MegaBombName = ObjectNames.MegaBomb;
    public const int SkimmingType = 5;
    const float UnderWaterDrag = 0.1f;
    const float LowLaunchHeight = 2f;
    static readonly Vector3 LowLaunchForce = new(0, 500, 500);
    static readonly Vector3 HighLaunchForce = new(0, 300, 500);

    public float _CannonballForceX = 6000;
    public float _CannonballForceY;
    public GameObject? _ExplosionFX;
    public GameObject? _WaterSplashFX;
    public int _Type = 1;
    public int _SpecialType = 1;
    public bool _OverTimeType;
    public bool _NonMovingType;
    public GameObject? _SourceShip;
    public float _Damage;
    public float _AngleShip;
    public bool _UnderWater;

    /// <summary>A ball that never meets anything (it sank, or lies with its ship) is cleared away after this long.</summary>
    public float _LifeTime = 15f;

    [NotCopied] Rigidbody? _rigidBody;
    [NotCopied] EnemyCannonController? _sourceCannons;
    [NotCopied] bool _exploded;

    public float Damage => _Damage;
    public bool OverTimeType => _OverTimeType;

    protected override void OnCreate() => _rigidBody = GetComponent<Rigidbody>();

    /// <summary>Each flight begins here: balls are recycled, so a new one may be an old one handed out again.</summary>
    protected override void OnEnable()
    {
        _exploded = false;
        _UnderWater = false;
        _rigidBody?.AddForce(Transform.Position.Y <= LowLaunchHeight ? LowLaunchForce : HighLaunchForce);
        _rigidBody?.AddForce(Transform.Up * _CannonballForceY);
        if (_LifeTime > 0) Destroy(GameObject, _LifeTime);
    }

    /// <summary>Records the firing ship, its heading and the damage: attack × special type, else × type, else the attack.</summary>
    public void GetSourceShip(GameObject sourceShip)
    {
        _SourceShip = sourceShip;
        _AngleShip = sourceShip.Transform.EulerAngles.Y;
        _sourceCannons = sourceShip.GetComponent<EnemyCannonController>();
        float attack = sourceShip.GetComponent<Enemy>()?._Attack ?? 0f;
        _Damage = _SpecialType > 0 ? attack * _SpecialType : _Type > 0 ? attack * _Type : attack;
    }

    public void MoveLeft() => Launch(_AngleShip - 90f);

    public void MoveRight() => Launch(_AngleShip + 90f);

    void Launch(float heading)
    {
        Transform.Rotation = Angles.FromEuler(0, heading, 0);
        _rigidBody?.AddForce(Transform.Forward * _CannonballForceX);
    }

    protected override void OnFixedUpdate()
    {
        var position = Transform.Position;
        if (position.Y < 0)
        {
            if (_rigidBody != null)
            {
                var velocity = _rigidBody.Velocity;
                _rigidBody.Velocity = Vector3.Lerp(velocity, new Vector3(0, velocity.Y, 0), UnderWaterDrag);
            }
            if (!_UnderWater)
            {
                _UnderWater = true;
                if (_WaterSplashFX != null) Instantiate(_WaterSplashFX, position, Quaternion.Identity);
            }
        }
        if (_SpecialType == SkimmingType && position.Y != 0) Transform.Position = position with { Y = 0 };
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_exploded) return;
        Explode();
        if (!collision.CompareTag(Tags.Player) && _sourceCannons.Exists()) _sourceCannons!.UpdateQuest(QuestTypes.EnemyCannonballMissed, 1);
        if (_OverTimeType) _exploded = false;
        else Destroy(GameObject);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (_exploded || !other.GameObject.Name.Contains(MegaBombName)) return;
        Explode();
        Destroy(GameObject);
    }

    void Explode()
    {
        _exploded = true;
        if (_ExplosionFX != null) Instantiate(_ExplosionFX, Transform.Position, _ExplosionFX.Transform.LocalRotation);
    }
}
