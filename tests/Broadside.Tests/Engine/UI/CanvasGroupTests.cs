/*
 * Builds small canvases in a headless host and checks how a CanvasGroup's alpha, raycast blocking
 * and enabled flag reach the UI system. Colours are read from the draw list and blocking through
 * IsPointerOverUI. A group changed after the scene is built takes effect in those results after
 * host.Step().
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

public class CanvasGroupTests
{
    [Theory]
    [InlineData(0.5f, 0.5f, false, 0.8f, 0.2f)]  // alphas multiply down the tree, with the colour's own alpha
    [InlineData(0.5f, 0.5f, true, 0.8f, 0.4f)]   // the inner group ignores the outer one
    [InlineData(0f, 1f, false, 1f, 0f)]          // a hidden panel hides everything in it
    public void Alpha_is_inherited_multiplicatively(float outer, float inner, bool innerIgnoresParents, float colourAlpha, float expected)
    {
        using var host = UIFixture.Host(scene =>
        {
            var canvas = UIFactory.CreateCanvas(scene, "Canvas");
            var panel = UIFactory.CreateRect(canvas.Transform, "Panel", new Vector2(500, 500));
            panel.GameObject.AddComponent<CanvasGroup>().Alpha = outer;
            var box = UIFactory.CreateRect(panel.Transform, "Box", new Vector2(300, 300));
            var group = box.GameObject.AddComponent<CanvasGroup>();
            group.Alpha = inner;
            group.IgnoreParentGroups = innerIgnoresParents;
            UIFactory.CreateImage(box.Transform, "Icon", new Vector2(100, 100), Color.White.WithAlpha(colourAlpha));
        });

        // Panel and Box are bare rects with no graphic, so the icon is item 0. It stays in the
        // list even at alpha 0. First row: 0.5 × 0.5 × 0.8 = 0.2; with the outer group ignored,
        // 0.5 × 0.8 = 0.4.
        var item = host.UI().DrawList.Items[0];
        Assert.Equal(expected, item.Color.A, 0.0001f);
    }

    [Fact]
    public void A_transparent_panel_still_blocks_until_its_group_stops_blocking()
    {
        using var host = UIFixture.Host(scene =>
        {
            var canvas = UIFactory.CreateCanvas(scene, "Canvas");
            var panel = UIFactory.CreateImage(canvas.Transform, "Panel", new Vector2(500, 500), Color.White);
            panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        });
        // The middle of the default 1920×1080 screen, where the panel is centred.
        var centre = new Vector2(960, 540);
        Assert.True(host.UI().IsPointerOverUI(centre));

        host.Find("Panel")!.GetComponent<CanvasGroup>()!.BlocksRaycasts = false;
        host.Step();
        Assert.False(host.UI().IsPointerOverUI(centre));
    }

    [Fact]
    public void A_disabled_group_has_no_effect_and_alpha_is_kept_within_range()
    {
        using var host = UIFixture.Host(scene =>
        {
            var canvas = UIFactory.CreateCanvas(scene, "Canvas");
            var panel = UIFactory.CreateImage(canvas.Transform, "Panel", new Vector2(500, 500), Color.White);
            var group = panel.GameObject.AddComponent<CanvasGroup>();
            group.Alpha = 0.2f;
            group.BlocksRaycasts = false;
        });
        var group = host.Find("Panel")!.GetComponent<CanvasGroup>()!;
        // Disabling must drop both settings at once: alpha returns from 0.2 to the image's own 1,
        // and the panel blocks the pointer again.
        group.Enabled = false;
        host.Step();
        Assert.Equal(1f, host.UI().DrawList.Items[0].Color.A);
        Assert.True(host.UI().IsPointerOverUI(new Vector2(960, 540)));

        // The range is kept by the property itself, so the clamped value reads back without a
        // step, even while the group is disabled.
        group.Alpha = 1.7f;
        Assert.Equal(1f, group.Alpha);
        group.Alpha = -0.3f;
        Assert.Equal(0f, group.Alpha);
    }
}
