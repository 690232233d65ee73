/*
 * Checks the values that clips write to position, scale, alpha, rotation, colour and the active
 * flag at known times. The Panel helper builds a parent with a child hull and a player holding a
 * default or supplied clip, and Pose reads the three animated values back. Tests play a clip, step
 * frames of 1/60 s and compare with the fraction of the clip that should have passed. Others cover
 * clips that end, wrap, miss a target or are already in use.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Tests.Support;
using ClipPlayer = Broadside.Engine.Animation;

namespace Broadside.Tests.Engine.Animation;

public class ClipSamplingTests
{
    /// <summary>A panel whose child "Hull" slides 10 along x while the panel grows from 0.5 to 1 and fades in, over 0.5 s.</summary>
    static HeadlessHost Panel(bool unscaled = false, AnimationClip? clip = null)
    {
        return Fixture.Scene(scene =>
        {
            var panel = scene.CreateObject("Panel");
            scene.CreateObject("Hull", panel.Transform);
            panel.AddComponent<FadeProbe>();
            var player = panel.AddComponent<ClipPlayer>();
            player.UnscaledTime = unscaled;
            player.AddClip(clip ?? AnimationClip.Create("PanelOn", 0.5f)
                .Position("Hull", (0, Vector3.Zero), (0.5f, new Vector3(10, 0, 0)))
                .Scale("", (0, 0.5f), (0.5f, 1f))
                .Alpha("", (0, 0), (0.5f, 1)));
        });
    }

    /// <summary>
    /// One axis stands for the scale, since the clips here scale evenly. Position is read from the
    /// hull, scale and alpha from the panel.
    /// </summary>
    static (float X, float Scale, float Alpha) Pose(HeadlessHost host)
    {
        var panel = host.Find("Panel")!;
        return (panel.Transform.Find("Hull")!.LocalPosition.X, panel.Transform.LocalScale.X, panel.GetComponent<FadeProbe>()!.Alpha);
    }

    /// <summary>
    /// The fraction is frames / 60 × time scale / 0.5 s. For example, 25 frames at 0.3 give 0.125
    /// s, a quarter of the clip. The unscaled row leaves the time scale out, so 15 frames reach
    /// half even at zero.
    /// </summary>
    [Theory]
    // time scale, unscaled clip, frames of 1/60 s, fraction of the clip reached
    [InlineData(1f, false, 0, 0f)]
    [InlineData(1f, false, 15, 0.5f)]
    [InlineData(0.3f, false, 25, 0.25f)]
    [InlineData(0.01f, false, 60, 0.02f)]
    [InlineData(0.01f, false, 1500, 0.5f)]
    [InlineData(0f, false, 60, 0f)]
    [InlineData(0f, true, 15, 0.5f)]
    public void A_clip_tweens_position_scale_and_alpha_over_scaled_time(float timeScale, bool unscaled, int frames, float fraction)
    {
        using var host = Panel(unscaled);
        host.Engine.Time.TimeScale = timeScale;
        host.Find("Panel")!.GetComponent<ClipPlayer>()!.Play("PanelOn");

        host.Step(frames);

        var (x, scale, alpha) = Pose(host);
        Assert.Equal(10f * fraction, x, 3);
        Assert.Equal(0.5f + 0.5f * fraction, scale, 3);
        Assert.Equal(fraction, alpha, 3);
    }

    [Fact]
    public void A_clip_that_ends_leaves_its_last_values_and_stops()
    {
        using var host = Panel();
        var player = host.Find("Panel")!.GetComponent<ClipPlayer>()!;
        player.Play("PanelOn");

        host.Step(40);

        Assert.False(player.IsPlaying);
        Assert.Equal((10f, 1f, 1f), Pose(host));
        // A finished clip must let go of its target: a scale set by hand survives the next step
        // only if the player no longer writes to it.
        host.Find("Panel")!.Transform.LocalScale = new Vector3(3, 3, 3);
        host.Step();
        Assert.Equal(3f, Pose(host).Scale);
    }

    /// <summary>
    /// After 1.25 s a loop is 0.25 into its second pass. Ping-pong is 0.25 into the way back, so at
    /// 0.75, and by 2.25 s it is heading out again.
    /// </summary>
    [Theory]
    // wrap mode, seconds played, expected fraction of the way from the first key to the last
    [InlineData(ClipWrapMode.Loop, 1.25f, 0.25f)]
    [InlineData(ClipWrapMode.PingPong, 1.25f, 0.75f)]
    [InlineData(ClipWrapMode.PingPong, 2.25f, 0.25f)]
    [InlineData(ClipWrapMode.ClampForever, 1.25f, 1f)]
    public void Wrap_modes_place_a_clip_past_its_end(ClipWrapMode wrap, float seconds, float fraction)
    {
        var clip = AnimationClip.Create("Bob", 1f, wrap).Position("Hull", (0, Vector3.Zero), (1, new Vector3(10, 0, 0)));
        using var host = Panel(clip: clip);
        var player = host.Find("Panel")!.GetComponent<ClipPlayer>()!;
        player.Play("Bob");

        host.Step((int)MathF.Round(seconds * 60));

        Assert.Equal(10f * fraction, Pose(host).X, 2);
        // Unlike a clip that plays once, these modes keep the player running past the end, even
        // when clamped on the last key.
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Rotation_colour_and_active_tracks_reach_their_keys_and_ease_when_asked()
    {
        var clip = AnimationClip.Create("Signal", 1f)
            .Rotation("Hull", (0, Vector3.Zero), (1, new Vector3(0, 0, 90)))
            .Position("", (0, Vector3.Zero), (1, new Vector3(0, 8, 0))).EaseInOut()
            .Color("Hull", (0, Color.Black), (1, Color.White))
            .Active("Flag", (0, false), (0.5f, true));
        using var host = Fixture.Scene(scene =>
        {
            var mast = scene.CreateObject("Mast");
            scene.CreateObject("Hull", mast.Transform).AddComponent<TintProbe>();
            scene.CreateObject("Flag", mast.Transform);
            mast.AddComponent<ClipPlayer>().AddClip(clip).PlayOnStart = "Signal";
        });
        var mast = host.Find("Mast")!.Transform;
        var flag = mast.Find("Flag")!.GameObject;

        host.Step(15);
        // 3 × 0.25² − 2 × 0.25³ is 0.15625, which puts the mast at 1.25.
        Assert.Equal(8f * 0.15625f, mast.LocalPosition.Y, 2); // smoothstep(0.25), not the linear 2
        // A flag cannot be blended, so it keeps the value of the last key passed and flips only at
        // 0.5 s.
        Assert.False(flag.ActiveSelf);

        host.Step(15);
        Assert.Equal(45f, mast.Find("Hull")!.LocalEulerAngles.Z, 1);
        Assert.Equal(0.5f, mast.Find("Hull")!.GameObject.GetComponent<TintProbe>()!.Color.G, 2);
        Assert.True(flag.ActiveSelf);
    }

    [Fact]
    public void A_missing_target_is_logged_once_and_the_other_tracks_still_play()
    {
        var clip = AnimationClip.Create("Half", 0.5f)
            .Position("No Such Child", (0, Vector3.Zero), (0.5f, Vector3.One))
            .Scale("", (0, 0.5f), (0.5f, 1f))
            .Looping();
        using var host = Panel(clip: clip);
        var player = host.Find("Panel")!.GetComponent<ClipPlayer>()!;

        player.Play("Half");
        host.Step(45);
        // Playing the clip again restarts it. The 15 frames that follow reach halfway, scale 0.75;
        // had it gone on from 0.75 s, it would stand at a loop boundary instead.
        player.Play("Half");
        host.Step(15);

        Assert.Equal(0.75f, Pose(host).Scale, 2);
        Assert.Single(host.Engine.Log.RecentLines, line => line.Contains("No Such Child"));
    }

    [Fact]
    public void A_clip_in_use_cannot_be_changed_because_every_object_shares_it()
    {
        var clip = AnimationClip.Create("Shared", 1f).Scale("", (0, 1f), (1, 2f));
        using var host = Panel(clip: clip);
        host.Find("Panel")!.GetComponent<ClipPlayer>()!.Play("Shared");

        // The clip has been handed to a player and played by now, so adding a track must throw.
        Assert.Throws<InvalidOperationException>(() => clip.Alpha("", (0, 1)));
        // An unknown clip name is answered with false, not an exception.
        Assert.False(host.Find("Panel")!.GetComponent<ClipPlayer>()!.Play("Nothing"));
    }
}
