/*
 * A click on an interactable toggle goes through the IsOn setter, which stores the state, shows or
 * hides the check mark and then raises the event; pointer down and up only change the pressed
 * state behind the tint.
 */
namespace Broadside.Engine.UI;

/// <summary>An on/off switch: a click flips <see cref="IsOn"/>; <see cref="Graphic"/> (the check mark) shows while it is on.</summary>
public sealed class Toggle : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    bool _isOn = true;

    public Graphic? Graphic;

    public UIEvent<bool> OnValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            // Setting the current value again raises no event, so a listener may write the same
            // value back without recursing.
            if (_isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        if (Graphic != null) Graphic.Enabled = value;
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        // Brings the check mark in line with the starting state without notifying listeners.
        SetIsOnWithoutNotify(_isOn);
    }

    public void OnPointerDown(PointerEventData eventData) => IsPressed = IsInteractable();
    public void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        // Checked afresh, since a control can be disabled between press and click.
        if (IsInteractable()) IsOn = !IsOn;
    }

    private protected override void CopyEvents(GameObject templateRoot, GameObject copyRoot) =>
        OnValueChanged = OnValueChanged.CopyFor(templateRoot, copyRoot);
}
