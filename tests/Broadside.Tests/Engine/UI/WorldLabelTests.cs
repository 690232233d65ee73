/*
 * Checks how world-space canvases are sized, faded, stacked and kept clear of HUD panels, by
 * building a scene in a headless host and reading the UI draw list. Each test puts a camera at the
 * origin and hangs labels on ship objects in front of it. The assertions then look up draw items
 * by graphic name, so the names given while building must match those asked for later. Bounds in
 * the draw list are screen pixels with Y growing downward.
 */
using System.Globalization;
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

/// <summary>Labels over ships: a readable size at any distance, gone by the lens, stacked, and off the HUD's panels.</summary>
public class WorldLabelTests
{
    /// <summary>
    /// Pixels per canvas unit on a screen 1080 high. The 300-unit bar is thus held between 300 ×
    /// 0.4 = 120 and 300 × 0.85 = 255 pixels, and both bounds shrink with the screen height: at 720
    /// the upper one is 255 × 720 / 1080 = 170.
    /// </summary>
    const float Min = 0.4f, Max = 0.85f;

    /// <summary>
    /// Hangs the label on its own ship object, so the ship's position decides the distance to the
    /// camera. At the default scale the canvas measures 300 × 0.07 = 21 world units across. The bar
    /// fills the whole canvas, so its bounds stand for the label's.
    /// </summary>
    static Canvas Label(Scene scene, string name, Vector3 at, float unitScale = 0.07f)
    {
        var ship = scene.CreateObject(name + " Ship");
        ship.Transform.Position = at;
        var canvas = UIFactory.CreateWorldCanvas(ship.Transform, name, new Vector2(300, 40), unitScale);
        canvas.MinPixelsPerUnit = Min;
        canvas.MaxPixelsPerUnit = Max;
        canvas.NearFadeDistance = 6f;
        canvas.KeepClearOfScreenPanels = true;
        UIFactory.CreateImage(canvas.Transform, name + " Bar", new Vector2(300, 40), Color.Red).RaycastTarget = false;
        return canvas;
    }

    /// <summary>
    /// Sharing its name with the component type is harmless: a type argument is looked up among
    /// types only, so AddComponent&lt;Camera&gt; still finds the component.
    /// </summary>
    static void Camera(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>();
        camera.Transform.Position = Vector3.Zero;
    }

    /// <summary>
    /// Returns the first draw item of that name and throws when there is none, so a missing label
    /// fails with its name instead of as a wrong number. Use Drawn where absence is a valid result.
    /// </summary>
    static UIDrawItem Item(HeadlessHost host, string name)
    {
        foreach (var item in host.UI().DrawList.Items)
            if (item.Graphic.Name == name) return item;
        throw new Xunit.Sdk.XunitException(name + " was not drawn");
    }

    /// <summary>
    /// A label counts as hidden both when it has no draw item and when its item is almost
    /// transparent, so the tests don't depend on which way it was hidden.
    /// </summary>
    static bool Drawn(HeadlessHost host, string name)
    {
        foreach (var item in host.UI().DrawList.Items)
            if (item.Graphic.Name == name && item.Color.A > 0.01f) return true;
        return false;
    }

    [Theory]
    // distance, screen height, the bar's expected width in pixels (300 canvas units)
    [InlineData(8f, 1080, 300 * Max)]           // close by: would be ~800 px wide, held at the most
    [InlineData(400f, 1080, 300 * Min)]         // far off: would be ~16 px, held at the least
    [InlineData(8f, 720, 300 * Max * 720 / 1080f)]
    public void A_label_keeps_its_size_between_the_bounds_at_any_distance(float distance, int height, float expectedWidth)
    {
        // The width is whole-number arithmetic that comes out exact for both heights: 1920 for
        // 1080 and 1280 for 720.
        using var host = UIFixture.Host(scene =>
        {
            Camera(scene);
            Label(scene, "Enemy Canvas", new Vector3(0, 0, distance));
        }, width: height * 16 / 9, height: height);
        Assert.Equal(expectedWidth, Item(host, "Enemy Canvas Bar").Bounds.Width, 1f);
    }

    [Fact]
    public void A_label_between_the_bounds_keeps_its_own_size()
    {
        using var host = UIFixture.Host(scene =>
        {
            Camera(scene);
            Label(scene, "Enemy Canvas", new Vector3(0, 0, 100f));
        });
        // The expected width comes from projecting the bar's two ends, half of 21 world units to
        // either side of the ship, so it follows the camera's own projection and not a fixed pixel
        // count.
        var camera = host.Find("Main Camera")!.GetComponent<Camera>()!;
        float expected = camera.WorldToScreenPoint(new Vector3(10.5f, 0, 100f)).X - camera.WorldToScreenPoint(new Vector3(-10.5f, 0, 100f)).X;
        Assert.Equal(expected, Item(host, "Enemy Canvas Bar").Bounds.Width, 1f);
    }

