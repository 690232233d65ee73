namespace Broadside.Engine.UI;

/// <summary>Clips everything below its object to its rect (a scroll view's viewport). The renderer reads the clip from the draw list; presses outside it miss.</summary>
public sealed class RectMask : Component
{
}
