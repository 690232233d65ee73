using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Ships;

/// <summary>
/// Every ship the game knows: the 29 ships the captain can own (which pirates sail too) and the special
/// boss models. Rarity and cannons grow with the tier; ability slots hold abilities of the ship's
/// rarity class or below (1–6 Normal, 7–11 Mystery, 12–17 Legendary; 0 is an empty slot). Every model
/// a pirate can sail has at least two guns a side, since an enemy broadside fires all its guns but one.
/// </summary>
public static class ShipRoster
{
    public const string SpecialPrefix = ResourcePaths.SpecialShipPrefix;

    public static readonly IReadOnlyList<ShipEntry> Ships =
    [
        //    id   name                    tier rare  attack health speed  guns unlock  ability slots 1 … 10
        Ship(101, "Bilge Rat",               1,  1,  1.00f, 1.00f, 1.00f,  2,    1,  [2, 0, 1, 0, 3, 0, 0, 0, 0, 0]),
        Ship(102, "Salty Gull",              1,  1,  0.90f, 0.95f, 1.20f,  2,    2,  [3, 0, 1, 0, 4, 0, 0, 0, 0, 0]),
        Ship(103, "Rusty Hook",              1,  1,  1.10f, 0.95f, 0.95f,  2,    3,  [1, 0, 4, 0, 2, 0, 0, 0, 0, 0]),
        Ship(104, "Driftwood Dory",          1,  2,  0.95f, 1.15f, 0.90f,  2,    4,  [2, 0, 5, 0, 1, 0, 3, 0, 0, 0]),
        Ship(105, "Barnacle Jack",           1,  2,  1.05f, 1.05f, 1.00f,  2,    5,  [1, 0, 2, 0, 4, 0, 6, 0, 0, 0]),
        Ship(106, "Squall Skiff",            1,  2,  0.90f, 0.90f, 1.30f,  2,    6,  [3, 0, 4, 0, 1, 0, 5, 0, 0, 0]),
        Ship(107, "Copper Cutlass",          1,  3,  1.10f, 1.00f, 1.05f,  2,    7,  [1, 2, 0, 3, 0, 4, 0, 5, 0, 0]),
        Ship(108, "Gallows Sloop",           1,  3,  1.20f, 0.90f, 1.00f,  2,    8,  [4, 1, 0, 2, 0, 6, 0, 3, 0, 0]),
        Ship(109, "Tidewater Ketch",         1,  4,  1.00f, 1.20f, 1.10f,  2,   10,  [1, 2, 3, 0, 4, 0, 5, 0, 6, 0]),

        Ship(201, "Black Gull",              2,  4,  1.00f, 1.00f, 1.00f,  2,   12,  [2, 1, 0, 3, 0, 4, 0, 5, 0, 0]),
        Ship(202, "Crimson Tide",            2,  4,  1.10f, 0.95f, 1.05f,  2,   14,  [1, 3, 0, 4, 0, 2, 0, 6, 0, 0]),
        Ship(203, "Sea Serpent",             2,  5,  1.00f, 1.05f, 1.15f,  2,   16,  [1, 2, 0, 3, 0, 9, 0, 4, 0, 7]),
        Ship(204, "Iron Parrot",             2,  5,  0.95f, 1.20f, 0.95f,  2,   18,  [2, 4, 0, 1, 0, 8, 0, 3, 0, 10]),
        Ship(205, "Red Maw",                 2,  5,  1.20f, 0.95f, 1.00f,  2,   20,  [1, 3, 0, 5, 0, 2, 0, 11, 0, 9]),
        Ship(206, "Storm Petrel",            2,  6,  0.95f, 0.95f, 1.30f,  2,   22,  [4, 1, 0, 2, 7, 0, 3, 0, 8, 0]),
        Ship(207, "Jolly Reaper",            2,  6,  1.15f, 1.00f, 1.00f,  3,   24,  [2, 5, 0, 1, 9, 0, 4, 0, 10, 0]),
        Ship(208, "Widow's Wake",            2,  6,  1.05f, 1.10f, 1.05f,  3,   26,  [1, 2, 3, 0, 6, 0, 8, 0, 9, 11]),
        Ship(209, "Coral Fang",              2,  7,  1.20f, 1.00f, 1.10f,  3,   28,  [1, 2, 3, 4, 0, 7, 0, 9, 0, 11]),
        Ship(210, "Thunder Brig",            2,  7,  1.10f, 1.20f, 0.95f,  3,   30,  [2, 1, 5, 3, 0, 8, 0, 10, 0, 6]),
        Ship(211, "Grim Lantern",            2,  7,  1.15f, 1.15f, 1.00f,  3,   32,  [1, 4, 2, 3, 0, 11, 0, 7, 0, 8]),
        Ship(212, "Sable Corsair",           2,  7,  1.25f, 1.05f, 1.15f,  3,   34,  [3, 1, 2, 4, 5, 0, 9, 0, 10, 11]),

        Ship(301, "Kraken's Wrath",          3,  7,  1.10f, 1.10f, 1.00f,  3,   36,  [1, 2, 3, 4, 7, 0, 8, 0, 9, 11]),
        Ship(302, "Leviathan",               3,  8,  1.00f, 1.30f, 0.95f,  3,   40,  [1, 2, 3, 4, 5, 7, 9, 12, 0, 15]),
        Ship(303, "Dread Monarch",           3,  8,  1.20f, 1.05f, 1.00f,  3,   44,  [2, 1, 4, 3, 6, 8, 10, 13, 0, 16]),
        Ship(304, "Tempest Queen",           3,  8,  1.05f, 1.00f, 1.30f,  3,   48,  [1, 3, 2, 5, 7, 11, 9, 15, 0, 14]),
        Ship(305, "Sovereign of Skulls",     3,  9,  1.20f, 1.15f, 1.05f,  4,   52,  [1, 2, 3, 4, 5, 7, 9, 12, 15, 17]),
        Ship(306, "Maelstrom",               3,  9,  1.15f, 1.20f, 1.15f,  4,   56,  [2, 1, 3, 4, 6, 8, 10, 13, 16, 14]),
        Ship(307, "Phantom Armada",          3, 10,  1.25f, 1.15f, 1.20f,  4,   60,  [1, 2, 3, 4, 5, 7, 11, 12, 13, 17]),
        Ship(308, "Emperor of Ashes",        3, 10,  1.30f, 1.25f, 1.10f,  4,   65,  [1, 2, 3, 4, 6, 8, 9, 14, 15, 17]),
    ];

