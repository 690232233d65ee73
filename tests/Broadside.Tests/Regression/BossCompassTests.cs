using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Regression;

/// <summary>The compass pointed at the finish line for the whole battle: the boss never found it.</summary>
public class BossCompassTests
{
    [Fact]
    public void The_compass_turns_from_the_finish_line_to_the_boss_when_it_appears()
    {
        using var host = GameFixture.Campaign(1);
        host.StepSeconds(5f);
        var compass = host.Find(ObjectNames.PlayerCompass)!.GetComponent<Compass>()!;
        Assert.Equal(ObjectNames.DestinationLine, compass._Target?.Name);

        host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!.GenerateBoss();

        // The stage's opening conversation slows the battle: the player skips it.
        var dialogue = host.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!;
        Assert.True(host.StepUntil(() =>
        {
            if (dialogue._DialogueShowing) dialogue.SkipButtonOnClick();
            return compass._Target?.GameObject.GetComponent<Enemy>() is { _Type: Enemy.Boss };
        }, 15f),
            $"the compass still points at {compass._Target?.Name}");
    }
}
