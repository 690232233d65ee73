/*
 * Checks that anchors, pivots, sizes and transforms turn into the right screen rectangles, and
 * that hidden, filled and aspect-kept elements are drawn as expected. Build makes one shared
 * canvas designed at 1920×1080, and Cases lists the rectangles it should give at several window
 * sizes. Layout values have y pointing up, while screen rectangles start at the top left with y
 * pointing down. After a change to the window or a transform, a frame is stepped before the
 * rectangles are read.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

public class LayoutTests
{
    /// <summary>
    /// Columns are window width and height, element name, then the expected x, y, width and height
    /// in pixels. At 1280×720 the scale is 1280/1920 = 2/3, so those rows are the 1920×1080 ones
    /// times 2/3.
    /// </summary>
    public static TheoryData<int, int, string, float, float, float, float> Cases => new()
    {
        // A 200×100 badge pinned 20 units in from the top-left corner.
        { 1920, 1080, "Corner", 20, 20, 200, 100 },
        { 1280, 720, "Corner", 40 / 3f, 40 / 3f, 400 / 3f, 200 / 3f },
        // A bar stretched along the bottom with 50-unit margins at the sides, 80 high.
        { 1920, 1080, "Bottom Bar", 50, 1000, 1820, 80 },
        { 1280, 720, "Bottom Bar", 100 / 3f, 2000 / 3f, 3640 / 3f, 160 / 3f },
        // A centred 300×100 button moved 100 units up.
        { 1920, 1080, "Centre Button", 810, 390, 300, 100 },
        { 1280, 720, "Centre Button", 540, 260, 200, 200 / 3f },
        // A child right-aligned inside the centred panel's upper-right corner.
        { 1920, 1080, "Panel Close", 1160, 240, 100, 100 },
        // A wider window (2560×1080) scales by the smaller ratio (the height's, 1): the whole layout stays in view.
        { 2560, 1080, "Corner", 20, 20, 200, 100 },
    };

    static void Build(Scene scene)
    {
        var canvas = UIFactory.CreateCanvas(scene, "Canvas");
        var corner = UIFactory.CreateRect(canvas.Transform, "Corner", new Vector2(200, 100));
        // Anchor and pivot both sit at the parent's top-left corner, y being 1 at the top, so (20,
        // -20) means 20 right and 20 down.
        corner.AnchorMin = corner.AnchorMax = new Vector2(0, 1);
        corner.Pivot = new Vector2(0, 1);
        corner.AnchoredPosition = new Vector2(20, -20);

        var bar = UIFactory.CreateRect(canvas.Transform, "Bottom Bar", Vector2.Zero);
        bar.AnchorMin = new Vector2(0, 0);
        bar.AnchorMax = new Vector2(1, 0);
        bar.Pivot = new Vector2(0.5f, 0);
        // On a stretched axis SizeDelta is added to the anchored span: 1920 − 100 = 1820 wide, and
        // the centred pivot splits the rest into 50 a side. The height is not stretched, so 80 is
        // the plain size and the top is at 1080 − 80 = 1000.
        bar.SizeDelta = new Vector2(-100, 80);

        // Centred by default: left is 960 − 150 = 810, and top is 540 − 100 − 50 = 390.
        UIFactory.CreateRect(canvas.Transform, "Centre Button", new Vector2(300, 100), new Vector2(0, 100));

        var panel = UIFactory.CreateRect(canvas.Transform, "Panel", new Vector2(600, 600));
        var close = UIFactory.CreateRect(panel.Transform, "Panel Close", new Vector2(100, 100));
        // The panel covers x 660 to 1260 and y 240 to 840, so the child's right edge at 1260 puts
        // its left at 1160 and its top at 240.
        close.AnchorMin = close.AnchorMax = close.Pivot = Vector2.One;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_and_position_give_the_expected_screen_rect(int width, int height, string name, float x, float y, float w, float h)
    {
        using var host = UIFixture.Host(Build, width, height);
        var rect = host.Rect(name).ScreenRect;
        Assert.Equal(x, rect.X, 0.01f);
        Assert.Equal(y, rect.Y, 0.01f);
        Assert.Equal(w, rect.Width, 0.01f);
        Assert.Equal(h, rect.Height, 0.01f);
    }

    [Fact]
    public void A_window_resize_moves_the_layout_on_the_next_frame()
    {
        using var host = UIFixture.Host(Build);
        host.Engine.Screen.Width = 1280;
        host.Engine.Screen.Height = 720;
        host.Step();
        Assert.Equal(Round(new Rect(540, 260, 200, 200 / 3f)), Round(host.Rect("Centre Button").ScreenRect));
    }

    [Fact]
    public void Scale_and_rotation_turn_about_the_pivot_and_children_follow()
    {
        using var host = UIFixture.Host(Build);
        var panel = host.Find("Panel")!.Transform;
        // Halving about the centre pivot leaves 300×300 starting at 960 − 150 = 810. The child
        // shrinks to 50 and still touches the panel's right edge at 1110, hence x 1060.
        panel.LocalScale = new Vector3(0.5f, 0.5f, 1);
        host.Step();
        Assert.Equal(new Rect(810, 390, 300, 300), Round(host.Rect("Panel").ScreenRect));
        Assert.Equal(new Rect(1060, 390, 50, 50), Round(host.Rect("Panel Close").ScreenRect));

        // The scale is put back first, so that the turn is measured on the full 600×600 panel.
        panel.LocalScale = Vector3.One;
        panel.LocalEulerAngles = new Vector3(0, 0, 90); // a quarter turn counter-clockwise on the screen
        host.Step();
        var quad = host.Rect("Panel").ScreenQuad;
        // The corner that began at (660, 240) swings round to the bottom left, (660, 840).
        // ScreenQuad keeps corner identity, which a plain rectangle could not show.
        Assert.Equal(660f, quad.TopLeft.X, 0.01f);
        Assert.Equal(840f, quad.TopLeft.Y, 0.01f);
    }

    [Fact]
    public void An_inactive_element_is_not_laid_out_drawn_or_hit()
    {
        using var host = UIFixture.Host(scene =>
        {
            var canvas = UIFactory.CreateCanvas(scene, "Canvas");
            UIFactory.CreateImage(canvas.Transform, "Hidden", new Vector2(100, 100), Color.White);
        });
        host.Find("Hidden")!.SetActive(false);
        host.Step();

        Assert.False(host.Engine.ActiveScene!.FindIncludingInactive("Hidden")!.GetComponent<RectTransform>()!.IsLaidOut);
        Assert.Equal(0, host.UI().DrawList.Count);
        Assert.False(host.UI().IsPointerOverUI(new Vector2(960, 540)));
    }

    [Fact]
    public void Filled_and_aspect_kept_images_draw_only_their_part()
    {
        using var host = UIFixture.Host(scene =>
        {
            var canvas = UIFactory.CreateCanvas(scene, "Canvas");
            var bar = UIFactory.CreateImage(canvas.Transform, "Health Bar", new Vector2(400, 40), Color.Green);
            bar.Type = ImageType.Filled;
            bar.FillAmount = 0.25f;
            var icon = UIFactory.CreateImage(canvas.Transform, "Icon", new Vector2(200, 100), Color.White, Sprite.Circle("Coin"));
            icon.PreserveAspect = true;
        });
        var items = host.UI().DrawList.Items;

        // The bar spans x 760 to 1160; a quarter fill keeps the left 100 units. The texture range
        // is cut to 0.25 as well, so the picture is cropped and not squeezed.
        Assert.Equal(new Rect(760, 520, 100, 40), Round(items[0].Bounds));
        Assert.Equal(new Vector4(0, 0, 0.25f, 1), items[0].Uv);
        // The coin is fitted as a 100×100 square in the middle of its 200×100 rect: 960 − 50 =
        // 910.
        Assert.Equal(new Rect(910, 490, 100, 100), Round(items[1].Bounds));
    }

    /// <summary>
    /// Rounds to two decimals so that whole rectangles can be compared for equality despite float
    /// error in values such as 200/3.
    /// </summary>
    static Rect Round(Rect r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
}
