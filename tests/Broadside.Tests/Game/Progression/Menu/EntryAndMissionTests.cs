/*
 * Checks two daily systems, the survival entry counter and the list of five survival missions.
 * Both keep their state in the profile store and renew it when the date moves forward, but not
 * when it moves back. Start builds a small scene with the game data at a fixed time; Entries and
 * Missions add one system each to it. Visits on different days are separate hosts over one store,
 * so whatever carries over has gone through the profile. The last test uses the real list builder
 * to check labels and buttons as well.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Progression.Menu;

public class EntryAndMissionTests
{
    static readonly DateTime Today = new(2026, 3, 14, 10, 0, 0);

    /// <summary>
    /// The game data is built before the system under test, so that it is there when that system
    /// starts. A fixed clock keeps the date from changing during a test.
    /// </summary>
    static HeadlessHost Start(IProfileStore store, DateTime now, Action<Scene> build, int seed = 1) =>
        Fixture.Scene(scene =>
        {
            Map001Scene.BuildGameData(scene);
            build(scene);
        }, SceneNames.Mainmenu, new HeadlessOptions { Store = store, Clock = new FixedClock(now), Seed = seed, Setup = engine => engine.AddSystem(new UIEventSystem(engine)) });

    /// <summary>
    /// Only the counter and its text are built, since the entry count is read from that text or
    /// from the store.
    /// </summary>
    static HeadlessHost Entries(IProfileStore store, DateTime now) => Start(store, now, scene =>
    {
        var counter = scene.CreateObject("Entry Counter");
        var text = UIFactory.CreateText(counter.Transform, "Entry Text", "", 20f, new System.Numerics.Vector2(60f, 20f));
        counter.AddComponent<EntrySystem>()._EntryText = text;
    });

    [Fact]
    public void Three_entries_a_day_spent_one_by_one_and_refilled_on_a_new_day_but_not_by_a_clock_set_back()
    {
        var store = new MemoryProfileStore();
        using (var host = Entries(store, Today))
        {
            var entries = host.Find("Entry Counter")!.GetComponent<EntrySystem>()!;
            // The step lets the system start and fill its text; before it the text is still empty.
            host.Step();
            Assert.Equal("3/3", entries._EntryText!.Value);
            for (int i = 0; i < 3; i++) Assert.True(entries.StartButtonOnClick());
            // With no entries left the call returns false and the count stays at 0, not below it.
            Assert.False(entries.StartButtonOnClick());
            Assert.Equal("0/3", entries._EntryText!.Value);
        }
        // The day before is a different date but not a later one, so the spent entries stay spent.
        using (var back = Entries(store, Today.AddDays(-1))) back.Step();
        Assert.Equal(0, store.GetInt("CurrentEntry"));
        using (var next = Entries(store, Today.AddDays(1)))
        {
            next.Step();
            Assert.Equal("3/3", next.Find("Entry Counter")!.GetComponent<EntrySystem>()!._EntryText!.Value);
        }
    }

    /// <summary>
    /// Builds the list without any interface: the panels are empty objects, but each slot needs
    /// one. Slots are counted from 1, so index 0 is left alone.
    /// </summary>
    static HeadlessHost Missions(IProfileStore store, DateTime now, int seed = 1) => Start(store, now, scene =>
    {
        var list = scene.CreateObject("Survival Missions").AddComponent<MissionSystem>();
        list._MissionData = MissionTable.Build();
        list._MissionTypeExcluded = MissionTable.Excluded;
        for (int m = 1; m <= MissionSystem.MissionSlots; m++) list._MissionPanel[m] = new MissionPanel();
    }, seed);

    static MissionSystem MissionList(HeadlessHost host) => host.Find("Survival Missions")!.GetComponent<MissionSystem>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Missions_are_five_different_drawable_types_and_keep_their_progress_through_the_day(int seed)
    {
        var store = new MemoryProfileStore();
        using var host = Missions(store, Today, seed);
        host.Step();
        var list = MissionList(host);
        list.LoadMissionSystem();
        // The array counts from 0 and the slots from 1, so types[2] below is the mission in slot
        // 3.
        var types = Enumerable.Range(1, MissionSystem.MissionSlots).Select(m => list._MissionType[m]).ToArray();
        Assert.Equal(types.Length, types.Distinct().Count());
        // Excluded types must never be drawn, and the name check after it catches types that have
        // no entry in the mission table.
        Assert.All(types, t => Assert.DoesNotContain(t, MissionTable.Excluded));
        Assert.All(types, t => Assert.False(string.IsNullOrEmpty(MissionTable.Build()[t]._MissionName)));

        // The update finds the slot by its type and returns true when a mission took the progress;
        // a campaign win belongs to none here and returns false.
        Assert.True(list.UpdateMissionProgress(types[2], 4));
        Assert.False(list.UpdateMissionProgress(QuestTypes.CampaignStageWon, 1));
        list.LoadMissionSystem(); // same day: kept
        Assert.Equal(4, list._MissionProgress[3]);
    }

    [Fact]
    public void A_finished_mission_pays_once()
    {
        var store = new MemoryProfileStore();
        store.SetString(ProfileKeys.PlayerName, "T");
        using var host = Missions(store, Today);
        host.Step();
        var list = MissionList(host);
        // Finishes the missions without playing, so that the reward can be claimed.
        list.CheatAllMission();
        var data = list.DataOf(1)!;
        // Which reward is paid depends on the mission drawn, so the key and the amount come from
        // its data and are compared with the balance before.
        string key = ItemCatalogue.ProfileKeyOf(data._RewardDatabaseType)!;
        int before = store.GetInt(key);
        list.ReceiveReward(1);
        // The second call must add nothing; the received mark, which is 1 after the first, tells
        // the two apart.
        list.ReceiveReward(1);
        Assert.Equal(before + data._RewardAmount, store.GetInt(key));
        Assert.Equal(1, list._MissionReceived[1]);
    }

    [Fact]
    public void A_new_day_draws_the_missions_again()
    {
        var store = new MemoryProfileStore();
        // Puts 3 progress on slot 1, whatever type was drawn there, and leaves it in the store for
        // the next two visits.
        using (var today = Missions(store, Today)) { today.Step(); MissionList(today).LoadMissionSystem(); MissionList(today).UpdateMissionProgress(store.GetInt(ProfileKeys.SurvivalMissionType(1)), 3); }
        using (var back = Missions(store, Today.AddDays(-1))) { back.Step(); MissionList(back).LoadMissionSystem(); }
        // A clock set back neither draws again nor clears anything, so the 3 is still there.
        Assert.Equal(3, store.GetInt(ProfileKeys.SurvivalMissionProgress(1)));
        using (var next = Missions(store, Today.AddDays(1))) { next.Step(); MissionList(next).LoadMissionSystem(); }
        // Progress is checked and not the type, because a new draw may put the same type in the
        // slot again.
        Assert.Equal(0, store.GetInt(ProfileKeys.SurvivalMissionProgress(1)));
    }

    [Fact]
    public void The_mission_list_shows_five_missions_and_its_receive_button_pays_a_finished_one()
    {
        var store = new MemoryProfileStore();
        store.SetString(ProfileKeys.PlayerName, "T");
        using var host = Start(store, Today, scene =>
        {
            var canvas = UIFactory.CreateCanvas(scene, ObjectNames.Canvas);
            SurvivalMissionListBuilder.Build(scene.CreateObject("Survival Missions"), canvas.Transform, HudLayoutTop, System.Numerics.Vector2.Zero);
        });
        host.Step();
        var list = MissionList(host);
        list.LoadMissionSystem();
        // At 0 progress no button is offered, and none looks offered: its label fades with its plate.
        float LabelAlpha(int m) => host.Find("Mission Receive Text " + m)!.GetComponent<Text>()!.Color.A;
        // No mission has progress yet, so each receive button must be off and its label faded to
        // match.
        for (int m = 1; m <= MissionSystem.MissionSlots; m++)
        {
            Assert.False(host.Find(SurvivalMissionListBuilder.ReceiveButton(m))!.GetComponent<Button>()!.Interactable);
            Assert.Equal(MissionSystem.InactiveLabelAlpha, LabelAlpha(m));
        }
        list.CheatAllMission();
        // The labels are read after a step, which gives the list a frame to show the finished
        // state.
        host.Step();
        Assert.Equal(1f, LabelAlpha(1));
        for (int m = 1; m <= MissionSystem.MissionSlots; m++)
            Assert.Equal(list.DataOf(m)!._MissionName, host.Find("Mission Name Text " + m)!.GetComponent<Text>()!.Value);

        var data = list.DataOf(2)!;
        string key = ItemCatalogue.ProfileKeyOf(data._RewardDatabaseType)!;
        int before = store.GetInt(key);
        // Presses the button itself, so the link from button 2 to the reward of slot 2 is tested
        // too.
        host.Find(SurvivalMissionListBuilder.ReceiveButton(2))!.GetComponent<Button>()!.Press();
        Assert.Equal(before + data._RewardAmount, store.GetInt(key));
        Assert.Equal("COMPLETED", host.Find("Mission Progress Text 2")!.GetComponent<Text>()!.Value);
        // Once paid, the button is off again, so the same mission cannot be claimed from the list
        // a second time.
        Assert.False(host.Find(SurvivalMissionListBuilder.ReceiveButton(2))!.GetComponent<Button>()!.Interactable);
    }

    static readonly System.Numerics.Vector2 HudLayoutTop = new(0.5f, 1f);
}
