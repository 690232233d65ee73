using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game;

/// <summary>
/// The keyboard and gamepad controls of a battle in one place: which keys and pad buttons do what, and
/// the list the settings and pause panels show. Moving the focus and pressing buttons (Tab, the arrows,
/// Enter, Space, the d-pad and South) belong to the interface's focus; Escape and the pad's East button are
/// the back key everywhere.
/// </summary>
public static class GameControls
{
    /// <summary>A stick tilted less than this steers nothing: a worn pad rests a little off centre.</summary>
    const float StickDeadZone = 0.25f;

    /// <summary>The control list: what a control does, its keys, its pad button.</summary>
    public static readonly (string Action, string Keyboard, string Gamepad)[] List =
    [
        ("STEER", "W A S D / ARROWS", "LEFT STICK"),
        ("FIRE LEFT / RIGHT", "Q / E", "LB / RB"),
        ("CAMERA VIEW", "C", "Y"),
        ("POWER-UPS", "1 / 2 / 3", "X / LT / RT"),
        ("PRESS BUTTON", "ENTER / SPACE", "A"),
        ("NEXT BUTTON", "TAB / ARROWS", "D-PAD"),
        ("BACK / PAUSE", "ESC", "B / START"),
    ];

    static readonly Key[] PowerupKeys = [Key.Digit1, Key.Digit2, Key.Digit3];
    static readonly PadButton[] PowerupPadButtons = [PadButton.West, PadButton.LeftTrigger, PadButton.RightTrigger];

    /// <summary>
    /// Where the player steers, relative to the view: x to the right of the screen, y up it, at most 1 long.
    /// The tilted stick wins over the keys.
    /// </summary>
    public static Vector2 Steering(InputState input)
    {
        var stick = input.LeftStick;
        if (stick.Length() >= StickDeadZone) return stick.Length() > 1f ? Vector2.Normalize(stick) : stick;
        float x = Held(input, Key.D, Key.Right) - Held(input, Key.A, Key.Left);
        float y = Held(input, Key.W, Key.Up) - Held(input, Key.S, Key.Down);
        var keys = new Vector2(x, y);
        return keys == Vector2.Zero ? keys : Vector2.Normalize(keys);
    }

    /// <summary>Whether the stick, not the keys, is steering now.</summary>
    public static bool StickTilted(InputState input) => input.LeftStick.Length() >= StickDeadZone;

    static float Held(InputState input, Key a, Key b) => input.GetKey(a) || input.GetKey(b) ? 1f : 0f;

    /// <summary>A steering key went down this frame.</summary>
    public static bool SteeringKeyPressed(InputState input) =>
        input.GetKeyDown(Key.W) || input.GetKeyDown(Key.A) || input.GetKeyDown(Key.S) || input.GetKeyDown(Key.D)
        || input.GetKeyDown(Key.Up) || input.GetKeyDown(Key.Down) || input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.Right);

    public static bool FireLeftPressed(InputState input) => input.GetKeyDown(Key.Q) || input.GetPadButtonDown(PadButton.LeftBumper);

    public static bool FireRightPressed(InputState input) => input.GetKeyDown(Key.E) || input.GetPadButtonDown(PadButton.RightBumper);

    public static bool CameraPressed(InputState input) => input.GetKeyDown(Key.C) || input.GetPadButtonDown(PadButton.North);

    /// <summary>The pad's Start pauses and resumes a battle, as the back key does.</summary>
    public static bool PausePressed(InputState input) => input.BackPressed || input.GetPadButtonDown(PadButton.Start);

    /// <summary>The power-up slot (1 to 3) whose key or pad button went down this frame, or 0.</summary>
    public static int PowerupPressed(InputState input)
    {
        for (int i = 0; i < PowerupKeys.Length; i++)
            if (input.GetKeyDown(PowerupKeys[i]) || input.GetPadButtonDown(PowerupPadButtons[i])) return i + 1;
        return 0;
    }
}
