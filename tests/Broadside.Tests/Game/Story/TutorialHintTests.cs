/*
 * Checks which script lines each tutorial hint asks for, and how often, on a small scene built
 * round one tutorial panel. The panel carries a recording dialogue box, so a test calls a hook and
 * then reads the first line, last line and text from the box's list. A conversation stays open
 * until the test calls Finish, and that decides whether the next hint is accepted. The scene name
 * and the profile store are the other inputs: they select the battle or main menu behaviour and
 * carry what was already shown from one visit to the next.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Story;

public class TutorialHintTests
{
    /// <summary>
    /// The two locals are filled inside the scene callback, which has to run before Fixture.Scene
    /// returns for the tuple to hold real objects. The caller owns the host and disposes it.
    /// </summary>
    static (HeadlessHost Host, Tutorial Tutorial, RecordingDialogueBox Box) Panel(string scene, IProfileStore? store = null)
    {
        Tutorial? tutorial = null;
        RecordingDialogueBox? box = null;
        var host = Fixture.Scene(s =>
        {
            var panel = s.CreateObject(ObjectNames.TutorialPanel);
            box = panel.AddComponent<RecordingDialogueBox>();
            tutorial = panel.AddComponent<Tutorial>();
            tutorial._BattleScript = TutorialLines.Battle;
            tutorial._MenuScript = TutorialLines.Menu;
            tutorial._AlertScript = TutorialLines.Alert;
        }, scene, new HeadlessOptions { Store = store });
        return (host, tutorial!, box!);
    }

    /// <summary>
    /// Each row holds the hook's name, the first and last script line it plays, and the text of
    /// that first line. A hint of one line has both numbers equal; the shark's runs from 12 to 13.
    /// </summary>
    public static TheoryData<string, int, int, string> BattleHints => new()
    {
        { nameof(Tutorial.TutorialAttacked), 8, 9, "We are attacked!" },
        { nameof(Tutorial.TutorialHealthBarrel), 10, 10, "Captain! A TOOL CRATE overthere!! It help we fix the ship." },
        { nameof(Tutorial.TutorialBombCrate), 11, 11, "Beware!! RED CRATE is enemy bomb." },
        { nameof(Tutorial.TutorialShark), 12, 13, "Sh sh sh sharkkkkk. A huge shark!!" },
        { nameof(Tutorial.TutorialPirateTreasure), 14, 14, "Ha ha That is pirate treasure. You found it! We should destroy the box first." },
        { nameof(Tutorial.TutorialRelic), 15, 15, "A relic of the old seas! Bring it aboard, it is worth a fortune." },
        { nameof(Tutorial.TutorialPowerup), 16, 16, "Cannonball crate. Take it then our cannon will rage!" },
        { nameof(Tutorial.TutorialBossFound), 17, 19, "Hey! Chief of the red pirate." },
        { nameof(Tutorial.TutorialPlayerDefeat), 20, 20, "Remember your captain. And I hope you will find the way to be a masterful pirate one day." },
        { nameof(Tutorial.TutirialLowHealthPoint), 1, 1, "Careful! Our ship is going to wreck." },   // the crew's warning, not the battle's line 1
    };

    [Theory]
    [MemberData(nameof(BattleHints))]
    public void Each_battle_hint_plays_its_lines_once_per_visit(string hook, int first, int last, string line)
    {
        var (host, tutorial, box) = Panel(SceneNames.MapTutorial);
        using var _ = host;
        // Looking the hook up by name finds public methods only, and the null argument list below
        // means it must take no parameters.
        var call = typeof(Tutorial).GetMethod(hook)!;

        call.Invoke(tutorial, null);
        // The first conversation has to end here, or the second call would be refused because the
        // box is busy and not because the hint was already shown.
        box.Finish();
        call.Invoke(tutorial, null);

        Assert.Equal([(first, last, line)], box.Played);
    }

    [Fact]
    public void A_hint_refused_while_another_runs_plays_when_asked_again_after_it()
    {
        var (host, tutorial, box) = Panel(SceneNames.MapTutorial);
        using var _ = host;

        tutorial.TutorialAttacked();
        tutorial.TutorialShark();
        Assert.Single(box.Played);
        box.Finish();
        tutorial.TutorialShark();

        Assert.Equal([8, 12], box.Played.Select(p => p.First));
    }

    [Fact]
    public void The_start_hint_plays_lines_4_to_7_after_six_seconds()
    {
        var (host, _, box) = Panel(SceneNames.MapTutorial);
        using var __ = host;

        // The two waits bracket the delay: nothing at 5.5 seconds, the hint by 6.5.
        host.StepSeconds(5.5f);
        Assert.Empty(box.Played);
        host.StepSeconds(1f);

        Assert.Equal((4, 7), (box.Played.Single().First, box.Played.Single().Last));
    }

    [Fact]
    public void A_main_menu_alert_plays_once_per_profile_even_on_a_new_visit()
    {
        var store = new MemoryProfileStore();
        var (first, tutorial, box) = Panel(SceneNames.Mainmenu, store);
        using (first)
        {
            tutorial.TutorialTreasureChestAlert();
            box.Finish();
            tutorial.TutorialTreasureChestAlert();
            Assert.Single(box.Played);
            Assert.True(store.HasKey(ProfileKeys.TutorialTreasureGuideShowed));
        }

        // The first host is already disposed and this panel is new, so the shared store is the
        // only thing that can tell it the alert was shown.
        var (second, again, secondBox) = Panel(SceneNames.Mainmenu, store);
        using (second)
        {
            again.TutorialTreasureChestAlert();
            Assert.Empty(secondBox.Played);
        }
    }

    [Fact]
    public void The_sailor_greets_the_new_captain_by_name()
    {
        var store = new MemoryProfileStore();
        // The name is in the store before the panel exists, and the recorded line is compared
        // after the name has been put into it.
        store.SetString(ProfileKeys.PlayerName, "Mara");
        var (host, tutorial, box) = Panel(SceneNames.Mainmenu, store);
        using var _ = host;

        tutorial.TutorialAfterName();

        Assert.Equal("Nice to meet you Mara... you are my new commander.", box.Played.Single().FirstLine);
    }

    [Theory]
    [InlineData("Map003")]
    [InlineData(SceneNames.Treasure)]
    public void Outside_the_tutorial_and_the_main_menu_the_panel_removes_itself(string scene)
    {
        var (host, _, _) = Panel(scene);
        using var __ = host;
        host.Step(1);

        Assert.Null(host.Find(ObjectNames.TutorialPanel));
    }
}
