using System.Numerics;
using Broadside.Game;

namespace Broadside.Content.Modes;

/// <summary>One campaign stage as <see cref="StageTable"/> lists it.</summary>
public sealed record StageTableRow(int Stage, int ReferenceScore, int EnemyCount, StageReward Reward, WantedBounty Bounty,
    Vector2 ChartPoint, MapPlan Map, StageMuster.Muster Muster, StageScript Story)
{
    /// <summary>What the game reads of the stage through the catalogue.</summary>
    public StageRow Catalogue => new(Stage, ReferenceScore, Reward, Bounty);
}
