using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// The navigation surface of the active scene: when a scene becomes active it grids the solid colliders
/// on <see cref="LandLayers"/> over their extent plus a margin, blocking every cell that
/// land reaches within <see cref="AgentRadius"/> of at the waterline. Register it after the
/// <see cref="PhysicsWorld"/> (<c>engine.AddSystem(new NavigationSystem(engine, landMask))</c>); without one it
/// grids the colliders' boxes.
/// </summary>
public sealed class NavigationSystem : IEngineSystem
{
    readonly GameEngine _engine;
    readonly List<Collider> _land = new();

    /// <param name="landLayers">The mask of the layers that are land.</param>
    public NavigationSystem(GameEngine engine, int landLayers)
    {
        _engine = engine;
        LandLayers = landLayers;
    }

    public float CellSize { get; set; } = 4f;

    /// <summary>How far an agent's centre keeps from land.</summary>
    public float AgentRadius { get; set; } = 5f;

    /// <summary>Open water gridded around the land, beyond the agent radius.</summary>
    public float Margin { get; set; } = 16f;

    /// <summary>Height of the sea surface the agents sail on.</summary>
    public float WaterLevel { get; set; }

    /// <summary>Half the height of the band around the water level in which land blocks a cell.</summary>
    public float WaterlineHalfHeight { get; set; } = 2f;

    /// <summary>The mask of the layers whose solid colliders block water.</summary>
    public int LandLayers { get; set; }

    /// <summary>The grid of the active scene; null while the scene has no land (all open water).</summary>
    public NavigationGrid? Grid { get; private set; }

    public NavigationPathfinder? Pathfinder { get; private set; }

    void IEngineSystem.SceneActivated(Scene scene) => Rebuild();

    void IEngineSystem.SceneUnloaded(Scene scene)
    {
        Grid = null;
        Pathfinder = null;
    }

    /// <summary>Grids the land of the active scene again (after land was added or moved).</summary>
    public void Rebuild()
    {
        Grid = null;
        Pathfinder = null;
        var scene = _engine.ActiveScene;
        if (scene == null) return;

        _land.Clear();
        foreach (var obj in scene.Objects(includeInactive: false))
        {
            if (!LayerMask.Contains(LandLayers, obj.Layer)) continue;
            foreach (var c in obj.Components)
                if (c is Collider { IsTrigger: false, IsActiveAndEnabled: true } collider) _land.Add(collider);
        }
        if (_land.Count == 0) return;

        var area = _land[0].Bounds;
        for (int i = 1; i < _land.Count; i++) area = area.Encapsulate(_land[i].Bounds);
        float pad = Margin + AgentRadius + CellSize;
        var min = new Vector2(area.Min.X - pad, area.Min.Z - pad);
        int width = (int)MathF.Ceiling((area.Size.X + 2 * pad) / CellSize);
        int depth = (int)MathF.Ceiling((area.Size.Z + 2 * pad) / CellSize);
        var print = LandPrint(scene.Name);
        if (_known.TryGetValue(print, out var known))
        {
            Grid = known;
            Pathfinder = new NavigationPathfinder(known);
            return;
        }
        var grid = new NavigationGrid(min, CellSize, width, depth);
        var physics = _engine.GetSystem<PhysicsWorld>();

        var probe = new Vector3(CellSize * 0.5f + AgentRadius, WaterlineHalfHeight, CellSize * 0.5f + AgentRadius);
        var blocks = new BlockState[Blocks(width) * Blocks(depth)];
        foreach (var land in _land)
        {
            var b = land.Bounds;
            if (b.Max.Y < WaterLevel - WaterlineHalfHeight || b.Min.Y > WaterLevel + WaterlineHalfHeight) continue;
            grid.CellOf(b.Min - probe, out int x0, out int z0);
            grid.CellOf(b.Max + probe, out int x1, out int z1);
            for (int z = Math.Max(z0, 0); z <= Math.Min(z1, depth - 1); z++)
                for (int x = Math.Max(x0, 0); x <= Math.Min(x1, width - 1); x++)
                {
                    if (grid.IsBlocked(x, z)) continue;
                    int block = (z / BlockCells) * Blocks(width) + x / BlockCells;
                    if (blocks[block] == BlockState.Unknown) blocks[block] = SettleBlock(grid, x, z, probe, physics);
                    if (blocks[block] != BlockState.Mixed) continue;
                    var center = grid.CellCenter(x, z, WaterLevel);
                    bool blocked = physics != null
                        ? physics.CheckBox(center, probe, Quaternion.Identity, LandLayers)
                        : b.Intersects(new Bounds(center, probe));
                    if (blocked) grid.SetBlocked(x, z, true);
                }
        }
        Grid = grid;
        Pathfinder = new NavigationPathfinder(grid);
        _known[print] = grid;
    }

