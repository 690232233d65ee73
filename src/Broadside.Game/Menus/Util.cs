using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>Asks the scene's interface whether a touch lies over some control other than the map.</summary>
public static class Util
{
    /// <summary>True when the engine routes pointer events to the interface, which the map's input needs.</summary>
    public static bool initSystem(GameEngine engine) => UIEventSystem.Of(engine) != null;

    /// <summary>True when touch <paramref name="id"/> is over an interface element that is not <paramref name="obj"/>.</summary>
    public static bool checkIsOverUI(GameEngine engine, GameObject? obj, int id)
    {
        var input = engine.Input;
        var system = UIEventSystem.Of(engine);
        if (input.TouchCount == 0 || system == null) return false;
        var point = input.PointerPosition;
        for (int i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.FingerId == id) { point = touch.Position; break; }
        }
        var hit = system.Raycast(point);
        return hit != null && hit.GameObject != obj;
    }
}
