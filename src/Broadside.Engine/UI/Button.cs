namespace Broadside.Engine.UI;

/// <summary>
/// A push button: <see cref="OnClick"/> runs when it is pressed and released over itself while interactable.
/// A drag that a scroll view takes over cancels the click.
/// </summary>
public sealed class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public UIEvent OnClick { get; private set; } = new();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != 0 || !IsInteractable()) return;
        IsPressed = true;
    }

    public void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != 0 || !IsInteractable()) return;
        OnClick.Invoke();
    }

    /// <summary>Clicks the button as a press would (does nothing when not interactable).</summary>
    public void Press()
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    private protected override void CopyEvents(GameObject templateRoot, GameObject copyRoot) =>
        OnClick = OnClick.CopyFor(templateRoot, copyRoot);
}
