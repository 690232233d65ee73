namespace Broadside.Game;

/// <summary>The daily-quest counter on the battle's "Campaign" object, as the battle controller reaches it.</summary>
public interface IQuestCounter
{
    void CheckQuestType(int questType, int amount);
}
