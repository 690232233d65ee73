namespace Broadside.Engine.UI;

/// <summary>A UI component called when a press on this object moved farther than the drag threshold. Events go to the hit object or its nearest ancestor that handles them.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
