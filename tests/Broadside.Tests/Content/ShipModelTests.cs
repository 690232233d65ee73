/*
 * Checks the ship and boss models that ShipModels registers as templates against the records in
 * ShipRoster. Most tests need just an engine with the models registered and inspect the loaded
 * template; those about spawned copies run a headless host and instantiate the template under a
 * holder. Between them they cover what other code relies on in a model, such as its part names,
 * muzzle numbering, sail hierarchy and size, and what copies share with one another.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content;

public class ShipModelTests
{
    /// <summary>
    /// Passes the path alone, so a failing case is named by its model; the test finds the roster
    /// entry again by that path.
    /// </summary>
    public static TheoryData<string> AllModelPaths()
    {
        var paths = new TheoryData<string>();
        foreach (var entry in ShipRoster.All) paths.Add(entry.ResourcePath);
        return paths;
    }

    /// <summary>
    /// Templates come from the engine's resources, so no scene or host is needed; the profile is
    /// kept in memory.
    /// </summary>
    static GameEngine EngineWithModels()
    {
        var engine = new GameEngine(new MemoryProfileStore());
        ShipModels.Register(engine);
        return engine;
    }

    /// <summary>
    /// Counts hidden parts too, so furled sails weigh on the budget even while switched off. A
    /// renderer without a mesh adds 0.
    /// </summary>
    static int Triangles(GameObject model) =>
        model.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Sum(r => r.CurrentMesh?.TriangleCount ?? 0);

    [Fact]
    public void Every_ship_and_boss_path_the_game_loads_has_a_model()
    {
        var engine = EngineWithModels();
        var paths = ShipIds.All().Select(ShipIds.ResourcePath).Concat(ShipRoster.BossPaths).ToList();

        // The sum is written as 29 ships and 8 bosses, so adding a model to either list means
        // changing its term here.
        Assert.Equal(29 + 8, paths.Count);
        Assert.All(paths, path => Assert.NotNull(engine.Resources.LoadTemplate(path)));
    }

    [Theory]
    [MemberData(nameof(AllModelPaths))]
    public void A_model_carries_its_record_muzzles_shadow_and_sails(string path)
    {
        var model = EngineWithModels().Resources.LoadTemplate(path)!;
        var entry = ShipRoster.FindByPath(path)!;
        var record = model.GetComponent<ShipData>();

        Assert.NotNull(record);
        // One cannon count in the roster stands for both sides, so it is compared with the left
        // and the right of the record.
        Assert.Equal((entry.Id, entry.Tier, entry.CannonsPerSide, entry.CannonsPerSide), (record!._ShipNumber, record._ShipTier, record._CannonLeft, record._CannonRight));
        Assert.NotNull(model.Transform.FindDescendant(ObjectNames.ShadowPlane));

        var names = Descendants(model).Select(t => t.Name).ToList();
        // These counts and the loop below together prove the numbering has no gaps: with three
        // cannons per side, exactly three names start with the prefix, and numbers 1, 2 and 3 must
        // each be found.
        Assert.Equal(entry.CannonsPerSide, names.Count(n => n.StartsWith(ObjectNames.PortMuzzlePrefix, StringComparison.Ordinal)));
        Assert.Equal(entry.CannonsPerSide, names.Count(n => n.StartsWith(ObjectNames.StarboardMuzzlePrefix, StringComparison.Ordinal)));
        for (int i = 1; i <= entry.CannonsPerSide; i++)
        {
            // Port is negative x and starboard positive x; a muzzle on the centre line fails both.
            Assert.True(model.Transform.FindDescendant(ObjectNames.PortMuzzlePrefix + i)!.Position.X < 0, $"CannonL{i} is on the port side");
            Assert.True(model.Transform.FindDescendant(ObjectNames.StarboardMuzzlePrefix + i)!.Position.X > 0, $"CannonR{i} is on the starboard side");
        }

        // What the stage's sail colouring walks: masts with "Sails" children, and furled sails to hide.
        var masts = model.Transform.Children.Where(c => c.Name.Contains(ObjectNames.Mast)).ToList();
        Assert.NotEmpty(masts);
        // The hierarchy matters as well as the names: masts are direct children of the model, and
        // each has a direct child with sails and a renderer.
        Assert.All(masts, mast => Assert.Contains(mast.Children, c => c.Name.Contains(ObjectNames.Sails) && c.GameObject.GetComponent<MeshRenderer>() != null));
        Assert.Contains(model.Transform.Children, c => c.Name.Contains(ObjectNames.FurledSails));
    }

    [Theory]
    [MemberData(nameof(AllModelPaths))]
    public void A_model_stays_within_the_triangle_budget(string path)
    {
        int triangles = Triangles(EngineWithModels().Resources.LoadTemplate(path)!);

        Assert.InRange(triangles, 500, 1000);
    }

    [Fact]
    public void Ships_grow_with_their_tier_and_bosses_are_the_largest()
    {
        var engine = EngineWithModels();
        // Measures the hull mesh alone along z, so a bowsprit or mast built as a separate part
        // does not lengthen the ship.
        float LengthOf(string path) => engine.Resources.LoadTemplate(path)!.Transform.Find("Hull")!.GameObject.GetComponent<MeshRenderer>()!.CurrentMesh!.Bounds.Size.Z;

        // Integer division takes the tier from the id: 203 / 100 is 2. The longest ship of a tier
        // is compared with the shortest of the next, so the tiers may not overlap at all.
        float tier1 = ShipIds.All().Where(id => id / 100 == 1).Max(id => LengthOf(ShipIds.ResourcePath(id)));
        float tier2Min = ShipIds.All().Where(id => id / 100 == 2).Min(id => LengthOf(ShipIds.ResourcePath(id)));
        float tier2 = ShipIds.All().Where(id => id / 100 == 2).Max(id => LengthOf(ShipIds.ResourcePath(id)));
        float tier3Min = ShipIds.All().Where(id => id / 100 == 3).Min(id => LengthOf(ShipIds.ResourcePath(id)));
        float tier3 = ShipIds.All().Where(id => id / 100 == 3).Max(id => LengthOf(ShipIds.ResourcePath(id)));
        float bossMin = ShipRoster.Bosses.Min(b => LengthOf(b.ResourcePath));

        Assert.True(tier1 < tier2Min && tier2 < tier3Min && tier3 < bossMin, $"{tier1} < {tier2Min}, {tier2} < {tier3Min}, {tier3} < {bossMin}");
    }

    [Fact]
    public void Ships_share_their_materials_and_copies_share_meshes()
    {
        var engine = EngineWithModels();
        var a = engine.Resources.LoadTemplate("Ships/Ship101")!;
        var b = engine.Resources.LoadTemplate("Ships/Ship305")!;

        // Both comparisons are by reference and use two different ships, so equal but separately
        // made materials or shadow meshes would fail.
        Assert.Same(a.Transform.Find("Hull")!.GameObject.GetComponent<MeshRenderer>()!.Material, b.Transform.Find("Hull")!.GameObject.GetComponent<MeshRenderer>()!.Material);
        Assert.Same(a.Transform.Find(ObjectNames.ShadowPlane)!.GameObject.GetComponent<MeshRenderer>()!.CurrentMesh, b.Transform.Find(ObjectNames.ShadowPlane)!.GameObject.GetComponent<MeshRenderer>()!.CurrentMesh);
    }

    [Fact]
    public void Spawning_a_model_twice_gives_independent_copies_of_one_mesh()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Holder"), options: new HeadlessOptions { Setup = ShipModels.Register });
        var template = host.Engine.Resources.LoadTemplate("Ships/Ship203")!;
        var holder = host.Find("Holder")!.Transform;

        var first = host.Engine.Instantiate(template, holder);
        var second = host.Engine.Instantiate(template, holder);
        // Changes the first copy alone, moving it and hiding a part, to show that neither the
        // second copy nor the template follows.
        first.Transform.LocalPosition = new Vector3(0, -1, 0);
        first.Transform.FindDescendant(ObjectNames.FurledSails)!.GameObject.SetActive(false);
        host.Step(2);

        // Components belong to each copy, while the mesh compared at the end stays one shared
        // object, so changing a mesh through one copy would change the other as well.
        Assert.NotSame(first.GetComponent<ShipData>(), second.GetComponent<ShipData>());
        Assert.Equal(Vector3.Zero, second.Transform.LocalPosition);
        Assert.True(second.Transform.FindDescendant(ObjectNames.FurledSails)!.GameObject.ActiveSelf);
        Assert.True(template.Transform.FindDescendant(ObjectNames.FurledSails)!.GameObject.ActiveSelf);
        Assert.Same(first.Transform.Find("Hull")!.GameObject.GetComponent<MeshRenderer>()!.CurrentMesh,
            second.Transform.Find("Hull")!.GameObject.GetComponent<MeshRenderer>()!.CurrentMesh);
    }

    [Fact]
    public void A_spawned_model_takes_the_layer_its_loader_gives_it_on_every_part()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Holder"), options: new HeadlessOptions { Setup = ShipModels.Register });
        var model = host.Engine.Instantiate(host.Engine.Resources.LoadTemplate("Ships/Ship101")!, host.Find("Holder")!.Transform);
        // The layer is set once, on the root; a step later each part below it must report the same
        // layer.
        model.Layer = GameLayers.EnemyShipModel;
        host.Step(1);

        Assert.All(Descendants(model), t => Assert.Equal(GameLayers.EnemyShipModel, t.GameObject.Layer));
    }

    /// <summary>
    /// Walks the tree with a stack and yields the root first. The last child pushed is taken first,
    /// so a root with children A and B gives root, B, A. The callers count names or check each
    /// part, so they do not depend on sibling order.
    /// </summary>
    static IEnumerable<Transform> Descendants(GameObject root)
    {
        var stack = new Stack<Transform>();
        stack.Push(root.Transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            yield return t;
            foreach (var child in t.Children) stack.Push(child);
        }
    }
}
