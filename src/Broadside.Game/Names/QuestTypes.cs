namespace Broadside.Game.Names;

/// <summary>The countable events the battle and the menus report to the daily quests and survival missions.</summary>
public static class QuestTypes
{
    public const int ClearAll = 0;
    public const int EnemySunk = 1;
    public const int FightingShipSunk = 2;
    public const int HeavyFightingShipSunk = 3;
    public const int BossSunk = 4;
    public const int ChestPickedUp = 5;
    public const int EnemyCannonballMissed = 6;
    public const int HealthBarrelCollected = 7;
    public const int CrashedIntoDock = 8;
    public const int ShipLevelledUp = 9;
    public const int ChestsFound = 10;
    public const int GoldFound = 11;
    public const int DiamondsFound = 12;
    public const int ChestOpened = 13;
    public const int CampaignStageWon = 14;
    public const int CannonballHitEnemy = 15;
    public const int RammedEnemy = 16;
    public const int ChestBought = 17;

    /// <summary>Types 0 to 17.</summary>
    public const int Count = 18;

    /// <summary>Events that happen outside battle: their quests are tied to no stage.</summary>
    public static bool HappensOutsideBattle(int type) => type is ShipLevelledUp or ChestOpened or ChestBought;
}
