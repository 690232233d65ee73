/*
 * Turns the player ship's physics contacts into damage, crew loss, alerts, quest counts and a
 * heeling clip. Solid hits are sorted by the other object's tag on entry; touching the environment
 * then drains health for as long as it lasts, and leaving it takes the alert down. Cannonballs
 * that arrive as triggers follow a shorter path of their own. Shark bites come in through a public
 * call instead of a physics callback.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game;

public sealed partial class Player
{
    public const string BewareTheGround = "Beware the ground";
    public const string BackToMissionArea = "Back to mission area";
    const float AlertSeconds = 3f;

    protected override void OnCollisionEnter(Collision collision)
    {
        // The hull never bounces or drifts from a hit.
        StopDrift();
        var other = collision.GameObject;
        switch (other.Tag)
        {
            case "EnemyCannonball":
                // While the barrier is active, a roll above 80 blocks the ball: 81 spawns the
                // barrier effect and returns before any damage, crew loss or shake, while 80 is
                // taken as a normal hit.
                if (IsAbilityActive(Abilities.Barrier) && Random.Range(0, 100) > 80)
                {
                    if (_Barrier != null) Instantiate(_Barrier, other.Transform.Position, _Barrier.Transform.LocalRotation);
                    return;
                }
                DecreaseHealthPoint(other.GetComponentInParent<IEnemyCannonball>()?.Damage ?? 0f, DamageTypeBlockable);
                DecreaseSailor(3);
                PlayCameraShake();
                break;
            // An object tagged Enemy whose name lacks "Enemy" matches no case, so it only stops
            // the drift.
            case "Enemy" when other.Name.Contains("Enemy"):
                SpawnAtShip(_CrashFX);
                var enemy = other.GetComponentInParent<IEnemyShipHull>();
                // Ramming a sunk hull, or ramming with Rhino active, costs no health, but the
                // quest count and the tilt still follow. Otherwise an attack of 500 costs 10
                // points.
                if (enemy != null && !enemy.IsSunk && !IsAbilityActive(Abilities.Rhino))
                    DecreaseHealthPoint(enemy.Attack * 0.02f, DamageTypeUnblockable);
                _GameControllerScript?.UpdateQuest(16, 1);
                TiltShip(other.Transform.Position);
                break;
            case "MainEnvironment":
                PlayCameraShake();
                if (IsBreakable(other.Name))
                {
                    // Breaking scenery costs a twentieth of full health, 100 of 2000, and counts
                    // for quest type 8, CrashIntoDocks. Scenery that does not break still shakes,
                    // alerts and tilts.
                    DecreaseHealthPoint(_MaxHealthPoint * 0.05f, DamageTypeUnblockable);
                    if (_ExplosionFX != null) Instantiate(_ExplosionFX, other.Transform.Position, _ExplosionFX.Transform.LocalRotation);
                    _GameControllerScript?.UpdateQuest(8, 1);
                    Destroy(other);
                }
                _GameControllerScript?.AlertPanelAutoOnOff(BewareTheGround, AlertSeconds);
                TiltShip(other.Transform.Position);
                break;
            case "Wall":
                PlayCameraShake();
                _GameControllerScript?.AlertPanelAutoOnOff(BackToMissionArea, AlertSeconds);
                break;
            case "EnemyChest":
                PlayCameraShake();
                other.GetComponentInParent<IEnemyChest>()?.ChestWreck();
                break;
        }
        StopDrift();
    }

    /// <summary>
    /// Matches case-sensitive parts of the object's name, so renaming a scene object can change
    /// whether it breaks.
    /// </summary>
    static bool IsBreakable(string name) => name.Contains("Dock") || name.Contains("Boat") || name.Contains("Rickety");

    protected override void OnCollisionStay(Collision collision)
    {
        if (!collision.CompareTag("MainEnvironment")) return;
        // Charged on each stay callback: with a maximum of 5000 that is 1 point a time.
        DecreaseHealthPointNoDamageText(_MaxHealthPoint / 5000f);
        // All three probes on land: the ship is beached and sinks.
        if (IsOnGround(_groundFront) && IsOnGround(_groundMiddle) && IsOnGround(_groundBack))
            DecreaseHealthPoint(_MaxHealthPoint, DamageTypeUnblockable);
    }

    /// <summary>
    /// A missing probe counts as off the ground, so a ship without all three is never beached.
    /// </summary>
    static bool IsOnGround(GroundChecker? probe) => probe != null && probe._OnOverlap;

    protected override void OnCollisionExit(Collision collision)
    {
        // Takes the ground warning down on leaving, without waiting for its three seconds to end.
        if (collision.CompareTag("MainEnvironment")) _GameControllerScript?.AlertPanelOff();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("EnemyCannonball")) return;
        var ball = other.GameObject.GetComponentInParent<IEnemyCannonball>();
        // Balls that burn over time are skipped here. The others do their damage with no barrier
        // roll and no crew loss.
        if (ball != null && !ball.OverTimeType) DecreaseHealthPoint(ball.Damage, DamageTypeUnblockable);
    }

    void StopDrift()
    {
        if (_rigidBody != null) _rigidBody.Velocity = Vector3.Zero;
    }

    /// <summary>Heels away from what the ship touched.</summary>
    public void TiltShip(Vector3 otherPosition)
    {
        if (_PlayerDie || _PlayerShipAnimator == null) return;
        // Compares world X only, whatever the ship's heading: a ship at 10 touched at 12, or at
        // exactly 10, plays the left clip.
        _PlayerShipAnimator.Play(otherPosition.X >= Transform.Position.X ? "Ship-Tilted-Left" : "Ship-Tilted-Right");
    }

    /// <summary>A shark bite: type 0 a big shark, 1 a small one, any other type only a bump.</summary>
    public void OnSharkAttack(int type, Transform sharkTransform)
    {
        // With SharkResist active, a roll above 40 cancels the whole bite, tilt included. This
        // comes before the ghost test, so the block effect can show on a ghost ship too.
        if (IsAbilityActive(Abilities.SharkResist) && Random.Range(0, 100) > 40)
        {
            if (_SharkBlock != null)
            {
                var block = Instantiate(_SharkBlock, _Ship?.Transform ?? Transform);
                block.Transform.LocalPosition = Vector3.Zero;
            }
            return;
        }
        if (_IsGhost) return;
        switch (type)
        {
            case 0:
                DecreaseSailor(100);
                DecreaseHealthPoint(_MaxHealthPoint * 0.3f, DamageTypeBlockable);
                SpawnAtShip(_ExplosionFX);
                break;
            case 1:
                DecreaseSailor(50);
                DecreaseHealthPoint(_MaxHealthPoint * 0.1f, DamageTypeBlockable);
                SpawnAtShip(_ExplosionFX);
                break;
        }
        if (sharkTransform != null) TiltShip(sharkTransform.Position);
    }
}
