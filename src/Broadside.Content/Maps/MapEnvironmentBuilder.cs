using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Maps;

/// <summary>
/// The scenery of a battle map from its plan: the sun and the sky, the sea's raycast surface, the
/// islands, rocks and harbour along the voyage, and the walls round the mission area. The visible water
/// is the sea tiles' (<see cref="SeaBuilder"/>); this adds only what ships and rays meet.
/// </summary>
public static class MapEnvironmentBuilder
{
    public const string EnvironmentName = "Environment";
    public const string SunName = ObjectNames.Sun;
    public const string SeaColliderName = "Sea Collider";
    public const string WallTag = Tags.Wall;
    public const string PlaneTag = Tags.Plane;

    const float WallThickness = 20f;
    const float WallHeight = 80f;

    public static void Build(Scene scene, MapPlan plan)
    {
        SetLook(scene.Engine.Render, plan.Look);
        BuildSun(scene, plan.Look);
        BuildSeaCollider(scene, plan);

        var environment = scene.CreateObject(EnvironmentName).Transform;
        var islands = scene.CreateObject("Islands", environment).Transform;
        var palette = plan.Look.Islands;
        int seed = 1;
        foreach (var place in plan.RouteIslands) BuildIsland(scene, islands, place, seed++, palette);
        foreach (var place in plan.EdgeIslands) BuildIsland(scene, islands, place, seed++, palette);

        var rocks = scene.CreateObject("Rocks", environment).Transform;
        foreach (var rock in plan.Rocks) BuildRock(scene, rocks, rock, seed++, palette);

        var harbour = scene.CreateObject("Harbour", environment).Transform;
        foreach (var piece in plan.Harbour) BuildHarbourPiece(scene, harbour, piece, seed++);

        BuildWalls(scene, environment, plan);

        // Land past the fog's end is drawn in fog colour alone: it is switched off, island by island.
        float reach = CullingReach(plan);
        foreach (var holder in new[] { islands, rocks, harbour })
        {
            var culling = holder.GameObject.AddComponent<ModelDistanceControl>();
            culling._CheckFromChild = true;
            culling._ActiveDistance = reach;
        }
    }

    // How far from the camera rig's centre a piece of land may still show through the fog: the fog's end,
    // the camera's widest swing away from the rig, and the largest island's reach from its centre.
    const float CameraSwing = 90f, CullingMargin = 20f;

    public static float CullingReach(MapPlan plan)
    {
        float island = 0f;
        foreach (var place in plan.RouteIslands.Concat(plan.EdgeIslands)) island = Math.Max(island, place.Radius * Math.Max(1f, place.Stretch));
        foreach (var rock in plan.Rocks) island = Math.Max(island, rock.Radius);
        foreach (var piece in plan.Harbour) island = Math.Max(island, piece.Length);
        return plan.Look.FogEnd + CameraSwing + island + CullingMargin;
    }

    /// <summary>The map's sky and fog; the fog hides the far tiles' edge.</summary>
    static void SetLook(RenderSettings render, MapLook look)
    {
        render.AmbientColor = look.Ambient;
        render.AmbientIntensity = look.AmbientIntensity;
        render.ReflectionIntensity = look.ReflectionIntensity;
        render.GradientSky = true;
        render.SkyTopColor = look.SkyTop;
        render.SkyHorizonColor = look.SkyHorizon;
        render.Fog = true;
        render.FogMode = FogMode.Linear;
        render.FogColor = look.Fog;
        render.FogStart = look.FogStart;
        render.FogEnd = look.FogEnd;
    }

