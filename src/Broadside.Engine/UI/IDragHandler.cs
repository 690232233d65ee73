namespace Broadside.Engine.UI;

/// <summary>A UI component called when the dragging pointer moved (each frame with motion). Events go to the hit object or its nearest ancestor that handles them.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
