/*
 * Uploads engine pixels as a native texture and frees it on disposal. For keeps the result in the
 * source's BackendHandle and compares versions, so pixels are converted and uploaded again only
 * after the source's version has moved on.
 */
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>Owns the GPU copy of one engine <see cref="Engine.Texture2D"/>.</summary>
sealed class GpuTexture : IDisposable
{
    bool _disposed;

    public GpuTexture(Engine.Texture2D source)
    {
        Version = source.Version;
        Texture = Load(source.Width, source.Height, source.Pixels, source.PointFilter);
    }

    /// <summary>
    /// Made from bare pixels, with no engine texture behind it, so Version stays 0.
    /// </summary>
    public GpuTexture(int width, int height, Color[] pixels, bool pointFilter = false) =>
        Texture = Load(width, height, pixels, pointFilter);

    public int Version { get; }
    public Raylib_cs.Texture2D Texture;

    static unsafe Raylib_cs.Texture2D Load(int width, int height, Color[] pixels, bool pointFilter)
    {
        // The pixel array must hold at least width * height entries; a shorter one throws in the
        // loop below.
        var bytes = new RColor[width * height];
        for (int i = 0; i < bytes.Length; i++) bytes[i] = GpuMesh.ToNative(pixels[i]);
        Raylib_cs.Texture2D texture;
        // Pinned because the native call reads the array through a raw pointer, and the collector
        // must not move it meanwhile.
        fixed (RColor* data = bytes)
        {
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = RL.LoadTextureFromImage(image);
            GpuUploads.Textures++;
        }
        RL.SetTextureFilter(texture, pointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
        // Clamping makes coordinates outside 0 to 1 take the edge pixel instead of wrapping to the
        // opposite side.
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>The uploaded form of <paramref name="source"/>, kept on it and refreshed when it changed.</summary>
    public static GpuTexture For(Engine.Texture2D source)
    {
        if (source.BackendHandle is GpuTexture gpu && gpu.Version == source.Version) return gpu;
        (source.BackendHandle as GpuTexture)?.Dispose();
        gpu = new GpuTexture(source);
        source.BackendHandle = gpu;
        return gpu;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        RL.UnloadTexture(Texture);
    }
}
