/*
 * Checks which object receives a pointer press, drag or release, and when a press falls through to
 * the game world. Most tests build the Menu scene, act through the headless host, then compare
 * button clicks with the counts kept by PointerRecorder components and with the releases seen by
 * the world. The background and the button each carry a recorder, so a press that reaches the
 * wrong layer shows up as a count there. Positions are in screen pixels, with (960, 540) as the
 * centre where the panel and its button sit.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

public class PointerRoutingTests
{
    /// <summary>A menu over the sea: a full-screen background that records presses, and a button panel on top.</summary>
    static HeadlessHost Menu(Action<Scene>? extra = null, bool withBackground = true) => UIFixture.Host(scene =>
    {
        var canvas = UIFactory.CreateCanvas(scene, "Canvas");
        if (withBackground)
        {
            // A fully transparent image still takes presses, so tests that need the world to be
            // reached must leave the background out.
            var background = UIFactory.CreateImage(canvas.Transform, "Background", Vector2.Zero, Color.Clear);
            background.GameObject.GetComponent<RectTransform>()!.Stretch();
            background.GameObject.AddComponent<PointerRecorder>();
        }
        var panel = UIFactory.CreateRect(canvas.Transform, "Main Panel", new Vector2(800, 600));
        panel.GameObject.AddComponent<CanvasGroup>();
        var button = UIFactory.CreateButton(panel.Transform, "Campaign Button", "CAMPAIGN", new Vector2(300, 100), Color.White);
        button.GameObject.AddComponent<PointerRecorder>();
        extra?.Invoke(scene);
    });

    [Fact]
    public void A_press_that_came_and_went_between_frames_is_one_whole_click()
    {
        using var host = Menu();
        int clicks = 0;
        host.Find("Campaign Button")!.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);
        host.Step();
        // The frame stepped above lets the button be laid out, so that it can be located.
        Assert.True(host.TryLocate(host.Find("Campaign Button")!, out var at));

        host.Input.SetPointerPosition(at);
        // Feeds press and release as a single event with no frame between them. The first step
        // must see the button down and the second must see it up, or the click would be lost or
        // the button would stay held.
        host.Input.FeedPointerPress(0);
        Assert.True(host.Input.GetPointerButton(0)); // held through the frame it comes in
        host.Step();
        host.Step();

        Assert.Equal(1, clicks);
        Assert.False(host.Input.GetPointerButton(0));
    }

    [Fact]
    public void A_press_on_a_button_over_the_sea_reaches_the_button_only()
    {
        using var host = Menu();
        int clicks = 0;
        host.Find("Campaign Button")!.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);

        Assert.True(host.Click("Campaign Button"));

        Assert.Equal(1, clicks);
        Assert.Equal(0, host.Find("Background")!.GetComponent<PointerRecorder>()!.Downs);
        Assert.True(host.UI().PointerCapturedByUI);
        // A press captured by the UI must not reach the world as well, or one click would act
        // twice.
        Assert.Equal(0, host.World().Releases);
    }

    [Fact]
    public void A_press_where_no_element_blocks_goes_to_the_world()
    {
        using var host = Menu(withBackground: false);
        // The point lies near a corner, outside the centred 300 by 100 button, and there is no
        // background to catch it.
        host.Click(new Vector2(50, 50));

        Assert.False(host.UI().PointerCapturedByUI);
        Assert.False(host.UI().IsPointerOverUI(new Vector2(50, 50)));
        Assert.True(host.UI().IsPointerOverUI(host.CentreOf("Campaign Button")));
        Assert.Equal(1, host.World().Releases);
    }

    [Fact]
    public void A_canvas_group_that_does_not_block_raycasts_lets_the_press_through()
    {
        using var host = Menu();
        // Set on the panel, the flag also covers the button beneath it, so the ray passes both and
        // hits the background.
        host.Find("Main Panel")!.GetComponent<CanvasGroup>()!.BlocksRaycasts = false;
        int clicks = 0;
        host.Find("Campaign Button")!.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);

        host.Click(host.CentreOf("Campaign Button"));

        Assert.Equal(0, clicks);
        Assert.Equal(0, host.Find("Campaign Button")!.GetComponent<PointerRecorder>()!.Downs);
        var background = host.Find("Background")!.GetComponent<PointerRecorder>()!;
        Assert.Equal((1, 1), (background.Downs, background.Clicks));
    }

    /// <summary>
    /// Unlike a group that doesn't block raycasts, a disabled control still absorbs the press:
    /// neither the button's listener nor the background behind it may react.
    /// </summary>
    [Theory]
    [InlineData(true)]  // the button itself is not interactable
    [InlineData(false)] // the panel's canvas group is not interactable
    public void A_non_interactable_button_ignores_the_press_and_does_not_let_it_through(bool lockButton)
    {
        using var host = Menu();
        if (lockButton) host.Find("Campaign Button")!.GetComponent<Button>()!.Interactable = false;
        else host.Find("Main Panel")!.GetComponent<CanvasGroup>()!.Interactable = false;
        int clicks = 0;
        var button = host.Find("Campaign Button")!.GetComponent<Button>()!;
        button.OnClick.AddListener(() => clicks++);

        host.Click("Campaign Button");

        Assert.Equal(0, clicks);
        Assert.Equal(0, host.Find("Background")!.GetComponent<PointerRecorder>()!.Downs);
        Assert.True(host.UI().PointerCapturedByUI);
        // Either way of disabling must show the button in its disabled colour, including when only
        // the parent group is locked.
        Assert.Equal(button.DisabledColor, button.TargetGraphic!.TransitionTint);
    }

    [Fact]
    public void Releasing_away_from_the_button_does_not_click_it()
    {
        using var host = Menu();
        int clicks = 0;
        host.Find("Campaign Button")!.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);
        var centre = host.CentreOf("Campaign Button");

        host.PointerDown(centre);
        Assert.True(host.Find("Campaign Button")!.GetComponent<Button>()!.IsPressed);
        // The release goes to the object that was pressed, although the pointer is over the
        // background by then. That gives one down and one up, but no click, since a click needs
        // both on the same object.
        host.PointerUp(new Vector2(10, 10));

        Assert.Equal(0, clicks);
        var recorder = host.Find("Campaign Button")!.GetComponent<PointerRecorder>()!;
        Assert.Equal((1, 1, 0), (recorder.Downs, recorder.Ups, recorder.Clicks));
    }

    /// <summary>
    /// In the first row both images share one canvas, so only their creation order decides. In the
    /// others the first canvas has order 5 or -5 against 0, which puts "Under" on top or beneath.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Top")]    // same canvas: the later sibling is on top
    [InlineData(5, 0, "Under")]  // a canvas with a higher sort order is on top
    [InlineData(-5, 0, "Top")]
    public void The_top_most_element_takes_the_press(int underSortOrder, int topSortOrder, string expected)
    {
        using var host = UIFixture.Host(scene =>
        {
            var first = UIFactory.CreateCanvas(scene, "First", underSortOrder);
            // An order of 0 for the first canvas means reuse it, so topSortOrder has no effect in
            // that row.
            var second = underSortOrder == 0 ? first : UIFactory.CreateCanvas(scene, "Second", topSortOrder);
            UIFactory.CreateImage(first.Transform, "Under", new Vector2(400, 400), Color.Red).GameObject.AddComponent<PointerRecorder>();
            UIFactory.CreateImage(second.Transform, "Top", new Vector2(200, 200), Color.Blue).GameObject.AddComponent<PointerRecorder>();
        });

        var hits = new List<UIRaycastResult>();
        // Both images are centred, so the middle of the screen hits both. The list must hold the
        // two of them with the top-most first, while the click goes to that one only.
        host.UI().RaycastAll(new Vector2(960, 540), hits);
        host.Click(new Vector2(960, 540));

        Assert.Equal(expected, hits[0].GameObject.Name);
        Assert.Equal(2, hits.Count);
        Assert.Equal(1, host.Find(expected)!.GetComponent<PointerRecorder>()!.Clicks);
        Assert.Equal(0, host.Find(expected == "Top" ? "Under" : "Top")!.GetComponent<PointerRecorder>()!.Downs);
    }

    [Fact]
    public void A_press_on_a_label_bubbles_to_its_button_and_a_scale_tween_shrinks_the_hit_area()
    {
        using var host = Menu();
        var label = host.Find("Campaign Button Text")!.GetComponent<Text>()!;
        // Makes the label itself a target, so the press can land on the text and has to travel up
        // to the parent button.
        label.RaycastTarget = true;
        int clicks = 0;
        host.Find("Campaign Button")!.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);

        // The button spans 150 pixels either side of 960, so its right edge is at 1110 and the
        // press at 1100 is inside.
        host.Click(new Vector2(960 + 140, 540)); // inside the 300-wide button, near its right edge
        Assert.Equal(1, clicks);

        // Halving the panel's scale shrinks the button to 75 pixels either side, which moves its
        // edge to 1035. The same press at 1100 now misses and goes to the background.
        host.Find("Main Panel")!.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        host.Click(new Vector2(960 + 140, 540)); // now outside the 150-wide button
        Assert.Equal(1, clicks);
        Assert.Equal(1, host.Find("Background")!.GetComponent<PointerRecorder>()!.Clicks);
    }

    [Fact]
    public void A_drag_reaches_the_drag_handler_with_begin_moves_and_end()
    {
        using var host = Menu();
        var background = host.Find("Background")!.GetComponent<PointerRecorder>()!;

        host.Drag(new Vector2(100, 100), new Vector2(300, 100), frames: 10);

        Assert.Equal((1, 1), (background.BeginDrags, background.EndDrags));
        Assert.True(background.Drags > 0);
        // The whole travel, 300 - 100 = 200, must be reported, with no distance lost at the start
        // of the drag.
        Assert.Equal(200f, background.DragDistance.X, 0.01f);
        Assert.Equal(1, background.Clicks); // the drag was taken by the pressed object itself
    }

    [Fact]
    public void A_spawned_copy_of_a_panel_calls_its_own_component()
    {
        using var host = UIFixture.Host(scene => UIFactory.CreateCanvas(scene, "Canvas"));
        var template = new GameObject("Reward Panel");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(600, 400);
        var panel = template.AddComponent<PanelCounter>();
        var close = UIFactory.CreateButton(template.Transform, "Close Button", "OK", new Vector2(200, 80), Color.White);
        // Passing the panel as a separate argument, with a static lambda that captures nothing,
        // leaves the target visible to the copying code. A captured panel would stay tied to the
        // template.
        close.OnClick.AddListener(panel, static p => p.Closed++);

        // The copy's button must call the PanelCounter on the copy, so the click raises the copy's
        // count to 1 and leaves the template's at 0.
        var copy = host.Engine.Instantiate(template, host.Find("Canvas")!.Transform);
        host.Step();
        Assert.True(host.Click("Close Button"));

        Assert.Equal(1, copy.GetComponent<PanelCounter>()!.Closed);
        Assert.Equal(0, panel.Closed);
    }

    sealed class PanelCounter : Component
    {
        public int Closed;
    }
}
