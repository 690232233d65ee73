using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content;

/// <summary>The title's endless voyage: the camera rides beside the ship and never through an island or its palms.</summary>
public class TitleVoyageTests
{
    [Fact]
    public void Over_several_island_rounds_the_camera_and_the_ship_keep_clear_of_every_island()
    {
        using var host = GameFixture.Load(SceneNames.Title);
        var voyage = host.Find("Title Voyage")!.GetComponent<TitleVoyage>()!;
        var camera = voyage.CameraRig!;
        var ship = voyage.Ship!;
        // Each island's reach across the sea from its centre, palms included.
        var reach = voyage.Islands.ToDictionary(i => i, i =>
        {
            var b = i.GameObject.GetComponent<MeshRenderer>()!.CurrentMesh!.Bounds;
            return MathF.Max(MathF.Abs(b.Min.X), MathF.Max(MathF.Abs(b.Max.X), MathF.Max(MathF.Abs(b.Min.Z), MathF.Abs(b.Max.Z))));
        });
        float closestCamera = float.MaxValue, closestShip = float.MaxValue;
        // Long enough for every island to come round again at least twice.
        for (int frame = 0; frame < 60 * 400; frame += 6)
        {
            host.Step(6);
            foreach (var island in voyage.Islands)
            {
                float Across(Vector3 p) => Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(island.Position.X, island.Position.Z)) - reach[island];
                closestCamera = MathF.Min(closestCamera, Across(camera.Position));
                closestShip = MathF.Min(closestShip, Across(ship.Position));
            }
        }
        Assert.True(closestCamera > 6f, $"the camera comes within {closestCamera:0.0} of an island's edge");
        Assert.True(closestShip > 6f, $"the ship comes within {closestShip:0.0} of an island's edge");
    }
}
