using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Settings;

/// <summary>The battle music starts and fades in on real time, even while the opening conversation slows the battle to 0.01.</summary>
public class MusicFadeTests
{
    [Fact]
    public void The_music_fades_in_on_real_time_under_a_slowed_battle()
    {
        using var host = GameFixture.Campaign(1);
        var music = host.Find(MusicPlayerBuilder.Name)!.GetComponent<AudioSource>()!;
        var dialogue = host.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!;
        Assert.True(host.StepUntil(() => dialogue._DialogueShowing, 10f));
        Assert.Equal(0.01f, host.Engine.Time.TimeScale, 3);

        host.StepSeconds(14f);
        Assert.True(music.IsPlaying);

        Assert.True(dialogue._DialogueShowing, "the conversation still holds the battle");
        Assert.InRange(music.Volume, 0.25f, 0.3f);
        Assert.Equal(AudioBus.Music, music.Bus);
    }
}
