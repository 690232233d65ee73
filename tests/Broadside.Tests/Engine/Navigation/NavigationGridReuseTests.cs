/*
 * Loads one scene three times and compares the navigation grid by reference, to see when it is
 * kept and when it is rebuilt.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Engine.Physics;

namespace Broadside.Tests.Engine.Navigation;

/// <summary>A scene loaded again keeps the grid of its land, but land that moved between the loads is gridded afresh.</summary>
public class NavigationGridReuseTests
{
    [Fact]
    public void Reloading_a_scene_reuses_its_grid_only_while_its_land_is_where_it_was()
    {
        // The scene builder captures this variable, not its value, and runs again at each load, so
        // assigning it between loads moves the island.
        var islandAt = new Vector3(0, 0, 0);
        using var host = PhysicsScene.Create(scene => PhysicsScene.Box(scene, "Island", islandAt, new Vector3(40, 10, 40), GameLayers.Land));
        var navigation = host.Engine.GetSystem<NavigationSystem>()!;
        var first = navigation.Grid!;
        Assert.True(first.IsBlocked(Vector3.Zero));

        host.LoadScene("Physics Fixture");
        Assert.Same(first, navigation.Grid);

        islandAt = new Vector3(200, 0, 0);
        host.LoadScene("Physics Fixture");
        var moved = navigation.Grid!;
        Assert.NotSame(first, moved);
        // The old site must be open water as well, which a grid that merely added the new land
        // would fail.
        Assert.False(moved.IsBlocked(Vector3.Zero));
        Assert.True(moved.IsBlocked(new Vector3(200, 0, 0)));
    }
}
