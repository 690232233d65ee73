using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>
/// The profile keys a save file carries and the way between them and a <see cref="PlayerInfo"/>: built
/// from the store (missing keys give 0 or ""), and turned back into the keys to write, in one fixed order.
/// </summary>
public static class PlayerSnapshot
{
    public const int Relics = 48;
    public const int RelicEntries = Relics + 1;
    public const int ScoreStageEntries = PlayerData.TotalScoreStages + 1;

    /// <summary>Entries of the ship-level array of <paramref name="tier"/>: one per ship, after the unused entry 0.</summary>
    public static int ShipLevelEntries(int tier) => ShipIds.CountInTier(tier) + 1;

    public static PlayerInfo Build(IProfileStore store, int questSlots)
    {
        int Int(string key) => store.GetInt(key);
        int[] Quests(Func<int, string> key) => [.. Enumerable.Range(0, Math.Max(0, questSlots)).Select(s => Int(key(s)))];
        int[] Numbered(int entries, Func<int, string> key) => [0, .. Enumerable.Range(1, entries - 1).Select(n => Int(key(n)))];
        int[] Ships(int tier) => Numbered(ShipLevelEntries(tier), n => ProfileKeys.ShipLevel(ShipIds.Of(tier, n)));

        return new PlayerInfo
        {
            PlayerName = store.GetString(ProfileKeys.PlayerName),
            PlayerLevel = Int(ProfileKeys.PlayerLevel),
            PlayerExperience = Int(ProfileKeys.PlayerExperience),
            PlayerGold = Int(ProfileKeys.PlayerGold),
            PlayerDiamond = Int(ProfileKeys.PlayerDiamond),
            CurrentQuestType = Quests(ProfileKeys.CurrentQuestType),
            CurrentQuestStage = Quests(ProfileKeys.CurrentQuestStage),
            CurrentQuestProgress = Quests(ProfileKeys.CurrentQuestProgress),
            CurrentQuestCompleted = Quests(ProfileKeys.CurrentQuestCompleted),
            CurrentStage = Int(ProfileKeys.CurrentStage),
            // Held to the stages as the battle reads it, so a profile missing the key still saves.
            PlayingStage = Math.Clamp(Int(ProfileKeys.PlayingStage), 1, Campaign.StageCount),
            ShipInUse = Int(ProfileKeys.ShipInUse),
            Shiptier1Level = Ships(1),
            Shiptier2Level = Ships(2),
            Shiptier3Level = Ships(3),
            ShipParttier1 = Int(ProfileKeys.ShipPartTier1),
            ShipParttier2 = Int(ProfileKeys.ShipPartTier2),
            ShipParttier3 = Int(ProfileKeys.ShipPartTier3),
            Relic = Numbered(RelicEntries, ProfileKeys.Relic),
            RelicCollected = Int(ProfileKeys.RelicCollected),
            WoodenChestOwned = Int(ProfileKeys.WoodenChestOwned),
            BronzeChestOwned = Int(ProfileKeys.BronzeChestOwned),
            SilverChestOwned = Int(ProfileKeys.SilverChestOwned),
            GoldenChestOwned = Int(ProfileKeys.GoldenChestOwned),
            BlackChestOwned = Int(ProfileKeys.BlackChestOwned),
            ScoreStage = Numbered(ScoreStageEntries, ProfileKeys.ScoreStage),
            TotalScore = Int(ProfileKeys.TotalScore),
            EasterEgg1 = Int(ProfileKeys.EasterEgg1),
            PlayDate = store.GetString(ProfileKeys.PlayDate),
            CurrentRewardDate = Int(ProfileKeys.CurrentRewardDate),
            RecievedDate = Int(ProfileKeys.RecievedDate),
            LastActiveDate = store.GetString(ProfileKeys.LastActiveDate),
        };
    }

    /// <summary>
    /// Every key the record restores, with its value, in the order of the record's fields. The quest keys
    /// come from the record's quest arrays (slots 0 on), which the caller has checked to be of one length.
    /// Only fixed key names and numbers within the catalogue's counts are produced, whatever the record holds.
    /// </summary>
    public static List<KeyValuePair<string, object>> Entries(PlayerInfo p)
    {
        var entries = new List<KeyValuePair<string, object>>();
        void Add(string key, object value) => entries.Add(new(key, value));

        Add(ProfileKeys.PlayerName, p.PlayerName);
        Add(ProfileKeys.PlayerLevel, p.PlayerLevel);
        Add(ProfileKeys.PlayerExperience, p.PlayerExperience);
        Add(ProfileKeys.PlayerGold, p.PlayerGold);
        Add(ProfileKeys.PlayerDiamond, p.PlayerDiamond);
        for (int s = 0; s < p.CurrentQuestType.Length; s++)
        {
            Add(ProfileKeys.CurrentQuestType(s), p.CurrentQuestType[s]);
            Add(ProfileKeys.CurrentQuestStage(s), p.CurrentQuestStage[s]);
            Add(ProfileKeys.CurrentQuestProgress(s), p.CurrentQuestProgress[s]);
            Add(ProfileKeys.CurrentQuestCompleted(s), p.CurrentQuestCompleted[s]);
        }
        Add(ProfileKeys.CurrentStage, p.CurrentStage);
        Add(ProfileKeys.PlayingStage, p.PlayingStage);
        Add(ProfileKeys.ShipInUse, p.ShipInUse);
        int[][] ships = [p.Shiptier1Level, p.Shiptier2Level, p.Shiptier3Level];
        for (int tier = 1; tier <= ShipIds.Tiers; tier++)
            for (int n = 1; n <= ShipIds.CountInTier(tier); n++)
                Add(ProfileKeys.ShipLevel(ShipIds.Of(tier, n)), ships[tier - 1][n]);
        Add(ProfileKeys.ShipPartTier1, p.ShipParttier1);
        Add(ProfileKeys.ShipPartTier2, p.ShipParttier2);
        Add(ProfileKeys.ShipPartTier3, p.ShipParttier3);
        for (int n = 1; n <= Relics; n++) Add(ProfileKeys.Relic(n), p.Relic[n]);
        Add(ProfileKeys.RelicCollected, p.RelicCollected);
        Add(ProfileKeys.WoodenChestOwned, p.WoodenChestOwned);
        Add(ProfileKeys.BronzeChestOwned, p.BronzeChestOwned);
        Add(ProfileKeys.SilverChestOwned, p.SilverChestOwned);
        Add(ProfileKeys.GoldenChestOwned, p.GoldenChestOwned);
        Add(ProfileKeys.BlackChestOwned, p.BlackChestOwned);
        for (int n = 1; n < ScoreStageEntries; n++) Add(ProfileKeys.ScoreStage(n), p.ScoreStage[n]);
        Add(ProfileKeys.TotalScore, p.TotalScore);
        Add(ProfileKeys.EasterEgg1, p.EasterEgg1);
        Add(ProfileKeys.PlayDate, p.PlayDate);
        Add(ProfileKeys.CurrentRewardDate, p.CurrentRewardDate);
        Add(ProfileKeys.RecievedDate, p.RecievedDate);
        Add(ProfileKeys.LastActiveDate, p.LastActiveDate);
        return entries;
    }
}
