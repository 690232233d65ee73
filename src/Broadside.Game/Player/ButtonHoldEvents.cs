using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Player;

/// <summary>Raises true when its UI element is pressed and false when the press is released (a held button).</summary>
public sealed class ButtonHoldEvents : Component, IPointerDownHandler, IPointerUpHandler
{
    public UIEvent<bool> OnHoldChanged { get; private set; } = new();

    bool _held;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != 0 || _held) return;
        _held = true;
        OnHoldChanged.Invoke(true);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!_held) return;
        _held = false;
        OnHoldChanged.Invoke(false);
    }

    // A button hidden while held (the battle ended, a dialogue opened) is released.
    protected override void OnDisable()
    {
        if (!_held) return;
        _held = false;
        OnHoldChanged.Invoke(false);
    }
}
