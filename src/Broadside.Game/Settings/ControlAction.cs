namespace Broadside.Game.Settings;

/// <summary>What a key or a pad button can be bound to, in the order the controls page lists them.</summary>
public enum ControlAction
{
    SteerAhead, SteerBack, SteerLeft, SteerRight,
    FireLeft, FireRight, CameraView,
    Powerup1, Powerup2, Powerup3,
    Pause, Back, PressButton, NextButton, FullScreen,
}
