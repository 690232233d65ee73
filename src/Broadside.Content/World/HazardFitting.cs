using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

using Player = Broadside.Game.Player.Player;

/// <summary>
/// Gives the player's rig its area effects: the behaviour of the fire and freeze auras riding with the
/// ship, the swelling mega bomb blast, and the radial blast its bomb balls leave. Call after the rig is built.
/// </summary>
public static class HazardFitting
{
    public const string FireAuraName = ObjectNames.FireAura;
    public const string FreezeAuraName = ObjectNames.FreezeAura;

    public static void FitPlayerRig(GameObject player)
    {
        var hull = player.GetComponent<Player>();
        FitAuras(player, hull);
        if (hull?._MegaBomb is { } megaBomb) FitMegaBomb(megaBomb);
        var bomb = player.GetComponent<PlayerCannonController>()?._PlayerCannonbomb?.GetComponent<PlayerCannonball>();
        if (bomb != null) bomb._RadialBomb = HazardTemplates.RadialBomb();
    }

    static void FitAuras(GameObject player, Player? hull)
    {
        var fire = hull?._FireAura ?? player.Transform.FindDescendant(FireAuraName)?.GameObject;
        if (fire != null && fire.GetComponent<FireAura>() == null) fire.AddComponent<FireAura>();
        var freeze = hull?._FreezeAura ?? player.Transform.FindDescendant(FreezeAuraName)?.GameObject;
        if (freeze != null && freeze.GetComponent<FreezeAura>() == null) freeze.AddComponent<FreezeAura>()._SnowFlakeFX = HazardEffects.SnowFlakes();
    }

    /// <summary>The blast grows its trigger; a shell drawn round it keeps pace with the sphere's radius.</summary>
    static void FitMegaBomb(GameObject megaBomb)
    {
        if (megaBomb.GetComponent<MegaBomb>() == null) megaBomb.AddComponent<MegaBomb>();
        var shell = new GameObject("FX_Mega Bomb Shell");
        shell.Transform.SetParent(megaBomb.Transform, worldPositionStays: false);
        var shellRenderer = MeshRenderer.AddTo(shell, HazardMeshes.BlastShell.Value, HazardMeshes.MegaBlastMaterial.Value);
        shellRenderer.CastShadows = false;
        shellRenderer.FadesWhenCovering = true; // the camera often rides inside a wave this size
        // The radius the blast reaches by each time (1 → 165 at a rate of 1 per second).
        var wave = AnimationClip.Create("Mega Bomb Wave", 1.5f)
            .Scale("", (0f, 1f), (0.25f, 37f), (0.5f, 66f), (1f, 105f), (1.5f, 129f))
            .Color("", (0f, Color.White), (1f, Color.White), (1.5f, Color.White.WithAlpha(0f)));
        shell.AddComponent<Animation>().AddClip(wave).PlayOnStart = wave.Name;
    }
}
