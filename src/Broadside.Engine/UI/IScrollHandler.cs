namespace Broadside.Engine.UI;

/// <summary>A UI component called when the mouse wheel turned over this object. Events go to the hit object or its nearest ancestor that handles them.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
