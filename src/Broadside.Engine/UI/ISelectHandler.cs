namespace Broadside.Engine.UI;

/// <summary>A UI component told when it becomes the event system's selected object (an input field takes focus).</summary>
public interface ISelectHandler
{
    void OnSelect(PointerEventData eventData);
}
