namespace Broadside.Engine;

/// <summary>
/// An engine service that takes part in the frame (physics, navigation, pointer routing).
/// Each hook runs on the game thread at a fixed point of the frame; see <see cref="GameEngine.Frame"/>.
/// </summary>
public interface IEngineSystem
{
    /// <summary>After input is read, before any fixed step or update: pointer routing happens here.</summary>
    void EarlyUpdate() { }

    /// <summary>After the components' fixed updates of one step: the physics step and its contact callbacks.</summary>
    void FixedStep(float deltaTime) { }

    /// <summary>
    /// After the components' late updates, so it sees the frame's final poses (animators and clips
    /// sample themselves there, as components). No system of the engine needs it yet.
    /// </summary>
    void LateUpdate() { }

    /// <summary>When the active scene is replaced, after its objects were destroyed.</summary>
    void SceneUnloaded(Scene scene) { }

    /// <summary>When a new scene has become active, after its components were created.</summary>
    void SceneActivated(Scene scene) { }
}
