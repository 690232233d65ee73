/*
 * Drives the Animator through small controllers and checks both the state it is in and the pose it
 * writes. Two shared controllers, a panel switched by a bool and a ship with sailing, tilting and
 * wreck states, are placed on a single object by the Scene helper. Tests then set parameters, step
 * frames of 1/60 s and read the result. Parameter changes take effect on a later step, whereas
 * Play acts at once, so the number of steps between a change and its check is part of what is
 * tested.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Animation;

public class AnimatorTests
{
    /// <summary>
    /// One key at time 0 holds the scale at zero from the first frame. There is no alpha track
    /// here, so closing the panel is checked by scale alone.
    /// </summary>
    static readonly AnimationClip Hidden = AnimationClip.Create("Hidden", 0.25f, ClipWrapMode.ClampForever).Scale("", (0, 0f));
    static readonly AnimationClip Showing = AnimationClip.Create("Showing", 0.25f, ClipWrapMode.ClampForever)
        .Scale("", (0, 0f), (0.25f, 1f)).Alpha("", (0, 0), (0.25f, 1));

    /// <summary>A panel opened and closed by the bool "PanelOn", as the pause panel is.</summary>
    static AnimatorController PanelController() => AnimatorController.Create("Panel")
        .Bool("PanelOn")
        .State("Hidden", Hidden)
        .State("Shown", Showing)
        .Transition("Hidden", "Shown", t => t.WhenTrue("PanelOn"))
        .Transition("Shown", "Hidden", t => t.WhenFalse("PanelOn"))
        .Build();

    /// <summary>A ship that sails, tilts for half a second when told, and sinks one of two ways by "Ship Wreck".</summary>
    static AnimatorController ShipController() => AnimatorController.Create("Ship")
        .Bool("Ship Sailing").Int("Ship Wreck").Trigger("Bump")
        .State("Idle", null)
        .State("Ship Sailing", AnimationClip.Create("Sail", 2f, ClipWrapMode.Loop).Rotation("", (0, Vector3.Zero), (1, new Vector3(0, 0, 5)), (2, Vector3.Zero)))
        .State("Ship-Tilted-Left", AnimationClip.Create("TiltLeft", 0.5f).Rotation("", (0, new Vector3(0, 0, 20)), (0.5f, Vector3.Zero)))
        .State("Ship Wreck 1", AnimationClip.Create("Wreck1", 1f).Position("", (0, Vector3.Zero), (1, new Vector3(0, -5, 0))).Event(1f, "DestroyMe"))
        .State("Ship Wreck 2", AnimationClip.Create("Wreck2", 1f).Position("", (0, Vector3.Zero), (1, new Vector3(0, -9, 0))))
        .Transition("Idle", "Ship Sailing", t => t.WhenTrue("Ship Sailing"))
        .Transition("Ship Sailing", "Ship-Tilted-Left", t => t.WhenTriggered("Bump"))
        .Transition("Ship-Tilted-Left", "Ship Sailing", t => t.AfterExitTime())
        .FromAnyState("Ship Wreck 1", t => t.WhenEquals("Ship Wreck", 1))
        .FromAnyState("Ship Wreck 2", t => t.WhenEquals("Ship Wreck", 2))
        .Build();

    /// <summary>
    /// The empty path in the clips means the animated object itself, so the probe for alpha and the
    /// listener for events sit beside the animator.
    /// </summary>
    static HeadlessHost Scene(string name, AnimatorController controller, bool unscaled = false) => Fixture.Scene(scene =>
    {
        var obj = scene.CreateObject(name);
        obj.AddComponent<FadeProbe>();
        obj.AddComponent<EventListener>();
        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        animator.UnscaledTime = unscaled;
    });

    [Fact]
    public void A_bool_parameter_opens_the_panel_and_closing_it_goes_back()
    {
        using var host = Scene("Pause Panel", PanelController());
        var panel = host.Find("Pause Panel")!;
        var animator = panel.GetComponent<Animator>()!;
        host.Step(5);
        Assert.True(animator.IsInState("Hidden"));

        animator.SetBool("PanelOn", true);
        host.Step();
        Assert.True(animator.IsInState("Shown"));
        // Twenty frames are 0.33 s, past the 0.25 s clip, so its clamped last keys of 1 are exact.
        host.Step(20);
        Assert.Equal((1f, 1f), (panel.Transform.LocalScale.X, panel.GetComponent<FadeProbe>()!.Alpha));

        animator.SetBool("PanelOn", false);
        // One step is enough to reach scale zero because the transition has no duration to blend
        // over.
        host.Step();
        Assert.True(animator.IsInState("Hidden"));
        Assert.Equal(0f, panel.Transform.LocalScale.X);
    }

    [Fact]
    public void An_unscaled_panel_opens_while_the_game_is_paused()
    {
        using var host = Scene("Pause Panel", PanelController(), unscaled: true);
        var panel = host.Find("Pause Panel")!;
        // With scaled time stopped, only an animator on unscaled time can get past the first key,
        // where alpha is 0.
        host.Engine.Time.TimeScale = 0f;

        panel.GetComponent<Animator>()!.SetBool("PanelOn", true);
        host.Step(20);

        Assert.Equal(1f, panel.GetComponent<FadeProbe>()!.Alpha);
    }

    /// <summary>
    /// Zero matches neither wreck condition, so the ship keeps sailing and the allowed depth range
    /// shrinks to exactly 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Ship Sailing", 0f)]
    [InlineData(1, "Ship Wreck 1", -5f)]
    [InlineData(2, "Ship Wreck 2", -9f)]
    public void The_integer_Ship_Wreck_picks_the_sinking_animation(int wreck, string state, float depth)
    {
        using var host = Scene("Player Ship", ShipController());
        var animator = host.Find("Player Ship")!.GetComponent<Animator>()!;
        animator.SetBool("Ship Sailing", true);
        host.Step(10);

        animator.SetInteger("Ship Wreck", wreck);
        host.Step(30);

        Assert.Equal(state, animator.CurrentStateName);
        Assert.Equal(wreck, animator.GetInteger("Ship Wreck"));
        // Three quarters into the one-second wreck clip: on its way down to its own depth.
        host.Step(15);
        // About 45 frames in, the first wreck is near -3.75, inside -5 to -2.5, and the second
        // near -6.75, inside -9 to -4.5. The parameter still holds its value, so a state that
        // re-entered itself on every step would stay near the surface and fail here.
        Assert.InRange(host.Find("Player Ship")!.Transform.LocalPosition.Y, depth, depth / 2f);
    }

    [Fact]
    public void The_first_sinking_animation_ends_by_destroying_its_ship()
    {
        using var host = Scene("Enemy Ship", ShipController());
        host.Find("Enemy Ship")!.GetComponent<Animator>()!.SetInteger("Ship Wreck", 1);

        // Seventy frames are 1.17 s, enough to reach the event on the very last instant of the
        // one-second clip. It calls DestroyMe on the listener, which removes the ship.
        host.Step(70);

        Assert.Null(host.Find("Enemy Ship"));
    }

    [Fact]
    public void Play_enters_a_state_at_once_and_its_clip_returns_to_sailing_when_it_ends()
    {
        using var host = Scene("Player Ship", ShipController());
        var ship = host.Find("Player Ship")!;
        var animator = ship.GetComponent<Animator>()!;
        animator.SetBool("Ship Sailing", true);
        host.Step(10);

        animator.Play("Ship-Tilted-Left");
        Assert.True(animator.IsInState("Ship-Tilted-Left"));
        // No step has run since Play, so this proves that the first key of the tilt is written
        // immediately.
        Assert.Equal(20f, ship.Transform.LocalEulerAngles.Z, 2);

        host.Step(20);
        Assert.True(animator.IsInState("Ship-Tilted-Left"));
        // The tilt lasts 0.5 s, or 30 frames. It is still running after 20 and over after 32, when
        // the exit-time transition leads back to sailing.
        host.Step(12);
        Assert.True(animator.IsInState("Ship Sailing"));
    }

    [Fact]
    public void A_trigger_fires_its_transition_once()
    {
        using var host = Scene("Player Ship", ShipController());
        var animator = host.Find("Player Ship")!.GetComponent<Animator>()!;
        animator.SetBool("Ship Sailing", true);
        // The ship must have left Idle first, because the Bump transition starts only from the
        // sailing state.
        host.Step(2);

        animator.SetTrigger("Bump");
        host.Step();
        Assert.True(animator.IsInState("Ship-Tilted-Left"));
        // Long enough to expose a trigger that was not consumed: the tilt ends after about 30
        // frames, and a trigger still set would send the ship straight into a second tilt that is
        // unfinished at frame 40.
        host.Step(40);
        Assert.True(animator.IsInState("Ship Sailing"));
    }

    [Fact]
    public void A_transition_with_a_duration_blends_into_the_new_pose()
    {
        // Both clips hold a single pose, z 0 and z 10, so a value in between can only come from
        // the blend.
        var controller = AnimatorController.Create("Camera")
            .Bool("CameraZoom")
            .State("Far", AnimationClip.Create("Far", 1f, ClipWrapMode.ClampForever).Position("", (0, Vector3.Zero)))
            .State("Near", AnimationClip.Create("Near", 1f, ClipWrapMode.ClampForever).Position("", (0, new Vector3(0, 0, 10))))
            .Transition("Far", "Near", t => t.WhenTrue("CameraZoom").Over(0.5f))
            .Build();
        using var host = Scene("Main Camera", controller);
        var camera = host.Find("Main Camera")!;
        host.Step();

        camera.GetComponent<Animator>()!.SetBool("CameraZoom", true);
        host.Step(15);
        float halfway = camera.Transform.LocalPosition.Z;
        // This brings the total to 45 frames, or 0.75 s, beyond the 0.5 s blend, so the pose must
        // be exactly the new one. The halfway check is loose and does not tie the blend to one
        // curve.
        host.Step(30);

        Assert.InRange(halfway, 1f, 9f);
        Assert.Equal(10f, camera.Transform.LocalPosition.Z, 3);
        Assert.False(camera.GetComponent<Animator>()!.IsInTransition);
    }

    [Fact]
    public void A_spawned_copy_keeps_its_own_parameters_and_moves_only_itself()
    {
        // The template stands in the scene and has run, as authored enemy templates do before the director copies them.
        using var host = Scene("Enemy Ship", PanelController());
        var template = host.Find("Enemy Ship")!;
        host.Step(2);

        // Copies are taken from an animator that has already run, so shared runtime state would
        // show up as the second copy or the template opening too.
        var first = host.Engine.Instantiate(template);
        var second = host.Engine.Instantiate(template);
        host.Step();
        first.GetComponent<Animator>()!.SetBool("PanelOn", true);
        host.Step(20);

        Assert.True(first.GetComponent<Animator>()!.IsInState("Shown"));
        Assert.True(second.GetComponent<Animator>()!.IsInState("Hidden"));
        Assert.False(template.GetComponent<Animator>()!.GetBool("PanelOn"));
        Assert.Equal((1f, 0f, 0f), (first.Transform.LocalScale.X, second.Transform.LocalScale.X, template.Transform.LocalScale.X));
        // The controller is shared by reference; only parameters and state belong to the copy.
        Assert.Same(template.GetComponent<Animator>()!.Controller, second.GetComponent<Animator>()!.Controller);
    }

    [Fact]
    public void An_unknown_parameter_or_state_is_logged_once_and_ignored()
    {
        using var host = Scene("Pause Panel", PanelController());
        var animator = host.Find("Pause Panel")!.GetComponent<Animator>()!;
        host.Step();

        animator.SetBool("PanelOff", true);
        animator.SetBool("PanelOff", true);
        // The name exists but as a bool, so an integer write is refused and logged, and the panel
        // stays hidden.
        animator.SetInteger("PanelOn", 3);
        Assert.False(animator.Play("Nowhere"));
        host.Step();

        Assert.True(animator.IsInState("Hidden"));
        // Single fails on zero lines as well as two, so the two identical calls above must leave
        // exactly one.
        Assert.Single(host.Engine.Log.RecentLines, line => line.Contains("PanelOff"));
        Assert.Single(host.Engine.Log.RecentLines, line => line.Contains("'PanelOn'"));
        Assert.Single(host.Engine.Log.RecentLines, line => line.Contains("Nowhere"));
    }

    [Theory]
    [InlineData("to an unknown state")]
    [InlineData("on an unknown parameter")]
    public void A_controller_with_a_dangling_name_fails_when_content_builds_it(string mistake)
    {
        // The misspelt names below are deliberate. They are added outside the Throws check, so the
        // builder must accept them and only Build may reject them.
        var builder = AnimatorController.Create("Broken").Bool("PanelOn").State("Hidden", null);
        if (mistake == "to an unknown state") builder.Transition("Hidden", "Shwon", t => t.WhenTrue("PanelOn"));
        else builder.FromAnyState("Hidden", t => t.WhenTrue("PanelOnn"));

        Assert.Throws<ArgumentException>(() => builder.Build());
    }
}
