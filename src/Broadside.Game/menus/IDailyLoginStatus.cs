namespace Broadside.Game;

/// <summary>The daily login calendar, as the menu's guide asks it whether a reward waits to be claimed.</summary>
public interface IDailyLoginStatus
{
    bool IsRewardReady { get; }
}
