using static Broadside.Game.Profile.SaveFieldChecks;

namespace Broadside.Game.Profile;

/// <summary>
/// The save record's one table: every field of <see cref="PlayerInfo"/> in file order, with the profile
/// key it comes from and the values it may hold. Building a snapshot, restoring one and checking a file
/// all go through these rows, so a field is added, renamed or bounded here and nowhere else (the
/// record's own declaration sets the order of the JSON members and must match this one).
/// </summary>
public static class SaveRecord
{
    public static readonly IReadOnlyList<SaveField> Fields =
    [
        SaveField.Text(nameof(PlayerInfo.PlayerName), ProfileKeys.PlayerName, p => ref p.PlayerName, (_, name) => SnapshotValidator.CheckName(name)),
        SaveField.Number(nameof(PlayerInfo.PlayerLevel), ProfileKeys.PlayerLevel, p => ref p.PlayerLevel, Between(1, () => SnapshotValidator.MaxCaptainLevel)),
        SaveField.Number(nameof(PlayerInfo.PlayerExperience), ProfileKeys.PlayerExperience, p => ref p.PlayerExperience, NotNegative),
        SaveField.Number(nameof(PlayerInfo.PlayerGold), ProfileKeys.PlayerGold, p => ref p.PlayerGold, NotNegative),
        SaveField.Number(nameof(PlayerInfo.PlayerDiamond), ProfileKeys.PlayerDiamond, p => ref p.PlayerDiamond, NotNegative),
        SaveField.QuestSlots(
            new(nameof(PlayerInfo.CurrentQuestType), ProfileKeys.CurrentQuestType, p => ref p.CurrentQuestType, 0, QuestTypes.Count - 1),
            new(nameof(PlayerInfo.CurrentQuestStage), ProfileKeys.CurrentQuestStage, p => ref p.CurrentQuestStage, 0, Campaign.StageCount),
            new(nameof(PlayerInfo.CurrentQuestProgress), ProfileKeys.CurrentQuestProgress, p => ref p.CurrentQuestProgress, 0, int.MaxValue),
            new(nameof(PlayerInfo.CurrentQuestCompleted), ProfileKeys.CurrentQuestCompleted, p => ref p.CurrentQuestCompleted, 0, 1)),
        SaveField.Number(nameof(PlayerInfo.CurrentStage), ProfileKeys.CurrentStage, p => ref p.CurrentStage, Between(1, Campaign.StageCount)),
        // Held to the stages as the battle reads it, so a profile missing the key still saves.
        SaveField.Number(nameof(PlayerInfo.PlayingStage), ProfileKeys.PlayingStage, p => ref p.PlayingStage, Between(1, Campaign.StageCount),
            asRead: stage => Math.Clamp(stage, 1, Campaign.StageCount)),
        SaveField.Number(nameof(PlayerInfo.ShipInUse), ProfileKeys.ShipInUse, p => ref p.ShipInUse,
            (field, ship, _) => ShipIds.IsShip(ship) ? null : $"\"{field}\" is {ship}, which is not a ship of this game"),
        Ships(nameof(PlayerInfo.Shiptier1Level), 1, p => ref p.Shiptier1Level),
        Ships(nameof(PlayerInfo.Shiptier2Level), 2, p => ref p.Shiptier2Level),
        Ships(nameof(PlayerInfo.Shiptier3Level), 3, p => ref p.Shiptier3Level),
        SaveField.Number(nameof(PlayerInfo.ShipParttier1), ProfileKeys.ShipPartTier1, p => ref p.ShipParttier1, NotNegative),
        SaveField.Number(nameof(PlayerInfo.ShipParttier2), ProfileKeys.ShipPartTier2, p => ref p.ShipParttier2, NotNegative),
        SaveField.Number(nameof(PlayerInfo.ShipParttier3), ProfileKeys.ShipPartTier3, p => ref p.ShipParttier3, NotNegative),
        SaveField.Numbered(nameof(PlayerInfo.Relic), PlayerSnapshot.RelicEntries, ProfileKeys.Relic, p => ref p.Relic, EntriesBetween(0, 1)),
        SaveField.Number(nameof(PlayerInfo.RelicCollected), ProfileKeys.RelicCollected, p => ref p.RelicCollected, Between(0, PlayerSnapshot.Relics)),
        SaveField.Number(nameof(PlayerInfo.WoodenChestOwned), ProfileKeys.WoodenChestOwned, p => ref p.WoodenChestOwned, NotNegative),
        SaveField.Number(nameof(PlayerInfo.BronzeChestOwned), ProfileKeys.BronzeChestOwned, p => ref p.BronzeChestOwned, NotNegative),
        SaveField.Number(nameof(PlayerInfo.SilverChestOwned), ProfileKeys.SilverChestOwned, p => ref p.SilverChestOwned, NotNegative),
        SaveField.Number(nameof(PlayerInfo.GoldenChestOwned), ProfileKeys.GoldenChestOwned, p => ref p.GoldenChestOwned, NotNegative),
        SaveField.Number(nameof(PlayerInfo.BlackChestOwned), ProfileKeys.BlackChestOwned, p => ref p.BlackChestOwned, NotNegative),
        SaveField.Numbered(nameof(PlayerInfo.ScoreStage), PlayerSnapshot.ScoreStageEntries, ProfileKeys.ScoreStage, p => ref p.ScoreStage, EntriesBetween(0, int.MaxValue)),
        SaveField.Number(nameof(PlayerInfo.TotalScore), ProfileKeys.TotalScore, p => ref p.TotalScore, NotNegative),
        SaveField.Number(nameof(PlayerInfo.EasterEgg1), ProfileKeys.EasterEgg1, p => ref p.EasterEgg1, Between(0, 1)),
        SaveField.Text(nameof(PlayerInfo.PlayDate), ProfileKeys.PlayDate, p => ref p.PlayDate, Date),
        SaveField.Number(nameof(PlayerInfo.CurrentRewardDate), ProfileKeys.CurrentRewardDate, p => ref p.CurrentRewardDate, Between(0, DailyLogin.Days)),
        SaveField.Number(nameof(PlayerInfo.RecievedDate), ProfileKeys.RecievedDate, p => ref p.RecievedDate, (field, days, p) =>
            InRange(field, days, 0, DailyLogin.Days)
            ?? (days > Math.Max(p.CurrentRewardDate, 0)
                ? $"\"{field}\" is {days}; no more days can be claimed than the calendar offers (\"{nameof(PlayerInfo.CurrentRewardDate)}\" {p.CurrentRewardDate})"
                : null)),
        SaveField.Text(nameof(PlayerInfo.LastActiveDate), ProfileKeys.LastActiveDate, p => ref p.LastActiveDate, Date),
    ];

    /// <summary>Every JSON member of the record, in file order.</summary>
    public static readonly IReadOnlyList<SnapshotField> Members = [.. Fields.SelectMany(f => f.Members)];

    /// <summary>A tier's ship levels, entry j for ship tier × 100 + j.</summary>
    static SaveField Ships(string name, int tier, FieldRef<int[]> field) =>
        SaveField.Numbered(name, PlayerSnapshot.ShipLevelEntries(tier), n => ProfileKeys.ShipLevel(ShipIds.Of(tier, n)), field, ShipLevels);
}
