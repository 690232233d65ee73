using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Ui;

public static class PaletteExtensions
{
    /// <summary>Lets the player's palette choose this element's colour for the role it plays.</summary>
    public static T Paint<T>(this T element, PaletteRole role) where T : Component
    {
        element.GameObject.AddComponent<PaletteColour>()._Role = role;
        return element;
    }
}
