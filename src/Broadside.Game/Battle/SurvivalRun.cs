using Broadside.Engine;

namespace Broadside.Game.Battle;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// The saved survival run: a won wave leaves its totals in the profile, the next wave's battle starts
/// from them, and the end of the run clears them. Its keys are written straight into the store.
/// </summary>
public static class SurvivalRun
{
    /// <summary>Starts the battle's score and loot from the run so far.</summary>
    public static void Load(GameController battle, IProfileStore store, GameLog log)
    {
        battle._Score = store.GetInt(ProfileKeys.SurvivalScore);
        battle._GoldCollected = store.GetInt(ProfileKeys.SurvivalGoldCollected);
        battle._DiamondCollected = store.GetInt(ProfileKeys.SurvivalDiamondCollected);
        foreach (var chest in ChestCounter.All) chest.Count(battle) = store.GetInt(chest.SurvivalKey);

        log.Info("Survival Wave Cleared " + store.GetInt(ProfileKeys.SurvivalWaveCleared));
        log.Info("Survival Score " + store.GetInt(ProfileKeys.SurvivalScore));
        log.Info("Survival Gold Collected " + store.GetInt(ProfileKeys.SurvivalGoldCollected));
        log.Info("Survival Diamond Collected " + store.GetInt(ProfileKeys.SurvivalDiamondCollected));
        foreach (var chest in ChestCounter.All) log.Info(chest.SurvivalKey + " " + store.GetInt(chest.SurvivalKey));
    }

    /// <summary>Counts the won wave and keeps the hull's state, the score and the loot for the next one.</summary>
    public static void SaveWave(GameController battle, Player? hull, IProfileStore store)
    {
        store.SetInt(ProfileKeys.SurvivalWaveCleared, Saturating.Add(store.GetInt(ProfileKeys.SurvivalWaveCleared), 1));
        if (hull != null)
        {
            store.SetInt(ProfileKeys.SurvivalHealthPoint, (int)MathF.Ceiling(hull._HealthPoint));
            store.SetInt(ProfileKeys.SurvivalSailor, (int)MathF.Ceiling(hull._Sailor));
        }
        store.SetInt(ProfileKeys.SurvivalScore, (int)MathF.Ceiling(battle._Score));
        store.SetInt(ProfileKeys.SurvivalGoldCollected, battle._GoldCollected);
        store.SetInt(ProfileKeys.SurvivalDiamondCollected, battle._DiamondCollected);
        foreach (var chest in ChestCounter.All) store.SetInt(chest.SurvivalKey, chest.Count(battle));
    }

    /// <summary>Clears the run: the next survival start is a new adventure.</summary>
    public static void Reset(IProfileStore store)
    {
        foreach (var key in Totals) store.SetInt(key, 0);
        foreach (var chest in ChestCounter.All) store.SetInt(chest.SurvivalKey, 0);
    }

    static readonly string[] Totals =
    [
        ProfileKeys.SurvivalWaveCleared, ProfileKeys.SurvivalHealthPoint, ProfileKeys.SurvivalSailor,
        ProfileKeys.SurvivalScore, ProfileKeys.SurvivalGoldCollected, ProfileKeys.SurvivalDiamondCollected,
    ];
}
