using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Enemy;

// The bursts, splashes, smoke and trails of the enemy's guns.
public static partial class EnemyCannonballTemplates
{
    /// <summary>The small burst of a ball meeting a hull, a rock or a dock.</summary>
    public static GameObject BallExplosion()
    {
        var fx = EffectParts.Burst("FX_Enemy Cannonball Explosion", ParticlePreset.Explosion, 1.5f);
        var particles = fx.GetComponent<ParticleEffect>()!;
        particles.Burst = 24;
        particles.SpeedMax = 5f;
        return fx;
    }

    /// <summary>The bomb's blast: a bigger fireball with a puff of black smoke.</summary>
    public static GameObject BombExplosion()
    {
        var fx = EffectParts.Burst("FX_Enemy Bomb Explosion", ParticlePreset.Explosion, 2.5f);
        var fire = fx.GetComponent<ParticleEffect>()!;
        fire.Burst = 64;
        fire.SpeedMax = 12f;
        fire.SizeMax = 2.4f;
        var smoke = Particles(fx, "FX_Enemy Bomb Smoke", ParticlePreset.Smoke);
        smoke.Loop = false;
        smoke.Duration = 0.3f;
        smoke.Burst = 16;
        smoke.SpreadAngle = 60f;
        smoke.ColorStart = new Color(0.12f, 0.1f, 0.1f, 0.8f);
        return EffectParts.WithSound(fx, BattleSounds.Explosion.Value, 0.7f);
    }

    /// <summary>The spray thrown up where a ball drops into the sea.</summary>
    public static GameObject WaterSplash()
    {
        var fx = EffectParts.Burst("FX_Enemy Water Splash", ParticlePreset.Splash, 1.2f);
        fx.GetComponent<ParticleEffect>()!.Burst = 20;
        return fx;
    }

    /// <summary>The puff out of the gun port; its burst leaves along its up, so it lies on its side.</summary>
    public static GameObject CannonSmoke() => EffectParts.CannonSmoke("FX_Enemy Cannon Smoke");

    static void FireTrail(GameObject ball, float radius)
    {
        var flames = Particles(ball, "Flames", ParticlePreset.Fire);
        flames.ShapeRadius = radius;
        flames.SpreadAngle = 180f;
    }

    static void FuseSparks(GameObject ball)
    {
        var sparks = Particles(ball, "Fuse Sparks", ParticlePreset.Sparkle);
        sparks.Transform.LocalPosition = new Vector3(0, 1.3f, 0);
        sparks.EmitRate = 14f;
        sparks.ShapeRadius = 0.2f;
        sparks.ColorStart = new Color(1f, 0.7f, 0.25f);
    }

    static void SprayTrail(GameObject ball)
    {
        var spray = Particles(ball, "Spray", ParticlePreset.Splash);
        spray.Loop = true;
        spray.Burst = 0;
        spray.EmitRate = 18f;
        spray.Capacity = 24;
    }

    static ParticleEffect Particles(GameObject parent, string name, ParticlePreset preset)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var particles = child.AddComponent<ParticleEffect>();
        particles.ApplyPreset(preset);
        return particles;
    }
}
