using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>The ship abilities by id (1 to 17; 0 is an empty slot), their texts and their classes.</summary>
public static class Abilities
{
    public const int Count = 18;

    public const int Attack = 1, HealthPoint = 2, Speed = 3, FireRate = 4, HealthRegen = 5, CannonBomb = 6;
    public const int FireCannonball = 7, Rhino = 8, GoldMiner = 9, DiamondMiner = 10, MegaBomb = 11;
    public const int FreezeAura = 12, FireAura = 13, Ghost = 14, Barrier = 15, SharkResist = 16, Immortal = 17;

    public static readonly IReadOnlyList<string> Descriptions =
    [
        "",
        "ATK +25%", "HP +25%", "SPD +25%", "FIRE RATE +25%", "HP REGEN +50%", "CANNONBOMB",
        "FIRE CANNONBALL", "RHINO", "GOLD MINER", "DIAMOND MINER", "MEGA BOMB",
        "FREEZE AURA", "FIRE AURA", "GHOST", "BARRIER", "SHARK RESIST", "IMMORTAL",
    ];

    public static readonly Color NormalColor = new(1f, 1f, 1f, 1f);
    public static readonly Color MysteryColor = new(0.5411765f, 0.27450982f, 0.7647059f, 1f);
    public static readonly Color LegendaryColor = new(1f, 0.8627451f, 0.4117647f, 1f);

    public static bool IsAbility(int id) => id >= 1 && id < Count;

    /// <summary>The class follows from the id alone: 12 and above Legendary, 7 to 11 Mystery, below 7 Normal.</summary>
    public static RarityClass ClassOf(int abilityId) =>
        abilityId >= FreezeAura ? RarityClass.Legendary : abilityId >= FireCannonball ? RarityClass.Mystery : RarityClass.Normal;

    /// <summary>The class a ship's rarity shows in the shipyard and reward panels: 8 and up Legendary, 5 to 7 Mystery.</summary>
    public static RarityClass ClassOfRarity(int rarity) =>
        rarity >= 8 ? RarityClass.Legendary : rarity >= 5 ? RarityClass.Mystery : RarityClass.Normal;

    public static Color ColorOf(RarityClass rarityClass) => rarityClass switch
    {
        RarityClass.Legendary => LegendaryColor,
        RarityClass.Mystery => MysteryColor,
        _ => NormalColor,
    };
}
