using System.Globalization;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Profile.Snapshot;

/// <summary>Profiles to take snapshots of, and the comparison of every key a snapshot carries.</summary>
static class SnapshotProfiles
{
    /// <summary>A new captain after the first visit of the menu: the first-start defaults and drawn quests.</summary>
    public static T Fresh<T>(T store, int questSlots) where T : IProfileStore
    {
        store.SetString(ProfileKeys.PlayerName, "");
        store.SetInt(ProfileKeys.PlayerLevel, 1);
        store.SetInt(ProfileKeys.PlayerGold, 0);
        store.SetInt(ProfileKeys.PlayerDiamond, 0);
        store.SetInt(ProfileKeys.PlayerExperience, 0);
        store.SetInt(ProfileKeys.CurrentStage, 1);
        store.SetInt(ProfileKeys.PlayingStage, 1);
        store.SetInt(ProfileKeys.ShipLevel(101), 1);
        store.SetInt(ProfileKeys.ShipInUse, 101);
        store.SetInt(ProfileKeys.RelicCollected, 0);
        for (int s = 0; s < questSlots; s++)
        {
            store.SetInt(ProfileKeys.CurrentQuestType(s), s == 0 ? 1 : s + 3);
            store.SetInt(ProfileKeys.CurrentQuestStage(s), 1);
            store.SetInt(ProfileKeys.CurrentQuestProgress(s), 0);
            store.SetInt(ProfileKeys.CurrentQuestCompleted(s), 0);
        }
        return store;
    }

    /// <summary>A captain some way in, with a value in every family of keys.</summary>
    public static T Played<T>(T store, int questSlots) where T : IProfileStore
    {
        Fresh(store, questSlots);
        store.SetString(ProfileKeys.PlayerName, "Anne Bonny");
        store.SetInt(ProfileKeys.PlayerLevel, 3);
        store.SetInt(ProfileKeys.PlayerExperience, 61_000);
        store.SetInt(ProfileKeys.PlayerGold, 12_345);
        store.SetInt(ProfileKeys.PlayerDiamond, 67);
        for (int s = 0; s < questSlots; s++) store.SetInt(ProfileKeys.CurrentQuestProgress(s), s * 2);
        store.SetInt(ProfileKeys.CurrentStage, 5);
        store.SetInt(ProfileKeys.PlayingStage, 4);
        store.SetInt(ProfileKeys.ShipInUse, 203);
        store.SetInt(ProfileKeys.ShipLevel(109), 7);
        store.SetInt(ProfileKeys.ShipLevel(203), 2);
        store.SetInt(ProfileKeys.ShipLevel(308), 50);
        store.SetInt(ProfileKeys.ShipPartTier1, 11);
        store.SetInt(ProfileKeys.ShipPartTier2, 22);
        store.SetInt(ProfileKeys.ShipPartTier3, 33);
        store.SetInt(ProfileKeys.Relic(1), 1);
        store.SetInt(ProfileKeys.Relic(48), 1);
        store.SetInt(ProfileKeys.RelicCollected, 2);
        store.SetInt(ProfileKeys.WoodenChestOwned, 1);
        store.SetInt(ProfileKeys.BronzeChestOwned, 2);
        store.SetInt(ProfileKeys.SilverChestOwned, 3);
        store.SetInt(ProfileKeys.GoldenChestOwned, 4);
        store.SetInt(ProfileKeys.BlackChestOwned, 5);
        store.SetInt(ProfileKeys.ScoreStage(1), 9_000);
        store.SetInt(ProfileKeys.ScoreStage(16), 1);
        store.SetInt(ProfileKeys.TotalScore, 9_001);
        store.SetInt(ProfileKeys.EasterEgg1, 1);
        store.SetString(ProfileKeys.PlayDate, "12/1/2026 9:15:00 PM");
        store.SetInt(ProfileKeys.CurrentRewardDate, 8);
        store.SetInt(ProfileKeys.RecievedDate, 7);
        store.SetString(ProfileKeys.LastActiveDate, "12/2/2026 10:00:00 AM");
        return store;
    }

    /// <summary>Every key of the snapshot table (with this many quest slots) and its value, as one text to compare. A restore writes every key, so a key missing at the source compares by the value it reads as.</summary>
    public static string Keys(IProfileStore store, int questSlots)
    {
        var layout = PlayerSnapshot.Build(new MemoryProfileStore(), questSlots);
        return string.Join("\n", PlayerSnapshot.Entries(layout).Select(e => $"{e.Key}=" +
            (e.Value is string ? $"\"{store.GetString(e.Key)}\"" : store.GetInt(e.Key).ToString(CultureInfo.InvariantCulture))));
    }
}
