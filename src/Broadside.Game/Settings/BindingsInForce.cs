using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>One engine's controls in force, kept from scene to scene, and the broken stored text it last warned about.</summary>
public sealed class BindingsInForce : IEngineSystem
{
    public ControlBindings Bindings = ControlBindings.Defaults();
    public string? WarnedAbout;
}
