/*
 * Plays short battles on a headless host and checks where the steering target goes and how the
 * ship follows it. In control scheme 1 a drag on the screen places the target; in scheme 2 the
 * steering buttons choose one of the marker points around the ship as the current target. ScreenOf
 * turns world points into the screen positions that the simulated pointer needs. Each test starts
 * its own host through PlayerBattle.Start and disposes it at the end.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Player;

public class SteeringTests
{
    /// <summary>
    /// Projects through the main camera as it stands at the time of the call, so take the point
    /// just before using it; the depth is dropped.
    /// </summary>
    static Vector2 ScreenOf(HeadlessHost host, Vector3 world)
    {
        var point = Broadside.Engine.Camera.Main(host.Engine)!.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    [Fact]
    public void A_fresh_profile_drags_the_target_over_the_sea_and_the_ship_sails_to_it()
    {
        using var host = PlayerBattle.Start();
        Assert.Equal(1, host.Engine.Store.GetInt("ControlsType"));
        Assert.True(host.Find("Player Target Marker")!.ActiveSelf);
        host.StepSeconds(0.3f); // the hidden tutorial panel's closing clip has run

        // Over open water on the left of the screen, clear of every panel.
        host.Drag(ScreenOf(host, new Vector3(-150, 0, 10)), ScreenOf(host, new Vector3(-120, 0, 60)));
        var target = host.Target().Position;
        // Precision 0 rounds both sides to whole units, so a drop at -120.4 passes and one at
        // -120.6 fails.
        Assert.Equal(-120f, target.X, 0);
        Assert.Equal(60f, target.Z, 0);

        float before = Vector3.Distance(host.Find(ObjectNames.Player)!.Transform.Position, target);
        host.StepSeconds(5);
        var ship = host.Find(ObjectNames.Player)!.Transform;
        Assert.True(Vector3.Distance(ship.Position, target) < before * 0.5f);
        Assert.True(ship.Forward.X < -0.1f, "the bow turns toward the target");
    }

    [Fact]
    public void A_press_that_starts_on_a_button_never_moves_the_target()
    {
        using var host = PlayerBattle.Start();
        host.StepSeconds(0.3f);
        var start = host.Target().Position;
        Assert.True(host.TryLocate(host.Find(ObjectNames.CannonManualButtonLeft)!, out var button));

        host.Drag(button, ScreenOf(host, new Vector3(-120, 0, 60)));

        // Compares without a tolerance: even a slight drift of the target after the press fails.
        Assert.Equal(start, host.Target().Position);
    }

    [Fact]
    public void Button_scheme_chosen_on_the_paused_tutorial_panel_steers_by_the_marker_points()
    {
        using var host = PlayerBattle.Start();
        var steering = host.Steering();
        // A time scale of 0 is the paused state; choosing a scheme must leave it at 0, and the
        // test itself sets it back to 1 before steering.
        host.Engine.Time.TimeScale = 0;

        steering.SetControlType(2);

        Assert.Equal(0f, host.Engine.Time.TimeScale);
        Assert.Equal(2, host.Engine.Store.GetInt("ControlsType"));
        Assert.False(steering._RaycastController!.Enabled);
        // A null from Find counts as hidden too, so the check holds whether the marker is missing
        // from the lookup or merely inactive.
        Assert.False(host.Find("Player Target Marker")?.ActiveInHierarchy ?? false);
        Assert.True(host.Find("Moving Button Left")!.ActiveSelf);
        Assert.False(steering._ControlsSelectionOptionButton2!.Interactable);
        Assert.True(steering._ControlsSelectionOptionButton1!.Interactable);

        host.Engine.Time.TimeScale = 1;
        // Walks through the four button states: left alone, both held (backward), right alone once
        // left is released, and none (forward). A release must therefore look at the other button
        // instead of going straight to forward.
        steering.OnButtonLeftClick(true);
        Assert.Same(steering._TargetPositionLeft, steering._CurrentTarget);
        steering.OnButtonRightClick(true);
        Assert.Same(steering._TargetPositionBackward, steering._CurrentTarget);
        steering.OnButtonLeftClick(false);
        Assert.Same(steering._TargetPositionRight, steering._CurrentTarget);
        steering.OnButtonRightClick(false);
        Assert.Same(steering._TargetPositionForward, steering._CurrentTarget);

        // The target glides toward the forward marker, so the ship keeps sailing ahead.
        host.StepSeconds(3);
        Assert.True(host.Find(ObjectNames.Player)!.Transform.Position.Z > 5f);
    }

    [Fact]
    public void Holding_a_steering_button_on_screen_pulls_the_target_to_its_side()
    {
        // The scheme is stored before the battle starts, so this run begins with the buttons and
        // needs no call to SetControlType.
        using var host = PlayerBattle.Start(store => store.SetInt("ControlsType", 2));
        Assert.True(host.TryLocate(host.Find("Moving Button Left")!, out var left));

        host.PointerDown(left);
        Assert.Same(host.Steering()._TargetPositionLeft, host.Steering()._CurrentTarget);
        host.PointerUp(left);
        Assert.Same(host.Steering()._TargetPositionForward, host.Steering()._CurrentTarget);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(60f, 1.5f)]
    public void A_target_off_the_bow_is_approached_with_half_again_the_smoothing(float bearing, float factor)
    {
        using var host = PlayerBattle.Start();
        var steering = host.Steering();
        float radians = bearing * Angles.Deg2Rad;
        var ship = host.Find(ObjectNames.Player)!.Transform.Position;
        // The bearing is measured from +Z toward +X: 0 puts the target 50 units straight ahead, 60
        // puts it at about (43.3, 25) from the ship.
        host.Target().Position = ship + new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians)) * 50f;

        host.StepFixed();

        // Measured again after the step, since ship and target may both have moved in it, and on
        // the XZ plane only.
        var toTarget = host.Target().Position - host.Find(ObjectNames.Player)!.Transform.Position;
        float distance = new Vector2(toTarget.X, toTarget.Z).Length();
        Assert.Equal(distance * steering._Weight / steering._Speed * factor, steering._SmoothTime, 1);
    }
}
