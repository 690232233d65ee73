using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>
/// Lights a mark on a store category button while it is the selected one: the menu marks the selected
/// category by making its button not interactable, which on its own only greys it like a dead button.
/// </summary>
public sealed class StoreCategoryMark : Component
{
    public Button? _Button;
    public GameObject? _Mark;

    protected override void OnLateUpdate()
    {
        if (_Button == null || _Mark == null) return;
        bool selected = !_Button.Interactable;
        if (_Mark.ActiveSelf != selected) _Mark.SetActive(selected);
    }
}
