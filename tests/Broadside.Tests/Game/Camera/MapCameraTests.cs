/*
 * Covers the campaign map's camera and the sea tiles loaded around its look point. Most tests use
 * SeaMap, a small map with round limits, and call the camera's drag and pinch methods or the sea
 * manager directly. The last two use the real campaign scene and go through pointer and wheel
 * input. Accepted input changes a range and a pending offset, and the camera then eases towards
 * its goal over many steps, so tests that read a final position first step the host for a while.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Modes;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Camera;

public class MapCameraTests
{
    /// <summary>A sea map of its own: "SeaManager" with limits of 10 each way, a map camera and its input canvas.</summary>
    static (HeadlessHost Host, CameraController Map, SeaLoadManager Sea) SeaMap(int ext = 1)
    {
        // The host is handed over undisposed; each caller takes ownership with a using
        // declaration.
        var host = Fixture.Scene(scene =>
        {
            var manager = scene.CreateObject(ObjectNames.SeaManager);
            var sea = manager.AddComponent<SeaLoadManager>();
            // Built outside the scene, because it is the pattern for tiles and not a tile itself.
            sea.seaObj = new GameObject("Tile");
            var proj = manager.AddComponent<ProjManager>();
            proj.SeaLoadExtNum = ext;
            proj.CameraLeftLimitDis = proj.CameraRightLimitDis = proj.CameraForwardLimitDis = proj.CameraBackLimitDis = 10f;
            proj.CameraFarLimitDis = proj.CameraNearLimitDis = 4f;
            var camera = scene.CreateObject(ObjectNames.MainCamera);
            camera.Tag = Tags.MainCamera;
            camera.AddComponent<Broadside.Engine.Camera>().Orthographic = true;
            camera.GetComponent<Broadside.Engine.Camera>()!.OrthographicSize = 20f;
            var canvas = UIFactory.CreateCanvas(scene, ObjectNames.Canvas);
            var input = UIFactory.CreateStretched(canvas.Transform, ObjectNames.SeaUICanvas);
            UIFactory.CreateImage(input.Transform, ObjectNames.DragPanel, Vector2.Zero, Color.White).GetComponent<RectTransform>()!.Stretch();
            input.GameObject.AddComponent<UIEventController>();
        }, options: new HeadlessOptions { Setup = engine => engine.AddSystem(new UIEventSystem(engine)) });
        // No CameraController is added above; it exists once the scene has run, so it can only be
        // looked up after these steps.
        host.Step(2);
        return (host, host.Engine.Single<CameraController>()!, host.Engine.Single<SeaLoadManager>()!);
    }

    [Fact]
    public void Moving_the_look_point_one_cell_loads_three_cells_pools_three_and_moving_back_reuses_them()
    {
        var (host, map, sea) = SeaMap();
        using var _ = host;
        // An extension of 1 means one cell on each side of the middle: 3 × 3 = 9.
        Assert.Equal(9, sea.loadFlag.Count);
        var tilesBefore = sea.Transform.ChildCount;

        // Columns -1 to 1 become 0 to 2. The three cells of column 2 need new tiles because the
        // pool is still empty, and column -1 goes into the pool. Pooled tiles stay children of the
        // manager, hence three more children.
        map.originLookPos += new Vector3(Config.size, 0f, 0f);
        sea.UpdateSeaByPos(map.originLookPos);
        Assert.Equal(9, sea.loadFlag.Count);
        Assert.Equal(3, sea.Pool.Count);
        Assert.Equal(tilesBefore + 3, sea.Transform.ChildCount);
        Assert.True(sea.hasLoadedDiBiao(2, 0));
        Assert.False(sea.hasLoadedDiBiao(-1, 0));

        map.originLookPos -= new Vector3(Config.size, 0f, 0f);
        sea.UpdateSeaByPos(map.originLookPos);
        Assert.Equal(tilesBefore + 3, sea.Transform.ChildCount); // nothing new: the pooled tiles came back
        // Three tiles were taken out for column -1 and three came in from column 2, so the pool is
        // again at 3.
        Assert.Equal(3, sea.Pool.Count);
        // A reused tile last stood elsewhere, so its position has to be set afresh for the new
        // cell. Tiles are keyed by column, a bar and row.
        Assert.Equal(SeaLoadManager.getPosBySeaGrid(sea.originPos, -1, 1), sea.dibiaoContainer["-1|1"].Transform.Position);
    }

    /// <summary>
    /// The cells are 110 wide. The division has to round down, not towards zero: -0.01 would
    /// otherwise fall into cell 0 and make that cell twice as wide.
    /// </summary>
    [Theory]
    [InlineData(110f, 1)]
    [InlineData(109.99f, 0)]
    [InlineData(-0.01f, -1)]
    [InlineData(0f, 0)]
    public void A_point_on_a_cell_border_belongs_to_the_cell_on_its_positive_side(float x, int cell)
    {
        Assert.Equal((cell, 0), SeaLoadManager.getGridByPos(new Vector3(x, 0f, 5f), Vector3.Zero));
    }

    [Fact]
    public void A_tile_is_named_after_its_cell()
    {
        var (host, map, sea) = SeaMap();
        using var _ = host;
        map.originLookPos = SeaLoadManager.getPosBySeaGrid(sea.originPos, 3, -2);
        sea.UpdateSeaByPos(map.originLookPos);
        // The name joins column and row with a hyphen, so row -2 gives two in a row; the key uses
        // a bar instead.
        Assert.Equal("3--2", sea.dibiaoContainer["3|-2"].Name);
    }

    [Fact]
    public void A_pan_past_a_side_limit_stops_sideways_while_the_forward_pan_goes_on()
    {
        var (host, map, _) = SeaMap();
        using var _ = host;

        // 10.4 is past the limit of 10 but within the margin of 0.5, so it is accepted whole.
        map.dragMove(new Vector2(10.4f, 0f), 0.1f);
        map.dragMove(new Vector2(0.2f, 1f), 0.1f); // 10.6 is beyond 10 + 0.5
        Assert.Equal(10.4f, map.leftrightRange, 3);
        Assert.Equal(1f, map.forwardbackRange, 3);
        // The camera moves against the finger, so the pending offset has the opposite sign of the
        // drag, and the finger's y becomes z.
        Assert.Equal(new Vector3(-10.4f, 0f, -1f), map.dragOff);

        var start = map.Transform.Position;
        // Enough steps for the easing to finish, so a small tolerance will do. The 0.4 beyond the
        // limit remains: a pan inside the margin is not pulled back, unlike a zoom.
        host.Step(200);
        Assert.Equal(start + new Vector3(-10.4f, 0f, -1f), map.Transform.Position, new Vector3Comparer(0.02f));
    }

    [Fact]
    public void A_pinch_beyond_the_far_limit_and_its_margin_is_refused_and_a_zoom_inside_the_margin_springs_back()
    {
        var (host, map, _) = SeaMap();
        using var _ = host;
        var camera = map.MapCamera!;

        map.pinchMove(4.4f);
        map.pinchMove(0.2f); // 4.6 would pass 4 + 0.5
        // The second pinch is dropped entirely, not cut down to fit, so the range is not 4.5.
        Assert.Equal(4.4f, map.farnearRange, 3);
        host.Step(300);
        Assert.Equal(4f, map.farnearRange, 3); // no finger down: back inside the limit
        // The size started at 20, and the far limit adds 4.
        Assert.Equal(24f, camera.OrthographicSize, 1);
    }

    [Fact]
    public void A_blocked_map_camera_ignores_drags_and_pinches()
    {
        var (host, map, _) = SeaMap();
        using var _ = host;
        map.setState(2);
        map.dragMove(new Vector2(3f, 3f), 0.1f);
        map.pinchMove(1f);
        // Refused input must leave nothing pending, or the camera would jump as soon as the block
        // is lifted.
        Assert.Equal(Vector3.Zero, map.dragOff);
        Assert.Equal(0f, map.pinchOff);
        map.cancelState(2);
        Assert.True(map.checkCanMove());
    }

    [Theory]
    [InlineData(7.5f, 0.3f)]
    [InlineData(12f, 0.6f)]
    [InlineData(4f, 0f)]
    public void The_water_calms_with_the_zoom(float size, float pure)
    {
        var material = new Material("Water");
        using var host = Fixture.Scene(scene =>
        {
            var camera = scene.CreateObject(ObjectNames.MainCamera).AddComponent<Broadside.Engine.Camera>();
            camera.Orthographic = true;
            camera.OrthographicSize = size;
            var checker = scene.CreateObject("Checker").AddComponent<CameraSeaChecker>();
            checker.tr = camera;
            checker.mat = material;
        });
        host.Step();
        Assert.Equal(pure, material.GetFloat(CameraSeaChecker.PureProperty), 4);
    }

    [Fact]
    public void Dragging_the_sea_pans_the_campaign_map_and_a_drag_that_began_on_a_stage_button_does_not()
    {
        using var host = CampaignFixture.Start(CampaignFixture.Profile(3));
        host.Step(60);
        var map = host.Engine.Single<CameraController>()!;
        Assert.True(host.TryLocate(host.Find(ObjectNames.StageButton(1))!, out var onButton));

        var before = map.Transform.Position;
        // The drag ends 300 pixels to the left of where it began; the starting point alone decides
        // that the map does not pan.
        host.Drag(onButton, onButton + new Vector2(-300f, 0f), frames: 20);
        host.Step(120);
        Assert.Equal(before, map.Transform.Position);

        var sea = new Vector2(960f, 200f);
        host.Drag(sea, sea + new Vector2(-300f, 0f), frames: 20);
        host.Step(120);
        // Pulling the sea to the left brings the east into view, so X grows.
        Assert.True(map.Transform.Position.X > before.X + 10f, $"the camera should have moved east, from {before.X} to {map.Transform.Position.X}");
        Assert.Equal(before.Z, map.Transform.Position.Z, 2);
    }

    [Fact]
    public void The_mouse_wheel_zooms_the_campaign_map_within_its_limits()
    {
        using var host = CampaignFixture.Start(CampaignFixture.Profile(3));
        host.Step(60);
        var camera = host.Engine.Single<CameraController>()!.MapCamera!;
        float rest = camera.OrthographicSize;

        for (int i = 0; i < 10; i++)
        {
            // The pointer is put over open sea for each turn of the wheel, and the two steps let
            // the input be read before the next.
            host.Input.SetPointerPosition(new Vector2(960f, 200f));
            host.Input.SetAxis("Mouse ScrollWheel", 1f);
            host.Step(2);
        }
        host.Step(200);
        // Ten turns ask for more than the limit allows. The size may stop up to 0.6 short of the
        // full zoom, but may go no more than 0.01 past it.
        Assert.InRange(camera.OrthographicSize, rest - CampaignChart.ZoomInBy - 0.01f, rest - CampaignChart.ZoomInBy + 0.6f);
    }
}

internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    /// <summary>
    /// Equality within a tolerance is not transitive, so this suits comparing two results, not keys
    /// in a set.
    /// </summary>
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    /// <summary>
    /// Vectors that count as equal must share a hash code, and with a tolerance only a constant
    /// guarantees that.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
