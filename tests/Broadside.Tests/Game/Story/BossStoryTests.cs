/*
 * Plays boss fights in campaign stages and checks how conversations decide the moment of victory.
 * WithBoss brings a stage to the point where the boss is afloat and no conversation is open; the
 * tests then lift the boss's immortality, deal a huge hit and look at the dialogue box, the
 * battle's end flag and the win flag. An open conversation holds the victory back until it closes,
 * while a boss without closing words ends the battle as it sinks.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Story;

public class BossStoryTests
{
    /// <summary>
    /// Owns the host: disposing the battle disposes the host, and Box and Boss are of no use after
    /// that.
    /// </summary>
    sealed record Battle(HeadlessHost Host, DialogueManager Box, Broadside.Game.Enemy.Enemy Boss) : IDisposable
    {
        public void Dispose() => Host.Dispose();
    }

    /// <summary>A campaign stage with its boss called and on the water, every conversation so far skipped.</summary>
    static Battle WithBoss(int stage)
    {
        // The player name is seeded because the boss's meeting line addresses the captain by it.
        var host = GameFixture.Campaign(stage, store => store.SetString(ProfileKeys.PlayerName, "Ann"));
        host.Step();
        var box = host.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!;
        var director = host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!;
        director.GenerateBoss();
        // The condition runs again as the host steps, so it also skips conversations that would
        // otherwise hold up the arrival. A boss object alone is not enough: its Enemy component
        // must be there too, as the tests damage it directly. The wait gives up after 30 seconds.
        Assert.True(host.StepUntil(() =>
        {
            if (box._DialogueShowing) box.SkipButtonOnClick();
            return director._Boss.Exists() && director._Boss!.GetComponent<Broadside.Game.Enemy.Enemy>() != null;
        }, 30f));
        // The arrival itself may open a conversation a step later, so one more step and one more
        // skip leave the box closed for the test.
        host.Step();
        if (box._DialogueShowing) box.SkipButtonOnClick();
        return new Battle(host, box, director._Boss!.GetComponent<Broadside.Game.Enemy.Enemy>()!);
    }

    [Fact]
    public void Stage_fifteens_boss_ends_the_battle_won_the_moment_it_sinks()
    {
        using var battle = WithBoss(15);
        battle.Boss._Immortal = false; // a fresh boss shrugs off hits for its first seconds
        // The hit is meant to exceed any health the boss has. It must come after immortality is
        // lifted, or it would be ignored.
        battle.Boss.DecreaseHealthPoint(1e9f);
        battle.Host.Step(2);
        Assert.False(battle.Box._DialogueShowing);
        Assert.True(battle.Host.Engine.Battle()._GameEnd);
        Assert.True(battle.Host.Find(ObjectNames.UI)!.GetComponent<GameController>()!._IsWin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bosss_closing_conversation_ends_the_battle_won_when_it_closes(bool skip)
    {
        using var battle = WithBoss(1);
        battle.Boss._Immortal = false; // a fresh boss shrugs off hits for its first seconds
        battle.Boss.DecreaseHealthPoint(1e9f);
        battle.Host.Step(2);
        Assert.True(battle.Box._DialogueShowing);
        Assert.Equal("PIRATE SAMUTH", battle.Box._NameText!.Value);
        // The boss is sunk, but the end of the battle waits for the closing words.
        Assert.False(battle.Host.Engine.Battle()._GameEnd);

        if (skip) battle.Box.SkipButtonOnClick();
        else
            for (int press = 0; press < 6 && battle.Box._DialogueShowing; press++)
            {
                battle.Host.Step(2);
                battle.Box.NextButtonOnClick();
            }
        Assert.False(battle.Box._DialogueShowing);
        Assert.True(battle.Host.Engine.Battle()._GameEnd);
        Assert.True(battle.Host.Find(ObjectNames.UI)!.GetComponent<GameController>()!._IsWin);
    }

    [Fact]
    public void A_boss_sunk_during_another_conversation_ends_the_battle_only_when_it_closes()
    {
        using var battle = WithBoss(2);
        // Opens an unrelated conversation before the boss sinks, so that its closing words find
        // the box already in use.
        battle.Host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!.StartMeetBossDialogue();
        battle.Boss._Immortal = false;
        battle.Boss.DecreaseHealthPoint(1e9f);
        battle.Host.Step(2);
        Assert.True(battle.Box._DialogueShowing);
        Assert.False(battle.Host.Engine.Battle()._GameEnd); // no victory banner under the dialogue box

        battle.Box.SkipButtonOnClick();
        // No step runs between the skip and this check, so the battle must end within the call
        // that closes the box.
        Assert.True(battle.Host.Engine.Battle()._GameEnd);
        Assert.True(battle.Host.Find(ObjectNames.UI)!.GetComponent<GameController>()!._IsWin);
    }

    [Fact]
    public void The_boss_meeting_plays_the_stages_meeting_conversation()
    {
        using var battle = WithBoss(2);
        battle.Host.Find(ObjectNames.EnemyManager)!.GetComponent<EnemyManager>()!.StartMeetBossDialogue();
        Assert.True(battle.Box._DialogueShowing);
        battle.Box.NextButtonOnClick();
        // "Ann" is the name seeded in WithBoss, so this also proves that the player's name is put
        // into the line.
        Assert.Equal("So you are Ann, the one who sank Samuth. I expected someone taller.", battle.Box._DialogueText!.Value);
        Assert.Equal("PIRATE KIMHAN", battle.Box._NameText!.Value);
    }
}
