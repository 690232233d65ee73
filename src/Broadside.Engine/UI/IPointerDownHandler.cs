namespace Broadside.Engine.UI;

/// <summary>A UI component called when pressed on this object (or a child that does not handle it). Events go to the hit object or its nearest ancestor that handles them.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
