using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Player;

/// <summary>One flying ball of the player's broadside; it carries the firing ship's attack as its damage. Balls are recycled.</summary>
public sealed class PlayerCannonball : Component
{
    public const int PlainType = 0, BombType = 1, FireType = 2;

    /// <summary>A ball that never meets anything (it flew off the map) is cleared away after this long.</summary>
    public const float LongestFlight = 15f;

    public float _CannonballForceX = 6000;
    public int _Tier = 1;
    public int _Type;
    public float _Damage;
    public GameObject? _SourceShip;
    public float _AngleShip;
    public Rigidbody? _RigidBody;
    public GameObject? _ExplosionFX;
    public GameObject? _RadialBomb;

    bool _exploded;

    protected override void OnCreate() => _RigidBody = GetComponent<Rigidbody>();

    /// <summary>Each flight begins here: a ball is recycled, so a new one may be an old one handed out again.</summary>
    protected override void OnEnable()
    {
        _exploded = false;
        _RigidBody?.AddForce(new Vector3(0, Transform.Position.Y <= 2 ? 500 : 300, 0));
        Destroy(GameObject, LongestFlight);
    }

    public void GetSourceShip(GameObject sourceShip)
    {
        _SourceShip = sourceShip;
        _AngleShip = sourceShip.Transform.EulerAngles.Y;
        GetDamage();
    }

    void GetDamage()
    {
        float attack = _SourceShip?.GetComponent<Player>()?._Attack ?? 0f;
        _Damage = attack * (_Type == FireType ? 2 : _Tier);
    }

    public void MoveLeft() => Launch(_AngleShip - 90f);

    public void MoveRight() => Launch(_AngleShip + 90f);

    void Launch(float heading)
    {
        Transform.Rotation = Angles.FromEuler(0, heading, 0);
        _RigidBody?.AddForce(Transform.Forward * _CannonballForceX);
    }

    /// <summary>Flies at a point 10 above the target (a chest in the sight).</summary>
    public void MoveToTarget(Vector3 _TargetPosition)
    {
        var aim = _TargetPosition + new Vector3(0, 10, 0) - Transform.Position;
        if (aim.LengthSquared() < 1e-12f) return;
        Transform.Rotation = Angles.LookRotation(aim, Vector3.UnitY);
        _RigidBody?.AddForce(Transform.Forward * _CannonballForceX);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_exploded) return;
        _exploded = true;
        var position = Transform.Position;
        if (_ExplosionFX != null) Instantiate(_ExplosionFX, position, _ExplosionFX.Transform.LocalRotation);
        if (_Type == BombType && _RadialBomb != null)
        {
            var blast = Instantiate(_RadialBomb, position, _RadialBomb.Transform.LocalRotation);
            blast.GetComponent<RadialBomb>()?.SetDamage(_Damage);
        }
        if (collision.CompareTag(Tags.Enemy)) _SourceShip?.GetComponent<Player>()?._GameControllerScript?.UpdateQuest(QuestTypes.CannonballHitEnemy, 1);
        Destroy(GameObject);
    }
}
