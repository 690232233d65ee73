namespace Broadside.Game.Story;

/// <summary>The tutorial on "Tutorial Panel", as the battle controller reaches it when the player's ship sinks.</summary>
public interface ITutorialPlayerDefeat
{
    void TutorialPlayerDefeat();
}
