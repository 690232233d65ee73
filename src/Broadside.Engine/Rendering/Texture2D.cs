namespace Broadside.Engine;

/// <summary>A picture made in code: RGBA pixels, row by row from the top-left.</summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height, string name = "Texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Width = width;
        Height = height;
        Name = name;
        Pixels = new Color[width * height];
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }
    public Color[] Pixels { get; }

    /// <summary>Sample with hard pixel edges instead of smoothing between pixels.</summary>
    public bool PointFilter { get; set; }

    /// <summary>Grows on <see cref="Apply"/>; the backend uploads the pixels again when it changes.</summary>
    public int Version { get; private set; }

    /// <summary>The backend's own handle for it; engine code never reads it.</summary>
    [NotCopied] public object? BackendHandle;

    public Color GetPixel(int x, int y) => Pixels[y * Width + x];
    public void SetPixel(int x, int y, Color color) => Pixels[y * Width + x] = color;

    public void Apply() => Version++;

    /// <summary>A texture filled by <paramref name="shade"/> at each pixel centre in 0..1 units.</summary>
    public static Texture2D FromFunction(int width, int height, Func<float, float, Color> shade, string name = "Texture")
    {
        var texture = new Texture2D(width, height, name);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                texture.Pixels[y * width + x] = shade((x + 0.5f) / width, (y + 0.5f) / height);
        return texture;
    }
}
