using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Progression;

/// <summary>
/// The daily quest types, one row per type. Targets are set so that the five quests of a day take some
/// 20 to 40 minutes of play. Measured over 20 minutes of early campaign (seven battles): 44 ships sunk
/// (41 fighting ships, 3 bosses, no heavy ones before the later stages), 7 chests picked up, 38 enemy
/// balls missed, 9 barrels, 3 crashes, 3,190 gold and 13 diamonds brought home, 3 stages won, about
/// 1,300 hits and 260 ramming contacts (each contact step counts).
/// </summary>
public static class QuestTable
{
    public readonly record struct Row(string Name, Sprite Sign, string Description, int Target, int Reward);

    public static readonly Row[] Rows =
    [
        new("CLEAR ALL QUESTS", ProgressionIcons.Quests, "Receive the other quests of the day", 5, ItemCatalogue.GoldenChest),
        new("PIRATE HUNTER", ProgressionIcons.Sink, "Sink enemy ships", 40, ItemCatalogue.Gold),
        new("SHIP BREAKER", ProgressionIcons.Sink, "Sink fighting ships", 30, ItemCatalogue.ShipPartTier1),
        new("HEAVY HITTER", ProgressionIcons.Sink, "Sink heavy fighting ships", 3, ItemCatalogue.ShipPartTier2),
        new("BOSS SLAYER", ProgressionIcons.Boss, "Sink bosses", 3, ItemCatalogue.Diamond),
        new("TREASURE HUNTER", ProgressionIcons.Chest, "Pick up chests in battle", 8, ItemCatalogue.WoodenChest),
        new("NIMBLE HELM", ProgressionIcons.Dodge, "Let enemy cannonballs miss", 50, ItemCatalogue.Gold),
        new("SHIP DOCTOR", ProgressionIcons.Heal, "Collect health barrels", 8, ItemCatalogue.ShipPartTier1),
        new("WRECKING CREW", ProgressionIcons.Crash, "Crash into docks, boats or rickety piers", 3, ItemCatalogue.Gold),
        new("SHIPWRIGHT", ProgressionIcons.LevelUp, "Level up a ship in the shipyard", 2, ItemCatalogue.ShipPartTier2),
        new("CHEST COLLECTOR", ProgressionIcons.Chest, "Bring chests home from battles", 1, ItemCatalogue.BronzeChest),
        new("GOLD DIGGER", ProgressionIcons.Gold, "Bring gold home from battles", 4000, ItemCatalogue.Diamond),
        new("GEM SEEKER", ProgressionIcons.Diamond, "Bring diamonds home from battles", 15, ItemCatalogue.Gold),
        new("LOCKSMITH", ProgressionIcons.Chest, "Open chests", 2, ItemCatalogue.ShipPartTier1),
        new("VICTORIOUS", ProgressionIcons.Victory, "Win campaign stages", 3, ItemCatalogue.SilverChest),
        new("SHARPSHOOTER", ProgressionIcons.Hit, "Hit enemy ships with your cannonballs", 1200, ItemCatalogue.Gold),
        new("BATTERING RAM", ProgressionIcons.Ram, "Ram enemy ships", 150, ItemCatalogue.ShipPartTier3),
        new("BIG SPENDER", ProgressionIcons.Chest, "Buy a chest in the store", 1, ItemCatalogue.Diamond),
    ];

    /// <summary>Fills a quest database with the rows.</summary>
    public static QuestDatabase Fill(QuestDatabase database)
    {
        database._QuestName = Rows.Select(r => r.Name).ToArray();
        database._QuestSign = Rows.Select(r => (Sprite?)r.Sign).ToArray();
        database._QuestDescription = Rows.Select(r => r.Description).ToArray();
        database._QuestTargetAmountStart = Rows.Select(r => r.Target).ToArray();
        database._QuestRewardType = Rows.Select(r => r.Reward).ToArray();
        return database;
    }
}
