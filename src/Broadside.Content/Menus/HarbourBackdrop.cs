/*
 * Builds the harbour scene behind the main menu and returns the ship, the signboard group and the
 * camera points for the menu to use. Build sets the render look first, then adds sun, sea and
 * ship, the dock and scenery, the signs and finally the points. Scenery is split between the
 * harbour root, which stays, and a details child that the graphics quality can switch off. The
 * ship floats on the same SeaSurface that draws the water, and the signs call back into the given
 * menu to change panels.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content.Menus;

/// <summary>
/// The main menu's 3D harbour, in the title's warm light: the captain's ship at anchor off a plank dock,
/// boats and crates along it, islands round the bay and hazy ones on the horizon, and the first
/// screen's 3D signboards on the dock (<c>_3DMenuButtonGroup</c>). The camera points for each panel
/// look at the places of the harbour the panels stand for.
/// </summary>
public static class HarbourBackdrop
{
    public const string ShipName = "Harbour Ship";
    public const string SignGroupName = MenuNames.MenuButtonGroup3D;
    public const string DetailsName = "Harbour Details";
    /// <summary>
    /// Counts from the start of Islands, so the order of that table matters: its first two entries
    /// stay at every quality, and the rest belong to the details.
    /// </summary>
    const int NearIslands = 2;

    /// <summary>Where each panel's camera stands and what it looks at.</summary>
    public static readonly (string Name, Vector3 At, Vector3 LookAt)[] CameraPoints =
    [
        ("Camera Point Mainmenu", new(-9f, 8.5f, -40f), new(3f, 6.5f, 0f)),
        ("Camera Point Campaign", new(0f, 46f, -70f), new(0f, 0f, 70f)),
        ("Camera Point Shipyard", new(12f, 7f, -24f), new(0f, 5f, 0f)),
        ("Camera Point Treasure", new(14f, 7f, -6f), new(24f, 3f, 15f)),
        ("Camera Point Blackmarket", new(-16f, 9f, -12f), new(-26f, 4f, 15f)),
        ("Camera Point Survival", new(0f, 16f, -34f), new(0f, 2f, 90f)),
        ("Camera Point Quest", new(-4f, 10f, -24f), new(-12f, 4f, 15f)),
    ];

    static readonly (Vector3 At, float Radius, float Hill, int Palms, int Seed)[] Islands =
    [
        (new(-70f, 0f, 40f), 26f, 16f, 4, 5), (new(75f, 0f, 70f), 30f, 20f, 4, 9), (new(-20f, 0f, 160f), 40f, 26f, 3, 17),
        (new(130f, 0f, 190f), 34f, 22f, 3, 29), (new(-150f, 0f, 150f), 30f, 18f, 2, 31),
    ];

    /// <summary>
    /// The returned points are in the order of CameraPoints, so an index into one is good for the
    /// other.
    /// </summary>
    public static (Transform Ship, GameObject SignGroup, Transform[] Points) Build(Scene scene, UI menu)
    {
        SetLook(scene.Engine.Render);
        var sun = scene.CreateObject(ObjectNames.Sun);
        sun.Transform.Forward = Vector3.Normalize(new Vector3(-0.45f, -0.6f, 0.55f));
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.92f, 0.78f);
        light.Intensity = 1.05f;

        var seaObject = scene.CreateObject("Sea");
        MeshRenderer.AddTo(seaObject, SeaBuilder.Sheet(480f), new Material("Water"));
        // The sheet is pushed forward because the camera points all stand at negative z and look
        // towards positive z.
        seaObject.Transform.Position = new Vector3(0f, 0f, 120f);
        var sea = seaObject.AddComponent<SeaSurface>();
        SeaBuilder.CalmWaves(sea);
        // Set after CalmWaves, so this height holds whatever that call chose.
        sea.WaveHeight = 0.35f;

        var ship = scene.CreateObject(ShipName);
        // A quarter turn lays the ship across the view, so the main menu's camera, looking along
        // z, sees her side.
        ship.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.5f);
        ship.AddComponent<HarbourShip>().Sea = sea;

        var harbour = scene.CreateObject("Harbour").Transform;
        // The boats, the old pier and the far islands are details the performance quality leaves out.
        var details = scene.CreateObject(DetailsName, harbour).Transform;
        Piece(scene, harbour, ObjectNames.Dock, DockMesh.Dock(46f, 7f), new(-14f, 0f, 16f), 90f);
        Piece(scene, details, ObjectNames.Rickety, DockMesh.RicketyPier(22f, 4f), new(24f, 0f, 14f), 10f);
        Piece(scene, details, "Boat 1", DockMesh.Boat(Color.FromHex(0x9C3B2E), 6f), new(-20f, 0.1f, 9f), 80f);
        Piece(scene, details, "Boat 2", DockMesh.Boat(Color.FromHex(0x2E6A9C), 5f), new(30f, 0.1f, 6f), -20f);
        int i = 0;
        foreach (var (at, radius, hill, palms, seed) in Islands)
        {
            // The test reads i before the name below increments it: islands 1 and 2 have i at 0
            // and 1 and go to the harbour, while island 3 has i at 2 and goes to the details.
            var parent = i < NearIslands ? harbour : details;
            // The seed also sets the yaw in degrees, so seed 5 gives 200 and seed 9 a full 360.
            // The island is sunk 0.3 to keep its base under the water line.
            var island = Piece(scene, parent, "Island " + ++i, IslandMesh.Build(seed, radius, hill, palms), at + new Vector3(0f, -0.3f, 0f), seed * 40f);
            island.GameObject.Layer = GameLayers.Land;
        }
        // The controller sits on the harbour and not on the details, so it stays active when it
        // switches the details off and can bring them back.
        var quality = harbour.GameObject.AddComponent<GraphicSettingObjectController>();
        quality._DisablePerformanceGOJ = [details.GameObject];
        quality._EnableBeatifulGOJ = [details.GameObject];
        quality._EnableFantasticGOJ = [details.GameObject];

        var signs = BuildSigns(scene, menu);
        var points = new Transform[CameraPoints.Length];
        var rig = scene.CreateObject("Camera Points").Transform;
        for (int p = 0; p < CameraPoints.Length; p++)
        {
            var (name, at, look) = CameraPoints[p];
            var point = scene.CreateObject(name, rig).Transform;
            point.Position = at;
            // The aim depends on where the point stands, so the position has to be set first.
            point.LookAt(look);
            points[p] = point;
        }
        return (ship.Transform, signs, points);
    }

    /// <summary>
    /// Resetting first clears what an earlier scene left in the shared render settings; the values
    /// below must come after it.
    /// </summary>
    static void SetLook(RenderSettings render)
    {
        render.ResetLook();
        render.AmbientColor = new Color(0.6f, 0.66f, 0.78f);
        render.AmbientIntensity = 0.92f;
        render.ReflectionIntensity = 0.8f;
        render.GradientSky = true;
        render.SkyTopColor = Color.FromHex(0x3F7FCC);
        render.SkyHorizonColor = Color.FromHex(0xF2DCC0);
        render.Fog = true;
        render.FogMode = FogMode.Linear;
        render.FogColor = Color.FromHex(0xE8DCCB);
        // Linear fog grows from none at 90 to full at 360. From the main menu's camera the first
        // island is about 101 away and only 4 percent hazed, while the third, about 200 away, is
        // some 41 percent hazed.
        render.FogStart = 90f;
        render.FogEnd = 360f;
    }

    /// <summary>
    /// Takes the yaw in degrees and converts it to radians. Every piece wears the same land
    /// material, so its own colours have to come from its mesh.
    /// </summary>
    static Transform Piece(Scene scene, Transform parent, string name, Mesh mesh, Vector3 at, float yawDegrees)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.Position = at;
        obj.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        MeshRenderer.AddTo(obj, mesh, SceneryMaterials.Land);
        return obj.Transform;
    }

    /// <summary>Signboards on posts along the dock, each opening its panel when pressed; they sink away while another panel is open.</summary>
    static GameObject BuildSigns(Scene scene, UI menu)
    {
        var group = scene.CreateObject(SignGroupName);
        (string Name, string Label, string Panel, Vector3 At)[] signs =
        [
            ("Shipyard Sign", "SHIPYARD", ObjectNames.ShipyardPanel, new(-9f, 0f, 13f)),
            ("Treasure Sign", "TREASURE", MenuNames.TreasurePanel, new(20f, 0f, 17f)),
        ];
        foreach (var (name, label, panel, at) in signs)
        {
            var sign = scene.CreateObject(name, group.Transform);
            sign.Transform.Position = at;
            var b = new MeshBuilder { Color = Color.FromHex(0x5E412A) };
            b.Cylinder(new Vector3(0f, 0f, 0f), 0.25f, 0.25f, 7f, 6);
            b.Color = Color.FromHex(0xA77B4F);
            // The board spans heights 6.45 to 8.35 and so overlaps the top of the 7-high post,
            // leaving no gap between them.
            b.Box(new Vector3(0f, 7.4f, 0f), new Vector3(6.4f, 1.9f, 0.3f));
            MeshRenderer.AddTo(sign, b.Build(name), SceneryMaterials.Land);
            var collider = sign.AddComponent<BoxCollider>();
            // The box runs from the ground to height 10, so pressing the post works as well as
            // pressing the board.
            collider.Center = new Vector3(0f, 5f, 0f);
            collider.Size = new Vector3(6.4f, 10f, 1f);
            // At 0.02 a unit the 320 by 90 canvas measures 6.4 by 1.8, just fitting the board. It
            // hangs at z -0.2, slightly in front of the board's face at -0.15, and does not turn
            // to the camera, so the label stays flat on the wood.
            var canvas = UIFactory.CreateWorldCanvas(sign.Transform, name + " Canvas", new Vector2(320f, 90f), 0.02f, faceCamera: false);
            canvas.Transform.LocalPosition = new Vector3(0f, 7.4f, -0.2f);
            UIFactory.CreateText(canvas.Transform, name + " Text", label, 60f, new Vector2(320f, 90f)).Styled(Color.FromHex(0xFFF4DC), bold: true);
            string target = panel;
            sign.AddComponent<Menu3DButton>().OnClick.AddListener(menu, m => m.ChangePanel(target));
        }
        group.AddComponent<HarbourSignLabels>();
        var animation = group.AddComponent<Animation>();
        // The signs keep moving while the game's time scale is zero.
        animation.UnscaledTime = true;
        // The clips move the group itself between rest and 9 below, which takes the boards' tops
        // from 8.35 to -0.65, under the water line. They write fixed positions, so the group must
        // rest at zero and each sign's place belongs on the sign. Clamping holds the last pose.
        animation.AddClips(
            AnimationClip.Create(AnimationNames.MenuOn3D, 0.4f, ClipWrapMode.ClampForever).Position("", (0f, new Vector3(0f, -9f, 0f)), (0.4f, Vector3.Zero)).EaseInOut(),
            AnimationClip.Create(AnimationNames.MenuOff3D, 0.3f, ClipWrapMode.ClampForever).Position("", (0f, Vector3.Zero), (0.3f, new Vector3(0f, -9f, 0f))));
        return group;
    }
}
