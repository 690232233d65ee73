namespace Broadside.Engine.Raylib;

/// <summary>
/// Running counts of what went to the GPU for the first time: a frame that uploads is a frame that may
/// hitch, so the frame log names them.
/// </summary>
static class GpuUploads
{
    public static int Meshes;
    public static int Textures;
    public static int Targets;
}