    /// <summary>
    /// The fade distance is 6. The middle row fits a ramp over the next 6 units: (9 - 6) / 6 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(5f, false, 0f)]   // nearer than the fade distance: not drawn
    [InlineData(9f, true, 0.5f)]  // half way through the fade
    [InlineData(20f, true, 1f)]
    public void A_label_fades_out_right_by_the_camera(float distance, bool drawn, float alpha)
    {
        using var host = UIFixture.Host(scene =>
        {
            Camera(scene);
            Label(scene, "Enemy Canvas", new Vector3(0, 0, distance));
        });
        Assert.Equal(drawn, Drawn(host, "Enemy Canvas Bar"));
        // Item throws for a label left out of the draw list, so the alpha is read only where the
        // label is expected to show.
        if (drawn) Assert.Equal(alpha, Item(host, "Enemy Canvas Bar").Color.A, 0.02f);
    }

    [Fact]
    public void Numbers_shown_at_one_spot_stack_with_the_newest_where_it_appeared()
    {
        using var host = UIFixture.Host(scene =>
        {
            Camera(scene);
            var canvas = Label(scene, "Enemy Canvas", new Vector3(0, 0, 60f));
            // The three numbers get the same local position, so without StackedLabel they would
            // lie on top of each other. The order of creation is their age: Number 0 is the
            // oldest.
            for (int i = 0; i < 3; i++)
            {
                var number = UIFactory.CreateText(canvas.Transform, "Number " + i, (100 * i).ToString(CultureInfo.InvariantCulture), 60f, new Vector2(220, 70));
                number.Transform.LocalPosition = new Vector3(0, 80, 0);
                number.GameObject.AddComponent<StackedLabel>();
            }
        });
        // The area of the intersection is compared with zero, so two numbers may touch along an
        // edge but not share any area.
        var numbers = new[] { Item(host, "Number 0").Bounds, Item(host, "Number 1").Bounds, Item(host, "Number 2").Bounds };
        for (int a = 0; a < 3; a++)
            for (int b = a + 1; b < 3; b++)
                Assert.True(numbers[a].Intersect(numbers[b]).Width * numbers[a].Intersect(numbers[b]).Height == 0f, $"numbers {a} and {b} overlap");
        // The last shown stays lowest (at its own place); the older ones went up above it.
        Assert.True(numbers[2].Y > numbers[1].Y && numbers[1].Y > numbers[0].Y);
        // Stacking may move a number up but not sideways, so the newest one must still be centred
        // on the bar to within a pixel.
        Assert.Equal(Item(host, "Enemy Canvas Bar").Bounds.Center.X, numbers[2].Center.X, 1f);
    }

    [Fact]
    public void A_burst_of_numbers_stacks_a_few_high_and_hides_the_oldest_rather_than_build_a_tower()
    {
        // Three more than MaxStacked are created and MaxStacked + 1 are expected to show: the
        // newest at its own place and MaxStacked above it. That leaves two hidden.
        const int shown = StackedLabel.MaxStacked + 3;
        using var host = UIFixture.Host(scene =>
        {
            Camera(scene);
            var canvas = Label(scene, "Enemy Canvas", new Vector3(0, 0, 60f));
            for (int i = 0; i < shown; i++)
            {
                var number = UIFactory.CreateText(canvas.Transform, "Number " + i, "2232", 60f, new Vector2(220, 70));
                number.Transform.LocalPosition = new Vector3(0, 80, 0);
                number.GameObject.AddComponent<StackedLabel>();
            }
        });
        int drawn = Enumerable.Range(0, shown).Count(i => Drawn(host, "Number " + i));
        Assert.Equal(StackedLabel.MaxStacked + 1, drawn);
        Assert.True(Drawn(host, "Number " + (shown - 1)), "the newest is shown");
        Assert.False(Drawn(host, "Number 0"), "the oldest gave way");
    }

    [Fact]
    public void A_label_under_a_hud_panel_is_pushed_clear_of_it_and_one_that_cannot_be_is_hidden()
    {
        using var host = UIFixture.Host(scene =>
        {
            Camera(scene);
            Label(scene, "Near Panel", new Vector3(-5f, 8f, 40f));   // upper left, partly under the card
            Label(scene, "Under Cover", new Vector3(10f, -10f, 40f)); // lower right, under a big panel
            var hud = UIFactory.CreateCanvas(scene, "Hud");
            // Only a canvas with this flag pushes labels away. The canvas named Other doesn't set
            // it.
            hud.KeepsWorldLabelsOff = true;
            var card = UIFactory.CreateImage(hud.Transform, "Card", new Vector2(700, 200), Color.White);
            card.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-300, 250);
            var cover = UIFactory.CreateImage(hud.Transform, "Cover", new Vector2(900, 600), Color.White);
            cover.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(400, -250);
            UIFactory.CreateImage(UIFactory.CreateCanvas(scene, "Other").Transform, "Not A Panel", new Vector2(300, 300), Color.White);
        });
        var card = Item(host, "Card").Bounds;
        var bar = Item(host, "Near Panel Bar").Bounds;
        // Being clear of the card is not enough, as a hidden label could pass too. The next
        // assertion therefore requires the label to be drawn.
        Assert.Equal(0f, bar.Intersect(card).Width * bar.Intersect(card).Height);
        Assert.True(Drawn(host, "Near Panel Bar"));
        Assert.False(Drawn(host, "Under Cover Bar"));
    }
}
