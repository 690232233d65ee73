/*
 * Checks when clip events call methods on the components beside a clip player. The Splasher helper
 * puts an EventListener and a player on one object, and the listener's call list is the evidence
 * the tests read. Run and direct Frame calls choose the frame length, so events can be passed in
 * small steps or jumped over in a large one.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Tests.Support;
using ClipPlayer = Broadside.Engine.Animation;

namespace Broadside.Tests.Engine.Animation;

public class ClipEventTests
{
    static HeadlessHost Splasher(params AnimationClip[] clips) => Fixture.Scene(scene =>
    {
        var shark = scene.CreateObject("Shark");
        shark.AddComponent<EventListener>();
        shark.AddComponent<ClipPlayer>().AddClips(clips);
    });

    static void Run(HeadlessHost host, float seconds, float frame)
    {
        // Rounding keeps a quotient such as 2.1 / 0.3 at 7 frames when float error leaves it just
        // below.
        for (int i = 0, frames = (int)MathF.Round(seconds / frame); i < frames; i++) host.Engine.Frame(frame);
    }

    /// <summary>
    /// A ping-pong clip of 0.5 s played for 1.2 s meets an event at 0.25 on the way out and again
    /// at 0.75 on the way back, so twice. An event at the far end is met only at 0.5, and one at
    /// the start at 0 and 1.0.
    /// </summary>
    [Theory]
    // wrap, clip length, event time, seconds played, expected calls — each with small frames and with frames that jump past the event
    [InlineData(ClipWrapMode.Once, 1f, 0.5f, 2.1f, 1)]
    [InlineData(ClipWrapMode.Once, 1f, 1f, 2.1f, 1)]
    [InlineData(ClipWrapMode.Once, 1f, 0f, 0.6f, 1)]
    [InlineData(ClipWrapMode.Loop, 0.5f, 0.25f, 2.1f, 4)]
    [InlineData(ClipWrapMode.Loop, 0.5f, 0f, 1.2f, 3)]
    [InlineData(ClipWrapMode.PingPong, 0.5f, 0.25f, 1.2f, 2)]
    [InlineData(ClipWrapMode.PingPong, 0.5f, 0.5f, 1.2f, 1)]
    [InlineData(ClipWrapMode.PingPong, 0.5f, 0f, 1.2f, 2)]
    public void An_event_calls_its_method_once_per_pass(ClipWrapMode wrap, float length, float eventTime, float seconds, int calls)
    {
        foreach (var frame in new[] { 1f / 60f, 0.3f })
        {
            using var host = Splasher(AnimationClip.Create("Bite", length, wrap).Event(eventTime, "OnShown"));
            host.Find("Shark")!.GetComponent<ClipPlayer>()!.Play("Bite");

            Run(host, seconds, frame);

            Assert.True(calls == host.Find("Shark")!.GetComponent<EventListener>()!.Calls.Count, $"frames of {frame} s");
        }
    }

    [Fact]
    public void Events_pass_their_argument_and_fire_in_time_order()
    {
        // Declared out of order on purpose, so the expected list can only come from sorting by
        // time.
        var clip = AnimationClip.Create("Bite", 1f)
            .Event(0.6f, "Say", "gone")
            .Event(0.2f, "Splash", 1)
            .Event(0.4f, "Splash", 2);
        using var host = Splasher(clip);
        host.Find("Shark")!.GetComponent<ClipPlayer>()!.Play("Bite");

        host.Engine.Frame(0.3f);
        host.Engine.Frame(0.3f);
        host.Engine.Frame(0.3f);

        Assert.Equal(new[] { "Splash 1", "Splash 2", "Say gone" }, host.Find("Shark")!.GetComponent<EventListener>()!.Calls);
    }

    [Fact]
    public void An_event_that_plays_another_clip_ends_the_first_clip_there()
    {
        var first = AnimationClip.Create("First", 1f)
            .Position("", (0, Vector3.Zero), (1, new Vector3(10, 0, 0)))
            .Event(0.1f, "SwitchToOther")
            .Event(0.2f, "OnShown");
        var other = AnimationClip.Create("Other", 1f).Scale("", (0, 2f), (1, 2f));
        using var host = Splasher(first, other);
        var shark = host.Find("Shark")!;
        shark.GetComponent<ClipPlayer>()!.Play("First");

        host.Engine.Frame(0.3f); // passes both events' times in one frame
        // Thirty frames are 0.5 s, which is exactly the time expected of the second clip: nothing
        // left over from the 0.3 s frame is carried into it. An x of 3 would mean the first clip
        // had still written its pose.
        host.Step(30);

        var player = shark.GetComponent<ClipPlayer>()!;
        Assert.Equal(new[] { "SwitchToOther" }, shark.GetComponent<EventListener>()!.Calls);
        Assert.Equal(("Other", 0.5f), (player.CurrentClipName, MathF.Round(player.CurrentTime, 3)));
        Assert.Equal(new Vector3(2, 2, 2), shark.Transform.LocalScale);
        Assert.Equal(0f, shark.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_method_no_component_has_is_logged_once_and_skipped()
    {
        using var host = Splasher(AnimationClip.Create("Bite", 0.5f, ClipWrapMode.Loop).Event(0.1f, "NoSuchMethod").Event(0.2f, "OnShown"));
        host.Find("Shark")!.GetComponent<ClipPlayer>()!.Play("Bite");

        host.StepSeconds(2f);

        // Two seconds hold four passes of the 0.5 s loop. The missing method comes up in them too,
        // yet leaves one log line and does not stop the later event.
        Assert.Equal(4, host.Find("Shark")!.GetComponent<EventListener>()!.Calls.Count);
        Assert.Single(host.Engine.Log.RecentLines, line => line.Contains("NoSuchMethod"));
    }
}
