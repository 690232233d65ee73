using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>Copies the window's mouse, keyboard and first gamepad into the engine's input once a frame, before the frame runs.</summary>
sealed class RaylibInput
{
    const int Pad = 0;
    /// <summary>A resting stick rarely reads exactly zero.</summary>
    const float StickDeadZone = 0.2f;

    static readonly (Key Key, KeyboardKey Native)[] KeyMap = BuildKeyMap();

    static readonly (PadButton Button, GamepadButton Native)[] PadMap =
    [
        (PadButton.South, GamepadButton.RightFaceDown), (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft), (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.LeftBumper, GamepadButton.LeftTrigger1), (PadButton.RightBumper, GamepadButton.RightTrigger1),
        (PadButton.LeftTrigger, GamepadButton.LeftTrigger2), (PadButton.RightTrigger, GamepadButton.RightTrigger2),
        (PadButton.Select, GamepadButton.MiddleLeft), (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.DPadUp, GamepadButton.LeftFaceUp), (PadButton.DPadDown, GamepadButton.LeftFaceDown),
        (PadButton.DPadLeft, GamepadButton.LeftFaceLeft), (PadButton.DPadRight, GamepadButton.LeftFaceRight),
    ];

    /// <summary>The server's own count of presses, where it can be had: quick clicks the window state misses.</summary>
    public X11ButtonPresses? RawPresses { get; set; }

    // Presses the server reported that the window had not shown by the end of the last frame.
    readonly int[] _unseen = new int[InputState.PointerButtons];

    /// <param name="pointer">False while a bot holds the pointer: the mouse is left out so the two never fight.</param>
    public void Feed(InputState input, bool pointer = true)
    {
        RawPresses?.Poll();
        if (pointer)
        {
            input.SetPointerPosition(RL.GetMousePosition());
            FeedMouseButton(input, 0, MouseButton.Left);
            FeedMouseButton(input, 1, MouseButton.Right);
            FeedMouseButton(input, 2, MouseButton.Middle);
        }
        float wheel = RL.GetMouseWheelMove();
        if (wheel != 0f) input.SetAxis(InputState.ScrollWheelAxis, wheel * 0.1f); // one notch is 0.1, as players expect from the axis
        foreach (var (key, native) in KeyMap) input.SetKey(key, RL.IsKeyDown(native));
        FeedTappedKeys(input);
        FeedTypedCharacters(input);
        FeedGamepad(input);
        FeedDroppedFiles(input);
    }

    /// <summary>
    /// The button's state, and a press that came and went between two frames, which the window's state
    /// never shows: raylib reports it released though this side never saw it down, or the server counted
    /// a press a frame ago that the window has still not shown. Either is queued as one whole press.
    /// </summary>
    void FeedMouseButton(InputState input, int button, MouseButton native)
    {
        bool seenHeld = input.GetPointerButton(button);
        bool down = RL.IsMouseButtonDown(native);
        bool shown = RL.IsMouseButtonPressed(native) || (down && !seenHeld);
        input.SetPointerButton(button, down);
        int raw = RawPresses != null && OverWindow() ? RawPresses.Presses(button) : 0;
        if (!down && !seenHeld && (RL.IsMouseButtonReleased(native) || (_unseen[button] > 0 && !shown)))
        {
            input.FeedPointerPress(button);
            _unseen[button] = 0;
            return;
        }
        _unseen[button] = shown ? Math.Max(0, raw - 1) : raw;
    }

    // The server counts presses anywhere on the screen: only those over this window, while it has the keys, are its own.
    static bool OverWindow()
    {
        if (!RL.IsWindowFocused()) return false;
        var at = RL.GetMousePosition();
        return at.X >= 0 && at.Y >= 0 && at.X < RL.GetScreenWidth() && at.Y < RL.GetScreenHeight();
    }

    /// <summary>The first gamepad, through raylib's gamepad API; an unplugged pad reads as released and centred.</summary>
    static void FeedGamepad(InputState input)
    {
        bool available = RL.IsGamepadAvailable(Pad);
        foreach (var (button, native) in PadMap) input.SetPadButton(button, available && RL.IsGamepadButtonDown(Pad, native));
        if (!available)
        {
            input.SetLeftStick(System.Numerics.Vector2.Zero);
            return;
        }
        // raylib's stick y grows downward.
        var stick = new System.Numerics.Vector2(RL.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -RL.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
        input.SetLeftStick(stick.Length() < StickDeadZone ? System.Numerics.Vector2.Zero : stick);
    }

    static void FeedDroppedFiles(InputState input)
    {
        if (!RL.IsFileDropped()) return;
        foreach (var path in RL.GetDroppedFiles()) input.FeedDroppedFile(path);
    }

    /// <summary>
    /// The window's queue of presses: every key read by the game (and the full-screen keys) sees each tap,
    /// even one pressed and released between two frames.
    /// </summary>
    static void FeedTappedKeys(InputState input)
    {
        for (var native = (KeyboardKey)RL.GetKeyPressed(); native != KeyboardKey.Null; native = (KeyboardKey)RL.GetKeyPressed())
        {
            foreach (var (key, mapped) in KeyMap)
            {
                if (mapped != native) continue;
                input.FeedKeyPress(key);
                break;
            }
        }
    }

    /// <summary>Passes the window's queue of typed characters to text fields; held Backspace repeats as '\b'.</summary>
    static void FeedTypedCharacters(InputState input)
    {
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
            if (c < 0x110000 && !char.IsSurrogate((char)c)) input.FeedText(char.ConvertFromUtf32(c));
        if (RL.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.FeedText("\b");
    }

    static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        for (int i = 0; i < 26; i++) map.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) map.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        map.AddRange(new (Key, KeyboardKey)[]
        {
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape), (Key.Tab, KeyboardKey.Tab),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete), (Key.Insert, KeyboardKey.Insert),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma), (Key.Period, KeyboardKey.Period),
            (Key.Slash, KeyboardKey.Slash), (Key.Semicolon, KeyboardKey.Semicolon), (Key.Apostrophe, KeyboardKey.Apostrophe),
            (Key.LeftBracket, KeyboardKey.LeftBracket), (Key.RightBracket, KeyboardKey.RightBracket), (Key.Backslash, KeyboardKey.Backslash),
            (Key.Grave, KeyboardKey.Grave),
        });
        return map.ToArray();
    }
}
