using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// Marks the fire aura of the player ship ("FX_Fire Aura"). It does nothing itself: enemy ships inside
/// its volume burn by their own rule.
/// </summary>
public sealed class FireAura : Component
{
}
