/*
 * Pins down when a destroy takes effect and what goes with it. DestroyOnUpdate asks for it from
 * inside a frame while Recorder components write their lifecycle calls to a shared journal, which
 * shows the order of the teardown. The other two tests call the engine's Destroy between steps,
 * one with a delay and one on a single component.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Core;

public class DestroyTests
{
    sealed class DestroyOnUpdate : Component
    {
        public GameObject? Target;
        public bool TargetStillFoundAfterDestroyCall;

        protected override void OnUpdate()
        {
            // Does nothing until a test sets Target, and clears it afterwards so that the request
            // is made once.
            if (Target == null) return;
            Destroy(Target);
            TargetStillFoundAfterDestroyCall = FindObject(Target.Name) != null && !Target.IsDestroyed;
            Target = null;
        }
    }

    [Fact]
    public void A_destroyed_object_stays_until_the_end_of_the_frame_then_is_gone_with_its_children()
    {
        var journal = new List<string>();
        DestroyOnUpdate? killer = null;
        using var host = Fixture.Scene(scene =>
        {
            var victim = scene.CreateObject("Victim");
            victim.AddComponent<Recorder>().Journal = journal;
            scene.CreateObject("Child", victim.Transform).AddComponent<Recorder>().Journal = journal;
            // Created last, so its update comes after those of the victim and the child; that is
            // why both still log an update in the frame of the destroy.
            killer = scene.CreateObject("Killer").AddComponent<DestroyOnUpdate>();
        });
        host.Step();
        // Both references are taken now because Find returns null for them once they are
        // destroyed.
        var victim = host.Find("Victim")!;
        var child = host.Find("Child")!;
        journal.Clear();

        killer!.Target = victim;
        host.Step();

        Assert.True(killer.TargetStillFoundAfterDestroyCall);
        Assert.True(victim.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(host.Find("Victim"));
        Assert.Null(host.Find("Child"));
        // The victim still got its late update in the frame it was destroyed in.
        Assert.Equal(new[] { "Victim.update", "Child.update", "Victim.late", "Child.late", "Victim.disable", "Victim.destroy", "Child.disable", "Child.destroy" },
            journal.Where(line => !line.EndsWith(".fixed", StringComparison.Ordinal)));

        journal.Clear();
        host.Step();
        Assert.Empty(journal);
    }

    [Fact]
    public void A_delayed_destroy_waits_scaled_seconds()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Smoke"));
        var smoke = host.Find("Smoke")!;
        host.Engine.Destroy(smoke, 1f);
        host.Engine.Time.TimeScale = 0.5f;
        // At half speed 1.9 s count as 0.95, just short of the delay; 0.2 s more make 1.05. The
        // scale is set after the Destroy call and still applies, so the wait is not fixed when it
        // is asked for.
        host.StepSeconds(1.9f);
        Assert.False(smoke.IsDestroyed);
        host.StepSeconds(0.2f);
        Assert.True(smoke.IsDestroyed);
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object_and_stops_its_tasks()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Ship").AddComponent<TaskTests.Counter>());
        host.Step();
        var counter = host.Find("Ship")!.GetComponent<TaskTests.Counter>()!;
        counter.StartTask(counter.CountFrames());
        host.Step(3);
        host.Engine.Destroy(counter);
        // Read after the destroy and before the next steps, so any later tick would come from a
        // task that was still running.
        int ticks = counter.Ticks;
        host.Step(3);
        Assert.Equal(ticks, counter.Ticks);
        Assert.Null(host.Find("Ship")!.GetComponent<TaskTests.Counter>());
        Assert.False(host.Find("Ship")!.IsDestroyed);
    }
}
