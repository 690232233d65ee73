/*
 * Checks that survival runs take their light from the clock while campaign battles keep the light
 * they were given. Start fixes the hour and the mode before the scene is built, and the tests read
 * the sun, the render settings and the controller without stepping the host.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Environment.Effects;

public class LightControllerTests
{
    static HeadlessHost Start(int hour, bool survival)
    {
        return Fixture.Scene(scene =>
        {
            // These starting values differ from what a survival run sets, so the campaign test can
            // tell that nothing was overwritten.
            scene.Engine.Render.Fog = true;
            scene.Engine.Render.AmbientIntensity = 1f;
            var sun = scene.CreateObject(ObjectNames.Sun);
            sun.AddComponent<Light>().Intensity = 1.15f;
            // Black to white makes the red channel equal to the position in the gradient, so hour
            // 12 must read 12 / 24 = 0.5.
            scene.CreateObject(ObjectNames.LightController).AddComponent<LightController>()._SunGradientColor =
                new ColorGradient((0f, Color.Black), (1f, Color.White));
        }, options: new HeadlessOptions
        {
            Clock = new FixedClock(new DateTime(2024, 5, 1, hour, 30, 0)),
            Setup = engine => engine.Battle()._SurvivalMode = survival,
        });
    }

    /// <summary>
    /// The angle grows by 15 degrees an hour from 0 at six: (23 - 6) * 15 = 255. The clock stands
    /// at half past, so the minutes are shown not to count.
    /// </summary>
    [Theory]
    [InlineData(6, 0f, 0.85f, 1.5f, 0.65f)]
    [InlineData(12, 90f, 1.2f, 2.5f, 1f)]
    [InlineData(18, 180f, 0.875f, 1.05f, 0.65f)]
    [InlineData(23, 255f, 0.25f, 0.466667f, 0.358333f)]
    public void A_survival_run_is_lit_by_the_hour_of_the_day(int hour, float angle, float sun, float ambient, float reflection)
    {
        using var host = Start(hour, survival: true);
        var light = host.Find(ObjectNames.Sun)!.GetComponent<Light>()!;
        var render = host.Engine.Render;
        var controller = host.Find(ObjectNames.LightController)!.GetComponent<LightController>()!;

        Assert.Equal(angle, controller._SunAngleX, 3);
        Assert.Equal(sun, light.Intensity, 3);
        Assert.Equal(ambient, render.AmbientIntensity, 3);
        Assert.Equal(reflection, render.ReflectionIntensity, 3);
        Assert.Equal(hour / 24f, light.Color.R, 3);
        Assert.False(render.Fog);
        // The rotations are compared as a whole because one rotation can be written as several
        // sets of Euler angles.
        Assert.True(Angles.Angle(Angles.FromEuler(angle, -90f, 0f), host.Find(ObjectNames.Sun)!.Transform.Rotation) < 0.1f);
    }

    [Fact]
    public void A_campaign_battle_keeps_its_authored_light()
    {
        using var host = Start(23, survival: false);
        Assert.Equal(1.15f, host.Find(ObjectNames.Sun)!.GetComponent<Light>()!.Intensity);
        Assert.Equal(1f, host.Engine.Render.AmbientIntensity);
        Assert.True(host.Engine.Render.Fog);
    }
}
