namespace Broadside.Game.Progression;

/// <summary>One possible reward of a chest: the item, its weight in a usual draw and in the first chest of the kind, and the amount range [min, max).</summary>
public readonly record struct ChestReward(int Item, int Weight, int FirstWeight, int MinAmount, int MaxAmount);

/// <summary>
/// What each chest kind (1 wooden to 5 black) can give. Ships are given as their item number, one at a
/// time; the first chest of a kind ever opened uses the first-chest weights, which favour ships.
/// </summary>
public static class ChestRewardTable
{
    static ChestReward Parts(int item, int weight, int first, int min, int max) => new(item, weight, first, min, max);
    static ChestReward Ship(int shipId, int weight) => new(ShipIds.ItemNumberOf(shipId), weight, weight, 1, 1);

    public static readonly IReadOnlyList<ChestReward> Wooden =
    [
        Parts(ItemCatalogue.ShipPartTier1, 75, 0, 25, 100),
        Ship(102, 5), Ship(103, 5), Ship(104, 5), Ship(105, 5),
        Ship(202, 2), Ship(203, 2),
    ];

    public static readonly IReadOnlyList<ChestReward> Bronze =
    [
        Parts(ItemCatalogue.ShipPartTier1, 50, 5, 100, 250),
        Parts(ItemCatalogue.ShipPartTier2, 25, 5, 50, 150),
        Ship(104, 5), Ship(105, 5), Ship(106, 5),
        Ship(202, 4), Ship(203, 4),
        Ship(204, 3),
        Ship(205, 2), Ship(206, 2),
    ];

    public static readonly IReadOnlyList<ChestReward> Silver =
    [
        Parts(ItemCatalogue.ShipPartTier2, 75, 10, 100, 500),
        Ship(106, 5), Ship(107, 5),
        Ship(205, 4), Ship(206, 4), Ship(207, 4), Ship(208, 4),
        Ship(302, 1), Ship(303, 1), Ship(304, 1), Ship(305, 1),
    ];

    public static readonly IReadOnlyList<ChestReward> Golden =
    [
        Parts(ItemCatalogue.ShipPartTier2, 30, 5, 300, 1000),
        Parts(ItemCatalogue.ShipPartTier3, 20, 5, 500, 800),
        Ship(108, 4), Ship(109, 4),
        Ship(209, 3), Ship(210, 3),
        Ship(306, 1), Ship(307, 1),
    ];

    public static readonly IReadOnlyList<ChestReward> Black =
    [
        Parts(ItemCatalogue.ShipPartTier3, 30, 5, 1000, 2000),
        Ship(201, 5),
        Ship(211, 4), Ship(212, 4), Ship(301, 4),
        Ship(308, 3),
    ];

    /// <summary>A kind outside 1 to 5: the wooden rewards with flatter weights and no first-chest odds.</summary>
    public static readonly IReadOnlyList<ChestReward> Unknown =
    [
        Parts(ItemCatalogue.ShipPartTier1, 70, 70, 25, 100),
        Ship(102, 5), Ship(103, 5), Ship(104, 5), Ship(105, 5),
        Ship(202, 5), Ship(203, 5),
    ];

    public static IReadOnlyList<ChestReward> Of(int kind) => kind switch
    {
        1 => Wooden,
        2 => Bronze,
        3 => Silver,
        4 => Golden,
        5 => Black,
        _ => Unknown,
    };

    public static bool IsChestKind(int kind) => kind is >= 1 and <= 5;

    /// <summary>The profile key counting the chests of <paramref name="kind"/> (1 to 5), or null.</summary>
    public static string? OwnedKeyOf(int kind) => IsChestKind(kind) ? ItemCatalogue.ProfileKeyOf(ItemCatalogue.WoodenChest + kind - 1) : null;

    /// <summary>
    /// The entry chosen for a roll <paramref name="roll"/> drawn from [1, total): the first whose running
    /// sum of weights reaches it, entry 0 when none does (also when all weights are 0).
    /// </summary>
    public static int Pick(IReadOnlyList<ChestReward> entries, bool firstChest, int roll)
    {
        int sum = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            sum += firstChest ? entries[i].FirstWeight : entries[i].Weight;
            if (sum >= roll) return i;
        }
        return 0;
    }

    public static int Total(IReadOnlyList<ChestReward> entries, bool firstChest)
    {
        int total = 0;
        foreach (var entry in entries) total += firstChest ? entry.FirstWeight : entry.Weight;
        return total;
    }
}
