/*
 * Checks that a ScrollRect moves its content by drag, wheel and normalized position, keeps it
 * within the view, and clips what lies outside. StageList builds a 400-high view over 1000-high
 * content, so the content's y runs from 0 at the top to 600 at the bottom.
 * VerticalNormalizedPosition runs the other way, from 1 at the top to 0 at the bottom.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

public class ScrollRectTests
{
    /// <summary>A 400-high view over a 1000-high list whose top starts at the view's top; a button sits in the first row.</summary>
    static HeadlessHost StageList() => UIFixture.Host(scene =>
    {
        var canvas = UIFactory.CreateCanvas(scene, "Canvas");
        var view = UIFactory.CreateImage(canvas.Transform, "Stage View", new Vector2(600, 400), Color.Clear);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = UIFactory.CreateRect(view.Transform, "Stage Content", new Vector2(600, 1000));
        // Pinning anchor and pivot to the top centre makes AnchoredPosition.Y read directly as the
        // distance scrolled.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        scroll.Content = content;
        scroll.Horizontal = false;
        var row = UIFactory.CreateButton(content.Transform, "Stage Button 1", "1", new Vector2(200, 100), Color.White);
        var rowRect = row.GameObject.GetComponent<RectTransform>()!;
        rowRect.AnchorMin = rowRect.AnchorMax = new Vector2(0.5f, 1);
        rowRect.AnchoredPosition = new Vector2(0, -100);
    });

    [Theory]
    [InlineData(-300, 300)]   // drag up by 300 pixels: the list moves up 300
    [InlineData(-2000, 600)]  // far past the end: stops with the list's bottom at the view's bottom
    [InlineData(500, 0)]      // down from the top: stays at the top
    public void Dragging_moves_the_content_and_clamps_it_to_the_view(float dragPixels, float expectedY)
    {
        using var host = StageList();
        // 250 right of the centre is inside the 600-wide view but beside the 200-wide button, so
        // the drag starts on the view itself.
        var start = new Vector2(960 + 250, 540);
        // Screen y points down and layout y points up, so a drag of -300 pixels raises the
        // content's y by 300.
        host.Drag(start, start + new Vector2(0, dragPixels), frames: 20);

        Assert.Equal(expectedY, host.Rect("Stage Content").AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_scrolls_and_clamps_and_a_drag_over_a_button_does_not_click_it()
    {
        using var host = StageList();
        // The pointer has to be over the view before the wheel turns, for the scroll to reach it.
        host.MovePointer(new Vector2(960, 540));
        host.Input.SetAxis("Mouse ScrollWheel", -10f);
        host.Step();
        var scroll = host.Find("Stage View")!.GetComponent<ScrollRect>()!;
        Assert.Equal(600f, host.Rect("Stage Content").AnchoredPosition.Y, 0.01f);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 0.001f);

        scroll.VerticalNormalizedPosition = 1f;
        host.Step();
        int clicks = 0;
        host.Find("Stage Button 1")!.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);
        var button = host.CentreOf("Stage Button 1");
        // The list follows the pointer, so the release still lands on the button. The click must
        // be withheld because the press became a drag, not because the pointer left.
        host.Drag(button, button + new Vector2(0, -60), frames: 6);
        Assert.Equal(0, clicks);
        Assert.Equal(60f, host.Rect("Stage Content").AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void Content_outside_the_viewport_is_clipped_and_cannot_be_pressed()
    {
        using var host = StageList();
        var scroll = host.Find("Stage View")!.GetComponent<ScrollRect>()!;
        scroll.VerticalNormalizedPosition = 0f; // the first row is now far above the view
        host.Step();

        var buttonCentre = host.CentreOf("Stage Button 1");
        var item = FindItem(host, "Stage Button 1");
        Assert.True(item.Clipped);
        // The clip is the view's own rectangle: 960 − 300 = 660 and 540 − 200 = 340. The button's
        // centre has moved from y 440 to -160.
        Assert.Equal(new Rect(660, 340, 600, 400), item.ClipRect);
        Assert.False(item.ClipRect.Contains(buttonCentre));
        var hits = new List<UIRaycastResult>();
        host.UI().RaycastAll(buttonCentre, hits);
        Assert.DoesNotContain(hits, h => h.GameObject.Name == "Stage Button 1");
    }

    /// <summary>
    /// Throws when nothing matches, so a clipped element missing from the draw list fails the test.
    /// </summary>
    static UIDrawItem FindItem(HeadlessHost host, string name)
    {
        foreach (var item in host.UI().DrawList.Items)
            if (item.Graphic.Name == name) return item;
        throw new InvalidOperationException(name);
    }
}
