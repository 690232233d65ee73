/*
 * Assembles a relic from a scaled root carrying the trigger, sparkle and Relic component, with the
 * shared idol mesh on a child. The number passed in names the root and is stored on the component.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>A relic: its idol above the water, a sparkle that gives it away, and a trigger the ship or a tap meets.</summary>
static class RelicTemplate
{
    public static GameObject Build(int relicNo)
    {
        var root = new GameObject("Relic " + relicNo);
        root.Transform.LocalScale = new Vector3(2f);
        var ball = root.AddComponent<SphereCollider>();
        ball.Center = new Vector3(0f, 1.5f, 0f);
        ball.Radius = 2.5f;
        ball.IsTrigger = true;

        var model = new GameObject("Relic Model");
        // With worldPositionStays false the model keeps its own local values and so inherits the
        // root's scale of 2.
        model.Transform.SetParent(root.Transform, worldPositionStays: false);
        MeshRenderer.AddTo(model, RelicMeshes.Idol.Value, RelicMeshes.Glow.Value);

        var sparkle = root.AddComponent<ParticleEffect>();
        // The preset goes first so that the radius and colours set below override it; the end
        // colour is the same gold at zero alpha, which fades the sparkle out.
        sparkle.ApplyPreset(ParticlePreset.Sparkle);
        sparkle.ShapeRadius = 2f;
        sparkle.ColorStart = ItemColors.Gold;
        sparkle.ColorEnd = ItemColors.Gold.WithAlpha(0f);

        var relic = root.AddComponent<Relic>();
        relic.RelicNo = relicNo;
        relic._CollectEffect = LootEffects.CollectSparkle("FX_Relic Collect", ItemColors.Gold);
        return root;
    }
}
