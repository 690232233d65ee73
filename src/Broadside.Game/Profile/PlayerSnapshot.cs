using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>
/// The profile keys a save file carries and the way between them and a <see cref="PlayerInfo"/>: built
/// from the store (missing keys give 0 or ""), and turned back into the keys to write, in one fixed order,
/// both by the rows of <see cref="SaveRecord"/>.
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
        var record = new PlayerInfo();
        foreach (var field in SaveRecord.Fields) field.Read(store, questSlots, record);
        return record;
    }

    /// <summary>
    /// Every key the record restores, with its value, in the order of the record's fields. The quest keys
    /// come from the record's quest arrays (slots 0 on), which the caller has checked to be of one length.
    /// Only fixed key names and numbers within the catalogue's counts are produced, whatever the record holds.
    /// </summary>
    public static List<KeyValuePair<string, object>> Entries(PlayerInfo p)
    {
        var entries = new List<KeyValuePair<string, object>>();
        foreach (var field in SaveRecord.Fields) field.Write(p, entries);
        return entries;
    }
}
