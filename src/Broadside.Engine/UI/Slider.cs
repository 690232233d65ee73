using System.Numerics;

namespace Broadside.Engine.UI;

/// <summary>
/// A left-to-right bar with a value between <see cref="MinValue"/> and <see cref="MaxValue"/>. Pressing or
/// dragging on it sets the value from the pointer's place along its rect. <see cref="FillRect"/> is stretched
/// from the left to the value (its anchor max X follows it) and <see cref="HandleRect"/> is anchored at it.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    float _value;

    public RectTransform? FillRect;
    public RectTransform? HandleRect;
    public float MinValue;
    public float MaxValue = 1f;
    public bool WholeNumbers;

    public UIEvent<float> OnValueChanged { get; private set; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var clamped = Clamp(value);
            if (clamped == _value) return;
            SetValueWithoutNotify(clamped);
            OnValueChanged.Invoke(_value);
        }
    }

    /// <summary>The value as a fraction 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => MaxValue - MinValue == 0f ? 0f : (_value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + Math.Clamp(value, 0f, 1f) * (MaxValue - MinValue);
    }

    public void SetValueWithoutNotify(float value)
    {
        _value = Clamp(value);
        float t = NormalizedValue;
        if (FillRect != null) FillRect.AnchorMax = new Vector2(t, FillRect.AnchorMax.Y);
        if (HandleRect != null)
        {
            HandleRect.AnchorMin = new Vector2(t, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(t, HandleRect.AnchorMax.Y);
        }
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        SetValueWithoutNotify(_value);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
        SetFromPointer(eventData.Position);
    }

    public void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.Position);
    }

    void SetFromPointer(Vector2 screen)
    {
        var rect = GameObject.GetComponent<RectTransform>();
        if (rect == null || !rect.IsLaidOut) return;
        var local = rect.ScreenToLocal(screen);
        var r = rect.Rect;
        if (r.Width > 0f) NormalizedValue = (local.X - r.XMin) / r.Width;
    }

    float Clamp(float value)
    {
        float low = MathF.Min(MinValue, MaxValue), high = MathF.Max(MinValue, MaxValue);
        value = Math.Clamp(float.IsNaN(value) ? low : value, low, high);
        return WholeNumbers ? MathF.Round(value) : value;
    }

    private protected override void CopyEvents(GameObject templateRoot, GameObject copyRoot) =>
        OnValueChanged = OnValueChanged.CopyFor(templateRoot, copyRoot);
}
