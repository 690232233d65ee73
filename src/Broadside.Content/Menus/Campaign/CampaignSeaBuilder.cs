/*
 * Assembles the 3D campaign chart and returns its pan-and-zoom manager together with the camera it
 * drives. Build creates one root, hangs the sea manager, drag surface, islands and camera under it
 * in that order, and hands the manager its limits, drag surface and finally the camera. Positions
 * and ranges come from CampaignChart, and its FirstLook is the shared starting point: the manager,
 * the pan limits, the drag surface and the camera have to agree on it. The water tiles and the
 * camera's CameraSeaChecker hold the same water material.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>
/// The 3D side of the campaign map: "SeaManager" streaming water tiles around the map camera's look
/// point, the drag surface the pointer's rays hit, the islands of the chart with their shallows, and the
/// map camera looking straight down at the chart from above.
/// </summary>
public static class CampaignSeaBuilder
{
    public const string MapRootName = "Campaign Map";
    public const string MapCameraName = "Campaign Map Camera";
    public const string DragPlaneName = "Campaign Drag Plane";
    // High enough that the sun's glint on the water falls outside the view.
    const float CameraHeight = 400f;
    const int StreamRadius = 2;

    /// <summary>The chart's islands are the battle islands drawn small, palms and rocks alike.</summary>
    const float IslandScale = 0.42f;

    /// <summary>
    /// These materials are made on first use and kept for later builds, so changing one at run time
    /// changes everything that draws with it.
    /// </summary>
    static readonly Lazy<Material> WaterMaterial = new(() => new Material("Chart Water", Color.FromHex(0x1B7FB0)));
    static readonly Lazy<Material> IslandMaterial = new(() => new Material("Chart Island"));
    static readonly Lazy<Material> ShallowsMaterial = new(() => new Material("Chart Shallows", new Color(0.55f, 0.9f, 0.86f, 0.42f)) { Transparent = true, Unlit = true });

    public readonly record struct MapWorld(ProjManager Manager, Camera Camera);

    public static MapWorld Build(Scene scene)
    {
        var root = scene.CreateObject(MapRootName);
        var manager = scene.CreateObject(ObjectNames.SeaManager, root.Transform);
        var sea = manager.AddComponent<SeaLoadManager>();
        sea.seaObj = SeaTileTemplate();
        var proj = manager.AddComponent<ProjManager>();
        proj.cameraLookPos = CampaignChart.ToWorld(CampaignChart.FirstLook);
        proj.SeaLoadExtNum = StreamRadius;
        // BuildCamera raises the camera by the same CameraHeight, so the manager's distance
        // matches where the camera really starts.
        proj.DistanceOfCameraToSea = CameraHeight;
        proj.cameraRotation = new Vector3(90f, 0f, 0f);
        proj.Is2DCamera = true;
        SetLimits(proj);
        proj.dragPlane = BuildDragPlane(scene, root.Transform);

        BuildIslands(scene, root.Transform);
        var camera = BuildCamera(scene, root.Transform);
        proj.mapCamera = camera;
        return new MapWorld(proj, camera);
    }

    // A drag moves the camera against the finger, so the finger's pan range mirrors the camera's.
    static void SetLimits(ProjManager proj)
    {
        // Pan limits are world distances from FirstLook to the edges of the look range, hence the
        // factor k. If FirstLook.X were 10, LookMax.X 50 and k 2, the left limit would be 80.
        // FirstLook must lie between LookMin and LookMax, or a limit turns negative.
        float k = CampaignChart.WorldUnitsPerChartUnit;
        var first = CampaignChart.FirstLook;
        proj.CameraLeftLimitDis = (CampaignChart.LookMax.X - first.X) * k;
        proj.CameraRightLimitDis = (first.X - CampaignChart.LookMin.X) * k;
        proj.CameraForwardLimitDis = (CampaignChart.LookMax.Y - first.Y) * k;
        proj.CameraBackLimitDis = (first.Y - CampaignChart.LookMin.Y) * k;
        // Zoom limits are not multiplied by k: BuildCamera applies the same two amounts directly
        // to the orthographic size.
        proj.CameraNearLimitDis = CampaignChart.ZoomInBy;
        proj.CameraFarLimitDis = CampaignChart.ZoomOutBy;
    }

    /// <summary>
    /// The template is made with new GameObject instead of scene.CreateObject and goes to
    /// SeaLoadManager as the pattern for its tiles.
    /// </summary>
    static GameObject SeaTileTemplate()
    {
        var tile = new GameObject("Chart Sea Tile");
        var builder = new MeshBuilder { Color = Color.FromHex(0x1B7FB0) };
        builder.Grid(Config.size, Config.size, 22, 22);
        MeshRenderer.AddTo(tile, builder.Build("Chart Sea Tile"), WaterMaterial.Value).CastShadows = false;
        var surface = tile.AddComponent<SeaSurface>();
        surface.WaveHeight = 0.2f;
        surface.WaveLength = 16f;
        surface.WaveSpeed = 0.8f;
        surface.DeepColor = Color.FromHex(0x0D4F7E);
        surface.ShallowColor = Color.FromHex(0x1F7FA8);
        return tile;
    }

    static Transform BuildDragPlane(Scene scene, Transform root)
    {
        var plane = scene.CreateObject(DragPlaneName, root);
        plane.Layer = GameLayers.CameraDragLayer;
        plane.Transform.Position = CampaignChart.ToWorld(CampaignChart.FirstLook);
        plane.AddComponent<PlaneCollider>().Extent = 4000f;
        return plane.Transform;
    }

    /// <summary>
    /// Each isle gives an island and a shallows disc with the same number, counted from 1.
    /// </summary>
    static void BuildIslands(Scene scene, Transform root)
    {
        var islands = scene.CreateObject("Chart Islands", root);
        var shallowsMesh = ShallowsDisc();
        int i = 0;
        foreach (var isle in CampaignChart.Isles)
        {
            var at = CampaignChart.ToWorld(isle.At);
            var island = scene.CreateObject("Chart Island " + ++i, islands.Transform);
            island.Transform.Position = at + new Vector3(0f, -0.2f, 0f);
            // The turn is in radians and depends only on the seed, so an isle faces the same way
            // in each build; seed 2 gives 1.8, about 103 degrees.
            island.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, isle.Seed * 0.9f);
            island.Transform.LocalScale = new Vector3(IslandScale);
            MeshRenderer.AddTo(island, IslandModel.Build(isle.Seed, isle.Radius, isle.Hill, isle.Palms), IslandMaterial.Value).CastShadows = false;

            var shallows = scene.CreateObject("Chart Shallows " + i, islands.Transform);
            shallows.Transform.Position = at + new Vector3(0f, 0.7f, 0f);
            // The disc mesh has radius 1, so the scale is its radius in world units: half as wide
            // again as the shrunken island. An isle of radius 30 gets 30 * 0.42 * 1.5 = 18.9.
            shallows.Transform.LocalScale = new Vector3(isle.Radius * IslandScale * 1.5f, 1f, isle.Radius * IslandScale * 1.5f);
            MeshRenderer.AddTo(shallows, shallowsMesh, ShallowsMaterial.Value).CastShadows = false;
        }
    }

    /// <summary>
    /// A flat fan of 20 triangles, 18 degrees each, built once per chart and shared by the isles,
    /// which size it through their scale.
    /// </summary>
    static Mesh ShallowsDisc()
    {
        var b = new MeshBuilder { Color = Color.White };
        const int segments = 20;
        for (int s = 0; s < segments; s++)
        {
            float a0 = MathF.Tau * s / segments, a1 = MathF.Tau * (s + 1) / segments;
            b.TriangleFacing(Vector3.Zero, new Vector3(MathF.Sin(a0), 0f, MathF.Cos(a0)), new Vector3(MathF.Sin(a1), 0f, MathF.Cos(a1)), Vector3.UnitY);
        }
        return b.Build("Chart Shallows");
    }

    static Camera BuildCamera(Scene scene, Transform root)
    {
        var obj = scene.CreateObject(MapCameraName, root);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = CampaignChart.RestingSize;
        camera.NearClip = 1f;
        // The camera stands 400 above the look point, so the far plane lies 40 below it; raising
        // CameraHeight moves both together.
        camera.FarClip = CameraHeight + 40f;
        camera.Depth = 10f;
        camera.ClearColor = Color.FromHex(0x13608F);
        obj.Transform.Rotation = Angles.FromEuler(90f, 0f, 0f);
        obj.Transform.Position = CampaignChart.ToWorld(CampaignChart.FirstLook) + new Vector3(0f, CameraHeight, 0f);

        var checker = obj.AddComponent<CameraSeaChecker>();
        checker.tr = camera;
        checker.mat = WaterMaterial.Value;
        // A smaller orthographic size shows less of the chart, so zooming in subtracts from the
        // resting size and zooming out adds to it. ZoomInBy must stay below RestingSize to keep
        // the size positive.
        checker.minSize = CampaignChart.RestingSize - CampaignChart.ZoomInBy;
        checker.maxSize = CampaignChart.RestingSize + CampaignChart.ZoomOutBy;

        // Being a child of the map camera, the depth camera follows it as the chart is panned.
        var depth = scene.CreateObject("Sea Depth Camera", obj.Transform);
        depth.AddComponent<Camera>().Orthographic = true;
        depth.AddComponent<CameraDepth>();
        obj.AddComponent<EnableCameraDepthMode>();
        return camera;
    }
}
