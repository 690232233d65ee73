using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Battle;

/// <summary>The building blocks every battle effect is made of: a timed particle burst, a particle child, a gun-port puff.</summary>
static class EffectParts
{
    /// <summary>
    /// A particle effect of <paramref name="preset"/> that removes itself after <paramref name="seconds"/>; its copies
    /// are recycled unless the effect takes part in play (a blast others react to).
    /// </summary>
    public static GameObject Burst(string name, ParticlePreset preset, float seconds, bool recyclable = true)
    {
        var fx = new GameObject(name);
        fx.AddComponent<ParticleEffect>().ApplyPreset(preset);
        fx.AddComponent<EffectLifetime>()._Seconds = seconds;
        if (recyclable) fx.AddComponent<Recyclable>();
        return fx;
    }

    /// <summary>A second particle effect inside an effect (smoke over a blast, spray round a splash).</summary>
    public static ParticleEffect Child(GameObject parent, string name, ParticlePreset preset, Vector3 localPosition = default)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        obj.Transform.LocalPosition = localPosition;
        var particles = obj.AddComponent<ParticleEffect>();
        particles.ApplyPreset(preset);
        return particles;
    }

    /// <summary>Gives an effect its sound, played once as the effect is spawned.</summary>
    public static GameObject WithSound(GameObject fx, AudioClip clip, float volume = 1f)
    {
        var sound = fx.AddComponent<AudioSource>();
        sound.Clip = clip;
        sound.Volume = volume;
        return fx;
    }

    /// <summary>The puff out of a gun port: its burst leaves along the object's up, so it lies on its side.</summary>
    public static GameObject CannonSmoke(string name)
    {
        var fx = Burst(name, ParticlePreset.Smoke, 3f);
        var particles = fx.GetComponent<ParticleEffect>()!;
        particles.Loop = false;
        particles.Duration = 0.2f;
        particles.Burst = 10;
        particles.SpreadAngle = 35f;
        fx.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        // The puff brings the boom: it plays once when the smoke is spawned at the gun port.
        var boom = fx.AddComponent<AudioSource>();
        boom.Clip = CannonSounds.Boom.Value;
        boom.Volume = 0.35f;
        return fx;
    }
}
