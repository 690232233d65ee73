namespace Broadside.Engine.UI;

/// <summary>A UI component called when another object was pressed after this one was selected (an input field loses focus). Events go to the hit object or its nearest ancestor that handles them.</summary>
public interface IDeselectHandler
{
    void OnDeselect(PointerEventData eventData);
}
