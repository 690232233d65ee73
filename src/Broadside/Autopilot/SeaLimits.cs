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

    public bool IsOpenWater(Vector3 point) =>
        point.X > _westX && point.X < _eastX && (_grid == null || !_grid.IsBlocked(point));

    public Vector3 Clamp(Vector3 point) => point with { X = Math.Clamp(point.X, _westX, _eastX) };
}
