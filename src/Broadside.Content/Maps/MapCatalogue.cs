using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Maps;

/// <summary>Every battle map: one plan per campaign stage, registered under its map name ("Map001" to "Map016"), and the tutorial's.</summary>
public static class MapCatalogue
{
    public static readonly IReadOnlyList<MapPlan> Plans =
    [
        Map001Plan.Plan, Map002Plan.Plan, Map003Plan.Plan, Map004Plan.Plan,
        Map005Plan.Plan, Map006Plan.Plan, Map007Plan.Plan, Map008Plan.Plan,
        Map009Plan.Plan, Map010Plan.Plan, Map011Plan.Plan, Map012Plan.Plan,
        Map013Plan.Plan, Map014Plan.Plan, Map015Plan.Plan, Map016Plan.Plan,
    ];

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
