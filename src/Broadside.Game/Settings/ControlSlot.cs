using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>
/// One row of the controls: its label, the key and pad button it starts with, and what stays fixed beside
/// them (the arrows steer and move the focus, Escape is always the back key, the stick always steers).
/// <see cref="Key.None"/> or a null pad button means that half of the row cannot be rebound.
/// </summary>
public sealed record ControlSlot(ControlAction Action, string Label, Key DefaultKey, PadButton? DefaultPad,
    Key[] FixedKeys, string FixedKeysText = "", string FixedPadText = "")
{
    public bool KeyBindable => DefaultKey != Key.None;
    public bool PadBindable => DefaultPad != null;
}
