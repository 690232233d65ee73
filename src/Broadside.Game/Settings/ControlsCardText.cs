using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>The pause card's key list, written from the bindings in force when the battle begins.</summary>
public sealed class ControlsCardText : Component
{
    /// <summary>Authored: one text per row of <see cref="GameControls.List(GameEngine)"/>, showing its keys and pad buttons.</summary>
    public Text?[] _KeyTexts = [];

    protected override void OnStart()
    {
        var list = GameControls.List(Engine);
        for (int i = 0; i < _KeyTexts.Length && i < list.Length; i++)
            _KeyTexts[i].SetText(list[i].Keyboard + "   |   " + list[i].Gamepad);
    }
}
