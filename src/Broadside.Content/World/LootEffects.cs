using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>The short effects of the pickups: a golden sparkle when loot is taken, a blast when a chest breaks.</summary>
static class LootEffects
{
    public static GameObject CollectSparkle(string name, Color color)
    {
        var fx = EffectParts.Burst(name, ParticlePreset.Sparkle, 1.2f);
        var particles = fx.GetComponent<ParticleEffect>()!;
        particles.Loop = false;
        particles.Burst = 24;
        particles.ShapeRadius = 2f;
        particles.ColorStart = color;
        particles.ColorEnd = color.WithAlpha(0f);
        return fx;
    }

    public static GameObject ChestExplosion() => EffectParts.Burst("FX_Chest Explosion", ParticlePreset.Explosion, 2f);

    public static GameObject HealthRestore() => CollectSparkle("FX_HP Restore", new Color(0.4f, 1f, 0.5f));
}
