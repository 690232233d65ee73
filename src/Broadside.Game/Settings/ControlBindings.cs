using System.Text;
using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>
/// Which key and which pad button do each <see cref="ControlAction"/>. Kept in the profile as one text
/// value ("FireLeft=Q,LeftBumper;…"), checked whole when read: a value that does not name every action
/// once, with keys and buttons that exist and clash nowhere, gives the defaults. Not part of the save file.
/// </summary>
public sealed class ControlBindings
{
    public static readonly ControlSlot[] Slots =
    [
        new(ControlAction.SteerAhead, "STEER AHEAD", Key.W, null, [Key.Up], "UP", "LEFT STICK"),
        new(ControlAction.SteerBack, "STEER BACK", Key.S, null, [Key.Down], "DOWN", "LEFT STICK"),
        new(ControlAction.SteerLeft, "STEER LEFT", Key.A, null, [Key.Left], "LEFT", "LEFT STICK"),
        new(ControlAction.SteerRight, "STEER RIGHT", Key.D, null, [Key.Right], "RIGHT", "LEFT STICK"),
        new(ControlAction.FireLeft, "FIRE LEFT", Key.Q, PadButton.LeftBumper, []),
        new(ControlAction.FireRight, "FIRE RIGHT", Key.E, PadButton.RightBumper, []),
        new(ControlAction.CameraView, "CAMERA VIEW", Key.C, PadButton.North, []),
        new(ControlAction.Powerup1, "POWER-UP 1", Key.Digit1, PadButton.West, []),
        new(ControlAction.Powerup2, "POWER-UP 2", Key.Digit2, PadButton.LeftTrigger, []),
        new(ControlAction.Powerup3, "POWER-UP 3", Key.Digit3, PadButton.RightTrigger, []),
        new(ControlAction.Pause, "PAUSE", Key.None, PadButton.Start, [Key.Escape], "ESC"),
        new(ControlAction.Back, "BACK", Key.None, PadButton.East, [Key.Escape], "ESC"),
        new(ControlAction.PressButton, "PRESS BUTTON", Key.Enter, PadButton.South, [Key.Space], "SPACE"),
        new(ControlAction.NextButton, "NEXT BUTTON", Key.Tab, null, [Key.Up, Key.Down, Key.Left, Key.Right], "ARROWS", "D-PAD"),
        new(ControlAction.FullScreen, "FULL SCREEN", Key.F11, null, [], "ALT+ENTER"),
    ];

    /// <summary>The d-pad always moves the focus, so a screen can always be left with the pad.</summary>
    static readonly PadButton[] ReservedPad = [PadButton.DPadUp, PadButton.DPadDown, PadButton.DPadLeft, PadButton.DPadRight];

    readonly Key[] _keys = new Key[Slots.Length];
    readonly PadButton?[] _pads = new PadButton?[Slots.Length];

    ControlBindings()
    {
        for (int i = 0; i < Slots.Length; i++) (_keys[i], _pads[i]) = (Slots[i].DefaultKey, Slots[i].DefaultPad);
    }

    public static ControlBindings Defaults() => new();

    public ControlBindings Copy()
    {
        var copy = new ControlBindings();
        _keys.CopyTo(copy._keys, 0);
        _pads.CopyTo(copy._pads, 0);
        return copy;
    }

    public static ControlSlot SlotOf(ControlAction action) => Slots[(int)action];

    public Key KeyOf(ControlAction action) => _keys[(int)action];
    public PadButton? PadOf(ControlAction action) => _pads[(int)action];

    /// <summary>The action's keys as a player reads them: the bound one, then the fixed ones ("W / UP").</summary>
    public string KeysText(ControlAction action)
    {
        var slot = SlotOf(action);
        if (!slot.KeyBindable) return slot.FixedKeysText;
        string bound = ControlNames.Of(KeyOf(action));
        return slot.FixedKeysText.Length == 0 ? bound : bound + " / " + slot.FixedKeysText;
    }

    public string PadText(ControlAction action)
    {
        var slot = SlotOf(action);
        return slot.PadBindable ? ControlNames.Of(PadOf(action)) : slot.FixedPadText.Length == 0 ? "-" : slot.FixedPadText;
    }

    public bool Held(InputState input, ControlAction action)
    {
        int i = (int)action;
        if (_keys[i] != Key.None && input.GetKey(_keys[i])) return true;
        foreach (var key in Slots[i].FixedKeys) if (input.GetKey(key)) return true;
        return _pads[i] is { } pad && input.GetPadButton(pad);
    }

    /// <summary>The action's bound key or pad button went down this frame (its fixed keys are read where they act).</summary>
    public bool Pressed(InputState input, ControlAction action)
    {
        int i = (int)action;
        return (_keys[i] != Key.None && input.GetKeyDown(_keys[i])) || (_pads[i] is { } pad && input.GetPadButtonDown(pad));
    }

    // ---- rebinding ----

    /// <summary>Gives the action a new key. A key another action has is swapped with it; a fixed or unusable key is refused.</summary>
    public RebindOutcome BindKey(ControlAction action, Key key)
    {
        var slot = SlotOf(action);
        if (!slot.KeyBindable) return RebindOutcome.Refused($"{slot.Label} keeps {slot.FixedKeysText}.");
        if (KeyProblem(key) is { } problem) return RebindOutcome.Refused(problem);
        if (FixedOwner(key) is { } owner) return RebindOutcome.Refused($"{ControlNames.Of(key)} is kept for {owner.Label}.");
        int i = (int)action;
        if (_keys[i] == key) return RebindOutcome.Unchanged;
        int other = Array.IndexOf(_keys, key);
        var old = _keys[i];
        _keys[i] = key;
        if (other < 0) return RebindOutcome.Bound($"{slot.Label}: {ControlNames.Of(key)}.");
        _keys[other] = old;
        return RebindOutcome.Swapped(Slots[other].Action,
            $"{ControlNames.Of(key)} was on {Slots[other].Label}: the two swapped, {Slots[other].Label} is now {ControlNames.Of(old)}.");
    }

