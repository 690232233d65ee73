using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>The tutorial battle: while it is loaded the profile takes no writes through the player profile.</summary>
public static class TutorialScene
{
    public const string Name = SceneNames.MapTutorial;

    public static bool IsLoaded(GameEngine engine) => engine.Scenes.ActiveName == Name;
}
