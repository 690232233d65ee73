using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Maps;

/// <summary>Every battle map: one plan per campaign stage, registered under its map name ("Map001" to "Map016"), and the tutorial's.</summary>
public static class MapCatalogue
{
    /// <summary>The stage maps in stage order, as the stage table names them.</summary>
    public static readonly IReadOnlyList<MapPlan> Plans = StageTable.Maps;

    /// <summary>The first start's voyage, built by the same builders as the stage maps.</summary>
    public static readonly MapPlan Tutorial = MapTutorialPlan.Plan;

    public static void Register(GameEngine engine)
    {
        foreach (var plan in Plans.Append(Tutorial))
            engine.Scenes.Register(plan.Name, scene => MapSceneBuilder.Build(scene, plan));
    }

    public static MapPlan? Find(string sceneName) =>
        sceneName == Tutorial.Name ? Tutorial : Plans.FirstOrDefault(plan => plan.Name == sceneName);
}
