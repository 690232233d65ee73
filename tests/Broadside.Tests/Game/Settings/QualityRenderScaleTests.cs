using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Settings;

/// <summary>The performance quality draws the 3D picture at no more than 1280×720 pixels; the others at the window's size.</summary>
public class QualityRenderScaleTests
{
    [Theory]
    [InlineData(null, 1280, 720, 1f)]         // a new profile plays on performance
    [InlineData(1, 1280, 720, 1f)]
    [InlineData(1, 1024, 600, 1f)]
    [InlineData(1, 1920, 1080, 0.6667f)]
    [InlineData(1, 2560, 1440, 0.5f)]
    [InlineData(2, 1920, 1080, 1f)]
    [InlineData(3, 3840, 2160, 1f)]
    public void The_render_scale_follows_the_stored_quality_and_the_window_each_frame(int? quality, int width, int height, float expected)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Setup = engine => engine.AddSystem(new QualityRenderScale(engine)) });
        if (quality is int tier) host.Engine.Store.SetInt(ProfileKeys.GraphicSetting, tier);
        host.Engine.Screen.Width = width;
        host.Engine.Screen.Height = height;

        host.Step();

        Assert.Equal(expected, host.Engine.Screen.RenderScale, 3);
    }
}
