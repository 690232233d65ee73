namespace Broadside.Game.Profile;

/// <summary>
/// What winning a campaign stage pays: the chest item earned per star, the special item of its first
/// win (<see cref="NoSpecialItem"/> for none), the ship of its first win, the gold of its two challenges
/// (every enemy sunk, the hull untouched) and the diamonds for finding its three relics.
/// </summary>
public sealed record StageReward(int ChestItem, int SpecialItem, int ShipId, int EliminatorGold, int UntouchableGold, int RelicDiamonds)
{
    public const int NoSpecialItem = -1;

    /// <summary>Pays nothing: a stage the table does not hold.</summary>
    public static readonly StageReward None = new(-1, NoSpecialItem, 0, 0, 0, 0);
}
