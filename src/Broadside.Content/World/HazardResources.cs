using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>The resources the hazards load by path: the ice that the freeze aura puts on ships.</summary>
public static class HazardResources
{
    public static void Register(GameEngine engine) =>
        engine.Resources.Register(FreezeAura.FreezeMaterialPath, HazardMeshes.Freeze);
}
