namespace Broadside.Engine.UI;

/// <summary>What the event system remembers about one pointer between frames.</summary>
internal sealed class PointerState
{
    public readonly PointerEventData Data = new();
    public bool Down;
    public bool Seen;

    public void Reset()
    {
        Down = false;
        Data.PressTarget = null;
        Data.DragTarget = null;
        Data.IsDragging = false;
        Data.EligibleForClick = false;
    }
}
