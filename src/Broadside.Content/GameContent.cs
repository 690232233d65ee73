using Broadside.Engine;

namespace Broadside.Content;

/// <summary>Registers every scene and resource of the game on an engine.</summary>
public static class GameContent
{
    /// <summary>The first scene of the application.</summary>
    public const string TitleScene = "Title";

    public static void Register(GameEngine engine)
    {
        EngineSystems.Register(engine);
        ShipModels.Register(engine);
        ItemModels.Register(engine);
        LootResources.Register(engine);
        HazardResources.Register(engine);
        LoadingPanelBuilder.Register(engine);
        engine.Scenes.Register(TitleScene, TitleSceneBuilder.Build);
        MapCatalogue.Register(engine);
    }
}
