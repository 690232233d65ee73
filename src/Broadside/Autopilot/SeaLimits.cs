using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Where the bot may put a point it sails to: on open water and inside the side walls of the mission
/// area (objects tagged "Wall" that run along the voyage).
/// </summary>
sealed class SeaLimits
{
    const float WallMargin = 25f;

    float _westX = float.NegativeInfinity, _eastX = float.PositiveInfinity;
    NavigationGrid? _grid;

    public void LookUp(GameEngine engine, Scene scene)
    {
        _grid = engine.GetSystem<NavigationSystem>()?.Grid;
        _westX = float.NegativeInfinity;
        _eastX = float.PositiveInfinity;
        foreach (var wall in scene.FindAllWithTag(Tags.Wall))
        {
            var box = wall.GetComponent<BoxCollider>();
            if (box == null) continue;
            var size = box.Size * wall.Transform.LossyScale;
            if (size.Z <= size.X) continue;
            float x = wall.Transform.Position.X + box.Center.X;
            if (x < 0) _westX = MathF.Max(_westX, x + size.X * 0.5f + WallMargin);
            else _eastX = MathF.Min(_eastX, x - size.X * 0.5f - WallMargin);
        }
        // Walls too close together leave no lane: sail unclamped rather than into a wall.
        if (_westX >= _eastX) (_westX, _eastX) = (float.NegativeInfinity, float.PositiveInfinity);
    }

    /// <summary>A berth kept round land: a station right on the shore line lets the ship run aground.</summary>
    const float ShoreMargin = 18f;

    public bool IsOpenWater(Vector3 point) =>
        point.X > _westX && point.X < _eastX && (_grid == null || ClearOfLand(point));

    bool ClearOfLand(Vector3 point) =>
        !_grid!.IsBlocked(point)
        && !_grid.IsBlocked(point + new Vector3(ShoreMargin, 0, 0)) && !_grid.IsBlocked(point - new Vector3(ShoreMargin, 0, 0))
        && !_grid.IsBlocked(point + new Vector3(0, 0, ShoreMargin)) && !_grid.IsBlocked(point - new Vector3(0, 0, ShoreMargin));

    public Vector3 Clamp(Vector3 point) => point with { X = Math.Clamp(point.X, _westX, _eastX) };
}
