using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>The engine services every scene of the game needs, added once per engine in the order they run each frame.</summary>
public static class EngineSystems
{
    public static void Register(GameEngine engine)
    {
        // The interface sees presses first, so the world ignores a press that landed on a button.
        if (UIEventSystem.Of(engine) == null) engine.AddSystem(new UIEventSystem(engine));
        if (UIFocusSystem.Of(engine) == null) engine.AddSystem(new UIFocusSystem(engine) { RingColor = Theme.Accent });
        if (engine.GetSystem<PhysicsWorld>() == null) engine.AddSystem(new PhysicsWorld(engine));
        if (engine.GetSystem<NavigationSystem>() == null) engine.AddSystem(new NavigationSystem(engine, LayerMask.Of(GameLayers.Land)));
        if (engine.GetSystem<ColliderPointerRouter>() == null) engine.AddSystem(new ColliderPointerRouter(engine));
        if (engine.GetSystem<QualityRenderScale>() == null) engine.AddSystem(new QualityRenderScale(engine));
    }
}
