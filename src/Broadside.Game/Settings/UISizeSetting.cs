using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>Applies the stored interface size when a scene starts, so every canvas of every scene is drawn at it.</summary>
public sealed class UISizeSetting : Component
{
    protected override void OnCreate() => UISize.Apply(Engine, UISize.Stored(Engine.Store));
}
