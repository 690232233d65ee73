using Broadside.Engine;

namespace Broadside.Game.Battle;

/// <summary>
/// One kind of chest a battle counts: the controller's counter, the profile key the count is saved to,
/// the survival run's key that carries it to the next wave, and the chest's catalogue item.
/// </summary>
public sealed record ChestCounter(int Item, string ProfileKey, string SurvivalKey, ChestCounter.Field Count)
{
    public delegate ref int Field(GameController battle);

    /// <summary>The five chest kinds, wooden to black: every loop over the battle's chests reads this table.</summary>
    public static readonly ChestCounter[] All =
    [
        new(ItemCatalogue.WoodenChest, ProfileKeys.WoodenChestOwned, ProfileKeys.SurvivalWoodenChest, b => ref b._WoodenChestCollected),
        new(ItemCatalogue.BronzeChest, ProfileKeys.BronzeChestOwned, ProfileKeys.SurvivalBronzeChest, b => ref b._BronzeChestCollected),
        new(ItemCatalogue.SilverChest, ProfileKeys.SilverChestOwned, ProfileKeys.SurvivalSilverChest, b => ref b._SilverChestCollected),
        new(ItemCatalogue.GoldenChest, ProfileKeys.GoldenChestOwned, ProfileKeys.SurvivalGoldenChest, b => ref b._GoldenChestCollected),
        new(ItemCatalogue.BlackChest, ProfileKeys.BlackChestOwned, ProfileKeys.SurvivalBlackChest, b => ref b._BlackChestCollected),
    ];

    /// <summary>Counts <paramref name="amount"/> more chests of this kind (the count never wraps round).</summary>
    public void Add(GameController battle, int amount)
    {
        ref int count = ref Count(battle);
        count = Saturating.Add(count, amount);
    }

    /// <summary>The chests of every kind the battle has picked up.</summary>
    public static int Total(GameController battle)
    {
        int sum = 0;
        foreach (var counter in All) sum = Saturating.Add(sum, counter.Count(battle));
        return sum;
    }

    /// <summary>Whether the captain owns at least one chest of any kind.</summary>
    public static bool AnyOwned(IProfileStore store)
    {
        foreach (var counter in All)
            if (store.GetInt(counter.ProfileKey) > 0) return true;
        return false;
    }

    /// <summary>The counter whose pickups are counted under <paramref name="profileKey"/>, or null.</summary>
    public static ChestCounter? ForProfileKey(string profileKey)
    {
        foreach (var counter in All)
            if (counter.ProfileKey == profileKey) return counter;
        return null;
    }
}
