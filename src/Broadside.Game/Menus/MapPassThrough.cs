using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

/// <summary>
/// Put on a sheet that lies over the campaign chart to keep the buttons under it from being pressed (the
/// veil over a locked chapter): presses, drags and the wheel on it still move the map, as on open sea.
/// Without it a veil larger than the screen, zoomed in, left a mouse no way to drag or zoom the chart.
/// </summary>
public sealed class MapPassThrough : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler, IScrollHandler
{
    [NotCopied] EventListener? _map;

    public void OnPointerDown(PointerEventData eventData) => Map()?.OnPointerDown(eventData);

    public void OnPointerUp(PointerEventData eventData) => Map()?.OnPointerUp(eventData);

    public void OnDrag(PointerEventData eventData) => Map()?.OnDrag(eventData);

    public void OnScroll(PointerEventData eventData) => Map()?.OnScroll(eventData);

    // The map's drag surface is built with the scene: looked up once, when first needed.
    EventListener? Map()
    {
        if (_map == null || _map.IsDestroyed) _map = FindObject(ObjectNames.DragPanel)?.GetComponent<EventListener>();
        return _map;
    }
}
