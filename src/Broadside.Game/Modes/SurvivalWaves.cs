using Broadside.Engine;

namespace Broadside.Game.Modes;

/// <summary>
/// The rules of a survival run's waves, which the enemy director follows: the wave after N cleared ones
/// sends two streams of 10·(N+1) ships each, a ship every few seconds at random, and calls its boss once
/// 10·(N+1) ships have come out. The director runs the streams, which a campaign danger stage uses too.
/// </summary>
public static class SurvivalWaves
{
    const int ShipsPerWave = 10;
    const float MinShipPause = 3f, MaxShipPause = 10f;

    /// <summary>The number of the wave that follows <paramref name="cleared"/> cleared ones (the first is 1).</summary>
    public static int WaveAfter(int cleared) => Saturating.Add(cleared, 1);

    /// <summary>The ships that come out before the wave's boss; each of its two streams is this long too.</summary>
    public static int ShipsBeforeBoss(int cleared) => Saturating.MultiplyAdd(cleared, ShipsPerWave, ShipsPerWave);

    /// <summary>The seconds before a stream's next ship.</summary>
    public static float ShipPause(GameRandom random) => random.Range(MinShipPause, MaxShipPause);

    /// <summary>Whether the wave has sent all its ships and its boss is due.</summary>
    public static bool BossDue(float shipsBeforeBoss, float shipsGenerated) => shipsBeforeBoss <= shipsGenerated;
}
