using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>
/// Gives every part of a spawned ship model the layer its loader gave the model (11 for the player's
/// ship, 12 for an enemy's), so cameras that pick ship layers see the whole ship, not just its root.
/// </summary>
public sealed class ShipModelLayer : Component
{
    protected override void OnStart() => Apply(Transform, GameObject.Layer);

    static void Apply(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++) Apply(t.GetChild(i), layer);
    }
}
