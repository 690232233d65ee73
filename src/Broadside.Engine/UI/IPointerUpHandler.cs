namespace Broadside.Engine.UI;

/// <summary>A UI component called when the pointer that went down on this object was released, wherever it is now. Events go to the hit object or its nearest ancestor that handles them.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
