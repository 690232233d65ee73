using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

public class ShrinkToFitTests
{
    [Theory]
    [InlineData(1920f, 1080f, 1f)]        // room to spare: never grown
    [InlineData(1920f, 600f, 0.9f)]       // the height is short: 270 units below the pin for 300 of card
    [InlineData(700f, 1080f, 0.5565f)]    // the width is short: 320 units beside the pin for 575
    public void An_element_shrinks_evenly_just_enough_to_stay_inside_the_margins(float parentWidth, float parentHeight, float expected)
    {
        var fit = new ShrinkToFit { MarginLeft = 30f, MarginRight = 30f, MarginTop = 10f, MarginBottom = 10f };
        var parent = new Vector2(parentWidth, parentHeight);
        // A 1150 × 600 card pinned at its centre, 20 units below the middle.
        float scale = fit.FitScale(parent, parent / 2f - new Vector2(0f, 20f), new Vector2(0.5f, 0.5f), new Vector2(1150f, 600f));
        Assert.Equal(expected, scale, 3);
    }

    [Fact]
    public void A_card_pinned_in_a_short_window_is_drawn_whole()
    {
        using var host = UIFixture.Host(scene =>
        {
            var canvas = UIFactory.CreateCanvas(scene, "Canvas");
            var card = UIFactory.CreateImage(canvas.Transform, "Card", new Vector2(1800f, 1000f), Color.White);
            card.GameObject.AddComponent<ShrinkToFit>();
        }, 2560, 1080);
        host.Engine.Screen.UIScale = 1.3f;
        host.Step(2);

        var rect = host.Rect("Card").ScreenRect;
        Assert.True(rect.XMin >= 0 && rect.YMin >= 0 && rect.XMax <= 2560 && rect.YMax <= 1080, $"off screen: {rect}");
        Assert.Equal(1800f / 1000f, rect.Width / rect.Height, 3);
    }
}
