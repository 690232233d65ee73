/*
 * OnCreate starts these four tasks side by side; each that its stage allows waits first, then
 * works through a limited number of cycles. PlayerGone is checked at the start of a cycle, while
 * _GameEnd is read before each placement. That flag ends the shark task outright, but the other
 * three only drop the rest of the cycle and try again after a pause.
 */
using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.World;

public sealed partial class ObstacleGenerator
{
    const int PlacementsPerCycle = 4;

    IEnumerator StartRandomBombCrate()
    {
        if (_PlayingStage <= 4) yield break;
        yield return _BombGenerateDelay;
        for (int cycle = 0; cycle < 4; cycle++)
        {
            if (PlayerGone) yield break;
            for (int i = 0; i < PlacementsPerCycle; i++)
            {
                // Leaves only this cycle; the longer pause below still runs before the next one is
                // tried.
                if (Engine.Battle()._GameEnd) break;
                _BombGenerateDelay = Pause(3, 5);
                Place(_BombCrate, PointAhead(200, 300, 400));
                yield return _BombGenerateDelay;
            }
            _BombGenerateDelay = Pause(5, 15);
            yield return _BombGenerateDelay;
        }
    }

    IEnumerator StartRandomPowerupCrate()
    {
        yield return _PowerupGenerateDelay;
        for (int cycle = 0; cycle < 4; cycle++)
        {
            if (PlayerGone) yield break;
            // An interrupted cycle has already had its pause, so this flag keeps it from waiting
            // twice.
            bool interrupted = false;
            for (int i = 0; i < PlacementsPerCycle; i++)
            {
                if (Engine.Battle()._GameEnd)
                {
                    yield return Pause(15, 20);
                    interrupted = true;
                    break;
                }
                Place(_CannonPowerupCrate, PointAhead(200, 300, 400));
                yield return Pause(20, 30);
            }
            if (!interrupted) yield return Pause(15, 20);
        }
    }

    IEnumerator StartRandomHealthBarrel()
    {
        // Drawn once and reused for every wait. With 30 seconds, barrels come at 30, 60, 90 and
        // 120, then at 180, since the wait after the fourth is followed by the one between cycles.
        _HealthBarrelGenerateDelay = Pause(25, 40);
        yield return _HealthBarrelGenerateDelay;
        for (int cycle = 0; cycle < 99; cycle++)
        {
            if (PlayerGone) yield break;
            bool interrupted = false;
            for (int i = 0; i < PlacementsPerCycle; i++)
            {
                if (Engine.Battle()._GameEnd)
                {
                    yield return _HealthBarrelGenerateDelay;
                    interrupted = true;
                    break;
                }
                _HealthBarrelType = Random.Range(1, 100);
                Place(HealthBarrelFor(_HealthBarrelType), PointAhead(200, 300, 400));
                yield return _HealthBarrelGenerateDelay;
            }
            if (!interrupted) yield return _HealthBarrelGenerateDelay;
        }
    }

    /// <summary>80 chances in 99 of the small barrel, 10 of the medium, 9 of the large.</summary>
    public GameObject? HealthBarrelFor(int draw) =>
        draw <= 80 ? _HealthBarrelSizeS : draw <= 90 ? _HealthBarrelSizeM : _HealthBarrelSizeL;

    IEnumerator StartRandomSharkSpawn()
    {
        if (_PlayingStage <= 9) yield break;
        yield return _SharkSpawnGenerateDelay;
        for (int cycle = 0; cycle < 99; cycle++)
        {
            if (PlayerGone || Engine.Battle()._GameEnd) yield break;
            Place(_SharkSpawn, PointAhead(30, 75, 120));
            // Later stages shorten the gap: stage 10 gives 20 to 39 seconds, and from stage 30 on
            // Pause holds the low end at 1.
            _SharkSpawnGenerateDelay = Pause(30 - _PlayingStage, 50 - _PlayingStage);
            yield return _SharkSpawnGenerateDelay;
        }
    }
}
