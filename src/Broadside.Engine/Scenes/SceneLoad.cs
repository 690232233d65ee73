namespace Broadside.Engine;

/// <summary>A scene load in progress. Poll <see cref="Progress"/> once a frame; it reaches 0.9 when the scene is built and 1 when it is active.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    /// <summary>False when no scene of that name exists (the load is then done at once) or its build failed; nothing changes.</summary>
    public bool Succeeded { get; internal set; } = true;

    internal Scene? Built;
}
