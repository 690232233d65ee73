namespace Broadside.Engine;

/// <summary>
/// Stands between the host and the engine's frames: it is given the frame the host asked for and runs it
/// (once, several times or not at all) through <c>runFrame</c>. A replay's recorder watches each frame's
/// input go by; its player puts the recorded input and duration in place of the live ones.
/// </summary>
public interface IFrameDriver
{
    void Drive(GameEngine engine, float unscaledDelta, Action<float> runFrame);
}
