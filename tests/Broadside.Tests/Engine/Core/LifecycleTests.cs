/*
 * Fixes the order in which components get their calls: create and enable when an object goes live,
 * start before the first update, then fixed, update and late in each frame. Recorder components
 * write these calls to a journal, and the tests step the host and compare its lines, so a call out
 * of place fails just as a missing one does. Journals are cleared between stages so that an
 * assertion sees only what happened since.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Core;

public class LifecycleTests
{
    [Fact]
    public void A_scene_build_creates_every_component_in_hierarchy_order_before_any_starts()
    {
        var journal = new List<string>();
        using var host = Fixture.Scene(scene =>
        {
            var a = scene.CreateObject("A");
            a.AddComponent<Recorder>().Journal = journal;
            scene.CreateObject("A1", a.Transform).AddComponent<Recorder>().Journal = journal;
            scene.CreateObject("B").AddComponent<Recorder>().Journal = journal;
        });

        // Children come before the next root, so A1 precedes B. Create and enable run as a pair
        // for each component, not as two passes over the scene.
        Assert.Equal(new[] { "A.create", "A.enable", "A1.create", "A1.enable", "B.create", "B.enable" }, journal);

        journal.Clear();
        host.Step(); // 1/60 s: no fixed step is due yet
        // Here the calls go in passes: all three start before any updates, and all three update
        // before any late update.
        Assert.Equal(new[] { "A.start", "A1.start", "B.start", "A.update", "A1.update", "B.update", "A.late", "A1.late", "B.late" }, journal);
    }

    [Fact]
    public void A_spawned_copy_is_created_at_once_and_started_before_its_first_update()
    {
        GameObject template = new("Ship");
        template.AddComponent<Recorder>();
        using var host = Fixture.Scene(scene => scene.CreateObject("Anchor"));
        // This step also sets the clock: a fixed step is not yet due in the first frame but is in
        // the second, which is why the copy logs a fixed call below.
        host.Step();

        var copy = host.Engine.Instantiate(template);
        // The copy writes to a journal of its own, so it can be read without the template's;
        // create and enable are already in it when Instantiate returns.
        var journal = copy.GetComponent<Recorder>()!.Journal;
        Assert.Equal(new[] { "Ship(Clone).create", "Ship(Clone).enable" }, journal);

        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "Ship(Clone).start", "Ship(Clone).fixed", "Ship(Clone).update", "Ship(Clone).late" }, journal);
        Assert.Empty(template.GetComponent<Recorder>()!.Journal); // the template itself never runs
    }

    [Fact]
    public void Inactive_objects_and_disabled_components_get_nothing_until_turned_on()
    {
        var journal = new List<string>();
        Recorder? disabled = null;
        using var host = Fixture.Scene(scene =>
        {
            var hidden = scene.CreateObject("Hidden");
            hidden.AddComponent<Recorder>().Journal = journal;
            hidden.SetActive(false);
            disabled = scene.CreateObject("Off").AddComponent<Recorder>();
            disabled.Journal = journal;
            disabled.Enabled = false;
        });
        host.Step(3);
        Assert.Equal(new[] { "Off.create" }, journal); // created even though disabled, as the object is live

        journal.Clear();
        // The lookup has to include inactive objects. Hidden is created only now, on its first
        // activation, while Off was created earlier and is merely enabled.
        host.Scene!.FindIncludingInactive("Hidden")!.SetActive(true);
        disabled!.Enabled = true;
        host.Step();
        // Fixed calls are filtered out because whether one falls in this frame depends on the
        // clock, not on what is being turned on.
        Assert.Equal(new[] { "Hidden.create", "Hidden.enable", "Off.enable", "Hidden.start", "Off.start", "Hidden.update", "Off.update", "Hidden.late", "Off.late" },
            journal.Where(line => !line.EndsWith(".fixed", StringComparison.Ordinal)));
    }

    [Fact]
    public void Fixed_steps_run_before_the_frame_updates()
    {
        var journal = new List<string>();
        using var host = Fixture.Scene(scene => scene.CreateObject("A").AddComponent<Recorder>().Journal = journal);
        host.Step(); // start
        journal.Clear();
        host.StepFixed();
        Assert.Equal(new[] { "A.fixed", "A.update", "A.late" }, journal);
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_with_its_object_and_the_others_still_run()
    {
        var journal = new List<string>();
        using var host = Fixture.Scene(scene =>
        {
            scene.CreateObject("Broken").AddComponent<Thrower>();
            scene.CreateObject("Fine").AddComponent<Recorder>().Journal = journal;
        });
        host.Step(2);
        Assert.Contains("Fine.update", journal);
        // One error for each of the two frames: a component that throws is not switched off and is
        // called again in the next frame.
        Assert.Equal(2, host.Engine.Log.ErrorCount);
        Assert.Contains(host.Engine.Log.RecentLines, line => line.Contains("Broken/Thrower.OnUpdate"));
    }

    sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("boom");
    }
}
