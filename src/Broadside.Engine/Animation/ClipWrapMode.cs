namespace Broadside.Engine;

/// <summary>What a clip does when its time passes its length.</summary>
public enum ClipWrapMode
{
    /// <summary>Plays to the end, leaves the last values and stops.</summary>
    Once,
    /// <summary>Starts again from the beginning.</summary>
    Loop,
    /// <summary>Plays backward to the beginning, then forward again.</summary>
    PingPong,
    /// <summary>Holds the last values and keeps counting as playing (a state that waits for a transition).</summary>
    ClampForever,
}
