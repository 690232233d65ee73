namespace Broadside.Engine;

/// <summary>
/// The buttons of a standard gamepad, by their place rather than their label: the face buttons are
/// named for where they sit (South is the Xbox pad's A, the PlayStation pad's cross).
/// </summary>
public enum PadButton
{
    South, East, West, North,
    LeftBumper, RightBumper, LeftTrigger, RightTrigger,
    Select, Start,
    DPadUp, DPadDown, DPadLeft, DPadRight,
}
