namespace Broadside.Engine.UI;

/// <summary>A UI component called when the dragging pointer was released. Events go to the hit object or its nearest ancestor that handles them.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
