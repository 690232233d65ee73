/*
 * Supplies the mission definitions as a list in which a row's position is its quest type, plus the
 * types that must not be drawn. Build creates a new list with new entries on each call, so a
 * caller that edits its list leaves other callers' lists as they were. Row fills in what the
 * missions have in common.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Progression;

/// <summary>
/// The survival missions, indexed by the quest type they count (entry 0 is never drawn). A survival
/// wave lasts a minute or two; five missions of a day fill a few long runs.
/// </summary>
public static class MissionTable
{
    /// <summary>
    /// The reward number sets both what is paid and which icon is shown, so the two cannot drift
    /// apart.
    /// </summary>
    static MissionData Row(string name, string description, int target, int reward, int amount, Color sign) => new()
    {
        _MissionName = name,
        _MissionDescription = description,
        _MissionTarget = target,
        _RewardDatabaseType = reward,
        _RewardAmount = amount,
        _MissionSignColor = sign,
        _MissionSign = ProgressionIcons.Sink,
        _RewardSprite = ProgressionIcons.ItemIcon(reward),
    };

    /// <summary>
    /// The missions share one sign picture, so its colour is what sets them apart: red, for
    /// instance, goes to sinking, hitting and ramming enemy ships.
    /// </summary>
    static readonly Color Red = new(0.80f, 0.28f, 0.24f), Blue = new(0.22f, 0.48f, 0.80f), Green = new(0.26f, 0.66f, 0.36f), Amber = new(0.86f, 0.60f, 0.18f);

    public static List<MissionData> Build()
    {
        // Never insert, remove or reorder rows without changing the quest types to match. The
        // blank rows at 0 and 14 hold their places: dropping the second would move DEADEYE from 15
        // to 14 and have it count another event. Where a description names a number it repeats the
        // target, so change both together, as with "Sink 30 enemy ships" and 30.
        var rows = new List<MissionData>
        {
            Row("", "", 1, ItemCatalogue.Gold, 0, Red),
            Row("SURVIVOR'S HUNT", "Sink 30 enemy ships in survival", 30, ItemCatalogue.Gold, 3000, Red),
            Row("LINE BREAKER", "Sink 20 fighting ships in survival", 20, ItemCatalogue.ShipPartTier1, 150, Red),
            Row("IRON WALL", "Sink 4 heavy fighting ships in survival", 4, ItemCatalogue.ShipPartTier2, 100, Red),
            Row("WAVE CAPTAIN", "Sink 2 wave bosses in survival", 2, ItemCatalogue.Diamond, 30, Red),
            Row("SALVAGER", "Pick up 6 chests in survival", 6, ItemCatalogue.WoodenChest, 2, Amber),
            Row("SEA DANCER", "Let 60 enemy cannonballs miss", 60, ItemCatalogue.Gold, 2500, Blue),
            Row("PATCHED HULL", "Collect 5 health barrels in survival", 5, ItemCatalogue.ShipPartTier1, 120, Green),
            Row("HARBOUR WRECKER", "Crash into 5 docks, boats or piers", 5, ItemCatalogue.Gold, 2000, Amber),
            Row("REFIT", "Level up a ship after a survival run", 1, ItemCatalogue.ShipPartTier2, 80, Blue),
            Row("HAUL OF CHESTS", "Bring 2 chests home from survival", 2, ItemCatalogue.BronzeChest, 1, Amber),
            Row("GOLD FLEET", "Bring 5000 gold home from survival", 5000, ItemCatalogue.Diamond, 25, Amber),
            Row("GEM FLEET", "Bring 15 diamonds home from survival", 15, ItemCatalogue.Gold, 3000, Blue),
            Row("KEY MASTER", "Open 2 chests after a survival run", 2, ItemCatalogue.ShipPartTier1, 150, Amber),
            Row("", "", 1, ItemCatalogue.Gold, 0, Green),
            Row("DEADEYE", "Hit enemy ships 1000 times in survival", 1000, ItemCatalogue.Gold, 3500, Red),
            Row("RAMMING SPEED", "Ram enemy ships 100 times in survival", 100, ItemCatalogue.ShipPartTier3, 60, Red),
            Row("TRADER", "Buy a chest after a survival run", 1, ItemCatalogue.Diamond, 20, Green),
        };
        return rows;
    }

    /// <summary>Types never drawn: the campaign's stage win cannot happen in survival (entry 0 is not read).</summary>
    public static readonly int[] Excluded = [0, QuestTypes.CampaignStageWon];
}
