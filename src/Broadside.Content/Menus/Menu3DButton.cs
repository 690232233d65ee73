using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Content.Menus;

/// <summary>A pressable thing of the harbour (a signboard on the dock): a press and release on its collider runs its action.</summary>
public sealed class Menu3DButton : Component
{
    public UIEvent OnClick { get; private set; } = new();

    protected override void OnPointerUpAsButton() => OnClick.Invoke();

    protected override void OnCopied() => OnClick = new UIEvent();
}
