/*
 * Builds a frame buffer with a depth attachment and no colour, for rendering depth that shaders
 * can sample later. The constructor leaves the default frame buffer bound.
 */
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>Owns one square depth texture and the frame buffer that draws into it.</summary>
sealed class ShadowMap : IDisposable
{
    bool _disposed;

    public ShadowMap(int size)
    {
        Size = size;
        Framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(Framebuffer);
        // The false asks for a texture instead of a render buffer, which a shader could not
        // sample.
        DepthTexture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(Framebuffer, DepthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        // An incomplete buffer raises no exception, so callers must check this flag.
        IsComplete = Rlgl.FramebufferComplete(Framebuffer);
        Rlgl.DisableFramebuffer();
    }

    public int Size { get; }
    public uint Framebuffer { get; }
    public uint DepthTexture { get; }
    public bool IsComplete { get; }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Rlgl.UnloadTexture(DepthTexture);
        Rlgl.UnloadFramebuffer(Framebuffer);
    }
}