    static void BuildSun(Scene scene, MapLook look)
    {
        var sun = scene.CreateObject(SunName);
        sun.Transform.LocalEulerAngles = new Vector3(look.SunPitch, look.SunYaw, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = look.SunColor;
        light.Intensity = look.SunIntensity;
        scene.Engine.Render.Sun = light;
    }

    /// <summary>
    /// The flat surface that the steering's pointer ray meets (layer "Plane", tag "Plane"). Nothing
    /// else touches it: cannonballs must sink through the water, ships sail over it.
    /// </summary>
    static void BuildSeaCollider(Scene scene, MapPlan plan)
    {
        var sea = scene.CreateObject(SeaColliderName);
        sea.Layer = GameLayers.Plane;
        sea.Tag = PlaneTag;
        sea.Transform.LocalPosition = new Vector3(0f, 0f, plan.VoyageLength * 0.5f);
        sea.AddComponent<PlaneCollider>().Extent = 20000f;
        if (scene.Engine.GetSystem<PhysicsWorld>() is { } physics)
            for (int layer = 0; layer < Layers.Count; layer++) physics.SetLayerCollision(GameLayers.Plane, layer, false);
    }

    /// <summary>The shore line of the plan's route island number <paramref name="index"/> (from 0), as the map builds it.</summary>
    public static Vector2[] RouteIslandOutline(MapPlan plan, int index)
    {
        var place = plan.RouteIslands[index];
        return IslandOutline.Make(index + 1, place.Radius, place.Stretch);
    }

    static void BuildIsland(Scene scene, Transform parent, MapPlan.IslandPlace place, int seed, IslandPalette palette)
    {
        var outline = IslandOutline.Make(seed, place.Radius, place.Stretch);
        var mesh = IslandMesh.Build(place.Name, seed, outline, place.Hill, place.Kind, palette);
        var island = LandObject.Create(scene, parent, place.Name, new Vector3(place.Centre.X, 0f, place.Centre.Y), 0f, mesh);
        LandObject.AddShoreCollider(island, outline, top: place.Hill * 0.6f + 2f);
    }

    static void BuildRock(Scene scene, Transform parent, MapPlan.RockPlace rock, int seed, IslandPalette palette)
    {
        var outline = IslandOutline.Make(seed, rock.Radius);
        var mesh = SeaRockMesh.Build("Sea Rock", seed, outline, rock.Height, palette);
        var obj = LandObject.Create(scene, parent, "Sea Rock", new Vector3(rock.Centre.X, 0f, rock.Centre.Y), seed * 37f, mesh);
        LandObject.AddShoreCollider(obj, outline, top: rock.Height * 0.7f);
    }

    static readonly Color[] BoatPaints = [Color.FromHex(0xC8452F), Color.FromHex(0x2F6FA0), Color.FromHex(0x3E8A55), Color.FromHex(0xE0B040)];

    static void BuildHarbourPiece(Scene scene, Transform parent, MapPlan.HarbourPlace piece, int seed)
    {
        var at = new Vector3(piece.At.X, 0f, piece.At.Y);
        switch (piece.Kind)
        {
            case ObjectNames.Dock:
            {
                var obj = LandObject.Create(scene, parent, piece.Name, at, piece.Yaw, DockMesh.Dock(piece.Length, 7f));
                AddBox(obj, new Vector3(0f, 0f, piece.Length * 0.5f), new Vector3(7f, 5f, piece.Length));
                break;
            }
            case ObjectNames.Rickety:
            {
                var obj = LandObject.Create(scene, parent, piece.Name, at, piece.Yaw, DockMesh.RicketyPier(piece.Length, 4.5f));
                AddBox(obj, new Vector3(0f, 0f, piece.Length * 0.5f), new Vector3(5f, 5f, piece.Length));
                break;
            }
            default:
            {
                var mesh = DockMesh.Boat(BoatPaints[seed % BoatPaints.Length], piece.Length);
                var obj = LandObject.Create(scene, parent, piece.Name, at, piece.Yaw, mesh);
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
    static void BuildWalls(Scene scene, Transform parent, MapPlan plan)
    {
        var walls = scene.CreateObject("Mission Area Walls", parent).Transform;
        float half = plan.HalfWidth, back = plan.BackLimit, front = plan.FrontLimit;
        float length = front - back, midZ = (front + back) * 0.5f;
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
        box.Center = new Vector3(0f, size.Y * 0.5f - 20f, 0f);
        box.Size = size;
    }
}
