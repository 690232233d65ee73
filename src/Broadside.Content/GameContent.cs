/*
 * Fills an engine with layers, systems, resources and scenes in one call. Layers come before the
 * systems because EngineSystems builds the navigation system from the Land layer. Scene builders
 * are handed over as delegates and do not run here.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>Registers every scene and resource of the game on an engine.</summary>
public static class GameContent
{
    public static void Register(GameEngine engine)
    {
        GameLayers.Register();
        EngineSystems.Register(engine);
        ShipModels.Register(engine);
        ItemModels.Register(engine);
        LootResources.Register(engine);
        HazardResources.Register(engine);
        LoadingPanelBuilder.Register(engine);
        engine.Scenes.Register(SceneNames.Title, TitleSceneBuilder.Build);
        MapCatalogue.Register(engine);
        engine.Scenes.Register(SceneNames.Mainmenu, MainmenuScene.Build);
        engine.Scenes.Register(SceneNames.Treasure, TreasureSceneBuilder.Build);
    }
}
