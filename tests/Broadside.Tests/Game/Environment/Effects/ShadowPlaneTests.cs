/*
 * Checks that a ship's shadow plane stays level at a fixed height, disappears while the ship is
 * under water, and is switched off at higher graphics settings. Start stores the setting before
 * building a tilted ship with the plane as its child, and the plane follows the ship's changes on
 * fixed steps.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Environment.Effects;

public class ShadowPlaneTests
{
    static HeadlessHost Start(int graphicSetting)
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.GraphicSetting, graphicSetting);
        return Fixture.Scene(scene =>
        {
            var ship = scene.CreateObject(ObjectNames.EnemyShip);
            // The pitch of 10 and roll of 5 would pass to the child, so a flat shadow proves that
            // the parent's tilt is cancelled.
            ship.Transform.Rotation = Angles.FromEuler(10f, 40f, 5f);
            var shadow = scene.CreateObject(ObjectNames.ShadowPlane, ship.Transform);
            shadow.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
            shadow.AddComponent<MeshRenderer>();
            shadow.AddComponent<ShadowPlane>();
        }, options: new HeadlessOptions { Store = store });
    }

    [Fact]
    public void The_shadow_lies_flat_on_the_sea_and_hides_while_the_ship_is_under()
    {
        using var host = Start(graphicSetting: 1);
        var ship = host.Find(ObjectNames.EnemyShip)!.Transform;
        var shadow = host.Scene!.FindIncludingInactive(ObjectNames.ShadowPlane)!;
        var renderer = shadow.GetComponent<MeshRenderer>()!;

        host.StepFixed();
        Assert.True(renderer.Enabled);
        // The plane's local height is 0.1, so a world height of 1 must come from the component.
        Assert.Equal(1f, shadow.Transform.Position.Y, 4);
        var euler = shadow.Transform.EulerAngles;
        // DeltaAngle treats 359.9 as -0.1, which a plain comparison with 0 would reject.
        Assert.Equal(0f, Angles.DeltaAngle(0f, euler.X), 1);
        Assert.Equal(0f, Angles.DeltaAngle(0f, euler.Z), 1);

        // The plane is hidden at -2.5 and shown again at -1.5, so the limit lies between these
        // depths. Only the renderer is switched, and the object stays active to bring it back.
        ship.Position = new Vector3(0f, -2.5f, 0f);
        host.StepFixed();
        Assert.False(renderer.Enabled);

        ship.Position = new Vector3(0f, -1.5f, 0f);
        host.StepFixed();
        Assert.True(renderer.Enabled);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Higher_graphics_settings_have_no_shadow_planes(int setting)
    {
        using var host = Start(setting);
        Assert.False(host.Scene!.FindIncludingInactive(ObjectNames.ShadowPlane)!.ActiveSelf);
    }
}
