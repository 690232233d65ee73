/*
 * Checks how the engine runs iterator tasks started on a component: when they resume, how waits
 * follow the time scale and what ends them. Setup returns a host and a Counter that has already
 * been through one frame; the tests start a routine, step the host and read what the routine has
 * recorded. Starting a task runs it straight away to its first yield, which the expected counts
 * take into account.
 */
using System.Collections;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Core;

public class TaskTests
{
    public sealed class Counter : Component
    {
        public int Ticks;
        public bool Finished;

        public IEnumerator CountFrames()
        {
            // Counts before yielding, so the first tick happens inside StartTask and later ones
            // once a frame.
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }

        public IEnumerator WaitOneSecond()
        {
            yield return Wait.Seconds(1f);
            Finished = true;
        }

        public IEnumerator CountFixedSteps()
        {
            while (true)
            {
                // Yields before counting, so starting the task adds nothing and a tick means that
                // a fixed step has passed.
                yield return Wait.FixedStep;
                Ticks++;
            }
        }
    }

    static (HeadlessHost Host, Counter Counter) Setup()
    {
        var host = Fixture.Scene(scene => scene.CreateObject("Timer").AddComponent<Counter>());
        host.Step();
        return (host, host.Find("Timer")!.GetComponent<Counter>()!);
    }

    [Theory]
    [InlineData(1f, 0.95f, 1.05f)]
    [InlineData(0.01f, 99.5f, 100.5f)]
    public void A_one_second_wait_lasts_one_second_of_scaled_time(float scale, float notYet, float done)
    {
        var (host, counter) = Setup();
        using var _ = host;
        host.Engine.Time.TimeScale = scale;
        counter.StartTask(counter.WaitOneSecond());
        // At scale 0.01, 99.5 s of frames is 0.995 scaled seconds; going on to 100.5 s makes 1.005
        // and ends the wait.
        host.StepSeconds(notYet);
        Assert.False(counter.Finished);
        host.StepSeconds(done - notYet);
        Assert.True(counter.Finished);
    }

    [Fact]
    public void At_time_scale_zero_a_wait_never_ends_and_resumes_when_the_scale_returns()
    {
        var (host, counter) = Setup();
        using var _ = host;
        counter.StartTask(counter.WaitOneSecond());
        host.StepSeconds(0.5f);
        host.Engine.Time.TimeScale = 0f;
        host.StepSeconds(600f);
        Assert.False(counter.Finished);
        host.Engine.Time.TimeScale = 1f;
        // The half second from before the freeze still counts: 0.5 + 0.45 = 0.95 is short, and 0.1
        // more gives 1.05.
        host.StepSeconds(0.45f);
        Assert.False(counter.Finished);
        host.StepSeconds(0.1f);
        Assert.True(counter.Finished);
    }

    [Fact]
    public void A_task_runs_at_once_to_its_first_yield_and_then_once_a_frame()
    {
        var (host, counter) = Setup();
        using var _ = host;
        counter.StartTask(counter.CountFrames());
        Assert.Equal(1, counter.Ticks);
        host.Step(5);
        Assert.Equal(6, counter.Ticks);
    }

    [Fact]
    public void Fixed_step_waits_resume_once_per_fixed_step_and_not_at_all_while_paused()
    {
        var (host, counter) = Setup();
        using var _ = host;
        counter.StartTask(counter.CountFixedSteps());
        host.Step(60);
        // Setup's frame had already added 1/60 s, so 61/60 s has passed: 50 whole steps of 0.02 s
        // and a remainder.
        Assert.Equal(50, counter.Ticks);
        host.Engine.Time.TimeScale = 0f;
        host.Step(60);
        Assert.Equal(50, counter.Ticks);
    }

    [Fact]
    public void Tasks_stop_with_their_component_deactivation_and_on_request()
    {
        var (host, counter) = Setup();
        using var _ = host;
        var first = counter.StartTask(counter.CountFrames());
        host.Step(2);
        counter.StopTask(first);
        int afterStop = counter.Ticks;
        host.Step(2);
        Assert.Equal(afterStop, counter.Ticks);

        counter.StartTask(counter.CountFrames());
        counter.GameObject.SetActive(false);
        // Taken after the new task's immediate tick. Reactivating the object must not revive the
        // task, so the count stays here.
        int afterDeactivate = counter.Ticks;
        counter.GameObject.SetActive(true);
        host.Step(3);
        Assert.Equal(afterDeactivate, counter.Ticks);
    }

    [Fact]
    public void A_nested_routine_runs_to_its_end_before_the_outer_one_goes_on()
    {
        var (host, counter) = Setup();
        using var _ = host;
        var order = new List<string>();
        IEnumerator Inner()
        {
            order.Add("inner start");
            yield return Wait.Seconds(0.5f);
            order.Add("inner end");
        }
        IEnumerator Outer()
        {
            // Yielding an iterator makes the outer routine wait through the inner one, its half
            // second included.
            yield return Inner();
            order.Add("outer end");
        }
        counter.StartTask(Outer());
        host.StepSeconds(0.6f);
        Assert.Equal(new[] { "inner start", "inner end", "outer end" }, order);
    }
}
