/*
 * Throws the shipyard camera hard in both directions and checks where it comes to rest. The test
 * opens the shipyard panel, sets the orbit's velocities directly in place of a drag and steps four
 * seconds.
 */
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;

namespace Broadside.Tests.Game.Camera;

public class ShipyardOrbitTests
{
    [Theory]
    [InlineData(40f, -30f)]
    [InlineData(-40f, 30f)]
    public void A_hard_fling_stops_at_the_spin_limit_and_the_camera_stays_above_the_water(float spin, float tilt)
    {
        using var host = MenuHost.InMainmenu();
        host.Menu().ChangePanel(ObjectNames.ShipyardPanel);
        host.StepSeconds(0.5f);
        var orbit = host.Find(ObjectNames.MainCamera)!.GetComponent<DragMouseOrbit>()!;
        Assert.NotNull(orbit.target);
        float start = orbit.rotationYAxis;

        orbit.velocityX = spin;
        orbit.velocityY = tilt;
        host.StepSeconds(4f);

        Assert.InRange(orbit.rotationYAxis, start - orbit.yawRange, start + orbit.yawRange);
        // The sign of the spin picks the end of the range: 40 must stop at start + yawRange, -40
        // at start - yawRange.
        Assert.Equal(start + MathF.Sign(spin) * orbit.yawRange, orbit.rotationYAxis, 3);
        Assert.InRange(orbit.rotationXAxis, orbit.yMinLimit, orbit.yMaxLimit);
        Assert.True(orbit.Transform.Position.Y > 0f);
        Assert.True(orbit.distance >= orbit.closestDistance);
    }
}
