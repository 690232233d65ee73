using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>Applies the stored graphics quality's shadow distance when its scene starts.</summary>
public sealed class QualityShadowDistance : Component
{
    protected override void OnCreate() =>
        Engine.Render.ShadowDistance = GraphicQuality.ShadowDistance(GraphicQuality.Stored(Engine.Store));
}
