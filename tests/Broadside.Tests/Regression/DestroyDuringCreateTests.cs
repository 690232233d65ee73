/*
 * Checks that an object may destroy itself in its own OnCreate without harm to what is created
 * around it. One test places such an object ahead of two recording siblings and reads the journal;
 * the other spawns one from a template at run time.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Regression;

/// <summary>An object that removed itself while being created made the next sibling miss its creation.</summary>
public class DestroyDuringCreateTests
{
    sealed class RemoveSelfWhenCreated : Component
    {
        protected override void OnCreate() => Destroy(GameObject);
    }

    [Fact]
    public void An_object_destroying_itself_when_created_does_not_skip_its_siblings()
    {
        var journal = new List<string>();
        using var host = Fixture.Scene(scene =>
        {
            var group = scene.CreateObject("Relics");
            // It must come first in the group: its removal shifts the children behind it while
            // they are still being walked through.
            scene.CreateObject("Relic 1", group.Transform).AddComponent<RemoveSelfWhenCreated>();
            scene.CreateObject("Relic 2", group.Transform).AddComponent<Recorder>().Journal = journal;
            scene.CreateObject("Relic 3", group.Transform).AddComponent<Recorder>().Journal = journal;
        });

        // Each sibling is created and enabled before the next one has its turn.
        Assert.Equal(new[] { "Relic 2.create", "Relic 2.enable", "Relic 3.create", "Relic 3.enable" }, journal);
        Assert.Null(host.Find("Relic 1"));
        Assert.Equal(2, host.Find("Relics")!.Transform.ChildCount);
    }

    [Fact]
    public void A_spawned_copy_that_destroys_itself_when_created_is_gone_after_the_spawn()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Sea"));
        var template = new GameObject("Spark");
        template.AddComponent<RemoveSelfWhenCreated>();
        // OnCreate runs inside Instantiate, so the copy is already destroyed when it is returned,
        // with no step in between.
        var copy = host.Engine.Instantiate(template);
        Assert.True(copy.IsDestroyed);
    }
}
