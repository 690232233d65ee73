/*
 * Checks how frame time becomes game time and fixed steps. A hosted frame lasts 1/60 s; that time
 * is multiplied by the time scale and gathered until 0.02 s is due.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Core;

public class TimeTests
{
    [Theory]
    [InlineData(1f, 60, 50)]
    [InlineData(0.3f, 60, 15)]
    [InlineData(0.01f, 6000, 50)]
    [InlineData(0f, 600, 0)]
    [InlineData(1f, 1, 0)]
    [InlineData(1f, 2, 1)]
    public void Fixed_steps_follow_the_scaled_time_of_the_frames(float scale, int frames, int expectedSteps)
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Empty"));
        host.Engine.Time.TimeScale = scale;
        long before = host.Engine.Time.FixedStepCount;
        host.Step(frames);
        // 60 frames at scale 0.3 give 0.3 s, or 15 steps. One frame at full speed gives 0.0167 s,
        // too little for a step, and two give 0.033 s, enough for one.
        Assert.Equal(expectedSteps, host.Engine.Time.FixedStepCount - before);
    }

    [Fact]
    public void A_long_stall_is_cut_so_the_game_does_not_spiral()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Empty"));
        // The 5 s frame is cut to about a third of a second, and 0.34 s holds at most 17 steps.
        host.Engine.Frame(5f);
        Assert.True(host.Engine.Time.FixedStepCount <= 17);
        Assert.InRange(host.Engine.Time.Time, 0.3, 0.34);
    }

    [Fact]
    public void Delta_time_is_scaled_in_frames_and_fixed_inside_fixed_steps()
    {
        float seenInFixed = -1, seenInUpdate = -1;
        using var host = Fixture.Scene(scene => scene.CreateObject("Probe").AddComponent<Probe>().Report = (f, u) => (seenInFixed, seenInUpdate) = (f, u));
        host.Engine.Time.TimeScale = 0.5f;
        host.Step(10);
        Assert.Equal(0.02f, seenInFixed);
        Assert.Equal(0.5f / 60f, seenInUpdate, 5);
    }

    sealed class Probe : Component
    {
        public Action<float, float>? Report;
        float _fixed;

        /// <summary>
        /// Kept for the update, which comes later in the frame; a frame without a fixed step
        /// reports the last value again.
        /// </summary>
        protected override void OnFixedUpdate() => _fixed = Time.DeltaTime;
        protected override void OnUpdate() => Report?.Invoke(_fixed, Time.DeltaTime);
    }
}
