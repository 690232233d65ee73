using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>Colours its image (a button's face too) by <see cref="_Role"/> in the player's palette when it is created.</summary>
public sealed class PaletteColour : Component
{
    public PaletteRole _Role;

    protected override void OnCreate()
    {
        if (GameObject.Scene?.Engine is not { } engine) return;
        var colour = GamePalette.Of(engine.Store)[_Role];
        if (GetComponent<Graphic>() is { } graphic) graphic.Color = colour;
    }
}
