/*
 * Guards the turn to an opposite heading, first in VectorSlerp alone and then in a steered ship.
 * Level headings must stay level and of unit length all the way round, and the ship's mast must
 * stay upright. A vertical direction is the exception, since it cannot turn about the up axis.
 */
using System.Numerics;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Regression;

/// <summary>
/// Turning toward a target right astern, the steering's slerp turned the bow about a level axis: the ship
/// reared up until its mast lay nearly flat, then kept rolling over the vertical.
/// </summary>
public class TurnAboutStaysLevelTests
{
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.6f, 0f, -0.8f)]
    [InlineData(-1f, 0f, 0f)]
    public void Slerping_a_level_heading_to_its_opposite_turns_it_about_the_up_axis(float x, float y, float z)
    {
        var heading = new Vector3(x, y, z);
        // A level sideways nudge keeps the two from being exactly opposite: (0, 0, 1) gives
        // (-0.00001, 0, -1).
        var astern = -heading + Vector3.Cross(heading, Vector3.UnitY) * 1e-5f;

        foreach (float t in new[] { 0.02f, 0.5f, 0.9f })
        {
            var turned = VectorSlerp.Slerp(heading, astern, t);
            Assert.Equal(0f, turned.Y, 1e-4f);
            Assert.Equal(1f, turned.Length(), 1e-4f);
        }
    }

    [Fact]
    public void A_target_dropped_right_astern_turns_the_ship_about_with_its_mast_upright()
    {
        using var host = PlayerBattle.Start();
        host.StepSeconds(0.5f);
        var ship = host.Find(ObjectNames.Player)!.Transform;
        host.Target().Position = ship.Position - ship.Forward * 60f;

        // Keeps the worst lean of all 240 frames, so a passing roll is caught even if the ship
        // rights itself.
        float lowestUp = 1f;
        for (int frame = 0; frame < 240; frame++)
        {
            host.Step();
            lowestUp = MathF.Min(lowestUp, ship.Up.Y);
        }

        Assert.True(lowestUp > 0.999f, $"the mast leaned to {lowestUp:0.00}");
        Assert.True(ship.Forward.Z < -0.3f, "the bow has come round toward the target");
    }

    [Fact]
    public void A_vertical_direction_turned_to_its_opposite_still_turns_on_a_great_circle()
    {
        // Halfway from straight up to straight down, the result must be level and still of length
        // one.
        var turned = VectorSlerp.Slerp(Vector3.UnitY, -Vector3.UnitY, 0.5f);
        Assert.Equal(0f, turned.Y, 1e-4f);
        Assert.Equal(1f, turned.Length(), 1e-4f);
    }
}
