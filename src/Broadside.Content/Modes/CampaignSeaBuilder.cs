/*
 * Builds the 3D world under the campaign map and returns the two parts the menu panel needs from
 * it. Build hangs everything on one root object: the manager that holds the streaming and drag
 * components, the drag plane, the islands with their shallows, and the camera. The look point, the
 * drag plane and the camera are placed from the same CampaignChart.FirstLook, and the chart's
 * limits are turned into world units here, so changes to the chart's geometry reach the sea
 * through CampaignChart. The water material is one shared instance, used by the tile template and
 * by the camera's sea checker.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Modes;

using Camera = Broadside.Engine.Camera;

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
    const int StreamRadius = 1;

    /// <summary>The chart's islands are the battle islands drawn small, palms and rocks alike.</summary>
    const float IslandScale = 0.42f;

    /// <summary>
    /// Each material is made on first use and then shared, so a change made to one at run time
    /// shows on everything drawn with it.
    /// </summary>
    static readonly Lazy<Material> WaterMaterial = new(() => new Material("Chart Water") { Unlit = true });
    static readonly Lazy<Material> IslandMaterial = new(() => new Material("Chart Island"));
    static readonly Lazy<Material> ShallowsMaterial = new(() => new Material("Chart Shallows", new Color(0.22f, 0.60f, 0.74f)) { Unlit = true });
    static readonly Lazy<Material> ReefMaterial = new(() => new Material("Chart Reef", new Color(0.42f, 0.78f, 0.82f)) { Unlit = true });

    /// <summary>
    /// The caller adds CampaignMapView to the manager's object and hands that view the camera.
    /// </summary>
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
        proj.DistanceOfCameraToSea = CameraHeight;
        // Ninety degrees about X looks straight down; BuildCamera gives the camera the same angle,
        // so change both together.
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
        // Limits are distances from the first look point, not positions, and are scaled from chart
        // units to world units. Left takes its room from LookMax and right from LookMin: with a
        // first X of 100, a LookMax.X of 500 and a scale of 0.1, the left limit would be (500 -
        // 100) * 0.1 = 40.
        float k = CampaignChart.WorldUnitsPerChartUnit;
        var first = CampaignChart.FirstLook;
        proj.CameraLeftLimitDis = (CampaignChart.LookMax.X - first.X) * k;
        proj.CameraRightLimitDis = (first.X - CampaignChart.LookMin.X) * k;
        proj.CameraForwardLimitDis = (CampaignChart.LookMax.Y - first.Y) * k;
        proj.CameraBackLimitDis = (first.Y - CampaignChart.LookMin.Y) * k;
        // The zoom limits are passed on unscaled, and BuildCamera derives the sea checker's
        // smallest and largest size from the same two values.
        proj.CameraNearLimitDis = CampaignChart.ZoomInBy;
        proj.CameraFarLimitDis = CampaignChart.ZoomOutBy;
    }

    // The chart's water is drawn the way a chart would: flat facets in a few shades of blue, with no
    // wave program, so the whole view stays cheap to fill.
    static GameObject SeaTileTemplate()
    {
        var tile = new GameObject("Chart Sea Tile");
        MeshRenderer.AddTo(tile, ChartWaterMesh(), WaterMaterial.Value).CastShadows = false;
        return tile;
    }

    static Mesh ChartWaterMesh()
    {
        const int cells = 11;
        // Half the tile's size is taken off each corner so that the mesh lies centred on its own
        // origin.
        float cell = Config.size / cells, half = Config.size / 2f;
        Color deep = Color.FromHex(0x0F5A8A), light = Color.FromHex(0x1D7BAA);
        // The fixed seed gives the same facets on each run; the tiles share this mesh, so the
        // pattern repeats from tile to tile.
        var random = new Random(7);
        var b = new MeshBuilder();
        for (int x = 0; x < cells; x++)
            for (int z = 0; z < cells; z++)
            {
                var a = new Vector3(x * cell - half, 0f, z * cell - half);
                var c = a + new Vector3(cell, 0f, cell);
                var right = a + new Vector3(cell, 0f, 0f);
                var up = a + new Vector3(0f, 0f, cell);
                // The shade is drawn again for each of the cell's two triangles, which is what
                // makes the facets visible. The factor stays below 0.55, so no facet gets much
                // past halfway from deep to light.
                b.Color = Color.Lerp(deep, light, (float)random.NextDouble() * 0.55f);
                b.TriangleFacing(a, right, c, Vector3.UnitY);
                b.Color = Color.Lerp(deep, light, (float)random.NextDouble() * 0.55f);
                b.TriangleFacing(a, c, up, Vector3.UnitY);
            }
        return b.Build("Chart Water");
    }

    static Transform BuildDragPlane(Scene scene, Transform root)
    {
        var plane = scene.CreateObject(DragPlaneName, root);
        // The layer sets this plane apart as the surface for camera drags.
        plane.Layer = GameLayers.CameraDragLayer;
        plane.Transform.Position = CampaignChart.ToWorld(CampaignChart.FirstLook);
        plane.AddComponent<PlaneCollider>().Extent = 4000f;
        return plane.Transform;
    }

    static void BuildIslands(Scene scene, Transform root)
    {
        var islands = scene.CreateObject("Chart Islands", root);
        // One disc of radius 1 serves both rings of every island; only scale and material differ.
        var shallowsMesh = ShallowsDisc();
        int i = 0;
        foreach (var isle in CampaignChart.Isles)
        {
            var at = CampaignChart.ToWorld(isle.At);
            // The counter is raised inside the name, so numbering starts at 1 and the two rings
            // below reuse the same number.
            var island = scene.CreateObject("Chart Island " + ++i, islands.Transform);
            // Heights are stacked: shallows at 0.04, reef at 0.08, island at 0.1 above the chart
            // point. Equal heights would make the flat layers fight for the same depth.
            island.Transform.Position = at + new Vector3(0f, 0.1f, 0f);
            // The angle is in radians and comes from the seed, so an island keeps its heading
            // between runs: seed 2 turns it 1.8 radians, about 103 degrees.
            island.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, isle.Seed * 0.9f);
            island.Transform.LocalScale = new Vector3(IslandScale);
            MeshRenderer.AddTo(island, IslandMesh.Build(isle.Seed, isle.Radius, isle.Hill, isle.Palms), IslandMaterial.Value).CastShadows = false;

            // Two rings of shallow water round the beach: the outer one darker.
            Shallows(scene, islands.Transform, "Chart Shallows " + i, at + new Vector3(0f, 0.04f, 0f), isle.Radius * IslandScale * 1.55f, shallowsMesh, ShallowsMaterial.Value);
            // The rings are siblings of the island, not children, so they don't inherit its scale
            // and IslandScale must be multiplied in. An isle of radius 10 is drawn at 4.2, its
            // reef at about 5.1 and its outer shallows at about 6.5.
            Shallows(scene, islands.Transform, "Chart Reef " + i, at + new Vector3(0f, 0.08f, 0f), isle.Radius * IslandScale * 1.22f, shallowsMesh, ReefMaterial.Value);
        }
    }

    static void Shallows(Scene scene, Transform parent, string name, Vector3 at, float radius, Mesh disc, Material material)
    {
        var ring = scene.CreateObject(name, parent);
        ring.Transform.Position = at;
        // The disc has radius 1, so the scale on X and Z is the ring's radius in world units; Y
        // stays 1 because the disc is flat.
        ring.Transform.LocalScale = new Vector3(radius, 1f, radius);
        MeshRenderer.AddTo(ring, disc, material).CastShadows = false;
    }

    /// <summary>
    /// A fan of 20 triangles around the centre, each spanning 18 degrees. The vertices are white so
    /// that the colour comes from the material.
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
        // The camera hangs CameraHeight above the chart, so the far plane lies 40 units beyond it;
        // tying it to the constant keeps the sea in view if the height changes.
        camera.FarClip = CameraHeight + 40f;
        camera.Depth = 10f;
        // The same blue as the deep shade in ChartWaterMesh, so a spot without a tile still looks
        // like water; change both together.
        camera.ClearColor = Color.FromHex(0x0F5A8A);
        obj.Transform.Rotation = Angles.FromEuler(90f, 0f, 0f);
        obj.Transform.Position = CampaignChart.ToWorld(CampaignChart.FirstLook) + new Vector3(0f, CameraHeight, 0f);

        var checker = obj.AddComponent<CameraSeaChecker>();
        checker.tr = camera;
        checker.mat = WaterMaterial.Value;
        // The size at rest, less the zoom in and plus the zoom out, gives the range the checker
        // works with.
        checker.minSize = CampaignChart.RestingSize - CampaignChart.ZoomInBy;
        checker.maxSize = CampaignChart.RestingSize + CampaignChart.ZoomOutBy;

        // A child of the map camera, so it follows when the map is dragged.
        var depth = scene.CreateObject("Sea Depth Camera", obj.Transform);
        depth.AddComponent<Camera>().Orthographic = true;
        depth.AddComponent<CameraDepth>();
        obj.AddComponent<EnableCameraDepthMode>();
        return camera;
    }
}
