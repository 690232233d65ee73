using Broadside.Engine;

namespace Broadside.Content;

/// <summary>The title scene: the first thing the player sees.</summary>
public static class TitleSceneBuilder
{
    public static void Build(Scene scene)
    {
        scene.CreateObject("Title");
    }
}
