using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// A flat sheet of sea (a <see cref="MeshBuilder.Grid"/>) cut into square patches that the backend culls one
/// by one and draws coarser the farther they lie. Every level keeps the sheet's own vertices along a patch's
/// edges, so neighbours of different levels meet without cracks while the waves lift them; only the inside
/// of a patch gets coarser. Level 0 is the sheet's own triangulation.
/// </summary>
public sealed class SeaPatches
{
    /// <summary>Fine cells along a patch's side; 12 halves and quarters evenly.</summary>
    public const int CellsPerPatch = 12;

    /// <summary>How many fine cells wide one cell of each level is.</summary>
    public static readonly int[] LevelSteps = [1, 2, 4];

    SeaPatches(SeaPatch[] patches, float cellSize)
    {
        Patches = patches;
        CellSize = cellSize;
    }

    public IReadOnlyList<SeaPatch> Patches { get; }

    /// <summary>The sheet's own cell size (the mean of its two sides).</summary>
    public float CellSize { get; }

    /// <summary>
    /// The level to draw a patch at whose nearest point lies <paramref name="distance"/> from the camera:
    /// full detail close by, where a facet spans many pixels; coarser where a sheet cell is a few pixels.
    /// </summary>
    public int LevelFor(float distance) => distance < CellSize * 24f ? 0 : distance < CellSize * 48f ? 1 : 2;

    /// <summary>The patches of a mesh that is one flat regular grid, or null for any other mesh.</summary>
    public static SeaPatches? Of(Mesh mesh) => ShapeOf(mesh) is { } shape ? Of(shape) : null;

    /// <summary>The lines of a mesh that is one flat regular grid, or null: sheets of one shape can share their patches.</summary>
    public static SeaSheetShape? ShapeOf(Mesh mesh) =>
        TryReadGrid(mesh, out var xs, out var zs, out float y) ? new SeaSheetShape(xs[0], xs[^1], zs[0], zs[^1], xs.Length - 1, zs.Length - 1, y) : null;

    public static SeaPatches Of(SeaSheetShape shape)
    {
        var xs = Lines(shape.MinX, shape.MaxX, shape.CellsX);
        var zs = Lines(shape.MinZ, shape.MaxZ, shape.CellsZ);
        float y = shape.Y;
        int cellsX = xs.Length - 1, cellsZ = zs.Length - 1;
        var patches = new List<SeaPatch>();
        for (int z0 = 0; z0 < cellsZ; z0 += CellsPerPatch)
            for (int x0 = 0; x0 < cellsX; x0 += CellsPerPatch)
            {
                int x1 = Math.Min(cellsX, x0 + CellsPerPatch), z1 = Math.Min(cellsZ, z0 + CellsPerPatch);
                var levels = new Mesh[LevelSteps.Length];
                for (int l = 0; l < levels.Length; l++)
                    levels[l] = BuildPatch(xs[x0..(x1 + 1)], zs[z0..(z1 + 1)], y, LevelSteps[l], $"Sea patch {x0}-{z0} level {l}");
                var min = new Vector3(xs[x0], y, zs[z0]);
                var max = new Vector3(xs[x1], y, zs[z1]);
                patches.Add(new SeaPatch(Bounds.FromMinMax(min, max), levels));
            }
        float cell = ((xs[^1] - xs[0]) / cellsX + (zs[^1] - zs[0]) / cellsZ) * 0.5f;
        return new SeaPatches(patches.ToArray(), cell);
    }

    static float[] Lines(float min, float max, int cells)
    {
        var lines = new float[cells + 1];
        for (int i = 0; i <= cells; i++) lines[i] = i == cells ? max : min + (max - min) * i / cells;
        return lines;
    }

    /// <summary>The grid's lines across x and z, when every vertex lies on them at one height and the triangles number two a cell.</summary>
    static bool TryReadGrid(Mesh mesh, out float[] xs, out float[] zs, out float y)
    {
        xs = zs = [];
        y = 0f;
        var positions = mesh.Positions;
        if (positions.Length < 4 || mesh.SubMeshCount != 1) return false;
        y = positions[0].Y;
        var xSet = new SortedSet<float>();
        var zSet = new SortedSet<float>();
        foreach (var p in positions)
        {
            if (MathF.Abs(p.Y - y) > 1e-4f) return false;
            xSet.Add(p.X);
            zSet.Add(p.Z);
        }
        xs = [.. xSet];
        zs = [.. zSet];
        int cellsX = xs.Length - 1, cellsZ = zs.Length - 1;
        return cellsX >= 1 && cellsZ >= 1
            && positions.Length == (cellsX + 1) * (cellsZ + 1)
            && mesh.Indices.Length == cellsX * cellsZ * 6;
    }

