/*
 * Checks three limits on a ParticleEffect: how many particles it holds, when a one-shot burst
 * ends, and whether it obeys the engine's time scale. Each test configures the effect inside the
 * Fixture.Scene builder and keeps the reference in an outer variable, then moves simulated time
 * with the host's Step or StepSeconds. AliveCount, IsPlaying and Particles are read back
 * afterwards.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Rendering;

public class ParticleEffectTests
{
    [Theory]
    [InlineData(ParticlePreset.Smoke)]
    [InlineData(ParticlePreset.Fire)]
    [InlineData(ParticlePreset.Splash)]
    [InlineData(ParticlePreset.Explosion)]
    public void The_pool_never_grows_beyond_its_capacity(ParticlePreset preset)
    {
        ParticleEffect? effect = null;
        using var host = Fixture.Scene(scene =>
        {
            effect = scene.CreateObject("FX").AddComponent<ParticleEffect>();
            effect.ApplyPreset(preset);
            // These settings follow ApplyPreset so that they win over whatever the preset chose. A
            // 10 s lifetime means no particle expires during the 1 s run.
            effect.Capacity = 20;
            effect.Loop = true;
            effect.EmitRate = 500f;
            effect.Burst = 100;
            effect.LifetimeMin = effect.LifetimeMax = 10f;
        });
        // The burst asks for 100 particles and the pool has room for 20, so it is full before any
        // step.
        Assert.Equal(20, effect!.AliveCount);
        host.StepSeconds(1f);
        Assert.Equal(20, effect.AliveCount);
        effect.Emit(50);
        Assert.Equal(20, effect.Particles.Length);
    }

    [Fact]
    public void A_one_shot_burst_dies_out_and_stops_playing()
    {
        ParticleEffect? effect = null;
        using var host = Fixture.Scene(scene =>
        {
            effect = scene.CreateObject("Splash").AddComponent<ParticleEffect>();
            effect.ApplyPreset(ParticlePreset.Splash);
        });
        Assert.True(effect!.IsPlaying);
        Assert.Equal(effect.Burst, effect.AliveCount);
        host.StepSeconds(1.5f);
        Assert.False(effect.IsPlaying);
        Assert.Equal(0, effect.AliveCount);
    }

    [Fact]
    public void Particles_freeze_while_the_game_is_paused()
    {
        ParticleEffect? effect = null;
        using var host = Fixture.Scene(scene =>
        {
            effect = scene.CreateObject("Smoke").AddComponent<ParticleEffect>();
            effect.ApplyPreset(ParticlePreset.Smoke);
            effect.Burst = 5;
        });
        host.Step();
        var before = effect!.Particles[0].Position;
        // With a zero time scale, a whole second of stepping must leave the position unchanged.
        host.Engine.Time.TimeScale = 0f;
        host.StepSeconds(1f);
        Assert.Equal(before, effect.Particles[0].Position);
    }
}
