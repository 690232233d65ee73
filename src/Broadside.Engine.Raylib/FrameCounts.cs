namespace Broadside.Engine.Raylib;

/// <summary>The running counts a frame's work is read from: taken before and after, the difference is the frame's.</summary>
readonly record struct FrameCounts(long SceneBuilds, long FixedSteps, int Collections, int Meshes, int Textures, int Targets)
{
    public static FrameCounts Take(GameEngine engine) => new(engine.Stats.SceneBuilds, engine.Stats.FixedSteps,
        GC.CollectionCount(0), GpuUploads.Meshes, GpuUploads.Textures, GpuUploads.Targets);
}
