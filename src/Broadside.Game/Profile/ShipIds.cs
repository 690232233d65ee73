namespace Broadside.Game.Profile;

/// <summary>
/// Ship ids and their item numbers. An id is the tier digit followed by the two-digit ship number
/// (101 to 109, 201 to 212, 301 to 308); the ships of a tier follow one another in the item list.
/// </summary>
public static class ShipIds
{
    public const int Tiers = 3;
    public const string ResourcePrefix = ResourcePaths.ShipPrefix;

    static readonly int[] CountOfTier = [0, 9, 12, 8];
    static readonly int[] FirstItemOfTier = [0, 13, 22, 34];

    public static int CountInTier(int tier) => tier is >= 1 and <= Tiers ? CountOfTier[tier] : 0;

    public static int FirstItemNumber(int tier) => tier is >= 1 and <= Tiers ? FirstItemOfTier[tier] : -1;

    public static int AllShipsCount => CountOfTier[1] + CountOfTier[2] + CountOfTier[3];

    /// <summary>Ship n of tier t: the text t followed by n with two digits.</summary>
    public static int Of(int tier, int number) => tier * 100 + number;

    public static int TierOf(int shipId) => shipId / 100;

    public static int NumberInTier(int shipId) => shipId % 100;

    public static bool IsShip(int shipId)
    {
        int n = NumberInTier(shipId);
        return n >= 1 && n <= CountInTier(TierOf(shipId));
    }

    /// <summary>The ship's catalogue item number, or -1 when there is no such ship.</summary>
    public static int ItemNumberOf(int shipId) =>
        IsShip(shipId) ? FirstItemNumber(TierOf(shipId)) + NumberInTier(shipId) - 1 : -1;

    /// <summary>The ship behind a catalogue item number, or 0 when the item is not a ship.</summary>
    public static int ShipIdOfItem(int itemNumber)
    {
        for (int tier = 1; tier <= Tiers; tier++)
        {
            int first = FirstItemOfTier[tier];
            if (itemNumber >= first && itemNumber < first + CountOfTier[tier]) return Of(tier, itemNumber - first + 1);
        }
        return 0;
    }

    public static string ResourcePath(int shipId) => ResourcePrefix + shipId;

    /// <summary>Every ship id by tier and number: 101 … 109, 201 … 212, 301 … 308.</summary>
    public static IEnumerable<int> All()
    {
        for (int tier = 1; tier <= Tiers; tier++)
            for (int n = 1; n <= CountOfTier[tier]; n++)
                yield return Of(tier, n);
    }
}
