using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>Puts the stored display options in force when a scene starts.</summary>
public sealed class ViewOptionsSetting : Component
{
    protected override void OnCreate() => ViewOptions.Apply(Engine);
}
