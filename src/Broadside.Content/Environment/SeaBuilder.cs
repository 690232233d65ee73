using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Environment;

/// <summary>
/// The battle sea: 16 animated water tiles of one grid cell each under "Sea Tiles", moved around the
/// camera by the <see cref="SeaTileController"/> on "SeaManager".
/// </summary>
public static class SeaBuilder
{
    const int TilesPerSide = 4;
    const int CellsPerTile = 22;

    static readonly Lazy<Mesh> TileMesh = new(() =>
    {
        var builder = new MeshBuilder { Color = Color.FromHex(0x1B7FB0) };
        builder.Grid(Config.size, Config.size, CellsPerTile, CellsPerTile);
        return builder.Build("Sea Tile");
    });

    /// <summary>The cell size of a menu scene's single sheet of sea.</summary>
    public const float SheetCellSize = 4f;

    static readonly Lazy<Material> WaterMaterial = new(() => new Material("Sea Water", Color.FromHex(0x1B7FB0)));

    public static GameObject Build(Scene scene, SeaColours? colours = null)
    {
        // The tiles sit under a root at the origin, so their local positions are world positions.
        var tiles = scene.CreateObject("Sea Tiles");
        var manager = scene.CreateObject(ObjectNames.SeaManager);
        var controller = manager.AddComponent<SeaTileController>();
        controller._SeaTileSize = Config.size;
        controller._TableSize = TilesPerSide;
        for (int n = 1; n <= TilesPerSide * TilesPerSide; n++)
            controller._SeaTile[n] = BuildTile(scene, tiles.Transform, n, colours);
        return manager;
    }

    /// <summary>One water tile, centred on its position, for scenes that lay out their own sea.</summary>
    public static Transform BuildTile(Scene scene, Transform parent, int number, SeaColours? colours = null)
    {
        var tile = scene.CreateObject("Sea Tile " + number, parent);
        var renderer = MeshRenderer.AddTo(tile, TileMesh.Value, WaterMaterial.Value);
        renderer.CastShadows = false;
        var surface = tile.AddComponent<SeaSurface>();
        if (colours is { } sea)
        {
            surface.DeepColor = sea.Deep;
            surface.ShallowColor = sea.Shallow;
        }
        return tile.Transform;
    }

    /// <summary>One flat sheet of sea for a menu scene, which the renderer's sea program lifts into waves.</summary>
    public static Mesh Sheet(float size = 400f)
    {
        int cells = (int)(size / SheetCellSize);
        var b = new MeshBuilder();
        b.Grid(size, size, cells, cells);
        return b.Build("Sea");
    }

    /// <summary>The gentle swell and bright water of the menu scenes.</summary>
    public static void CalmWaves(SeaSurface sea)
    {
        sea.WaveHeight = 0.55f;
        sea.WaveLength = 18f;
        sea.WaveSpeed = 1.1f;
        sea.DeepColor = Color.FromHex(0x0B4F7C);
        sea.ShallowColor = Color.FromHex(0x2BA3C4);
    }
}
