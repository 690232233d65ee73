/*
 * Fills a particle effect's public fields with one of five ready-made looks. Apply picks the case
 * and passes its numbers to Set, which writes the fields shared by all five; the case then writes
 * any extras. Nothing is emitted here: the effect reads the fields when it next plays or
 * simulates, so callers can still adjust them afterwards.
 */
namespace Broadside.Engine;

/// <summary>The standard looks of <see cref="ParticleEffect"/>.</summary>
static class ParticlePresets
{
    /// <summary>
    /// A value outside the enum matches no case and leaves the effect unchanged.
    /// </summary>
    public static void Apply(ParticleEffect e, ParticlePreset preset)
    {
        switch (preset)
        {
            case ParticlePreset.Smoke:
                // At most about 8 × 3.5 = 28 particles live at once, so the pool of 48 doesn't
                // fill.
                Set(e, capacity: 48, loop: true, burst: 0, rate: 8, life: (2f, 3.5f), speed: (0.6f, 1.4f), spread: 20, size: (0.8f, 1.4f), grow: (0.6f, 2.6f), gravity: -0.4f, drag: 0.3f,
                    start: new Color(0.35f, 0.33f, 0.32f, 0.7f), end: new Color(0.6f, 0.6f, 0.62f, 0f), additive: false);
                break;
            case ParticlePreset.Fire:
                Set(e, capacity: 48, loop: true, burst: 0, rate: 22, life: (0.4f, 0.9f), speed: (1f, 2.2f), spread: 18, size: (0.5f, 0.9f), grow: (1f, 0.2f), gravity: -1.5f, drag: 0.5f,
                    start: new Color(1f, 0.75f, 0.2f, 1f), end: new Color(0.9f, 0.15f, 0.05f, 0f), additive: true);
                e.ShapeRadius = 0.3f;
                break;
            case ParticlePreset.Splash:
                Set(e, capacity: 40, loop: false, burst: 28, rate: 0, life: (0.5f, 1.0f), speed: (3f, 6f), spread: 30, size: (0.25f, 0.5f), grow: (1f, 0.5f), gravity: 12f, drag: 0.2f,
                    start: new Color(0.92f, 0.97f, 1f, 0.95f), end: new Color(0.8f, 0.9f, 1f, 0f), additive: false);
                // With a rate of 0, all 28 particles come from the burst in Play; this only ends
                // the playing state, and they live out their 0.5 to 1 second.
                e.Duration = 0.1f;
                break;
            case ParticlePreset.Explosion:
                Set(e, capacity: 72, loop: false, burst: 60, rate: 0, life: (0.4f, 1.1f), speed: (3f, 9f), spread: 180, size: (0.6f, 1.3f), grow: (1.2f, 0.3f), gravity: 2f, drag: 2.5f,
                    start: new Color(1f, 0.85f, 0.35f, 1f), end: new Color(0.5f, 0.12f, 0.04f, 0f), additive: true);
                e.Duration = 0.1f;
                // Lets Play halve the burst to 30 and drop additive blending while screen flashes
                // are off.
                e.Flash = true;
                break;
            case ParticlePreset.Sparkle:
                Set(e, capacity: 32, loop: true, burst: 0, rate: 6, life: (0.6f, 1.2f), speed: (0.2f, 0.6f), spread: 180, size: (0.15f, 0.3f), grow: (1f, 0f), gravity: -0.3f, drag: 0f,
                    start: new Color(1f, 0.95f, 0.6f, 1f), end: new Color(1f, 0.9f, 0.4f, 0f), additive: true);
                e.ShapeRadius = 0.6f;
                break;
        }
    }

    /// <summary>
    /// Leaves ShapeRadius, Duration, Flash and PlayOnAwake as they were.
    /// </summary>
    static void Set(ParticleEffect e, int capacity, bool loop, int burst, float rate, (float, float) life, (float, float) speed, float spread,
        (float, float) size, (float, float) grow, float gravity, float drag, Color start, Color end, bool additive)
    {
        // A changed capacity makes the effect's next EnsurePool build a new pool, dropping live
        // particles.
        e.Capacity = capacity;
        e.Loop = loop;
        e.Burst = burst;
        e.EmitRate = rate;
        (e.LifetimeMin, e.LifetimeMax) = life;
        (e.SpeedMin, e.SpeedMax) = speed;
        e.SpreadAngle = spread;
        (e.SizeMin, e.SizeMax) = size;
        (e.SizeStart, e.SizeEnd) = grow;
        e.Gravity = gravity;
        e.Drag = drag;
        e.ColorStart = start;
        e.ColorEnd = end;
        e.Additive = additive;
    }
}
