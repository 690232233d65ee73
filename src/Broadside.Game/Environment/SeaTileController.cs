/*
 * Lays the tiles out as a square grid on creation, then on each fixed step compares every tile
 * with the camera parent and shifts those that lag. The table width and the shift distance are
 * worked out once, on creation, so a later change to the tile size or table size does not reach
 * them. Without a live target the tiles stay where they are.
 */
using Broadside.Engine;

namespace Broadside.Game.Environment;

/// <summary>
/// Keeps a 4 × 4 table of water tiles under the battle camera: a tile that falls more than about half
/// the table's width behind the camera is moved a whole table width to the far side. Tiles are only
/// moved, never made or destroyed.
/// </summary>
public sealed class SeaTileController : Component
{
    const string MenuScene = SceneNames.Mainmenu;
    const int TileCount = 16;

    public Transform? _Target;
    public System.Numerics.Vector3 _Offset;
    /// <summary>
    /// Tiles are numbered from 1, hence the extra slot; slot 0 is not read.
    /// </summary>
    public Transform?[] _SeaTile = new Transform?[TileCount + 1];
    public float _SeaTileSize;
    public int _TableSize = 4;
    public float _SeaSize;
    public float _DistanceToReposition;

    protected override void OnCreate()
    {
        if (Engine.ActiveScene?.Name != MenuScene) _Target = FindObject(ObjectNames.MainCameraParent)?.Transform;
        if (_Target != null)
        {
            var target = _Target.Position;
            Transform.Position = new(target.X + _Offset.X, target.Y, target.Z + _Offset.Z);
        }
        _SeaSize = _SeaTileSize * _TableSize;
        // Just over half, so a moved tile does not jump straight back: with a width of 400 the
        // limit is 208, and a tile 210 behind lands 190 ahead.
        _DistanceToReposition = 0.52f * _SeaSize;
        SetSeaPosition();
    }

    void SetSeaPosition()
    {
        int half = _TableSize / 2;
        float size = _SeaTileSize;
        int columns = 2 * half;
        // For a table of 4, i runs from -1 to 2 and tile centres fall at -1.5, -0.5, 0.5 and 1.5
        // tile sizes on both axes.
        for (int i = 1 - half, row = 0; i <= half; i++, row++)
            for (int j = 0; j < columns; j++)
            {
                var tile = TileAt(1 + row * columns + j);
                if (tile == null) continue;
                var position = tile.Position;
                position.X = size * (1 - half + j) - size / 2f;
                position.Z = size * i - size / 2f;
                tile.Position = position;
            }
    }

    protected override void OnFixedUpdate()
    {
        if (_Target == null || _Target.GameObject.IsDestroyed) return;
        var target = _Target.Position;
        for (int n = 1; n <= TileCount; n++)
        {
            var tile = TileAt(n);
            if (tile == null) continue;
            var local = tile.LocalPosition;
            // Each axis moves by one table width per step at most, so a larger gap closes over
            // several steps.
            if (MathF.Abs(local.X - target.X) > _DistanceToReposition)
                local.X += target.X > local.X ? _SeaSize : -_SeaSize;
            if (MathF.Abs(local.Z - target.Z) > _DistanceToReposition)
                local.Z += target.Z > local.Z ? _SeaSize : -_SeaSize;
            tile.LocalPosition = local;
        }
    }

    Transform? TileAt(int number) =>
        number < _SeaTile.Length && _SeaTile[number] is { GameObject.IsDestroyed: false } tile ? tile : null;
}
