using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Engine.Navigation;

/// <summary>
/// The grid is settled a block of cells at a time where one query answers for the whole block; on the real maps
/// it must block exactly the cells that testing every cell's own box blocks.
/// </summary>
public class NavigationGridExactnessTests
{
    [Theory]
    [InlineData("MapTutorial")]
    [InlineData("Map001")]
    [InlineData("Map008")]
    [InlineData("Map016")]
    public void The_grid_blocks_exactly_the_cells_whose_own_box_meets_land(string map)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Setup = GameContent.Register });
        host.LoadScene(map);
        var navigation = host.Engine.GetSystem<NavigationSystem>()!;
        var physics = host.Engine.GetSystem<PhysicsWorld>()!;
        var grid = navigation.Grid!;
        var probe = new Vector3(navigation.CellSize * 0.5f + navigation.AgentRadius, navigation.WaterlineHalfHeight,
            navigation.CellSize * 0.5f + navigation.AgentRadius);

        int wrong = 0, blocked = 0;
        for (int z = 0; z < grid.Depth; z++)
            for (int x = 0; x < grid.Width; x++)
            {
                bool expected = physics.CheckBox(grid.CellCenter(x, z, navigation.WaterLevel), probe, Quaternion.Identity, navigation.LandLayers);
                if (expected) blocked++;
                if (expected != grid.IsBlocked(x, z)) wrong++;
            }
        Assert.True(blocked > 0, $"{map} has no land to test");
        Assert.Equal(0, wrong);
    }
}
