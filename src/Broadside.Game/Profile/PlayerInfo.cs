namespace Broadside.Game.Profile;

/// <summary>
/// The part of the profile that a save file carries, one field per profile key or numbered key family.
/// The field order is the order of the members in the file and must not change: old saves depend on it.
/// Arrays of numbered keys start at entry 0, which no key fills. How each field is read from the profile,
/// written back and checked is its row in <see cref="SaveRecord"/>, which follows this order.
/// </summary>
public sealed class PlayerInfo
{
    public string PlayerName = "";
    public int PlayerLevel;
    public int PlayerExperience;
    public int PlayerGold;
    public int PlayerDiamond;
    public int[] CurrentQuestType = [];
    public int[] CurrentQuestStage = [];
    public int[] CurrentQuestProgress = [];
    public int[] CurrentQuestCompleted = [];
    public int CurrentStage;
    public int PlayingStage;
    public int ShipInUse;
    public int[] Shiptier1Level = new int[9];
    public int[] Shiptier2Level = new int[12];
    public int[] Shiptier3Level = new int[8];
    public int ShipParttier1;
    public int ShipParttier2;
    public int ShipParttier3;
    public int[] Relic = new int[PlayerSnapshot.RelicEntries];
    public int RelicCollected;
    public int WoodenChestOwned;
    public int BronzeChestOwned;
    public int SilverChestOwned;
    public int GoldenChestOwned;
    public int BlackChestOwned;
    public int[] ScoreStage = new int[PlayerSnapshot.ScoreStageEntries];
    public int TotalScore;
    public int EasterEgg1;
    public string PlayDate = "";
    public int CurrentRewardDate;
    public int RecievedDate;
    public string LastActiveDate = "";
}
