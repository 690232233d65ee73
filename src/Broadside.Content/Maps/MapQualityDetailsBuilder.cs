using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Maps;

/// <summary>
/// The touches a map gains above the performance setting, switched by one <see cref="GraphicSettingObjectController"/>:
/// from "beautiful" on, boulders along every route island's beach and cargo stacked on the docks; at "fantastic"
/// also smoke from the villages' hearths. All of it is picture only, without colliders, so a battle plays the
/// same at every quality. Both groups start hidden: a profile that has never chosen a quality sees the
/// performance look.
/// </summary>
public static class MapQualityDetailsBuilder
{
    public const string ControllerName = "Graphic Setting Objects";
    public const string BeautifulName = "Scenery Details";
    public const string FantasticName = "Hearth Smoke";

    static readonly Color CrateWood = Color.FromHex(0xB58A55);
    static readonly Color CrateBand = Color.FromHex(0x6E4B2C);
    static readonly Color BarrelWood = Color.FromHex(0x8A5A2E);
    static readonly Color SackCloth = Color.FromHex(0xD8C7A0);

    public static void Build(Scene scene, MapPlan plan)
    {
        var root = scene.CreateObject(ControllerName);
        var details = scene.CreateObject(BeautifulName, root.Transform);
        var smoke = scene.CreateObject(FantasticName, root.Transform);
        for (int i = 0; i < plan.RouteIslands.Length; i++)
        {
            var island = plan.RouteIslands[i];
            var outline = MapEnvironmentBuilder.RouteIslandOutline(plan, i);
            BuildBoulders(scene, details.Transform, island, outline, 1000 + i, plan.Look.Islands);
            if (island.Kind == IslandKind.Village) BuildHearthSmoke(scene, smoke.Transform, island, outline);
        }
        int seed = 2000;
        foreach (var piece in plan.Harbour)
            if (piece.Kind == ObjectNames.Dock) BuildCargo(scene, details.Transform, piece, seed++);
        details.SetActive(false);
        smoke.SetActive(false);

        var quality = root.AddComponent<GraphicSettingObjectController>();
        quality._DisablePerformanceGOJ = [details, smoke];
        quality._EnableBeatifulGOJ = [details];
        quality._DisableBeatifulGOJ = [smoke];
        quality._EnableFantasticGOJ = [details, smoke];
    }

    /// <summary>A few grey boulders on the sand just inside the island's shore line, where no ship reaches them.</summary>
    static void BuildBoulders(Scene scene, Transform parent, MapPlan.IslandPlace island, Vector2[] outline, int seed, IslandPalette palette)
    {
        var random = new Random(seed);
        int count = 3 + random.Next(3);
        for (int k = 0; k < count; k++)
        {
            var shore = outline[(k * outline.Length / count + random.Next(2)) % outline.Length];
            var at = shore * (0.9f + (float)random.NextDouble() * 0.05f);
            float size = 1.4f + (float)random.NextDouble() * 1.6f;
            var mesh = SeaRockMesh.Build("Beach Boulder", seed * 7 + k, IslandOutline.Make(seed * 7 + k, size), size * 1.2f, palette);
            var boulder = scene.CreateObject("Beach Boulder", parent);
            boulder.Transform.LocalPosition = new Vector3(island.Centre.X + at.X, 0.3f, island.Centre.Y + at.Y);
            boulder.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, k * 1.9f);
            MeshRenderer.AddTo(boulder, mesh, SceneryMaterials.Land);
        }
    }

    /// <summary>Crates, barrels and sacks along a dock's deck, in one mesh laid out in the dock's own space.</summary>
    static void BuildCargo(Scene scene, Transform parent, MapPlan.HarbourPlace dock, int seed)
    {
        const float deck = 1.48f;
        var random = new Random(seed);
        var b = new MeshBuilder();
        for (float z = 3f; z < dock.Length - 6f; z += 5f + (float)random.NextDouble() * 3f)
        {
            float x = (random.Next(2) == 0 ? -1f : 1f) * (1.6f + (float)random.NextDouble() * 0.8f);
            switch (random.Next(3))
            {
                case 0:
                    b.Color = CrateWood;
                    b.Box(new Vector3(x, deck + 0.5f, z), new Vector3(1f, 1f, 1f));
                    b.Color = CrateBand;
                    b.Box(new Vector3(x, deck + 0.5f, z), new Vector3(1.04f, 0.16f, 1.04f));
                    if (random.Next(2) == 0)
                    {
                        b.Color = CrateWood;
                        b.Box(new Vector3(x, deck + 1.35f, z + 0.1f), new Vector3(0.7f, 0.7f, 0.7f));
                    }
                    break;
                case 1:
                    b.Color = BarrelWood;
                    b.Cylinder(new Vector3(x, deck, z), 0.42f, 0.42f, 1.1f, 7);
                    b.Cylinder(new Vector3(x, deck, z + 0.95f), 0.42f, 0.42f, 1.1f, 7);
                    break;
                default:
                    b.Color = SackCloth;
                    b.Box(new Vector3(x, deck + 0.25f, z), new Vector3(1.2f, 0.5f, 0.8f));
                    b.Box(new Vector3(x, deck + 0.7f, z), new Vector3(0.9f, 0.4f, 0.6f));
                    break;
            }
        }
        var cargo = scene.CreateObject(dock.Name + " Cargo", parent);
        cargo.Transform.LocalPosition = new Vector3(dock.At.X, 0f, dock.At.Y);
        cargo.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, dock.Yaw * MathF.PI / 180f);
        MeshRenderer.AddTo(cargo, b.Build(dock.Name + " Cargo"), SceneryMaterials.Land);
    }

    /// <summary>A thin column of smoke from the roof of a village's first hut (where the island mesh puts it).</summary>
    static void BuildHearthSmoke(Scene scene, Transform parent, MapPlan.IslandPlace island, Vector2[] outline)
    {
        var hut = outline[2 % outline.Length] * 0.66f;
        var smoke = scene.CreateObject(island.Name + " Smoke", parent);
        smoke.Transform.LocalPosition = new Vector3(island.Centre.X + hut.X, 5f, island.Centre.Y + hut.Y);
        var effect = smoke.AddComponent<ParticleEffect>();
        effect.ApplyPreset(ParticlePreset.Smoke);
        effect.EmitRate = 4f;
    }
}
