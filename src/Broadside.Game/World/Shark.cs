using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.World;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// The shark of a spawn point: it bites from below, with a leap (type 0, the heavy bite) or from the
/// bottom (type 1), and bites the player ship on every touch. Its bite clips raise the splashes.
/// </summary>
public sealed class Shark : Component
{
    public const string BiteFromBelowJump = AnimationNames.SharkBiteFromBelowJump;
    public const string BiteFromBelowBottom = AnimationNames.SharkBiteFromBelowBottom;

    public GameObject? _WaterSplash;
    /// <summary>Authored: the burst of spray and the snap of jaws where a bite lands (it brings its sound).</summary>
    public GameObject? _BiteFX;
    public Transform? _WaterSplashPosition1, _WaterSplashPosition2, _WaterSplashPosition3;
    public Quaternion _FXQuaternion;
    public int _AttackType;
    public bool _HitPlayer;

    protected override void OnCreate()
    {
        _FXQuaternion = Quaternion.Identity;
        _AttackType = Random.Range(0, 2);
        GetComponent<Animator>()?.Play(_AttackType == 0 ? BiteFromBelowJump : BiteFromBelowBottom);
    }

    protected override void OnCollisionEnter(Collision collision) => Bite(collision.GameObject);

    protected override void OnTriggerEnter(Collider other) => Bite(other.GameObject);

    void Bite(GameObject other)
    {
        if (other.Name != ObjectNames.Player) return;
        if (_BiteFX != null)
        {
            var at = Transform.Position;
            Instantiate(_BiteFX, new Vector3(at.X, 0.5f, at.Z), _FXQuaternion);
        }
        other.GetComponent<Player>()?.OnSharkAttack(_AttackType, Transform);
        _HitPlayer = true;
    }

    public void GenerateWaterSplashPosition1() => Splash(_WaterSplashPosition1);
    public void GenerateWaterSplashPosition2() => Splash(_WaterSplashPosition2);
    public void GenerateWaterSplashPosition3() => Splash(_WaterSplashPosition3);

    void Splash(Transform? at)
    {
        if (_WaterSplash != null && at != null) Instantiate(_WaterSplash, at.Position, _FXQuaternion);
    }
}
