namespace Broadside.Engine.UI;

/// <summary>
/// Marks the button that keyboard and gamepad focus goes to when its panel comes up (its main action).
/// Of several such buttons on the screen, the one drawn on top wins, so a dialog takes the focus from the
/// panel below it and gives it back when it closes.
/// </summary>
public sealed class DefaultFocus : Component
{
}
