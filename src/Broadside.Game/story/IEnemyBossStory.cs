namespace Broadside.Game;

/// <summary>The stage story on "Story Panel" as a sinking boss sees it: its closing conversation.</summary>
public interface IEnemyBossStory
{
    /// <summary>Starts the win-boss conversation; false when there is none to show.</summary>
    bool WinBossDialogue();
}
