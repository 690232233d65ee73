namespace Broadside.Game.Player;

/// <summary>The direction of this frame's swipe, as flags; Center is Left and Up together.</summary>
[Flags]
public enum SwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Center = 5,
}
