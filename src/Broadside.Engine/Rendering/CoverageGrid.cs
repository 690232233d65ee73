using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// The share of the picture that one effect's particles cover, counted on a coarse grid of cells: a cell is
/// covered when its centre lies inside a particle's disc. Sparse sparks over a wide ring cover little; a
/// fireball in front of the lens covers much. Reused from effect to effect without clearing.
/// </summary>
public sealed class CoverageGrid
{
    public const int Columns = 64, Rows = 36;
    readonly int[] _stamp = new int[Columns * Rows];
    int _current, _covered;
    float _cellWidth, _cellHeight;

    public void Begin(int width, int height)
    {
        if (++_current == int.MaxValue)
        {
            Array.Clear(_stamp);
            _current = 1;
        }
        _covered = 0;
        _cellWidth = Math.Max(1, width) / (float)Columns;
        _cellHeight = Math.Max(1, height) / (float)Rows;
    }

    /// <summary>A disc of <paramref name="radius"/> pixels about <paramref name="centre"/> (pixels, origin top-left).</summary>
    public void Add(Vector2 centre, float radius)
    {
        if (radius <= 0f) return;
        int c0 = Math.Max(0, (int)((centre.X - radius) / _cellWidth)), c1 = Math.Min(Columns - 1, (int)((centre.X + radius) / _cellWidth));
        int r0 = Math.Max(0, (int)((centre.Y - radius) / _cellHeight)), r1 = Math.Min(Rows - 1, (int)((centre.Y + radius) / _cellHeight));
        float r2 = radius * radius;
        for (int row = r0; row <= r1; row++)
        {
            float dy = (row + 0.5f) * _cellHeight - centre.Y;
            for (int column = c0; column <= c1; column++)
            {
                float dx = (column + 0.5f) * _cellWidth - centre.X;
                if (dx * dx + dy * dy > r2) continue;
                int cell = row * Columns + column;
                if (_stamp[cell] == _current) continue;
                _stamp[cell] = _current;
                _covered++;
            }
        }
    }

    public float Share => _covered / (float)(Columns * Rows);
}
