using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>
/// Relays the pointer events of one UI element (the map's drag surface) to handlers that register with it,
/// and turns two moving fingers, or the mouse wheel on the desktop, into a pinch amount.
/// </summary>
public sealed class EventListener : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler, IScrollHandler
{
    /// <summary>Pinch amount per screen pixel of change in the distance between two fingers (apart is negative, a zoom in).</summary>
    public const float PinchPerPixel = -0.012f;

    /// <summary>Pinch amount of one notch of the mouse wheel (turned away from the player is a zoom in).</summary>
    public const float PinchPerWheelNotch = -6f;

    [NotCopied] public Action<PointerEventData>? onDown;
    [NotCopied] public Action<PointerEventData>? onUp;
    [NotCopied] public Action<PointerEventData>? onDragged;
    [NotCopied] public Action<float>? onPinch;

    [NotCopied] readonly Dictionary<int, Vector2> _positions = new();

    /// <summary>The listener of an object, added when it has none.</summary>
    public static EventListener Get(GameObject obj) => obj.GetComponent<EventListener>() ?? obj.AddComponent<EventListener>();

    public void OnPointerDown(PointerEventData eventData)
    {
        _positions[eventData.PointerId] = eventData.Position;
        onDown?.Invoke(eventData);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        _positions.Remove(eventData.PointerId);
        onUp?.Invoke(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        bool pinched = false;
        float amount = 0f;
        if (Input.TouchCount > 1 && TryTakeTwoKnownTouches(out var previousA, out var previousB, out var currentA, out var currentB))
        {
            amount = (Vector2.Distance(currentA, currentB) - Vector2.Distance(previousA, previousB)) * PinchPerPixel;
            pinched = true;
        }
        _positions[eventData.PointerId] = eventData.Position;
        if (pinched && onPinch != null) onPinch(amount);
        else onDragged?.Invoke(eventData);
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (eventData.ScrollDelta != 0f) onPinch?.Invoke(eventData.ScrollDelta * PinchPerWheelNotch);
    }

    bool TryTakeTwoKnownTouches(out Vector2 previousA, out Vector2 previousB, out Vector2 currentA, out Vector2 currentB)
    {
        previousA = previousB = currentA = currentB = default;
        int taken = 0;
        for (int i = 0; i < Input.TouchCount && taken < 2; i++)
        {
            var touch = Input.GetTouch(i);
            if (!_positions.TryGetValue(touch.FingerId, out var stored)) continue;
            if (taken == 0) { previousA = stored; currentA = touch.Position; }
            else { previousB = stored; currentB = touch.Position; }
            taken++;
        }
        return taken == 2;
    }
}
