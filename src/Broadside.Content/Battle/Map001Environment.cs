/*
 * Assembles the fixed surroundings of the first map from the tables in Map001Layout. Build sets
 * the render look, adds the sun and the pointer surface, then turns each table row into a mesh
 * object with a collider under a common "Environment" parent, and closes the area with walls. One
 * running seed passes through the islands, rocks and harbour pieces in that order, so their looks
 * depend on the order and length of the tables.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>
/// The scenery of the first battle map: the sun and the sky, the sea's raycast surface, the islands,
/// rocks and harbour along the voyage, and the walls round the mission area. The visible water is
/// the sea tiles' (<see cref="SeaBuilder"/>); this adds only what ships and rays meet.
/// </summary>
public static class Map001Environment
{
    public const string EnvironmentName = "Environment";
    public const string SunName = ObjectNames.Sun;
    public const string SeaColliderName = "Sea Collider";
    public const string WallTag = Tags.Wall;
    public const string PlaneTag = Tags.Plane;

    const float WallThickness = 20f;
    const float WallHeight = 80f;

    public static void Build(Scene scene)
    {
        SetLook(scene.Engine.Render);
        BuildSun(scene);
        BuildSeaCollider(scene);

        var environment = scene.CreateObject(EnvironmentName).Transform;
        var islands = scene.CreateObject("Islands", environment).Transform;
        // Seeds go 1 to 6 for the route islands, 7 to 21 for the edge islands, 22 to 29 for the
        // rocks and 30 to 38 for the harbour. Adding or moving a row shifts the seeds after it,
        // and with them later outlines, rock angles and boat paints.
        int seed = 1;
        foreach (var place in Map001Layout.RouteIslands) BuildIsland(scene, islands, place, seed++);
        foreach (var place in Map001Layout.EdgeIslands) BuildIsland(scene, islands, place, seed++);

        var rocks = scene.CreateObject("Rocks", environment).Transform;
        foreach (var rock in Map001Layout.Rocks) BuildRock(scene, rocks, rock, seed++);

        var harbour = scene.CreateObject("Harbour", environment).Transform;
        foreach (var piece in Map001Layout.Harbour) BuildHarbourPiece(scene, harbour, piece, seed++);

        BuildWalls(scene, environment);
    }

    /// <summary>A bright midday: blue sky fading to a hazy horizon, fog that hides the far tiles' edge.</summary>
    static void SetLook(RenderSettings render)
    {
        // These settings belong to the engine, not to the scene, so they stay in force until
        // something else sets them.
        render.AmbientColor = new Color(0.62f, 0.7f, 0.8f);
        render.AmbientIntensity = 1f;
        render.ReflectionIntensity = 1f;
        render.GradientSky = true;
        render.SkyTopColor = Color.FromHex(0x4A8FD8);
        render.SkyHorizonColor = Color.FromHex(0xCDE6F5);
        render.Fog = true;
        render.FogMode = FogMode.Linear;
        render.FogColor = Color.FromHex(0xBFDDF0);
        // Linear fog is half thick at 370, midway between start and end. Shadows stop at 400,
        // where it already hides about 58 percent.
        render.FogStart = 180f;
        render.FogEnd = 560f;
        render.ShadowDistance = 400f;
    }

    static void BuildSun(Scene scene)
    {
        var sun = scene.CreateObject(SunName);
        // High and behind the sailing ships' left shoulder, so hulls and sails face the light.
        sun.Transform.LocalEulerAngles = new Vector3(52f, -35f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.96f, 0.88f);
        light.Intensity = 1.15f;
        // The renderer is told which light is the sun; adding the component alone does not fill
        // this setting here.
        scene.Engine.Render.Sun = light;
    }

    /// <summary>
    /// The flat surface that the steering's pointer ray meets (layer "Plane", tag "Plane"). Nothing
    /// else touches it: cannonballs must sink through the water, ships sail over it.
    /// </summary>
    static void BuildSeaCollider(Scene scene)
    {
        var sea = scene.CreateObject(SeaColliderName);
        sea.Layer = GameLayers.Plane;
        sea.Tag = PlaneTag;
        // Centred halfway along the voyage, at z = 1000, so the extent reaches equally past both
        // ends.
        sea.Transform.LocalPosition = new Vector3(0f, 0f, Map001Layout.VoyageLength * 0.5f);
        sea.AddComponent<PlaneCollider>().Extent = 20000f;
        // Switches off contacts between the Plane layer and each layer, itself included. This
        // holds for whatever else is put on that layer, and is skipped when the engine has no
        // PhysicsWorld.
        if (scene.Engine.GetSystem<PhysicsWorld>() is { } physics)
            for (int layer = 0; layer < Layers.Count; layer++) physics.SetLayerCollision(GameLayers.Plane, layer, false);
    }

    static void BuildIsland(Scene scene, Transform parent, Map001Layout.IslandPlace place, int seed)
    {
        // The same outline shapes both the mesh and the shore collider, so ships meet the coast
        // where it is drawn. Pass one outline to both if this changes.
        var outline = IslandOutline.Make(seed, place.Radius, place.Stretch);
        var mesh = IslandMesh.Build(place.Name, seed, outline, place.Hill, place.Kind);
        var island = LandObject.Create(scene, parent, place.Name, new Vector3(place.Centre.X, 0f, place.Centre.Y), 0f, mesh);
        // The collider's top follows the hill but stays below its full height: a hill of 20 gives
        // 14.
        LandObject.AddShoreCollider(island, outline, top: place.Hill * 0.6f + 2f);
    }

    static void BuildRock(Scene scene, Transform parent, Map001Layout.RockPlace rock, int seed)
    {
        var outline = IslandOutline.Make(seed, rock.Radius);
        var mesh = SeaRockMesh.Build("Sea Rock", seed, outline, rock.Height);
        // The seed also turns the rock, so neighbours do not line up: seed 22 gives 814 degrees,
        // the same as 94. The collider is added to the turned object and uses the unturned
        // outline.
        var obj = LandObject.Create(scene, parent, "Sea Rock", new Vector3(rock.Centre.X, 0f, rock.Centre.Y), seed * 37f, mesh);
        LandObject.AddShoreCollider(obj, outline, top: rock.Height * 0.7f);
    }

    static readonly Color[] BoatPaints = [Color.FromHex(0xC8452F), Color.FromHex(0x2F6FA0), Color.FromHex(0x3E8A55), Color.FromHex(0xE0B040)];

    static void BuildHarbourPiece(Scene scene, Transform parent, Map001Layout.HarbourPlace piece, int seed)
    {
        var at = new Vector3(piece.At.X, 0f, piece.At.Y);
        switch (piece.Kind)
        {
            case ObjectNames.Dock:
            {
                var obj = LandObject.Create(scene, parent, piece.Name, at, piece.Yaw, DockMesh.Dock(piece.Length, 7f));
                // A dock starts at its placed point and runs along its own +Z, so the box centre
                // lies half a length ahead. The box is as wide as the deck and reaches 2.5 above
                // and below the water.
                AddBox(obj, new Vector3(0f, 0f, piece.Length * 0.5f), new Vector3(7f, 5f, piece.Length));
                break;
            }
            case ObjectNames.Rickety:
            {
                var obj = LandObject.Create(scene, parent, piece.Name, at, piece.Yaw, DockMesh.RicketyPier(piece.Length, 4.5f));
                AddBox(obj, new Vector3(0f, 0f, piece.Length * 0.5f), new Vector3(5f, 5f, piece.Length));
                break;
            }
            // Any kind other than the two piers becomes a boat, so a mistyped kind in the table
            // shows up as one.
            default:
            {
                // The seed picks the paint in turn: the first boat has seed 31, and 31 % 4 = 3
                // takes the last colour.
                var mesh = DockMesh.Boat(BoatPaints[seed % BoatPaints.Length], piece.Length);
                var obj = LandObject.Create(scene, parent, piece.Name, at, piece.Yaw, mesh);
                // Unlike the piers, a boat's box is centred on its placed point. Its width follows
                // the length: 7 long gives 3.15 wide.
                AddBox(obj, new Vector3(0f, 0.2f, 0f), new Vector3(piece.Length * 0.45f, 2.5f, piece.Length));
                break;
            }
        }
    }

    static void AddBox(GameObject obj, Vector3 centre, Vector3 size)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.Center = centre;
        box.Size = size;
    }

    /// <summary>Invisible solid walls round the mission area, tagged "Wall": ships bump and turn back.</summary>
    static void BuildWalls(Scene scene, Transform parent)
    {
        var walls = scene.CreateObject("Mission Area Walls", parent).Transform;
        float half = Map001Layout.MissionHalfWidth, back = Map001Layout.BackLimit, front = Map001Layout.FrontLimit;
        // From -160 to 2220 this gives a length of 2380 and a middle at z = 1030.
        float length = front - back, midZ = (front + back) * 0.5f;
        // Centres are pushed out by half the thickness so that the inner faces lie exactly on the
        // limits: the west wall at x = -250 has its face at -240. The side walls are longer by a
        // thickness at each end, which closes the corners beside the south and north walls.
        Wall(scene, walls, "Wall West", new Vector3(-half - WallThickness * 0.5f, 0f, midZ), new Vector3(WallThickness, WallHeight, length + WallThickness * 2f));
        Wall(scene, walls, "Wall East", new Vector3(half + WallThickness * 0.5f, 0f, midZ), new Vector3(WallThickness, WallHeight, length + WallThickness * 2f));
        Wall(scene, walls, "Wall South", new Vector3(0f, 0f, back - WallThickness * 0.5f), new Vector3(half * 2f, WallHeight, WallThickness));
        Wall(scene, walls, "Wall North", new Vector3(0f, 0f, front + WallThickness * 0.5f), new Vector3(half * 2f, WallHeight, WallThickness));
    }

    static void Wall(Scene scene, Transform parent, string name, Vector3 position, Vector3 size)
    {
        var wall = scene.CreateObject(name, parent);
        wall.Tag = WallTag;
        wall.Transform.LocalPosition = position;
        var box = wall.AddComponent<BoxCollider>();
        // Lowers the box to span y = -20 to 60, so it stands well below the waterline as well as
        // above it.
        box.Center = new Vector3(0f, size.Y * 0.5f - 20f, 0f);
        box.Size = size;
    }
}
