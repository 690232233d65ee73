/*
 * Checks that a canvas attached to a ship in the world is projected through the main camera and
 * drawn beneath a screen canvas. The scene holds one half-filled world bar and one HUD image, and
 * the test compares the resulting draw list with points projected by the same camera.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

public class WorldCanvasTests
{
    [Fact]
    public void A_health_bar_over_a_ship_is_drawn_where_the_camera_sees_it_and_under_screen_canvases()
    {
        using var host = UIFixture.Host(scene =>
        {
            var camera = scene.CreateObject("Main Camera");
            camera.Tag = "MainCamera";
            camera.AddComponent<Camera>();
            camera.Transform.Position = new Vector3(0, 0, -10);

            var ship = scene.CreateObject("Enemy");
            ship.Transform.Position = new Vector3(2, 0, 0);
            // The canvas is 200 units wide at a scale of 0.01, so 2 world units; centred on the
            // ship at x = 2 it spans x = 1 to 3.
            var canvas = UIFactory.CreateWorldCanvas(ship.Transform, "Enemy Canvas", new Vector2(200, 20), 0.01f);
            var bar = UIFactory.CreateImage(canvas.Transform, "Enemy Health Point Bar", new Vector2(200, 20), Color.Red);
            bar.Type = ImageType.Filled;
            bar.FillAmount = 0.5f;

            UIFactory.CreateImage(UIFactory.CreateCanvas(scene, "Canvas").Transform, "Hud", new Vector2(100, 100), Color.White);
        });
        var camera = host.Find("Main Camera")!.GetComponent<Camera>()!;
        var items = host.UI().DrawList.Items;

        Assert.Equal(2, items.Length);
        // List order is draw order here: the world bar comes first although the HUD image was also
        // created after it, so the HUD covers it.
        Assert.True(items[0].IsWorldSpace);
        Assert.Equal("Hud", items[1].Graphic.Name);

        // The bar's left end is at x = 1 in the world, and half of its 2 world units are filled.
        var left = camera.WorldToScreenPoint(new Vector3(1, 0, 0));
        var middle = camera.WorldToScreenPoint(new Vector3(2, 0, 0));
        Assert.Equal(left.X, items[0].Bounds.X, 0.1f);
        Assert.Equal(middle.X - left.X, items[0].Bounds.Width, 0.1f);
        // The camera stands at z = -10 and the ship at z = 0, which gives a depth of 10.
        Assert.Equal(10f, items[0].Depth, 0.01f);
    }
}
