/*
 * Tests the tutorial guide that stops the battle and puts a marker on an object the first time its
 * kind comes into view. SailingTutorial gets past the countdown, the controls choice and the
 * opening words; BringIntoView then moves an object before the camera, and WorldObjectDetector
 * reacts on the next steps. Dismissing a marker resumes the game and starts a crew hint, which
 * SkipHint clears so that time and the interface return to normal. Other tests measure where the
 * marker's note lies on the screen and when the guide stays silent.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Story;

public class WorldObjectGuideTests
{
    /// <summary>
    /// Markers are created at run time, so they are found by the template's name with the "(Clone)"
    /// suffix.
    /// </summary>
    const string Marker = ObjectNames.WorldObjectMarker + "(Clone)";

    /// <summary>
    /// The waits follow the scene: five seconds for the countdown before the controls choice can be
    /// clicked, then 1.2 seconds for the crew to start talking. The caller must dispose the host.
    /// </summary>
    static HeadlessHost SailingTutorial()
    {
        var host = GameFixture.Load(SceneNames.MapTutorial);
        host.StepSeconds(5f);
        Assert.True(host.Click(ObjectNames.ControlsSelectionCloseButton));
        host.StepSeconds(1.2f);
        SkipHint(host);   // the crew's opening words
        return host;
    }

    /// <summary>Skips the crew's hint that a tap on a marker starts, and waits for the battle interface to fade back.</summary>
    static void SkipHint(HeadlessHost host)
    {
        var box = host.Find(ObjectNames.TutorialPanel)!.GetComponent<DialogueManager>()!;
        Assert.True(box._DialogueShowing);
        box.SkipButtonOnClick();
        // The wait matters to what follows, because no marker appears while the battle interface
        // is hidden.
        host.StepSeconds(1f);
    }

    /// <summary>Puts a watched object in the middle of the battle camera's view, as sailing up to it would.</summary>
    static void BringIntoView(HeadlessHost host, string name)
    {
        var camera = host.Find(ObjectNames.UI)!.GetComponent<WorldObjectDetector>()!._MainCamera!;
        // Eighty units along the view puts the object near the middle of the screen; its height is
        // then set to 0, the level of the sea.
        var ahead = camera.Transform.Position + camera.Transform.Forward * 80f;
        host.Find(name)!.Transform.Position = ahead with { Y = 0f };
    }

    [Fact]
    public void A_marker_stops_the_battle_until_tapped_and_each_kind_is_marked_once()
    {
        using var host = SailingTutorial();
        var detector = host.Find(ObjectNames.UI)!.GetComponent<WorldObjectDetector>()!;
        var tutorial = host.Find(ObjectNames.TutorialPanel)!.GetComponent<Tutorial>()!;

        BringIntoView(host, ObjectNames.BombCrate);
        host.Step(2);
        var marker = host.Find(Marker)!;
        // The number is the slot of this kind in the detector's list: 5 for the bomb crate and 6
        // for the power-up crate further down.
        Assert.Equal(5, marker.GetComponent<WorldObjectFollower>()!._FocusObjectNumber);
        Assert.Equal("Don't touch it!", marker.GetComponentInChildren<Text>()!.Value);
        Assert.Equal(0f, host.Engine.Time.TimeScale);
        // The host goes on stepping for a second while the game clock must read exactly the same,
        // so the stop holds and is not merely a slowdown.
        double stoppedAt = host.Engine.Time.Time;
        host.StepSeconds(1f);
        Assert.Equal(stoppedAt, host.Engine.Time.Time);   // nothing moves while the marker waits

        Assert.True(host.Click(marker.Name));
        // The tap also sets the tutorial's flag for this kind, which shows that the matching hint
        // was started.
        Assert.True(tutorial._DialogueBombCrateShowed);
        host.Step(2);
        Assert.Null(host.Find(Marker));
        SkipHint(host);
        Assert.Equal(1f, host.Engine.Time.TimeScale);

        // The same kind in view again: no second stop. Another kind still gets its own.
        BringIntoView(host, ObjectNames.BombCrate);
        host.StepSeconds(1f);
        Assert.Null(host.Find(Marker));
        Assert.Equal(1f, host.Engine.Time.TimeScale);

        BringIntoView(host, "Cannon Powerup Crate");
        host.Step(2);
        Assert.Equal(6, host.Find(Marker)!.GetComponent<WorldObjectFollower>()!._FocusObjectNumber);
        Assert.Equal(0f, host.Engine.Time.TimeScale);

        Assert.True(host.Click(Marker));
        Assert.True(tutorial._DialoguePowerUpShowed);
        // Lists the slots from 0 to 8 that are flagged as shown. Just the two kinds met so far may
        // appear, so a marker must not use up another kind's turn.
        Assert.Equal([5, 6], Enumerable.Range(0, 9).Where(slot => detector._TutorialShowed[slot]));
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.W)]
    [InlineData(Key.Left)]
    [InlineData(null)] // a click anywhere on the sea
    public void Enter_a_steering_key_or_any_click_dismisses_a_marker_but_a_key_held_from_before_does_not(Key? key)
    {
        using var host = SailingTutorial();
        // D is already down when the marker appears and stays down for three steps. Were a held
        // key enough, the marker would be gone before the player could read it.
        host.HoldKey(Key.D, true); // sailing on as the object comes into view
        BringIntoView(host, ObjectNames.BombCrate);
        host.Step(3);
        Assert.NotNull(host.Find(Marker));
        Assert.Equal(0f, host.Engine.Time.TimeScale);
        // D is released first, so that the press which follows is the one thing that can dismiss
        // the marker.
        host.HoldKey(Key.D, false);
        host.Step();

        // The null case fails this pattern and clicks near the left edge at half height, away from
        // the marker, to show that the click need not hit it.
        if (key is { } pressed) host.PressKey(pressed);
        else host.Click(new System.Numerics.Vector2(40f, host.Engine.Screen.Height * 0.5f));
        host.Step(2);

        Assert.Null(host.Find(Marker));
        Assert.True(host.Find(ObjectNames.TutorialPanel)!.GetComponent<Tutorial>()!._DialogueBombCrateShowed);
    }

    [Fact]
    public void Two_objects_that_come_into_view_in_the_same_step_get_a_marker_each_and_the_first_tap_resumes()
    {
        using var host = SailingTutorial();
        var camera = host.Find(ObjectNames.UI)!.GetComponent<WorldObjectDetector>()!._MainCamera!;
        var ahead = (camera.Transform.Position + camera.Transform.Forward * 80f) with { Y = 0f };
        // The crates sit 12 units to either side of the view's centre line, so both are in view
        // but apart.
        host.Find(ObjectNames.BombCrate)!.Transform.Position = ahead + camera.Transform.Right * 12f;
        host.Find("Cannon Powerup Crate")!.Transform.Position = ahead - camera.Transform.Right * 12f;
        // A single fixed step makes the detector meet both in the same pass; with more steps the
        // first marker's stop could hide a fault with the second.
        host.StepFixed();

        var markers = host.Scene!.Objects(includeInactive: false).Where(o => o.Name == Marker).Select(m => m.GetComponent<WorldObjectFollower>()!._FocusObjectNumber).Order();
        // The numbers are sorted because the order in which the markers are created is not being
        // tested.
        Assert.Equal([5, 6], markers);
        Assert.Equal(0f, host.Engine.Time.TimeScale);

        // One marker is dismissed while the other is still there, and that alone has to set the
        // clock running.
        host.Scene!.Objects(includeInactive: false).Where(o => o.Name == Marker).First().GetComponent<WorldObjectFollower>()!.UnPauseAndDestroy();
        Assert.True(host.Engine.Time.TimeScale > 0f); // running again (slowed for the crew's hint)
    }

    [Fact]
    public void A_marker_over_an_object_high_on_the_screen_hangs_its_note_below_it_clear_of_the_score()
    {
        using var host = SailingTutorial();
        var camera = host.Find(ObjectNames.UI)!.GetComponent<WorldObjectDetector>()!._MainCamera!;
        // Far ahead, so the crate sits in the top quarter of the view, still inside the guide's band.
        var crate = host.Find(ObjectNames.BombCrate)!;
        // Moves the crate away in steps of 10 until it rises above 0.72 of the view's height.
        // Viewport height grows upwards, so a more distant object on the sea stands higher.
        for (float ahead = 80f; ahead < 600f; ahead += 10f)
        {
            crate.Transform.Position = (camera.Transform.Position + camera.Transform.Forward * ahead) with { Y = 0f };
            if (camera.WorldToViewportPoint(crate.Transform.Position).Y > 0.72f) break;
        }
        // Guards the setup: it fails if the loop ran out before reaching 0.72 or if the last step
        // jumped past 0.8.
        Assert.InRange(camera.WorldToViewportPoint(crate.Transform.Position).Y, 0.72f, 0.8f);
        host.Step(2);

        var card = host.Find("World Object Marker Card")!.GetComponent<RectTransform>()!.ScreenRect;
        foreach (var panel in new[] { "Score Card", "Destination Sign" })
        {
            var hud = host.Find(panel)!.GetComponent<RectTransform>()!.ScreenRect;
            // Screen Y grows downwards, so the note is clear when its top edge is at or below the
            // panel's bottom edge. Half a pixel is allowed for rounding.
            Assert.True(card.YMin >= hud.YMax - 0.5f, $"the note lies over the {panel}: {card} / {hud}");
        }
        var tip = host.Find(Marker)!.GetComponent<RectTransform>()!.ScreenRect;
        var onScreen = camera.WorldToScreenPoint(crate.Transform.Position);
        // With the note hanging below, the marker's top edge is the end that points, so it must
        // match the crate's screen height to within 2 pixels.
        Assert.InRange(tip.YMin, onScreen.Y - 2f, onScreen.Y + 2f); // the pointer still ends on the crate
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_marker_anywhere_in_the_guides_band_leaves_the_mission_area_alert_readable(int width, int height)
    {
        using var host = SailingTutorial();
        // The size is changed before the step so that the interface is laid out for it before
        // anything is measured.
        host.Engine.Screen.Width = width;
        host.Engine.Screen.Height = height;
        host.Step();
        var detector = host.Find(ObjectNames.UI)!.GetComponent<WorldObjectDetector>()!;
        var camera = detector._MainCamera!;
        var crate = host.Find(ObjectNames.BombCrate)!;
        int checkedMarkers = 0;
        // Three columns with 15 rows from 0.22 to 0.78 give up to 45 places to try.
        foreach (float vx in new[] { 0.2f, 0.5f, 0.8f })
            for (float vy = 0.22f; vy < 0.8f; vy += 0.04f)
            {
                // Where the ray through that viewport point meets the sea.
                var ray = camera.ScreenPointToRay(new System.Numerics.Vector2(vx * width, (1f - vy) * height));
                // A ray that is level or points upwards never meets the sea, and dividing by a Y
                // near zero would throw the crate far away.
                if (ray.Direction.Y >= -1e-3f) continue;
                // Solves for the distance at which the ray's height is 0. With an origin 50 high
                // and a direction Y of -0.5, the distance is 50 / 0.5 = 100.
                var onSea = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
                crate.Transform.Position = onSea;
                // Rebuilding the list clears what has been marked, so the same crate can get a
                // marker again at the next place.
                detector.AssignWorldObjectToDetectList();
                // The alert is raised anew at each place, so it is on screen when the two
                // rectangles are compared.
                host.Find(ObjectNames.UI)!.GetComponent<GameController>()!.AlertPanelAutoOnOff(Broadside.Game.Player.Player.BackToMissionArea, 3f);
                host.StepFixed();
                host.Step();
                var marker = host.Find(Marker);
                // Some places on the sea get no marker and are passed over; the count at the end
                // makes sure that enough were really checked.
                if (marker == null) continue;
                checkedMarkers++;
                var card = host.ScreenRectOf("World Object Marker Card");
                var alert = host.ScreenRectOf(ObjectNames.AlertPanel);
                var note = host.Find(Broadside.Content.Story.WorldObjectGuideBuilder.NoteName)!.GetComponent<Text>()!;
                // The longest note in the table is put in place of the crate's own, so the fit is
                // tested for the worst case among the slots.
                note.Value = Broadside.Content.Story.WorldObjectGuideTable.Slots.Select(s => s.Note).MaxBy(n => n.Length)!;
                host.Step();
                // Turns the line's width from layout units into screen pixels by the card's own
                // scale. A line of 200 in a card of 400 units drawn 600 pixels wide comes to 300
                // pixels.
                float drawn = note.Lines.Max(l => l.Width) * card.Width / host.Find("World Object Marker Card")!.GetComponent<RectTransform>()!.Size.X;
                Assert.True(note.Lines.Count == 1 && drawn <= card.Width, $"the longest note runs past its card: {drawn} / {card.Width}");
                Assert.True(ScreenRects.Apart(card, alert), $"the note at ({vx}, {vy:0.00}) lies over the alert: {card} / {alert}");
                // Clears up for the next place: dismissing the marker starts a hint that slows the
                // game, so the speed is set back and the hint skipped before the loop goes on.
                marker.GetComponent<WorldObjectFollower>()!.UnPauseAndDestroy();
                host.Step(2);
                host.Engine.Time.TimeScale = 1f;
                host.Find(ObjectNames.TutorialPanel)!.GetComponent<DialogueManager>()!.SkipButtonOnClick();
                host.Step(2);
            }
        Assert.True(checkedMarkers > 10);
    }

    [Fact]
    public void A_boss_arrival_rebuilds_the_list_so_every_kind_may_be_marked_again()
    {
        using var host = SailingTutorial();
        var detector = host.Find(ObjectNames.UI)!.GetComponent<WorldObjectDetector>()!;
        BringIntoView(host, ObjectNames.BombCrate);
        host.Step(2);
        Assert.True(host.Click(Marker));
        SkipHint(host);

        // Calls the rebuild directly instead of playing up to a boss. The crate had already been
        // marked once, so a second marker can come only from the cleared list.
        detector.AssignWorldObjectToDetectList();
        BringIntoView(host, ObjectNames.BombCrate);
        host.Step(2);

        Assert.NotNull(host.Find(Marker));
    }

    [Fact]
    public void No_marker_shows_while_the_battle_interface_is_hidden_and_outside_the_tutorial_the_guide_is_off()
    {
        // Before the controls choice: a stop now would leave the choice to open under a hidden interface.
        using (var early = GameFixture.Load(SceneNames.MapTutorial))
        {
            // The crate comes into view at 4.6 seconds and is watched until 4.9, before the
            // controls choice that the other tests close at 5 seconds.
            early.StepSeconds(4.6f);
            BringIntoView(early, ObjectNames.BombCrate);
            early.StepSeconds(0.3f);
            Assert.Null(early.Find(Marker));
        }

        using var host = SailingTutorial();
        host.Find(ObjectNames.UI)!.GetComponent<CanvasGroup>()!.Alpha = 0f;   // as a conversation hides it
        // Forty seconds of sailing give the objects on the map plenty of chances to come into view
        // while the interface is invisible.
        host.StepSeconds(40f);
        Assert.Null(host.Find(Marker));

        using var stage = GameFixture.Campaign(1);
        stage.Step(1);
        // The detector exists in an ordinary stage too, but is switched off there, so this checks
        // its state and not its absence.
        Assert.False(stage.Find(ObjectNames.UI)!.GetComponent<WorldObjectDetector>()!.Enabled);
    }
}
