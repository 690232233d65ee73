using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// A* over a <see cref="NavigationGrid"/> (eight neighbours, no cutting past blocked corners) followed by
/// string-pulling, so paths run straight across open water and bend only around land. The search arrays
/// are kept between searches; cells are reset lazily by a search counter.
/// </summary>
public sealed class NavigationPathfinder
{
    static readonly int[] StepX = { 1, -1, 0, 0, 1, 1, -1, -1 };
    static readonly int[] StepZ = { 0, 0, 1, -1, 1, -1, 1, -1 };
    const float Diagonal = 1.41421356f;

    readonly NavigationGrid _grid;
    readonly float[] _cost;
    readonly int[] _parent, _seen, _closed, _heapPosition;
    readonly int[] _heap;
    readonly float[] _heapKey;
    readonly List<int> _cells = new();
    int _heapCount, _search;

    public NavigationPathfinder(NavigationGrid grid)
    {
        _grid = grid;
        int n = grid.CellCount;
        _cost = new float[n];
        _parent = new int[n];
        _seen = new int[n];
        _closed = new int[n];
        _heapPosition = new int[n];
        _heap = new int[n];
        _heapKey = new float[n];
    }

    public NavigationGrid Grid => _grid;

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to sail through from <paramref name="start"/> to
    /// <paramref name="goal"/> (the last one is the goal, moved to the nearest open water if it lies in land).
    /// When the goal cannot be reached the path ends at the reachable cell nearest to it. False if no path exists at all.
    /// </summary>
    public bool FindPath(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        float y = start.Y;
        goal.Y = y;
        if (_grid.IsBlocked(goal))
        {
            if (!_grid.NearestOpenCell(goal, out int gx, out int gz)) return false;
            goal = _grid.CellCenter(gx, gz, y);
        }
        var from = start;
        if (_grid.IsBlocked(start))
        {
            if (!_grid.NearestOpenCell(start, out int sx, out int sz)) return false;
            from = _grid.CellCenter(sx, sz, y);
            corners.Add(from);
        }
        if (_grid.LineOfSight(from, goal))
        {
            corners.Add(goal);
            return true;
        }

        ClampedCell(from, out int startX, out int startZ);
        ClampedCell(goal, out int goalX, out int goalZ);
        int reached = Search(_grid.Index(startX, startZ), _grid.Index(goalX, goalZ), goalX, goalZ);
        if (reached < 0) return false;

        _cells.Clear();
        for (int c = reached; c >= 0; c = _parent[c]) _cells.Add(c);
        _cells.Reverse();
        var end = reached == _grid.Index(goalX, goalZ) ? goal : CenterOf(reached, y);
        Smooth(from, end, y, corners);
        return true;
    }

    /// <summary>The cell nearest a point that lies inside the grid (points beyond the edge are open water).</summary>
    void ClampedCell(Vector3 p, out int x, out int z)
    {
        _grid.CellOf(p, out x, out z);
        x = Math.Clamp(x, 0, _grid.Width - 1);
        z = Math.Clamp(z, 0, _grid.Depth - 1);
        if (_grid.IsBlocked(x, z)) _grid.NearestOpenCell(_grid.CellCenter(x, z, 0f), out x, out z);
    }

    Vector3 CenterOf(int cell, float y) => _grid.CellCenter(cell % _grid.Width, cell / _grid.Width, y);

    /// <summary>Returns the goal cell, or the reached cell nearest to it when the goal is cut off.</summary>
    int Search(int start, int goal, int goalX, int goalZ)
    {
        _search++;
        _heapCount = 0;
        _seen[start] = _search;
        _cost[start] = 0f;
        _parent[start] = -1;
        Push(start, Heuristic(start, goalX, goalZ));
        int best = start;
        float bestH = float.MaxValue;
        int width = _grid.Width;

        while (_heapCount > 0)
        {
            int cell = Pop();
            if (cell == goal) return goal;
            _closed[cell] = _search;
            float h = Heuristic(cell, goalX, goalZ);
            if (h < bestH)
            {
                bestH = h;
                best = cell;
            }
            int cx = cell % width, cz = cell / width;
            for (int i = 0; i < 8; i++)
            {
                int nx = cx + StepX[i], nz = cz + StepZ[i];
                if (!_grid.InGrid(nx, nz) || _grid.IsBlocked(nx, nz)) continue;
                if (i >= 4 && (_grid.IsBlocked(cx + StepX[i], cz) || _grid.IsBlocked(cx, cz + StepZ[i]))) continue;
                int next = _grid.Index(nx, nz);
                if (_closed[next] == _search) continue;
                float cost = _cost[cell] + (i >= 4 ? Diagonal : 1f);
                if (_seen[next] == _search && cost >= _cost[next]) continue;
                _cost[next] = cost;
                _parent[next] = cell;
                float key = cost + Heuristic(next, goalX, goalZ);
                if (_seen[next] == _search && _heapPosition[next] >= 0) Decrease(next, key);
                else
                {
                    _seen[next] = _search;
                    Push(next, key);
                }
            }
        }
        return best;
    }

    float Heuristic(int cell, int goalX, int goalZ)
    {
        int dx = Math.Abs(cell % _grid.Width - goalX), dz = Math.Abs(cell / _grid.Width - goalZ);
        return Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
    }

    /// <summary>Keeps only the cells where the straight line from the last kept point would cross land.</summary>
    void Smooth(Vector3 from, Vector3 end, float y, List<Vector3> corners)
    {
        var anchor = from;
        var previous = from;
        for (int i = 0; i < _cells.Count; i++)
        {
            var point = CenterOf(_cells[i], y);
            if (!_grid.LineOfSight(anchor, point))
            {
                corners.Add(previous);
                anchor = previous;
            }
            previous = point;
        }
        if (!_grid.LineOfSight(anchor, end)) corners.Add(previous);
        corners.Add(end);
    }

    // ---- binary heap of cells by key ----

    void Push(int cell, float key)
    {
        int i = _heapCount++;
        _heap[i] = cell;
        _heapKey[i] = key;
        _heapPosition[cell] = i;
        SiftUp(i);
    }

    int Pop()
    {
        int top = _heap[0];
        _heapPosition[top] = -1;
        _heapCount--;
        if (_heapCount > 0)
        {
            _heap[0] = _heap[_heapCount];
            _heapKey[0] = _heapKey[_heapCount];
            _heapPosition[_heap[0]] = 0;
            SiftDown(0);
        }
        return top;
    }

    void Decrease(int cell, float key)
    {
        int i = _heapPosition[cell];
        _heapKey[i] = key;
        SiftUp(i);
    }

    void SiftUp(int i)
    {
        while (i > 0)
        {
            int parent = (i - 1) / 2;
            if (_heapKey[parent] <= _heapKey[i]) break;
            Swap(i, parent);
            i = parent;
        }
    }

    void SiftDown(int i)
    {
        while (true)
        {
            int left = 2 * i + 1, smallest = i;
            if (left < _heapCount && _heapKey[left] < _heapKey[smallest]) smallest = left;
            if (left + 1 < _heapCount && _heapKey[left + 1] < _heapKey[smallest]) smallest = left + 1;
            if (smallest == i) return;
            Swap(i, smallest);
            i = smallest;
        }
    }

    void Swap(int a, int b)
    {
        (_heap[a], _heap[b]) = (_heap[b], _heap[a]);
        (_heapKey[a], _heapKey[b]) = (_heapKey[b], _heapKey[a]);
        _heapPosition[_heap[a]] = a;
        _heapPosition[_heap[b]] = b;
    }
}
