namespace Broadside.Engine.UI;

/// <summary>A UI component called when pressed and released over this object, without a drag taking the press away. Events go to the hit object or its nearest ancestor that handles them.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