    /// <summary>
    /// One patch over the sheet lines <paramref name="xs"/> × <paramref name="zs"/>: cells of about
    /// <paramref name="step"/> sheet cells inside; a cell on the patch's edge is a fan from its centre to
    /// every sheet vertex along that edge.
    /// </summary>
    static Mesh BuildPatch(float[] xs, float[] zs, float y, int step, string name)
    {
        int cellsX = xs.Length - 1, cellsZ = zs.Length - 1;
        var b = new PatchBuilder(y);
        if (step == 1)
        {
            for (int z = 0; z < cellsZ; z++)
                for (int x = 0; x < cellsX; x++)
                {
                    // The sheet's own diagonal, so the nearest water keeps exactly its facets.
                    b.Triangle(new(xs[x], zs[z]), new(xs[x], zs[z + 1]), new(xs[x + 1], zs[z + 1]));
                    b.Triangle(new(xs[x], zs[z]), new(xs[x + 1], zs[z + 1]), new(xs[x + 1], zs[z]));
                }
            return b.Build(name);
        }
        int[] lineX = CoarseLines(cellsX, step), lineZ = CoarseLines(cellsZ, step);
        int nx = lineX.Length - 1, nz = lineZ.Length - 1;
        var ring = new List<Vector2>();
        for (int j = 0; j < nz; j++)
            for (int i = 0; i < nx; i++)
            {
                int a = lineX[i], c = lineX[i + 1], d = lineZ[j], e = lineZ[j + 1];
                bool south = j == 0, north = j == nz - 1, west = i == 0, east = i == nx - 1;
                if (!(south || north || west || east))
                {
                    b.Triangle(new(xs[a], zs[d]), new(xs[a], zs[e]), new(xs[c], zs[e]));
                    b.Triangle(new(xs[a], zs[d]), new(xs[c], zs[e]), new(xs[c], zs[d]));
                    continue;
                }
                // Walk the cell's outline once round, with every sheet vertex on the sides that are patch edges.
                ring.Clear();
                for (int x = a; x < c; x += south ? 1 : c - a) ring.Add(new(xs[x], zs[d]));
                for (int z = d; z < e; z += east ? 1 : e - d) ring.Add(new(xs[c], zs[z]));
                for (int x = c; x > a; x -= north ? 1 : c - a) ring.Add(new(xs[x], zs[e]));
                for (int z = e; z > d; z -= west ? 1 : e - d) ring.Add(new(xs[a], zs[z]));
                var centre = new Vector2((xs[a] + xs[c]) * 0.5f, (zs[d] + zs[e]) * 0.5f);
                for (int k = 0; k < ring.Count; k++) b.Triangle(centre, ring[k], ring[(k + 1) % ring.Count]);
            }
        return b.Build(name);
    }

    /// <summary>Sheet-line indices 0…<paramref name="cells"/> split into about cells / step even parts.</summary>
    static int[] CoarseLines(int cells, int step)
    {
        int parts = Math.Max(1, (int)MathF.Round(cells / (float)step));
        var lines = new int[parts + 1];
        for (int i = 0; i <= parts; i++) lines[i] = (int)MathF.Round(i * cells / (float)parts);
        return lines;
    }

    /// <summary>Gathers triangles over shared corners, each wound as the sheet's own (facing +y).</summary>
    sealed class PatchBuilder(float y)
    {
        readonly Dictionary<Vector2, int> _index = new();
        readonly List<Vector3> _positions = new();
        readonly List<int> _indices = new();

        public void Triangle(Vector2 a, Vector2 b, Vector2 c)
        {
            // The sheet's winding: (b − a) × (c − a) points up.
            float up = (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
            if (MathF.Abs(up) < 1e-6f) return;
            if (up < 0f) (b, c) = (c, b);
            _indices.Add(Corner(a));
            _indices.Add(Corner(b));
            _indices.Add(Corner(c));
        }

        int Corner(Vector2 p)
        {
            if (_index.TryGetValue(p, out int i)) return i;
            i = _positions.Count;
            _positions.Add(new Vector3(p.X, y, p.Y));
            _index[p] = i;
            return i;
        }

        public Mesh Build(string name)
        {
            var mesh = new Mesh(name)
            {
                Positions = _positions.ToArray(),
                Normals = Enumerable.Repeat(Vector3.UnitY, _positions.Count).ToArray(),
                Indices = _indices.ToArray(),
            };
            mesh.MarkChanged();
            return mesh;
        }
    }
}

/// <summary>The extent, cell counts and height of a flat regular sea grid.</summary>
public readonly record struct SeaSheetShape(float MinX, float MaxX, float MinZ, float MaxZ, int CellsX, int CellsZ, float Y);

/// <summary>One patch of a <see cref="SeaPatches"/> sheet: its bounds in the sheet's space and its mesh per level.</summary>
public sealed record SeaPatch(Bounds Bounds, Mesh[] Levels);
