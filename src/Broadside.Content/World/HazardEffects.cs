using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>The effect templates of the hazards: blasts, splashes and snow.</summary>
static class HazardEffects
{
    /// <summary>A powder crate going up: a fireball and a column of smoke.</summary>
    public static GameObject CrateExplosion()
    {
        var fx = EffectParts.Burst("FX_Bomb Crate Explosion", ParticlePreset.Explosion, 3f);
        var blast = fx.GetComponent<ParticleEffect>()!;
        blast.Burst = 70;
        blast.SpeedMax = 12f;
        blast.SizeMax = 2f;
        var smoke = EffectParts.Child(fx, "Bomb Crate Smoke", ParticlePreset.Smoke);
        smoke.Loop = false;
        smoke.Duration = 0.6f;
        smoke.EmitRate = 30f;
        smoke.SizeMax = 2.5f;
        return EffectParts.WithSound(fx, BattleSounds.BombCrate.Value);
    }

    /// <summary>The spray where the shark breaks the surface; it clears itself away.</summary>
    public static GameObject WaterSplash()
    {
        var fx = new GameObject("FX_Water Splash");
        var spray = fx.AddComponent<ParticleEffect>();
        spray.ApplyPreset(ParticlePreset.Splash);
        spray.Burst = 36;
        spray.SpeedMax = 8f;
        spray.ShapeRadius = 1.2f;
        fx.AddComponent<WaterSplashFX>();
        return fx;
    }

    /// <summary>A shark's bite landing: a tall burst of spray with a stain of red in it, and the snap of its jaws.</summary>
    public static GameObject SharkBite()
    {
        var fx = EffectParts.Burst("FX_Shark Bite", ParticlePreset.Splash, 2f);
        var spray = fx.GetComponent<ParticleEffect>()!;
        spray.Burst = 60;
        spray.SpeedMax = 14f;
        spray.ShapeRadius = 3f;
        var blood = EffectParts.Child(fx, "FX_Shark Bite Stain", ParticlePreset.Splash);
        blood.Burst = 24;
        blood.SpeedMax = 7f;
        blood.ShapeRadius = 2f;
        blood.ColorStart = new Color(0.62f, 0.08f, 0.08f, 0.9f);
        blood.ColorEnd = new Color(0.45f, 0.05f, 0.05f, 0f);
        return EffectParts.WithSound(fx, BattleSounds.SharkBite.Value);
    }

    /// <summary>The white water trailing the shark's fin while it circles at the surface.</summary>
    public static void SharkWake(GameObject shark)
    {
        var wake = new GameObject("Shark Wake");
        wake.Transform.SetParent(shark.Transform, worldPositionStays: false);
        var foam = wake.AddComponent<ParticleEffect>();
        foam.ApplyPreset(ParticlePreset.Splash);
        foam.Loop = true;
        foam.PlayOnAwake = false;
        foam.Burst = 0;
        foam.EmitRate = 40f;
        foam.Capacity = 120;
        (foam.LifetimeMin, foam.LifetimeMax) = (1.4f, 2.4f);
        (foam.SpeedMin, foam.SpeedMax) = (0.2f, 0.8f);
        foam.SpreadAngle = 90f;
        foam.ShapeRadius = 0.8f;
        (foam.SizeMin, foam.SizeMax) = (1f, 1.6f);
        (foam.SizeStart, foam.SizeEnd) = (0.8f, 2.4f);
        foam.Gravity = 0f;
        foam.Drag = 1.5f;
        foam.ColorStart = new Color(0.97f, 0.99f, 1f, 0.85f);
        foam.ColorEnd = new Color(0.9f, 0.95f, 1f, 0f);
        wake.AddComponent<SharkWake>();
    }

    /// <summary>The puff of snow on a ship the freeze aura catches.</summary>
    public static GameObject SnowFlakes()
    {
        var fx = EffectParts.Burst("FX_Snow Flake", ParticlePreset.Sparkle, 2f);
        var snow = fx.GetComponent<ParticleEffect>()!;
        snow.Loop = false;
        snow.Burst = 40;
        snow.ShapeRadius = 7f;
        snow.SpeedMax = 1.5f;
        snow.Gravity = 0.8f;
        snow.ColorStart = new Color(0.9f, 0.97f, 1f);
        snow.ColorEnd = new Color(0.7f, 0.9f, 1f, 0f);
        return fx;
    }
}
