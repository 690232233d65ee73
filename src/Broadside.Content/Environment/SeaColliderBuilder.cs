using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Environment;

/// <summary>The flat sea that the touch ray lands on and cannonballs splash into: layer "Plane", tag "Plane".</summary>
static class SeaColliderBuilder
{
    public const string Name = "Sea Plane";

    public static GameObject Build(Scene scene)
    {
        if (scene.FindIncludingInactive(Name) is { } existing) return existing;
        var sea = scene.CreateObject(Name);
        sea.Tag = Tags.Plane;
        sea.Layer = GameLayers.Plane;
        sea.AddComponent<PlaneCollider>();
        return sea;
    }
}
