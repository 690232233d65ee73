namespace Broadside.Game.Story;

/// <summary>The world-object guide on "UI": a boss that loads asks it to rebuild its list of marked objects.</summary>
public interface IEnemyBossDetector
{
    void AssignWorldObjectToDetectList();
}
