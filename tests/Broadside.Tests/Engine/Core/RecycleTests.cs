/*
 * Checks how the engine reuses objects spawned from a template that carries a Recyclable
 * component. Templates are built outside the scene; copies are spawned, destroyed and stepped
 * past, and Assert.Same or Assert.NotSame then tells a returned copy from a newly made one. A step
 * follows each Destroy because the outcome is read only after a frame has run. Two small logging
 * components record their callbacks, so a reused or prepared copy can be held to the behaviour of
 * a fresh one.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Core;

/// <summary>Copies of a recyclable template come back from the bin instead of being made anew, and only live ones.</summary>
public class RecycleTests
{
    static GameObject Puff()
    {
        var puff = new GameObject("Puff");
        var particles = puff.AddComponent<ParticleEffect>();
        particles.Loop = false;
        particles.Burst = 10;
        // Equal bounds give each particle exactly five seconds, far longer than the few frames
        // stepped here, so AliveCount stays at the burst size of 10 and no particle expires before
        // it is counted.
        particles.LifetimeMin = particles.LifetimeMax = 5f;
        puff.AddComponent<Recyclable>();
        return puff;
    }

    [Fact]
    public void A_destroyed_copy_comes_back_in_the_next_spawn_playing_again_where_it_is_put()
    {
        var template = Puff();
        using var host = Fixture.Scene(_ => { });
        var engine = host.Engine;
        var first = engine.Instantiate(template, new Vector3(1, 0, 0), Quaternion.Identity);
        host.Step();
        engine.Destroy(first);
        host.Step();
        // Inactive but not destroyed is the state of a copy waiting in the bin; a plain destroy
        // would have set IsDestroyed.
        Assert.False(first.ActiveSelf);
        Assert.False(first.IsDestroyed);

        var second = engine.Instantiate(template, new Vector3(5, 0, 0), Quaternion.Identity);
        Assert.Same(first, second);
        Assert.True(second.ActiveInHierarchy);
        Assert.Equal(new Vector3(5, 0, 0), second.Transform.Position);
        // Exactly 10 shows that the one-shot burst fired again on reuse: 0 would mean it never
        // replayed, 20 that the particles of the first life were kept.
        Assert.Equal(10, second.GetComponent<ParticleEffect>()!.AliveCount);

        // One still in play is not handed out twice.
        Assert.NotSame(second, engine.Instantiate(template));
    }

    [Fact]
    public void A_recycled_copy_plays_its_start_clip_again_and_a_plain_object_turned_back_on_does_not()
    {
        // The clip lifts its object from height 0 to 10 in one second, so the height tells how far
        // playback has come.
        var rise = AnimationClip.Create("Rise", 1f).Position("", (0f, Vector3.Zero), (1f, new Vector3(0, 10, 0)));
        var template = new GameObject("Number");
        template.AddComponent<Broadside.Engine.Animation>().AddClip(rise).PlayOnStart = rise.Name;
        template.AddComponent<Recyclable>();
        using var host = Fixture.Scene(scene =>
        {
            var panel = scene.CreateObject("Panel");
            panel.AddComponent<Broadside.Engine.Animation>().AddClip(rise).PlayOnStart = rise.Name;
        });
        var engine = host.Engine;
        var first = engine.Instantiate(template);
        // Running past the one-second clip leaves the copy at height 10, so a return to 0 after
        // reuse can only come from the clip being started again.
        host.StepSeconds(1.5f);
        Assert.Equal(10f, first.Transform.LocalPosition.Y, 3);
        engine.Destroy(first);
        host.Step();

        var again = engine.Instantiate(template);
        Assert.Same(first, again);
        Assert.Equal(0f, again.Transform.LocalPosition.Y, 3); // back at the clip's first pose
        host.StepSeconds(0.5f);
        // Half a second into the clip the height should be near 5; the wide range leaves room for
        // frame timing and still rules out a clip stuck at 0 or already at 10.
        Assert.InRange(again.Transform.LocalPosition.Y, 3f, 7f);

        var panel = host.Find("Panel")!;
        host.StepSeconds(1.5f);
        // Switching the panel off and on enables its animation again without recycling it. Had
        // that replayed the clip, the height after one step would be close to 0 instead of 10.
        panel.SetActive(false);
        panel.SetActive(true);
        host.Step();
        Assert.Equal(10f, panel.Transform.LocalPosition.Y, 3); // an ordinary object keeps where its clip ended
    }

    sealed class LifeLog : Component
    {
        /// <summary>
        /// Static because the copies are separate component instances, and the test needs a single
        /// ordered list across them.
        /// </summary>
        public static readonly List<string> Calls = new();
        protected override void OnCreate() => Calls.Add("create");
        protected override void OnEnable() => Calls.Add("enable");
    }

    [Fact]
    public void Copies_prepared_ahead_wait_without_callbacks_and_the_first_spawns_hand_them_out_as_new()
    {
        var template = Puff();
        template.AddComponent<LifeLog>();
        using var host = Fixture.Scene(_ => { });
        var engine = host.Engine;
        // The list is shared by every LifeLog, so the lock is held from the clearing to the last
        // assertion. Clearing comes after the template is built, which keeps anything logged
        // during that out of the counts.
        lock (LifeLog.Calls)
        {
            LifeLog.Calls.Clear();
            engine.Prepare(template, 2);
            host.Step();
            Assert.Empty(LifeLog.Calls); // waiting copies do nothing

            var first = engine.Instantiate(template, new Vector3(3, 0, 0), Quaternion.Identity);
            var second = engine.Instantiate(template);
            var third = engine.Instantiate(template);
            // Two prepared copies and one made on demand give the same three create and enable
            // pairs, in spawn order, so a component cannot tell that its object was prepared
            // ahead.
            Assert.Equal(["create", "enable", "create", "enable", "create", "enable"], LifeLog.Calls);
            Assert.Equal(new Vector3(3, 0, 0), first.Transform.Position);
            Assert.Equal(10, first.GetComponent<ParticleEffect>()!.AliveCount);
            Assert.NotSame(first, second);
            Assert.DoesNotContain(third, new[] { first, second }); // the third had to be made
            // Two prepared plus one made on demand is three; a higher count would mean that a
            // spawn had made a new object while a prepared one was waiting.
            Assert.Equal(3, host.Scene!.Objects().Count(o => o.Name == "Puff(Clone)"));
        }
    }

    [Fact]
    public void A_copy_destroyed_with_its_parent_or_its_scene_is_never_handed_out()
    {
        var template = Puff();
        using var host = Fixture.Scene(scene => scene.CreateObject("Ship"));
        var engine = host.Engine;
        var ship = host.Find("Ship")!;
        var kept = engine.Instantiate(template);
        var onShip = engine.Instantiate(template, ship.Transform);
        host.Step();
        // Both copies end in the same frame by different routes: one is destroyed itself and goes
        // to the bin, the other goes down with its parent and is really destroyed.
        engine.Destroy(kept);
        engine.Destroy(ship);
        host.Step();
        Assert.True(onShip.IsDestroyed);

        var again = engine.Instantiate(template);
        Assert.Same(kept, again); // the one kept at the roots
        Assert.NotSame(onShip, engine.Instantiate(template));

        // The copy is put back in the bin before the scene is loaded again, so this covers a
        // waiting copy whose scene ends. The next spawn must then make a new object.
        engine.Destroy(again);
        host.Step();
        host.LoadScene("Fixture");
        Assert.True(again.IsDestroyed); // it went with its scene
        Assert.NotSame(again, engine.Instantiate(template));
    }
    /// <summary>Counts its starts and updates, and switches its own object off at its second update.</summary>
    sealed class FuseLog : Component
    {
        /// <summary>
        /// UpdatesAtStart holds the update count seen by the latest start; -1 marks a component
        /// that has not started yet, which 0 could not.
        /// </summary>
        public int Starts, Updates, UpdatesAtStart = -1;
        protected override bool StartsAgainWhenRecycled => true;
        protected override void OnStart() { Starts++; UpdatesAtStart = Updates; }
        /// <summary>
        /// The count runs on through recycling, so the object goes out at updates 2, 4 and so on.
        /// The third update, the first of the second life, leaves it on.
        /// </summary>
        protected override void OnUpdate() { if (++Updates % 2 == 0) GameObject.SetActive(false); }
    }

    [Fact]
    public void A_part_switched_off_in_its_life_comes_back_on_and_starts_again_at_the_next_phase()
    {
        var template = Puff();
        var fuse = new GameObject("Fuse");
        fuse.AddComponent<FuseLog>();
        fuse.Transform.SetParent(template.Transform, false);
        using var host = Fixture.Scene(_ => { });
        var engine = host.Engine;
        var first = engine.Instantiate(template);
        var log = first.Transform.Find("Fuse")!.GameObject.GetComponent<FuseLog>()!;
        // Two updates are enough to put the fuse out; the third frame shows that a switched-off
        // part gets no more of them.
        host.Step(3);
        Assert.False(log.GameObject.ActiveSelf); // it put itself out
        Assert.Equal((1, 2), (log.Starts, log.Updates));
        engine.Destroy(first);
        host.Step();

        var again = engine.Instantiate(template);
        Assert.Same(first, again);
        Assert.True(log.GameObject.ActiveInHierarchy);
        Assert.Equal(1, log.Starts); // not inside the spawn: at the next phase, as a fresh copy would
        host.Step();
        // The second start saw 2 updates, so it ran before the update that raised the count to 3.
        Assert.Equal((2, 2), (log.Starts, log.UpdatesAtStart));
        Assert.Equal(3, log.Updates); // started again, yet updated once a frame, not twice
    }
}
