using System.Numerics;

namespace Broadside.Tests.Autopilot;

/// <summary>When the bot sees its ship as stuck, and how it steers past a thing lying on its course.</summary>
public class StallTests
{
    /// <summary>Seconds until the watch calls a stall for a ship at <paramref name="at"/>(t), looked at every 0.1 s for a minute; NaN if never.</summary>
    static double FirstStall(Func<double, Vector3> at)
    {
        var watch = new StallWatch();
        for (double t = 0; t < 60; t += 0.1)
            if (watch.Stalled(at(t), t)) return t;
        return double.NaN;
    }

    [Fact]
    public void A_ship_held_still_or_rocking_between_two_hulls_is_stalled_but_one_circling_a_fight_is_not()
    {
        // Held bow-on: a few units of way in six seconds.
        Assert.InRange(FirstStall(t => new Vector3(0f, 0f, (float)(t % 1.0))), 5.9, 6.2);
        // Rocking 13 units to and fro every 4 s (seen on stage 4 between two captured merchantmen).
        Assert.InRange(FirstStall(t => new Vector3(0f, 0f, (t % 4.0) < 2.0 ? 0f : 13f)), 19.9, 20.2);
        // Round an enemy 40 units off, at 20 units a second.
        Assert.True(double.IsNaN(FirstStall(t => new Vector3(40f * MathF.Cos((float)t * 0.5f), 0f, 40f * MathF.Sin((float)t * 0.5f)))));
        // Under way along the voyage.
        Assert.True(double.IsNaN(FirstStall(t => new Vector3(0f, 0f, (float)t * 20f))));
    }

    [Theory]
    [InlineData(5f, 40f, -1f)]    // just east of the course, 40 ahead: pass it to the west
    [InlineData(-5f, 40f, 1f)]    // just west: pass to the east
    [InlineData(30f, 40f, 0f)]    // clear of the course by more than the clearance
    [InlineData(0f, -20f, 0f)]    // behind
    [InlineData(0f, 200f, 0f)]    // beyond the watch
    public void A_thing_near_the_course_ahead_is_passed_on_its_far_side(float x, float z, float side)
    {
        var ship = Vector3.Zero;
        var aim = new Vector3(0f, 0f, 45f);
        var moved = CoursePass.Aside(ship, aim, new Vector3(x, 0f, z), clearance: 25f, watchRange: 120f);
        Assert.Equal(aim.Z, moved.Z, 3);
        if (side == 0f) Assert.Equal(aim.X, moved.X, 3);
        else Assert.True(moved.X * side >= 25f, $"aim moved to {moved}");
    }
}
