namespace Broadside.Game;

/// <summary>The daily quest list, as the menu's guide asks it how many finished quests wait for their reward.</summary>
public interface IQuestStatus
{
    int CompletedQuestCount { get; }
}
