/*
 * Checks that the main battle HUD cards stay on screen and apart at several window and interface
 * sizes, and that quest progress reaches the quest events object when there is one. The layout
 * test resizes a running battle, lets it settle, and compares screen rectangles. The quest test
 * runs two separate battles, each with its own store, and differs only in whether the Campaign
 * object exists.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Battle;

public class BattleHudLayoutTests
{
    static readonly string[] Cards =
    [
        "Captain Card", "Score Card", "Destination Sign", "Gold Panel", "Diamond Panel", ObjectNames.CameraButton,
        "Player Status Panel", ObjectNames.CannonManualButtonLeft, ObjectNames.CannonManualButtonRight,
    ];

    [Theory]
    [InlineData(1920, 1080, 100)]
    [InlineData(1280, 720, 100)]
    [InlineData(2560, 1080, 100)]
    [InlineData(1280, 720, 75)]
    [InlineData(1280, 720, 150)]
    [InlineData(1920, 1080, 150)]
    public void The_hud_cards_sit_on_screen_without_overlapping(int width, int height, int interfaceSize)
    {
        // The size is changed after the start, so the layout has to follow a live resize. Five
        // seconds also takes the battle past its opening banner.
        using var host = BattleFixture.Start();
        UISize.Apply(host.Engine, interfaceSize);
        host.Engine.Screen.Width = width;
        host.Engine.Screen.Height = height;
        host.StepSeconds(5f);

        var rects = Cards.Select(name => (name, rect: host.Find(name)!.GetComponent<RectTransform>()!.ScreenRect)).ToArray();
        foreach (var (name, rect) in rects)
        {
            // An empty rectangle would pass the overlap test without proving anything, so a
            // minimum size is required first.
            Assert.True(rect.Width > 10 && rect.Height > 10, $"{name} was not laid out");
            Assert.True(rect.XMin >= 0 && rect.YMin >= 0 && rect.XMax <= width && rect.YMax <= height, $"{name} is off screen: {rect}");
        }
        // Starting at i + 1 compares each pair once and no card with itself: nine cards give 36
        // pairs.
        for (int i = 0; i < rects.Length; i++)
            for (int j = i + 1; j < rects.Length; j++)
            {
                Assert.True(ScreenRects.Apart(rects[i].rect, rects[j].rect, slack: 0f), $"{rects[i].name} overlaps {rects[j].name}");
            }

        // The window's full-disk line must not hide any of them either.
        var notice = NoticeLayout.Place(SqliteProfileStore.DiskFullProblem, width, height, Text.Measurer, host.Engine.Notice.ClearOf()).Pill;
        // The notice's place is computed directly from the full-disk text, the window size and the
        // areas the engine's notice must stay clear of, so no disk error has to be provoked.
        Assert.True(notice.YMin >= 0 && notice.YMax <= height && notice.XMin >= 0 && notice.XMax <= width, $"the notice is off screen: {notice}");
        foreach (var (name, rect) in rects)
            Assert.True(ScreenRects.Apart(notice, rect, slack: 0f), $"the notice {notice} overlaps {name} {rect}");
    }

    [Fact]
    public void Quest_events_go_to_the_quest_events_on_Campaign_and_are_dropped_without_it()
    {
        // The first quest slot holds the same type as the event sent, so one event should raise
        // that slot's progress from 0 to 1.
        using (var host = BattleFixture.Start(profile: store => store.SetInt("CurrentQuestType1", QuestTypes.CampaignStageWon),
                   extra: scene => scene.CreateObject(ObjectNames.Campaign).AddComponent<QuestEvent>()))
        {
            host.Controller().UpdateQuest(QuestTypes.CampaignStageWon, 1);
            Assert.Equal(1, host.Engine.Store.GetInt("CurrentQuestProgress1"));
        }

        using var bare = BattleFixture.Start(profile: store => store.SetInt("CurrentQuestType1", QuestTypes.CampaignStageWon));
        bare.Controller().UpdateQuest(QuestTypes.CampaignStageWon, 1);
        Assert.Equal(0, bare.Engine.Store.GetInt("CurrentQuestProgress1"));
    }
}
