/*
 * Turns the ship's physical contacts into damage, crew loss, quest counts, alerts and feedback.
 * Solid hits arrive in OnCollisionEnter, which picks the response by the other object's tag;
 * lasting contact with the environment wears the ship down in OnCollisionStay, and balls met as
 * triggers go through OnTriggerEnter. Health losses go through the DecreaseHealthPoint methods,
 * which decide for themselves whether spells, abilities or the end of the battle cancel them.
 * Shark bites come in from outside through OnSharkAttack.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Player;

using Enemy = Broadside.Game.Enemy.Enemy;

public sealed partial class Player
{
    public const string BewareTheGround = "Beware the ground";
    public const string BackToMissionArea = "Back to mission area";
    const float AlertSeconds = 3f;

    [NotCopied] AttackerArrows? _attackerArrows;

    protected override void OnCollisionEnter(Collision collision)
    {
        // The hull never bounces or drifts from a hit.
        StopDrift();
        var other = collision.GameObject;
        switch (other.Tag)
        {
            case Tags.EnemyCannonball:
                // A draw above 80 lets the barrier stop roughly one ball in five; returning here
                // skips the damage, the crew loss and the shake.
                if (IsAbilityActive(Abilities.Barrier) && Random.Range(0, 100) > 80)
                {
                    if (_Barrier != null) Instantiate(_Barrier, other.Transform.Position, _Barrier.Transform.LocalRotation);
                    return;
                }
                // The spell flags silence only the sound here. DecreaseHealthPoint tests them
                // again for the damage, while the sailors below are lost either way.
                if (!_IsGhost && !_IsImmortal) PlaySound(_HitTakenSFX);
                var ball = other.GetComponentInParent<EnemyCannonball>();
                DecreaseHealthPoint(ball?.Damage ?? 0f, DamageTypeBlockable);
                PointToAttacker(ball);
                TellTutorialAttacked();
                DecreaseSailor(3);
                PlayCameraShake();
                break;
            // Bomb crates can carry the Enemy tag too, so the name decides; a tagged object
            // without it matches no case.
            case Tags.Enemy when other.Name.Contains(ObjectNames.Enemy):
                SpawnAtShip(_CrashFX);
                PlaySound(_HitTakenSFX);
                var enemy = other.GetComponentInParent<Enemy>();
                // A wreck or an active Rhino spares the ship the damage only: the quest count and
                // the tilt still follow. An attack of 500 costs 10 points.
                if (enemy != null && !enemy.IsSunk && !IsAbilityActive(Abilities.Rhino))
                    DecreaseHealthPoint(enemy.Attack * 0.02f, DamageTypeUnblockable);
                _GameControllerScript?.UpdateQuest(QuestTypes.RammedEnemy, 1);
                TiltShip(other.Transform.Position);
                break;
            case Tags.MainEnvironment:
                PlayCameraShake();
                if (IsBreakable(other.Name))
                {
                    // A maximum of 1200 loses 60 points. Destroying the object afterwards keeps it
                    // from being charged for again.
                    DecreaseHealthPoint(_MaxHealthPoint * 0.05f, DamageTypeUnblockable);
                    PlaySound(_HitTakenSFX);
                    if (_ExplosionFX != null) Instantiate(_ExplosionFX, other.Transform.Position, _ExplosionFX.Transform.LocalRotation);
                    _GameControllerScript?.UpdateQuest(QuestTypes.CrashedIntoDock, 1);
                    Destroy(other);
                }
                _GameControllerScript?.AlertPanelAutoOnOff(BewareTheGround, AlertSeconds);
                TiltShip(other.Transform.Position);
                break;
            case Tags.Wall:
                PlayCameraShake();
                _GameControllerScript?.AlertPanelAutoOnOff(BackToMissionArea, AlertSeconds);
                break;
            case Tags.EnemyChest:
                PlayCameraShake();
                other.GetComponentInParent<Chest>()?.ChestWreck();
                break;
        }
        StopDrift();
    }

    static bool IsBreakable(string name) => name.Contains(ObjectNames.Dock) || name.Contains(ObjectNames.Boat) || name.Contains(ObjectNames.Rickety);

    protected override void OnCollisionStay(Collision collision)
    {
        if (!collision.CompareTag(Tags.MainEnvironment)) return;
        // Runs on each contact call, hence the variant without a number: a maximum of 1200 loses
        // 0.24 per call.
        DecreaseHealthPointNoDamageText(_MaxHealthPoint / 5000f);
        // All three probes on land: the ship is beached and sinks.
        if (IsOnGround(_groundFront) && IsOnGround(_groundMiddle) && IsOnGround(_groundBack))
            DecreaseHealthPoint(_MaxHealthPoint, DamageTypeUnblockable);
    }

    /// <summary>
    /// A missing probe counts as off land, so a ship lacking one of the three is never beached.
    /// </summary>
    static bool IsOnGround(GroundChecker? probe) => probe != null && probe._OnOverlap;

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.CompareTag(Tags.MainEnvironment)) _GameControllerScript?.AlertPanelOff();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.EnemyCannonball)) return;
        var ball = other.GameObject.GetComponentInParent<EnemyCannonball>();
        // Balls that deal damage over time are left out here. Hits on this path are unblockable
        // and cost no sailors, unlike solid ones.
        if (ball == null || ball.OverTimeType) return;
        if (!_IsGhost && !_IsImmortal) PlaySound(_HitTakenSFX);
        DecreaseHealthPoint(ball.Damage, DamageTypeUnblockable);
        PointToAttacker(ball);
    }

    /// <summary>Lets the battle canvas mark the ship that fired, should it be out of the picture.</summary>
    void PointToAttacker(EnemyCannonball? ball)
    {
        if (ball?._SourceShip == null) return;
        // The lookup is kept once it succeeds; until then each hit with a known source searches
        // again.
        _attackerArrows ??= FindObject(AttackerArrows.ObjectName)?.GetComponent<AttackerArrows>();
        _attackerArrows?.Attacked(ball._SourceShip);
    }

    void StopDrift()
    {
        if (_rigidBody != null) _rigidBody.Velocity = Vector3.Zero;
    }

    /// <summary>Heels away from what the ship touched.</summary>
    public void TiltShip(Vector3 otherPosition)
    {
        if (_PlayerDie || _PlayerShipAnimator == null) return;
        // Compares world X only: a ship at 10 touched by something at 14 plays the left tilt, and
        // equal values do the same.
        _PlayerShipAnimator.Play(otherPosition.X >= Transform.Position.X ? AnimationNames.ShipTiltedLeft : AnimationNames.ShipTiltedRight);
    }

    /// <summary>A shark bite: type 0 a big shark, 1 a small one, any other type only a bump.</summary>
    public void OnSharkAttack(int type, Transform sharkTransform)
    {
        // A draw above 40 repels about three bites in five, bumps included, before the ghost test
        // is reached.
        if (IsAbilityActive(Abilities.SharkResist) && Random.Range(0, 100) > 40)
        {
            if (_SharkBlock != null)
            {
                var block = Instantiate(_SharkBlock, _Ship?.Transform ?? Transform);
                block.Transform.LocalPosition = Vector3.Zero;
            }
            return;
        }
        // DecreaseSailor knows nothing of spells, so the ghost has to be tested here to save the
        // crew. An immortal ship still loses sailors.
        if (_IsGhost) return;
        switch (type)
        {
            case 0:
                DecreaseSailor(100);
                // An ability may still block this part, but the sailors are already gone. A
                // maximum of 1200 loses 360.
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
