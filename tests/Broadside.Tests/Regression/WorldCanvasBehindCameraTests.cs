using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Tests.Engine.UI;

namespace Broadside.Tests.Regression;

/// <summary>
/// A flat world canvas lying over the camera, its centre ahead but its far edge behind, projected to a
/// picture many screens wide and painted the whole view in its colour.
/// </summary>
public class WorldCanvasBehindCameraTests
{
    static HeadlessHost DiscOverCamera(float discZ) => UIFixture.Host(scene =>
    {
        var camera = scene.CreateObject(ObjectNames.MainCamera);
        camera.Tag = Tags.MainCamera;
        camera.AddComponent<Camera>().NearClip = 0.5f;
        camera.Transform.Position = new Vector3(0, 30, 0);
        camera.Transform.Rotation = Angles.LookRotation(new Vector3(0, -0.5f, 1f), Vector3.UnitY);

        // A 30-unit disc lying flat 40 units up, as a mini-map mark over a ship.
        var ship = scene.CreateObject("Ship");
        var canvas = UIFactory.CreateWorldCanvas(ship.Transform, "Mark", new Vector2(100, 100), 0.3f, faceCamera: false);
        canvas.Transform.Position = new Vector3(0, 40, discZ);
        canvas.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        UIFactory.CreateImage(canvas.Transform, "Mark Disc", new Vector2(80, 80), Color.Red);
    });

    [Theory]
    [InlineData(30f, true)]   // centre ahead, near edge ahead too
    [InlineData(8f, false)]   // centre ahead, near edge behind the camera
    public void A_world_canvas_is_drawn_only_when_it_lies_wholly_in_front_of_the_camera(float discZ, bool drawn)
    {
        using var host = DiscOverCamera(discZ);
        var items = host.UI().DrawList.Items;

        Assert.Equal(drawn ? 1 : 0, items.Length);
        if (drawn) Assert.True(items[0].Bounds.Width < 1920f * 4f);
    }
}
