/*
 * Wraps a native render texture and ties its lifetime to an engine render texture. For looks in
 * the texture's BackendHandle and hands back the target there while its size still matches;
 * otherwise it disposes that one and stores a new one.
 */
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>Owns one off-screen colour and depth buffer.</summary>
sealed class GpuRenderTarget : IDisposable
{
    bool _disposed;

    public GpuRenderTarget(int width, int height)
    {
        Width = width;
        Height = height;
        Target = RL.LoadRenderTexture(width, height);
        // FrameCounts reads this running total, so a target made during a frame shows up in that
        // frame's cost.
        GpuUploads.Targets++;
        RL.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
    }

    public int Width { get; }
    public int Height { get; }
    public RenderTexture2D Target;

    /// <summary>The target backing an engine <see cref="Engine.RenderTexture"/>, made on first use and kept on it.</summary>
    public static GpuRenderTarget For(Engine.RenderTexture texture)
    {
        if (texture.BackendHandle is GpuRenderTarget existing && existing.Width == texture.Width && existing.Height == texture.Height) return existing;
        (texture.BackendHandle as GpuRenderTarget)?.Dispose();
        // A zero or negative side is raised to 1.
        var made = new GpuRenderTarget(Math.Max(1, texture.Width), Math.Max(1, texture.Height));
        texture.BackendHandle = made;
        return made;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        RL.UnloadRenderTexture(Target);
    }
}
