using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Open water and land as a coarse grid in the x-z plane: a cell is blocked when land lies within the
/// agent radius of it. Everything beyond the grid's edge is open water.
/// </summary>
public sealed class NavigationGrid
{
    readonly bool[] _blocked;

    public NavigationGrid(Vector2 origin, float cellSize, int width, int depth)
    {
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        _blocked = new bool[width * depth];
    }

    /// <summary>The x-z corner of cell (0, 0).</summary>
    public Vector2 Origin { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }
    public int CellCount => _blocked.Length;

    public bool InGrid(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    public int Index(int x, int z) => z * Width + x;

    public bool IsBlocked(int x, int z) => InGrid(x, z) && _blocked[Index(x, z)];

    public bool IsBlockedCell(int index) => _blocked[index];

    internal void SetBlocked(int x, int z, bool blocked) => _blocked[Index(x, z)] = blocked;

    public int BlockedCount
    {
        get
        {
            int n = 0;
            foreach (var b in _blocked) if (b) n++;
            return n;
        }
    }

    public void CellOf(Vector3 world, out int x, out int z)
    {
        x = (int)MathF.Floor((world.X - Origin.X) / CellSize);
        z = (int)MathF.Floor((world.Z - Origin.Y) / CellSize);
    }

    /// <summary>The cell's centre at height <paramref name="y"/>.</summary>
    public Vector3 CellCenter(int x, int z, float y) =>
        new(Origin.X + (x + 0.5f) * CellSize, y, Origin.Y + (z + 0.5f) * CellSize);

    /// <summary>True when the point is in a blocked cell (never outside the grid).</summary>
    public bool IsBlocked(Vector3 world)
    {
        CellOf(world, out int x, out int z);
        return IsBlocked(x, z);
    }

    /// <summary>True when the straight line between two points crosses no blocked cell.</summary>
    public bool LineOfSight(Vector3 from, Vector3 to)
    {
        var delta = new Vector2(to.X - from.X, to.Z - from.Z);
        float length = delta.Length();
        int steps = (int)MathF.Ceiling(length / (CellSize * 0.25f));
        for (int i = 0; i <= steps; i++)
        {
            float f = steps == 0 ? 0f : i / (float)steps;
            if (IsBlocked(new Vector3(from.X + delta.X * f, 0f, from.Z + delta.Y * f))) return false;
        }
        return true;
    }

    /// <summary>The open cell nearest to a point, searched in growing rings; false when every cell is blocked.</summary>
    public bool NearestOpenCell(Vector3 world, out int cellX, out int cellZ)
    {
        CellOf(world, out cellX, out cellZ);
        if (!IsBlocked(cellX, cellZ)) return true;
        int cx = cellX, cz = cellZ;
        float best = float.MaxValue;
        bool found = false;
        int maxRing = Math.Max(Width, Depth) + 1;
        for (int ring = 1; ring <= maxRing; ring++)
        {
            for (int dz = -ring; dz <= ring; dz++)
                for (int dx = -ring; dx <= ring; dx++)
                {
                    if (Math.Abs(dx) != ring && Math.Abs(dz) != ring) continue;
                    int x = cx + dx, z = cz + dz;
                    if (IsBlocked(x, z)) continue;
                    var c = CellCenter(x, z, 0f);
                    float d = (c.X - world.X) * (c.X - world.X) + (c.Z - world.Z) * (c.Z - world.Z);
                    if (d < best)
                    {
                        best = d;
                        cellX = x;
                        cellZ = z;
                        found = true;
                    }
                }
            // A cell of a later ring is at least (ring - 1) cells away: stop once none can be nearer.
            if (found && ring * CellSize - CellSize > MathF.Sqrt(best)) break;
        }
        return found;
    }
}
