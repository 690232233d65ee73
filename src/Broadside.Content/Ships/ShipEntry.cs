using Broadside.Game;

namespace Broadside.Content.Ships;

/// <summary>One row of the ship roster: the authored constants of a ship's record.</summary>
public sealed record ShipEntry(
    int Id,
    string Name,
    int Tier,
    int Rarity,
    float AttackMultiplier,
    float HealthMultiplier,
    float SpeedMultiplier,
    int CannonsPerSide,
    int CaptainLevelToUnlock,
    int[] AbilitySlots,
    string ResourcePath)
{
    /// <summary>Writes this row's constants into <paramref name="record"/>; slot k of the row goes to ability slot k.</summary>
    public void ApplyTo(ShipData record)
    {
        record._ShipNumber = Id;
        record._ShipName = Name;
        record._ShipTier = Tier;
        record._ShipRare = Rarity;
        record._PlayerLevelToUnlock = CaptainLevelToUnlock;
        record._CannonLeft = CannonsPerSide;
        record._CannonRight = CannonsPerSide;
        record._ShipAttackMultiplier = AttackMultiplier;
        record._ShipHealthPointMultiplier = HealthMultiplier;
        record._ShipSpeedMultiplier = SpeedMultiplier;
        record._AbilitySlot = new int[ShipData.AbilitySlots + 1];
        for (int k = 1; k <= ShipData.AbilitySlots && k <= AbilitySlots.Length; k++)
            record._AbilitySlot[k] = AbilitySlots[k - 1];
    }
}
