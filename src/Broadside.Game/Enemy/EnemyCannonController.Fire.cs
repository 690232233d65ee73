/*
 * Runs the ship's guns as endless tasks, one per side for broadsides plus optional ones for
 * special balls and bombs. Each task checks the sights, fires its salvo through Fire, which finds
 * the muzzle and spawns ball and smoke, and then rests. Ball and launch are separate steps,
 * because a special ball may stay with the ship. A beaten ship stops firing, though its tasks keep
 * looping.
 */
using System.Collections;
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Enemy;

// The firing tasks: broadsides, the special cannonball and the boss's bombs.
public sealed partial class EnemyCannonController
{
    public const float SpecialShortWait = 3f, SpecialLongWait = 10f;
    public const float BombShortWait = 2f;
    public const int FirstBombStage = 7;
    const float ShotSpread = 0.5f;

    public IEnumerator AutoFireRight(int cannonAmount) => AutoFire(left: false, cannonAmount);

    public IEnumerator AutoFireLeft(int cannonAmount) => AutoFire(left: true, cannonAmount);

    /// <summary>N − 1 shots per broadside: the last gun of a side never fires, so a one-gun side is silent.</summary>
    IEnumerator AutoFire(bool left, int cannonAmount)
    {
        // Built once, so _AllCannonFireRate must be calculated before the task starts;
        // _CannonFireRate is read anew for each shot.
        var rest = Wait.Seconds(_AllCannonFireRate);
        _EnemyShipModel = _EnemyShipManagerScript?._EnemyShip ?? _EnemyShipModel;
        while (true)
        {
            // The sight is checked only between broadsides: one that has begun is finished even if
            // the player sails out of it.
            if (left ? _EnemyOnLeftSide : _EnemyOnRightSide)
            {
                for (int i = 1; i <= cannonAmount - 1; i++)
                {
                    // Skips the remaining guns without waiting; the rest after the loop still
                    // yields, so the task does not spin.
                    if (IsBeaten) continue;
                    var ball = Fire(_EnemyCannonball, left, i, randomRotation: false);
                    Launch(ball, left);
                    // A random extra of up to half a second keeps the shots uneven: a rate of 0.4
                    // gives gaps from 0.4 to 0.9 seconds.
                    yield return Wait.Seconds(Random.Range(_CannonFireRate, _CannonFireRate + ShotSpread));
                }
            }
            yield return rest;
        }
    }

    public IEnumerator StartFireSpecialCannonball(int cannonAmount)
    {
        var shortWait = Wait.Seconds(SpecialShortWait);
        var longWait = Wait.Seconds(SpecialLongWait);
        _EnemyShipModel = _EnemyShipManagerScript?._EnemyShip ?? _EnemyShipModel;
        while (true)
        {
            bool restart = false;
            if (PlayerInEitherSight)
            {
                for (int i = 1; i <= cannonAmount && !restart; i++)
                {
                    if (!IsBeaten)
                    {
                        // Both sides fire the same gun number even when the player is in only one
                        // sight.
                        PlaceSpecial(Fire(_CurrentSpecialCannonball, left: false, i, randomRotation: true), left: false);
                        var leftBall = Fire(_CurrentSpecialCannonball, left: true, i, randomRotation: true);
                        PlaceSpecial(leftBall, left: true);
                        // A ball that stays with the ship is laid once per salvo.
                        restart = leftBall is { _NonMovingType: true };
                    }
                    // With three guns and moving balls, pairs leave 3 seconds apart and the cycle
                    // takes 3 × 3 + 10 = 19 seconds. A ball that stays ends the salvo after one
                    // pair and waits 10 seconds here, so the long wait below is skipped rather
                    // than served twice.
                    yield return restart ? longWait : shortWait;
                }
            }
            if (!restart) yield return longWait;
        }
    }

    void PlaceSpecial(EnemyCannonball? ball, bool left)
    {
        if (ball == null) return;
        // Parented with its world position kept, the ball stays at the muzzle and travels with the
        // ship instead of being pushed.
        if (ball._NonMovingType) ball.Transform.SetParent(Transform, worldPositionStays: true);
        else Launch(ball, left);
    }

    /// <summary>Boss models throw bombs from stage 7 on, three from each side per salvo, faster with the ship's level.</summary>
    public IEnumerator StartThrowingBomb(int bombAmount)
    {
        if (Engine.Store.GetInt(ProfileKeys.PlayingStage) < FirstBombStage) yield break;
        var shortWait = Wait.Seconds(BombShortWait);
        // Whole-number division takes one second off per five full levels: level 7 waits 19
        // seconds, level 25 waits 15. The saturating product keeps a huge level from wrapping
        // round.
        var longWait = Wait.Seconds(20 - Saturating.Multiply(shipLevel, 10) / 50);
        _EnemyShipModel = _EnemyShipManagerScript?._EnemyShip ?? _EnemyShipModel;
        while (true)
        {
            if (PlayerInEitherSight)
            {
                for (int i = 1; i <= bombAmount; i++)
                {
                    if (!IsBeaten)
                    {
                        Launch(Fire(_EnemyCannonBomb, left: false, i, randomRotation: true), left: false);
                        Launch(Fire(_EnemyCannonBomb, left: true, i, randomRotation: true), left: true);
                    }
                    yield return shortWait;
                }
            }
            yield return longWait;
        }
    }

    /// <summary>Spawns a ball at a muzzle, tells it its ship, and puffs smoke out of the gun port.</summary>
    EnemyCannonball? Fire(GameObject? template, bool left, int cannon, bool randomRotation)
    {
        var muzzle = Muzzle(left, cannon);
        // A missing template or a gun number the model lacks gives null, which Launch and
        // PlaceSpecial accept, so that gun is simply skipped.
        if (template == null || muzzle == null) return null;
        var position = muzzle.Position;
        var ball = Instantiate(template, position, randomRotation ? RandomRotation() : Quaternion.Identity).GetComponent<EnemyCannonball>();
        // Must come before any launch: it records the ship's heading, from which MoveLeft and
        // MoveRight take their direction, and sets the damage.
        ball?.GetSourceShip(GameObject);
        SetCannonSmokeRotation(position, left);
        return ball;
    }

    void SetCannonSmokeRotation(Vector3 position, bool left)
    {
        if (_CannonSmoke == null) return;
        var smoke = _CannonSmoke.Transform.LocalEulerAngles;
        // Smoke leaves at right angles to the hull: a ship heading 30 puffs towards -60 on the
        // left and 120 on the right. The template's own X and Z tilt is kept.
        float heading = Transform.EulerAngles.Y + (left ? -90f : 90f);
        Instantiate(_CannonSmoke, position, Angles.FromEuler(smoke.X, heading, smoke.Z));
    }

    static void Launch(EnemyCannonball? ball, bool left)
    {
        if (ball == null) return;
        if (left) ball.MoveLeft();
        else ball.MoveRight();
    }
}
