/*
 * Tests the two components that move an object along with a ship. Both tests place the ship at the
 * origin while the scene is built, so the follower's starting offset is simply its own position.
 * They then move the ship, run one fixed step and compare the exact position reached.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Camera;

public class FollowerTests
{
    [Fact]
    public void A_follower_copies_only_its_axes_keeps_its_offset_and_can_copy_the_heading()
    {
        Follower? follower = null;
        GameObject? ship = null;
        using var host = Fixture.Scene(scene =>
        {
            ship = scene.CreateObject(ObjectNames.Player);
            ship.Transform.Position = new Vector3(0f, 0f, 0f);
            var group = scene.CreateObject("Group");
            group.Transform.Position = new Vector3(5f, 20f, -10f);
            follower = group.AddComponent<Follower>();
            follower._TargetName = ObjectNames.Player;
            follower._FollowAxisX = true;
            follower._FollowAxisZ = true;
            follower._EnableOffset = true;
            follower._FollowRotationY = true;
        });

        ship!.Transform.Position = new Vector3(3f, 7f, 100f);
        ship.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        host.StepFixed();

        var own = follower!.Transform;
        // The offset is (5, 20, -10). X becomes 3 + 5 = 8 and Z becomes 100 - 10 = 90; Y is not a
        // followed axis, so it stays 20 although the ship rose to 7.
        Assert.Equal(new Vector3(8f, 20f, 90f), own.Position);
        Assert.Equal(30f, own.EulerAngles.Y, 2);
    }

    [Fact]
    public void Tracking_stops_following_sideways_beyond_the_space_limit()
    {
        CameraTracking? tracking = null;
        GameObject? ship = null;
        using var host = Fixture.Scene(scene =>
        {
            ship = scene.CreateObject("Ship");
            var camera = scene.CreateObject("Camera");
            camera.Transform.Position = new Vector3(0f, 30f, -20f);
            tracking = camera.AddComponent<CameraTracking>();
            tracking.player = ship;
            tracking._SpaceLimit = true;
            tracking._CameraSpeed = 50f; // factor 1: lands on its goal every step
        });
        // Lets the tracking start while the ship is still at the origin; moving the ship earlier
        // would change the distance it keeps.
        host.Step();

        ship!.Transform.Position = new Vector3(150f, 0f, 40f);
        host.StepFixed();

        // At x = 150 the ship is past the sideways limit, so the camera's x stays 0, while z still
        // follows: -20 + 40 = 20.
        Assert.Equal(new Vector3(0f, 30f, 20f), tracking!.Transform.Position);
    }
}