    /// <summary>
    /// Boss-only models. They never join the captain's fleet, so no captain level unlocks them. The
    /// Revenant is the boss the director sends to every campaign stage and every wanted fight (and the
    /// odd survival wave), so it is a plain-rarity, first-tier hull with heavy multipliers: its strength
    /// comes from its level, twice the stage, and the boss's stage rows. A higher tier's base health and
    /// attack would outweigh a young captain's whole ship (three hits sank a new captain on stage 1).
    /// </summary>
    public static readonly IReadOnlyList<ShipEntry> Bosses =
    [
        //       id    name                    tier rare  attack health speed  guns unlock  ability slots 1 … 10
        Special(1101, "Bloodtide Revenant",     1,  1,  1.50f, 2.00f, 1.00f,  4,  100,  [1, 2, 3, 4, 5, 6, 0, 0, 0, 0]),
        Special(1102, "Barnacle Behemoth",      3,  9,  0.95f, 1.30f, 0.90f,  4,  100,  [2, 1, 5, 3, 6, 8, 9, 15, 16, 17]),
        Special(1103, "Hellfire Galleon",       3,  9,  1.15f, 1.05f, 1.00f,  4,  100,  [1, 4, 2, 3, 7, 11, 8, 13, 12, 17]),
        Special(1104, "Drowned Crown",          3, 10,  1.05f, 1.15f, 1.05f,  4,  100,  [1, 2, 3, 4, 5, 7, 10, 14, 15, 16]),
        Special(1301, "Abyssal Warlord",        3, 10,  1.10f, 1.20f, 1.00f,  5,  100,  [1, 2, 3, 4, 6, 8, 11, 12, 13, 17]),
        Special(1302, "Stormbreaker Titan",     3, 10,  1.15f, 1.25f, 1.10f,  5,  100,  [2, 1, 3, 4, 7, 9, 11, 15, 16, 14]),
        Special(1303, "Davy's Dreadnought",     3, 10,  1.20f, 1.30f, 1.05f,  5,  100,  [1, 2, 3, 4, 5, 7, 8, 12, 13, 17]),
    ];

    /// <summary>Every model a boss can sail: the tutorial's boss is an ordinary ship, the rest are special.</summary>
    public static readonly IReadOnlyList<string> BossPaths =
    [
        ShipIds.ResourcePath(211),
        SpecialPrefix + 1101, SpecialPrefix + 1102, SpecialPrefix + 1103, SpecialPrefix + 1104,
        SpecialPrefix + 1301, SpecialPrefix + 1302, SpecialPrefix + 1303,
    ];

    public static IEnumerable<ShipEntry> All => Ships.Concat(Bosses);

    public static ShipEntry? Find(int shipId) => All.FirstOrDefault(entry => entry.Id == shipId);

    public static ShipEntry? FindByPath(string resourcePath) =>
        All.FirstOrDefault(entry => entry.ResourcePath == resourcePath);

    /// <summary>Adds the ship record of the model at <paramref name="resourcePath"/> to its template; null (nothing added) for a path not in the roster.</summary>
    public static ShipData? AddShipData(GameObject template, string resourcePath)
    {
        var entry = FindByPath(resourcePath);
        if (entry == null) return null;
        var record = template.AddComponent<ShipData>();
        entry.ApplyTo(record);
        return record;
    }

    /// <summary>A ship record with the constants of <paramref name="shipId"/> on a template of its own (for tools and tests).</summary>
    public static ShipData? CreateShipData(int shipId)
    {
        var entry = Find(shipId);
        if (entry == null) return null;
        var record = new GameObject(entry.Name).AddComponent<ShipData>();
        entry.ApplyTo(record);
        return record;
    }

    static ShipEntry Ship(int id, string name, int tier, int rarity, float attack, float health, float speed,
        int cannons, int unlock, int[] abilities) =>
        new(id, name, tier, rarity, attack, health, speed, cannons, unlock, abilities, ShipIds.ResourcePath(id));

    static ShipEntry Special(int id, string name, int tier, int rarity, float attack, float health, float speed,
        int cannons, int unlock, int[] abilities) =>
        new(id, name, tier, rarity, attack, health, speed, cannons, unlock, abilities, SpecialPrefix + id);
}
