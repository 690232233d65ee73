using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>
/// The keyboard and gamepad controls of a battle in one place: which keys and pad buttons do what, and
/// the list the settings and pause panels show, all as the player's bindings stand. Moving the focus and
/// pressing buttons belong to the interface's focus (its keys are set from the bindings); Escape and the
/// pad's back button are the back key everywhere.
/// </summary>
public static class GameControls
{
    /// <summary>A stick tilted less than this steers nothing: a worn pad rests a little off centre.</summary>
    const float StickDeadZone = 0.25f;

    static ControlBindings Bindings(GameEngine engine) => ControlBindingsSetting.Current(engine);

    /// <summary>The control list as the bindings stand: what a control does, its keys, its pad button.</summary>
    public static (string Action, string Keyboard, string Gamepad)[] List(GameEngine engine)
    {
        var b = Bindings(engine);
        string Keys(params ControlAction[] actions) => string.Join(" / ", actions.Select(a => ControlNames.Of(b.KeyOf(a))));
        string Pads(params ControlAction[] actions) => string.Join(" / ", actions.Select(b.PadText));
        return
        [
            ("STEER", Keys(ControlAction.SteerAhead, ControlAction.SteerLeft, ControlAction.SteerBack, ControlAction.SteerRight).Replace(" / ", " ") + " / ARROWS", "LEFT STICK"),
            ("FIRE LEFT / RIGHT", Keys(ControlAction.FireLeft, ControlAction.FireRight), Pads(ControlAction.FireLeft, ControlAction.FireRight)),
            ("CAMERA VIEW", Keys(ControlAction.CameraView), Pads(ControlAction.CameraView)),
            ("POWER-UPS", Keys(ControlAction.Powerup1, ControlAction.Powerup2, ControlAction.Powerup3), Pads(ControlAction.Powerup1, ControlAction.Powerup2, ControlAction.Powerup3)),
            ("PRESS BUTTON", b.KeysText(ControlAction.PressButton), Pads(ControlAction.PressButton)),
            ("NEXT BUTTON", b.KeysText(ControlAction.NextButton), "D-PAD"),
            ("BACK / PAUSE", "ESC", Pads(ControlAction.Back, ControlAction.Pause)),
        ];
    }

    /// <summary>The four steering keys in the order players say them: "WASD", or "I J K L" spaced out when a name is longer than one letter.</summary>
    public static string SteerKeysText(GameEngine engine)
    {
        var names = new[] { ControlAction.SteerAhead, ControlAction.SteerLeft, ControlAction.SteerBack, ControlAction.SteerRight }
            .Select(a => ControlNames.Of(Bindings(engine).KeyOf(a))).ToArray();
        return names.All(n => n.Length == 1) ? string.Concat(names) : string.Join(" ", names);
    }

    static readonly ControlAction[] PowerupActions = [ControlAction.Powerup1, ControlAction.Powerup2, ControlAction.Powerup3];

    /// <summary>
    /// Where the player steers, relative to the view: x to the right of the screen, y up it, at most 1 long.
    /// The tilted stick wins over the keys.
    /// </summary>
    public static Vector2 Steering(GameEngine engine)
    {
        var input = engine.Input;
        var stick = input.LeftStick;
        if (stick.Length() >= StickDeadZone) return stick.Length() > 1f ? Vector2.Normalize(stick) : stick;
        float x = Held(engine, ControlAction.SteerRight) - Held(engine, ControlAction.SteerLeft);
        float y = Held(engine, ControlAction.SteerAhead) - Held(engine, ControlAction.SteerBack);
        var keys = new Vector2(x, y);
        return keys == Vector2.Zero ? keys : Vector2.Normalize(keys);
    }

    /// <summary>Whether the stick, not the keys, is steering now.</summary>
    public static bool StickTilted(InputState input) => input.LeftStick.Length() >= StickDeadZone;

    static float Held(GameEngine engine, ControlAction action) => Bindings(engine).Held(engine.Input, action) ? 1f : 0f;

    /// <summary>A steering key (bound or an arrow) went down this frame.</summary>
    public static bool SteeringKeyPressed(GameEngine engine)
    {
        var input = engine.Input;
        foreach (var action in SteerActions)
        {
            if (Bindings(engine).Pressed(input, action)) return true;
            foreach (var key in ControlBindings.SlotOf(action).FixedKeys) if (input.GetKeyDown(key)) return true;
        }
        return false;
    }

    static readonly ControlAction[] SteerActions = [ControlAction.SteerAhead, ControlAction.SteerBack, ControlAction.SteerLeft, ControlAction.SteerRight];

    public static bool FireLeftPressed(GameEngine engine) => Bindings(engine).Pressed(engine.Input, ControlAction.FireLeft);

    public static bool FireRightPressed(GameEngine engine) => Bindings(engine).Pressed(engine.Input, ControlAction.FireRight);

    public static bool CameraPressed(GameEngine engine) => Bindings(engine).Pressed(engine.Input, ControlAction.CameraView);

    /// <summary>The pad's pause button (Start) pauses and resumes a battle, as the back key does.</summary>
    public static bool PausePressed(GameEngine engine) => engine.Input.BackPressed || Bindings(engine).Pressed(engine.Input, ControlAction.Pause);

    /// <summary>The power-up slot (1 to 3) whose key or pad button went down this frame, or 0.</summary>
    public static int PowerupPressed(GameEngine engine)
    {
        var bindings = Bindings(engine);
        for (int i = 0; i < PowerupActions.Length; i++)
            if (bindings.Pressed(engine.Input, PowerupActions[i])) return i + 1;
        return 0;
    }
}
