/*
 * Seeds a profile store, builds a scene from a stage marker and the battle HUD, then compares the
 * stored stage with the one the controller holds.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Battle.FinishLine;

public class StageMarkerTests
{
    [Theory]
    [InlineData(7, 3, 7)] // the marker wins over the stage the menu chose
    [InlineData(0, 3, 3)] // a marker of 0 leaves the choice alone
    public void A_stage_marker_sets_the_stage_before_the_battle_reads_it(int marker, int chosen, int played)
    {
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.PlayingMode, 1);
        store.SetInt(ProfileKeys.PlayingStage, chosen);
        using var host = Fixture.Scene(scene =>
        {
            StageMarkerBuilder.Build(scene, marker);
            BattleHudBuilder.Build(scene);
        }, "Map001", new HeadlessOptions { Store = store });

        Assert.Equal(played, store.GetInt(ProfileKeys.PlayingStage));
        // The store alone would not prove the order: the controller's copy is 7 only if the
        // marker's stage was in place when the controller took it.
        Assert.Equal(played, host.Find(ObjectNames.UI)!.GetComponent<GameController>()!._PlayingStage);
    }
}
