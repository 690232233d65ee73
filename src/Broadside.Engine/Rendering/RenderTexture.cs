namespace Broadside.Engine;

/// <summary>An off-screen picture a camera draws into and a UI image shows (3D models inside panels).</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The backend's own handle for it; engine code never reads it.</summary>
    [NotCopied] public object? BackendHandle;
}
