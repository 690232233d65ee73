namespace Broadside.Game.Profile;

/// <summary>
/// What the game reads of one campaign stage through the catalogue: the reference score its stars are
/// graded against, what a win pays and the bounty of its wanted pirate. The content's stage table holds
/// one row per stage.
/// </summary>
public sealed record StageRow(int Stage, int ReferenceScore, StageReward Reward, WantedBounty Bounty);
