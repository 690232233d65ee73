using System.Numerics;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Rendering;

/// <summary>Effects near the camera shrink until they cover at most a sixth of the picture, and fade right by the lens.</summary>
public class EffectFramingTests
{
    static (Camera Camera, ParticleEffect Effect, GameEngine Engine, IDisposable Host) Blast(Vector3 at, float spread, float size)
    {
        Camera? camera = null;
        ParticleEffect? effect = null;
        var host = Fixture.Scene(scene =>
        {
            camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
            var fx = scene.CreateObject("FX_Blast");
            fx.Transform.Position = at;
            effect = fx.AddComponent<ParticleEffect>();
            effect.ApplyPreset(ParticlePreset.Explosion);
            effect.Burst = 60;
            effect.Capacity = 60;
            effect.ShapeRadius = spread;
            effect.SpeedMin = effect.SpeedMax = 0f;
            effect.SizeMin = effect.SizeMax = size;
            effect.LifetimeMin = effect.LifetimeMax = 10f;
        });
        return (camera!, effect!, host.Engine, host);
    }

    [Theory]
    // where the blast is, how wide it spreads, its particles' size; whether it had to shrink
    [InlineData(6f, 2f, 3f, true)]     // a fireball just in front of the lens
    [InlineData(120f, 2f, 3f, false)]  // the same far off
    [InlineData(30f, 25f, 0.3f, false)] // a wide ring of small sparks
    public void No_effect_covers_more_than_a_sixth_of_the_picture(float distance, float spread, float size, bool shrinks)
    {
        var (camera, effect, engine, host) = Blast(new Vector3(0, 0, distance), spread, size);
        using (host)
        {
            var unlimited = new ScreenCoverage();
            new EffectFraming { Limits = false }.Frame(camera, engine.Render.ParticleEffects, 1920, 1080, unlimited, 0);
            var coverage = new ScreenCoverage();
            var framing = new EffectFraming();
            framing.Frame(camera, engine.Render.ParticleEffects, 1920, 1080, coverage, 0);

            Assert.True(coverage.LargestEffectShare <= EffectFraming.MaxShare, $"covers {coverage.LargestEffectShare:P0}");
            Assert.Equal(shrinks, unlimited.LargestEffectShare > EffectFraming.MaxShare);
            var (scale, _) = framing.Placement(engine.Render.ParticleEffects.ToList().IndexOf(effect));
            Assert.Equal(shrinks, scale < 1f);
            if (!shrinks) Assert.Equal(unlimited.LargestEffectShare, coverage.LargestEffectShare, 3);
        }
    }

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(3.5f, 0.5f)]
    [InlineData(20f, 1f)]
    public void Particles_fade_out_right_by_the_lens(float depth, float left)
    {
        var (camera, _, engine, host) = Blast(new Vector3(0, 0, 50f), 1f, 1f);
        using (host)
        {
            var framing = new EffectFraming();
            framing.Frame(camera, engine.Render.ParticleEffects, 1920, 1080, null, 0);
            Assert.Equal(left, framing.NearFade(new Vector3(0, 0, depth), 0f), 2);
        }
    }

    [Theory]
    // a blast wave's shell: its distance and radius; how much of it is drawn
    [InlineData(200f, 5f, 1f)]   // small and far: drawn in full
    [InlineData(40f, 20f, 0f)]   // would fill much of the picture: not drawn
    [InlineData(5f, 25f, 0f)]    // the camera is inside it
    public void A_see_through_shell_fades_before_it_covers_a_sixth(float distance, float radius, float fade)
    {
        var (camera, _, engine, host) = Blast(new Vector3(0, 0, 50f), 1f, 1f);
        using (host)
        {
            var framing = new EffectFraming();
            framing.Frame(camera, engine.Render.ParticleEffects, 1920, 1080, null, 0);
            var (left, share) = framing.ShellFade(new Vector3(0, 0, distance), radius);
            Assert.Equal(fade, left, 2);
            if (left > 0f) Assert.True(share <= EffectFraming.MaxShare);
        }
    }
}
