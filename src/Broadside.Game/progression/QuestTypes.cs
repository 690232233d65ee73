namespace Broadside.Game;

/// <summary>The quest types: the events the game counts, by number (type 0 is the clear-all quest).</summary>
public static class QuestTypes
{
    public const int ClearAll = 0;
    public const int EnemySunk = 1;
    public const int FighterSunk = 2;
    public const int HeavyFighterSunk = 3;
    public const int BossSunk = 4;
    public const int ChestPickedUp = 5;
    public const int EnemyBallMissed = 6;
    public const int HealthBarrel = 7;
    public const int CrashIntoDocks = 8;
    public const int ShipLevelUp = 9;
    public const int ChestsFound = 10;
    public const int GoldFound = 11;
    public const int DiamondsFound = 12;
    public const int ChestOpened = 13;
    public const int CampaignStageWon = 14;
    public const int CannonballHit = 15;
    public const int EnemyRammed = 16;
    public const int ChestBought = 17;

    /// <summary>Types 0 to 17.</summary>
    public const int Count = 18;

    /// <summary>Events that happen outside battle: their quests are tied to no stage.</summary>
    public static bool HappensOutsideBattle(int type) => type is ShipLevelUp or ChestOpened or ChestBought;
}
