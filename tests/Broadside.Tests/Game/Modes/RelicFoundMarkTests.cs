/*
 * Compares the check badges on the stage card and on the result screen with the relics stored in
 * the profile. Relics are numbered through the stages, three to each, while the badges count from
 * 1 within a stage and leave entry 0 unused.
 */
using Broadside.Game;
using Broadside.Tests.Game.Results;

namespace Broadside.Tests.Game.Modes;

/// <summary>Found and missing relics differ by a check badge, not by colour alone, on the stage card and on the result screen.</summary>
public class RelicFoundMarkTests
{
    [Fact]
    public void The_stage_card_marks_only_the_found_relics_of_its_stage()
    {
        var store = CampaignFixture.Profile(4);
        // Stage 2 holds relics 4 to 6, so relic 5 belongs to the second badge.
        store.SetInt(ProfileKeys.Relic(5), 1); // stage 2's second relic
        using var host = CampaignFixture.Start(store);

        host.Info().CallStageInfoPanel(2);
        var marks = host.Info()._RelicFoundMark;
        Assert.Equal([false, true, false], new[] { marks[1]!.ActiveSelf, marks[2]!.ActiveSelf, marks[3]!.ActiveSelf });

        // Opening the card for another stage must also switch off the badge left on by stage 2,
        // since the same badge objects are used again.
        host.Info().CallStageInfoPanel(1);
        Assert.All(marks.Skip(1), mark => Assert.False(mark!.ActiveSelf));
    }

    [Fact]
    public void The_result_screen_marks_the_found_relics()
    {
        using var battle = ResultBattle.Start(ResultBattle.Campaign, stage: 2, profile: store =>
        {
            store.SetInt(ProfileKeys.CurrentStage, 3);
            // Relics 4 and 6 are the first and third of stage 2; the gap between them shows that
            // each badge follows its own relic and not a count.
            store.SetInt(ProfileKeys.Relic(4), 1);
            store.SetInt(ProfileKeys.Relic(6), 1);
        });
        battle.Step();
        // The battle is lost with a score of 0, so the badges can come only from relics already in
        // the profile.
        battle.End(isWin: false, score: 0f);

        var marks = battle.Result()._RelicFoundMark;
        Assert.Equal([true, false, true], new[] { marks[1]!.ActiveSelf, marks[2]!.ActiveSelf, marks[3]!.ActiveSelf });
    }
}