    // Grids already made, by what they were made from: a scene loaded again (a retried battle, the next wave) finds
    // its grid here instead of gridding the same land again in the frame that shows it.
    readonly Dictionary<string, NavigationGrid> _known = new(StringComparer.Ordinal);

    /// <summary>Everything the grid is made from, written out: the scene, the settings, and each land collider's kind, shapes and box.</summary>
    string LandPrint(string sceneName)
    {
        var print = new System.Text.StringBuilder(sceneName);
        print.Append(System.Globalization.CultureInfo.InvariantCulture,
            $"|{CellSize}|{AgentRadius}|{Margin}|{WaterLevel}|{WaterlineHalfHeight}|{LandLayers}");
        foreach (var c in _land)
        {
            var b = c.Bounds;
            print.Append(System.Globalization.CultureInfo.InvariantCulture,
                $"|{c.GetType().Name}:{c.GameObject.Layer}:{c.Body?.Shapes.Count ?? 0}:{b.Center.X:R},{b.Center.Y:R},{b.Center.Z:R}:{b.Extents.X:R},{b.Extents.Y:R},{b.Extents.Z:R}");
        }
        return print.ToString();
    }

    // Cells are settled a square block at a time first. A box around the whole block that meets no land frees all
    // its cells with one query (each cell's box lies inside it); the box every cell's box holds, when it meets
    // land, blocks them all. Only the blocks along a shore go cell by cell.
    const int BlockCells = 4;

    enum BlockState : byte { Unknown, Open, Blocked, Mixed }

    static int Blocks(int cells) => (cells + BlockCells - 1) / BlockCells;

    BlockState SettleBlock(NavigationGrid grid, int x, int z, Vector3 probe, PhysicsWorld? physics)
    {
        if (physics == null) return BlockState.Mixed; // boxes alone: each cell is tested against its own collider's box
        int bx = x / BlockCells * BlockCells, bz = z / BlockCells * BlockCells;
        int ex = Math.Min(bx + BlockCells, grid.Width) - 1, ez = Math.Min(bz + BlockCells, grid.Depth) - 1;
        var first = grid.CellCenter(bx, bz, WaterLevel);
        var last = grid.CellCenter(ex, ez, WaterLevel);
        var center = (first + last) * 0.5f;
        var spread = new Vector3((last.X - first.X) * 0.5f, 0f, (last.Z - first.Z) * 0.5f);
        var inner = probe - spread;
        if (inner.X > 0f && inner.Z > 0f && physics.CheckBox(center, inner, Quaternion.Identity, LandLayers))
        {
            for (int cz = bz; cz <= ez; cz++)
                for (int cx = bx; cx <= ex; cx++) grid.SetBlocked(cx, cz, true);
            return BlockState.Blocked;
        }
        return physics.CheckBox(center, probe + spread, Quaternion.Identity, LandLayers) ? BlockState.Mixed : BlockState.Open;
    }

    /// <summary>The corners of a path over open water (see <see cref="NavigationPathfinder.FindPath"/>); a straight line when the scene has no land.</summary>
    public bool FindPath(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        if (Pathfinder != null) return Pathfinder.FindPath(start, goal, corners);
        corners.Clear();
        corners.Add(new Vector3(goal.X, start.Y, goal.Z));
        return true;
    }
}
