/*
 * Checks the two ways the sea is kept under a moving camera: a table of sixteen tiles, each of
 * which wraps to the opposite edge, and a single plane that leaps ahead. Table builds the tiled
 * version at a chosen size, while one test uses the battle's own SeaBuilder. The tests move either
 * a tile or the camera, run fixed steps and compare positions.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Environment;

public class SeaTileTests
{
    static (HeadlessHost Host, SeaTileController Sea, Transform Camera) Table(float tileSize = 100f)
    {
        // These are filled inside the scene callback, which has run by the time Fixture.Scene
        // returns.
        SeaTileController? sea = null;
        Transform? camera = null;
        var host = Fixture.Scene(scene =>
        {
            camera = scene.CreateObject(ObjectNames.MainCameraParent).Transform;
            var tiles = scene.CreateObject("Sea Tiles");
            sea = scene.CreateObject(ObjectNames.SeaManager).AddComponent<SeaTileController>();
            sea._SeaTileSize = tileSize;
            // Tiles are numbered from 1 to 16, and their numbers are used as the indices.
            for (int n = 1; n <= 16; n++) sea._SeaTile[n] = scene.CreateObject("Sea Tile " + n, tiles.Transform).Transform;
        });
        return (host, sea!, camera!);
    }

    [Fact]
    public void The_table_is_laid_out_as_four_by_four_tiles_around_the_origin()
    {
        var (host, sea, _) = Table();
        // The tuple cannot be disposed itself, so the host goes into a using variable.
        using var _ = host;

        // Four tiles of 100 make 400, with centres at -150, -50, 50 and 150. Numbers run along X
        // first, so tile 5 begins the second row. The reposition distance is 8 more than half the
        // table.
        Assert.Equal(400f, sea._SeaSize);
        Assert.Equal(208f, sea._DistanceToReposition, 3);
        Assert.Equal(new Vector3(-150f, 0f, -150f), sea._SeaTile[1]!.Position);
        Assert.Equal(new Vector3(150f, 0f, -150f), sea._SeaTile[4]!.Position);
        Assert.Equal(new Vector3(-150f, 0f, -50f), sea._SeaTile[5]!.Position);
        Assert.Equal(new Vector3(150f, 0f, 150f), sea._SeaTile[16]!.Position);
    }

    /// <summary>
    /// A wrap moves the tile by the whole table: 209 - 400 = -191. At exactly 208 it stays, so the
    /// comparison is strict.
    /// </summary>
    [Theory]
    [InlineData(209f, -191f)]
    [InlineData(208f, 208f)]
    [InlineData(-209f, 191f)]
    public void A_tile_wraps_only_when_it_lies_beyond_the_reposition_distance(float tileX, float expectedX)
    {
        var (host, sea, _) = Table();
        using var _ = host;
        var tile = sea._SeaTile[7]!;
        // The camera is at the origin, so this X is also the tile's distance from it.
        tile.LocalPosition = new Vector3(tileX, 0f, 0f);

        host.StepFixed();

        Assert.Equal(expectedX, tile.LocalPosition.X, 3);
    }

    [Fact]
    public void The_battle_sea_keeps_a_full_table_under_a_sailing_camera()
    {
        Transform? camera = null;
        using var host = Fixture.Scene(scene =>
        {
            camera = scene.CreateObject(ObjectNames.MainCameraParent).Transform;
            SeaBuilder.Build(scene);
        });
        var sea = host.Find(ObjectNames.SeaManager)!.GetComponent<SeaTileController>()!;
        int tileCount = host.Find("Sea Tiles")!.Transform.ChildCount;

        for (int leg = 1; leg <= 40; leg++)
        {
            // Forty legs take the camera to x = 280 and z = 2200, so tiles must wrap along both
            // axes without drifting apart.
            camera!.Position = new Vector3(leg * 7f, 30f, leg * 55f);
            host.StepFixed(2);
            var cells = new HashSet<(int, int)>();
            for (int n = 1; n <= 16; n++)
            {
                var p = sea._SeaTile[n]!.Position;
                Assert.InRange(MathF.Abs(p.X - camera.Position.X), 0f, sea._DistanceToReposition + 0.01f);
                Assert.InRange(MathF.Abs(p.Z - camera.Position.Z), 0f, sea._DistanceToReposition + 0.01f);
                // Centres lie on half tiles, so doubling before rounding keeps neighbours
                // distinct: with a size of 100, -150 becomes -3 and -50 becomes -1.
                cells.Add(((int)MathF.Round(p.X / Config.size * 2f), (int)MathF.Round(p.Z / Config.size * 2f)));
            }
            Assert.Equal(16, cells.Count); // no two tiles on one cell, no gap
        }
        Assert.Equal(16, tileCount);
        Assert.Equal(16, host.Find("Sea Tiles")!.Transform.ChildCount);
    }

    [Fact]
    public void A_single_sea_plane_leaps_forward_only()
    {
        Sea? sea = null;
        Transform? camera = null;
        using var host = Fixture.Scene(scene =>
        {
            camera = scene.CreateObject(ObjectNames.MainCameraParent).Transform;
            sea = scene.CreateObject("Sea").AddComponent<Sea>();
            sea._SeaSize = 500f;
        });
        Assert.Equal(400f, sea!._DistanceToReposition);

        // At 399 the plane stays; at 400 it leaps by twice its size, 2 * 500 = 1000. Unlike the
        // tiles, it moves at exactly the limit.
        camera!.Position = new Vector3(50f, 0f, 399f);
        host.StepFixed();
        Assert.Equal(0f, sea.Transform.Position.Z);

        camera.Position = new Vector3(50f, 0f, 400f);
        host.StepFixed();
        Assert.Equal(1000f, sea.Transform.Position.Z);

        // The camera is now 1800 behind the plane and 300 to the side, and neither may move it.
        camera.Position = new Vector3(-300f, 0f, -800f);
        host.StepFixed();
        Assert.Equal(new Vector3(0f, 0f, 1000f), sea.Transform.Position);
    }
}
