/*
 * Checks where the player's compass turns and when its arrow shows. Start builds a compass with a
 * child arrow and one named target; the test hands the target to SetTarget, and the following
 * fixed step turns the compass or hides the arrow.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Environment.Effects;

public class CompassTests
{
    static HeadlessHost Start(string targetName, Vector3 targetAt)
    {
        return Fixture.Scene(scene =>
        {
            var compass = scene.CreateObject(ObjectNames.PlayerCompass);
            compass.Transform.Position = new Vector3(0f, 1.5f, 0f);
            var arrow = scene.CreateObject("Player Compass Arrow", compass.Transform);
            compass.AddComponent<Compass>()._PlayerCompassArrow = arrow;
            scene.CreateObject(targetName).Transform.Position = targetAt;
        });
    }

    static Compass CompassOf(HeadlessHost host) => host.Find(ObjectNames.PlayerCompass)!.GetComponent<Compass>()!;

    /// <summary>
    /// A target whose name contains "Destination" gives yaw 0 whichever side it lies on. Others are
    /// aimed at directly: x = 300 and z = 300 give atan2(300, 300), which is 45 degrees.
    /// </summary>
    [Theory]
    [InlineData(ObjectNames.DestinationLine, 300f, 0f)]
    [InlineData(ObjectNames.Destination, -300f, 0f)]
    [InlineData("Harbour Destination Buoy", 300f, 0f)]
    [InlineData("Boss Ship", 300f, 45f)]
    [InlineData("Boss Ship", -300f, -45f)]
    public void The_arrow_points_along_the_voyage_to_a_destination_and_straight_at_anything_else(string name, float targetX, float yaw)
    {
        // The target is at height 20 and the compass at 1.5, so a level forward vector shows that
        // the height difference is ignored.
        using var host = Start(name, new Vector3(targetX, 20f, 300f));
        CompassOf(host).SetTarget(host.Find(name)!.Transform);
        host.StepFixed();

        var forward = host.Find(ObjectNames.PlayerCompass)!.Transform.Forward;
        Assert.Equal(yaw, MathF.Atan2(forward.X, forward.Z) * Angles.Rad2Deg, 1);
        Assert.Equal(0f, forward.Y, 3);
        Assert.True(host.Scene!.FindIncludingInactive("Player Compass Arrow")!.ActiveSelf);
    }

    [Fact]
    public void Without_a_target_the_arrow_is_hidden()
    {
        using var host = Start("Boss Ship", new Vector3(0f, 0f, 100f));
        var compass = CompassOf(host);
        compass.SetTarget(host.Find("Boss Ship")!.Transform);
        host.StepFixed();

        // The target is destroyed while the compass still refers to it, and the next fixed step
        // must notice that.
        host.Engine.Destroy(host.Find("Boss Ship"));
        host.StepFixed();
        Assert.False(host.Scene!.FindIncludingInactive("Player Compass Arrow")!.ActiveSelf);
    }
}
