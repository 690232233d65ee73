using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>
/// Keeps the 3D picture's render scale in step with the stored graphics quality and the window's size, every
/// frame, so a change of setting or of window size takes effect at once in any scene.
/// </summary>
public sealed class QualityRenderScale(GameEngine engine) : IEngineSystem
{
    public void EarlyUpdate()
    {
        var screen = engine.Screen;
        screen.RenderScale = GraphicQuality.RenderScale(GraphicQuality.Stored(engine.Store), screen.Width, screen.Height);
    }
}