    /// <summary>Gives the action a new pad button, swapping with the action that had it; the d-pad is refused.</summary>
    public RebindOutcome BindPad(ControlAction action, PadButton button)
    {
        var slot = SlotOf(action);
        if (!slot.PadBindable) return RebindOutcome.Refused($"{slot.Label} keeps {slot.FixedPadText} on the pad.");
        if (Array.IndexOf(ReservedPad, button) >= 0) return RebindOutcome.Refused("The d-pad is kept for moving between buttons.");
        int i = (int)action;
        if (_pads[i] == button) return RebindOutcome.Unchanged;
        int other = Array.IndexOf(_pads, button);
        var old = _pads[i];
        _pads[i] = button;
        if (other < 0) return RebindOutcome.Bound($"{slot.Label}: {ControlNames.Of(button)}.");
        _pads[other] = old;
        return RebindOutcome.Swapped(Slots[other].Action,
            $"{ControlNames.Of(button)} was on {Slots[other].Label}: the two swapped, {Slots[other].Label} is now {ControlNames.Of(old)}.");
    }

    static string? KeyProblem(Key key) => key switch
    {
        Key.None => "No key was pressed.",
        Key.Escape => "ESC is always the back key.",
        Key.LeftShift or Key.RightShift or Key.LeftAlt or Key.RightAlt => $"{ControlNames.Of(key)} is kept for key combinations.",
        _ => null,
    };

    static ControlSlot? FixedOwner(Key key)
    {
        foreach (var slot in Slots)
            if (Array.IndexOf(slot.FixedKeys, key) >= 0) return slot;
        return null;
    }

    // ---- the stored text ----

    public string Serialize()
    {
        var text = new StringBuilder();
        for (int i = 0; i < Slots.Length; i++)
        {
            if (i > 0) text.Append(';');
            text.Append(Slots[i].Action).Append('=').Append(_keys[i]).Append(',').Append(_pads[i]?.ToString() ?? "None");
        }
        return text.ToString();
    }

    /// <summary>Reads a stored value; on any fault gives null and says what is wrong.</summary>
    public static ControlBindings? Parse(string text, out string problem)
    {
        var bindings = new ControlBindings();
        var seen = new bool[Slots.Length];
        foreach (var entry in text.Split(';'))
        {
            var (name, value) = entry.Split('=') is [var n, var v] ? (n, v) : ("", "");
            if (!TryName<ControlAction>(name, out var action))
                return Fail($"'{entry}' names no control", out problem);
            int i = (int)action;
            if (seen[i]) return Fail($"{action} is listed twice", out problem);
            seen[i] = true;
            var parts = value.Split(',');
            if (parts.Length != 2 || !TryKey(parts[0], out var key) || !TryPad(parts[1], out var pad))
                return Fail($"the keys of {action} ('{value}') are not readable", out problem);
            var slot = Slots[i];
            if (slot.KeyBindable != (key != Key.None) || slot.PadBindable != (pad != null))
                return Fail($"{action} has a key or a pad button where it can have none, or none where it needs one", out problem);
            bindings._keys[i] = key;
            bindings._pads[i] = pad;
        }
        if (Array.IndexOf(seen, false) is var missing and >= 0) return Fail($"{Slots[missing].Action} is missing", out problem);
        problem = bindings.Clash() ?? "";
        return problem.Length == 0 ? bindings : null;
    }

    /// <summary>Two actions on one key or button, or a key that cannot be bound: what is wrong, or null.</summary>
    string? Clash()
    {
        for (int i = 0; i < Slots.Length; i++)
        {
            if (_keys[i] != Key.None)
            {
                if (KeyProblem(_keys[i]) is { } problem) return problem;
                if (FixedOwner(_keys[i]) is { } owner) return $"{_keys[i]} is kept for {owner.Action}";
                if (Array.IndexOf(_keys, _keys[i], i + 1) >= 0) return $"{_keys[i]} is bound twice";
            }
            if (_pads[i] is { } pad)
            {
                if (Array.IndexOf(ReservedPad, pad) >= 0) return $"{pad} is kept for moving the focus";
                if (Array.IndexOf(_pads, pad, i + 1) >= 0) return $"{pad} is bound twice";
            }
        }
        return null;
    }

    static bool TryKey(string text, out Key key) => TryName(text, out key);

    static bool TryPad(string text, out PadButton? pad)
    {
        pad = null;
        if (text == "None") return true;
        if (!TryName<PadButton>(text, out var button)) return false;
        pad = button;
        return true;
    }

    /// <summary>Exactly one of the enum's own names: no numbers, blanks or combinations, which Enum.TryParse would also take.</summary>
    static bool TryName<T>(string text, out T value) where T : struct, Enum
    {
        value = default;
        return Enum.GetNames<T>().Contains(text) && Enum.TryParse(text, out value);
    }

    static ControlBindings? Fail(string why, out string problem)
    {
        problem = why;
        return null;
    }

    public override bool Equals(object? obj) => obj is ControlBindings other && other.Serialize() == Serialize();
    public override int GetHashCode() => Serialize().GetHashCode(StringComparison.Ordinal);
}
