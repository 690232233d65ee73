using Broadside.Engine;

namespace Broadside.Content;

/// <summary>The water surface: a flat grid that the renderer's sea program lifts into waves.</summary>
public static class SeaModel
{
    public const float CellSize = 4f;

    public static Mesh Build(float size = 400f)
    {
        int cells = (int)(size / CellSize);
        var b = new MeshBuilder();
        b.Grid(size, size, cells, cells);
        return b.Build("Sea");
    }

    public static void Configure(SeaSurface sea)
    {
        sea.WaveHeight = 0.55f;
        sea.WaveLength = 18f;
        sea.WaveSpeed = 1.1f;
        sea.DeepColor = Color.FromHex(0x0B4F7C);
        sea.ShallowColor = Color.FromHex(0x2BA3C4);
    }
}
