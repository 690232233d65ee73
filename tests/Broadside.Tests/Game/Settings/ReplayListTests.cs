/*
 * Runs the replay list against real files in a temporary folder and reads the outcome from its
 * rows and messages. Keep writes a replay with a chosen battle, version and file time; Page builds
 * a small scene whose list has three rows; List finds that list again. The tests write their files
 * before calling Page, because they never ask the list to refresh. RecordingReplayWindow is added
 * as an engine system where a test needs to know which replays were opened.
 */
using System.Globalization;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Settings;

/// <summary>The SAVE FILE page's saved replays: newest first, what each battle was, and damaged files named instead of offered.</summary>
public class ReplayListTests
{
    /// <summary>
    /// Local time, because File.SetLastWriteTime takes local time and the rows are expected to show
    /// these same hours.
    /// </summary>
    static readonly DateTime Evening = new(2026, 12, 24, 18, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Saves a complete replay and returns its path. The file's time is minutesAfter counted from
    /// Evening, so the tests control the listing order whatever order they write in. A null version
    /// means the running game's own, which makes the replay playable.
    /// </summary>
    static string Keep(TempFolder folder, string name, string scene, int mode, int stage, int score, bool won, int minutesAfter, string? version = null)
    {
        var frames = new FrameStreamWriter();
        var input = new FedInput();
        // 90 * 60 = 5400 frames of 1/60 second make 90 seconds, which the rows show as 1:30.
        for (int i = 0; i < 90 * 60; i++) frames.Write(input, 1f / 60f, 1280, 720); // a minute and a half
        var record = new SceneRecord
        {
            GameVersion = version ?? GameVersion.Current,
            SceneName = scene,
            ScreenWidth = 1280,
            ScreenHeight = 720,
            Profile = [new(ProfileKeys.PlayingMode, mode), new(ProfileKeys.PlayingStage, stage)],
            Summary = [new("mode", mode.ToString(CultureInfo.InvariantCulture)), new("stage", stage.ToString(CultureInfo.InvariantCulture)), new("score", score.ToString(CultureInfo.InvariantCulture)), new("win", won.ToString())],
            FrameCount = frames.FrameCount,
            Frames = frames.ToArray(),
        };
        string path = folder.File(name);
        SceneRecordFile.Save(record, path);
        // Has to come after the save, since writing the file sets its time to the present.
        File.SetLastWriteTime(path, Evening.AddMinutes(minutesAfter));
        return path;
    }

    /// <summary>
    /// Wires the list by hand: button i and text i sit on the same row object, and both arrays have
    /// the same length. The list goes on an object named as the setting panel because List searches
    /// for that name.
    /// </summary>
    static HeadlessHost Page(string folder) => Fixture.Scene(scene =>
    {
        var list = scene.CreateObject(MenuNames.SettingPanel).AddComponent<ReplayList>();
        list._Folder = folder;
        list._ReplayButtons = new Button[3];
        list._ReplayTexts = new Text[3];
        for (int i = 0; i < 3; i++)
        {
            var row = scene.CreateObject("Replay Slot Button " + (i + 1));
            list._ReplayButtons[i] = row.AddComponent<Button>();
            list._ReplayTexts[i] = row.AddComponent<Text>();
        }
        list._EmptyText = scene.CreateObject("No Replays Text").AddComponent<Text>();
        list._StatusText = scene.CreateObject("Replay Status Text").AddComponent<Text>();
    }, SceneNames.Mainmenu);

    static ReplayList List(HeadlessHost host) => host.Scene!.FindIncludingInactive(MenuNames.SettingPanel)!.GetComponent<ReplayList>()!;

    [Fact]
    public void Replays_are_listed_newest_first_with_their_battle_length_and_date_and_spare_rows_hidden()
    {
        using var folder = new TempFolder();
        Keep(folder, "Map001-a.replay", SceneNames.Map(1), 1, 1, 6750, true, 0);
        Keep(folder, "Map008-b.replay", SceneNames.Map(8), 3, 8, 3150, true, 20);
        File.WriteAllText(folder.File("notes.txt"), "not listed: another kind of file");

        using var host = Page(folder.Path);
        var list = List(host);

        // The replay written second comes first, as it is 20 minutes newer. Mode 1 reads STAGE
        // with its number and mode 3 reads WANTED without one.
        Assert.Equal(["MAP008  WANTED  1:30  2026-12-24 18:20  3150 WON", "MAP001  STAGE 1  1:30  2026-12-24 18:00  6750 WON"],
            list._ReplayTexts.Take(2).Select(t => t.Value));
        Assert.Equal([true, true, false], list._ReplayButtons.Select(b => b.GameObject.ActiveSelf));
        Assert.Equal("", list._EmptyText!.Value);
    }

    [Fact]
    public void No_folder_or_an_empty_one_says_how_to_keep_a_replay()
    {
        using var folder = new TempFolder();
        // Two cases with one answer: a path that nothing here creates, and a folder that exists
        // but is empty.
        foreach (string path in new[] { folder.File("missing"), folder.Path })
        {
            using var host = Page(path);
            var list = List(host);
            Assert.Empty(list.Listed);
            Assert.Equal(ReplayList.NoReplaysMessage, list._EmptyText!.Value);
            Assert.All(list._ReplayButtons, b => Assert.False(b.GameObject.ActiveSelf));
        }
    }

    [Fact]
    public void A_damaged_replay_or_one_from_another_version_is_named_and_pressing_it_says_why_without_playing()
    {
        using var folder = new TempFolder();
        string whole = Keep(folder, "Map002-whole.replay", SceneNames.Map(2), 2, 2, 4100, false, 0);
        string cut = folder.File("Map003-cut.replay");
        // Dropping the last 40 bytes leaves a file that begins like a good replay and ends too
        // early. Its time is then set by hand, so that it lands between the other two.
        File.WriteAllBytes(cut, File.ReadAllBytes(whole)[..^40]);
        File.SetLastWriteTime(cut, Evening.AddMinutes(1));
        Keep(folder, "Map004-old.replay", SceneNames.Map(4), 1, 4, 5000, true, 2, version: "0.0.1+elsewhere");
        var opened = new List<string>();

        using var host = Page(folder.Path);
        host.Engine.AddSystem(new RecordingReplayWindow(opened));
        var list = List(host);

        // File times 18:02, 18:01 and 18:00 put the other version in row 0, the damaged file in
        // row 1 and the whole one in row 2, which are the indexes pressed below. The lost battle
        // ends with its score, without WON.
        Assert.Equal(["Map004-old.replay  2026-12-24 18:02  MADE BY ANOTHER VERSION", "Map003-cut.replay  2026-12-24 18:01  DAMAGED", "MAP002  SURVIVAL  1:30  2026-12-24 18:00  4100"],
            list._ReplayTexts.Select(t => t.Value));
        list.OnClickReplay(1);
        Assert.StartsWith("CANNOT BE PLAYED: it is damaged", list.Message);
        list.OnClickReplay(0);
        Assert.Equal(ReplayList.OtherVersionMessage, list.Message);
        // Neither refusal may reach the replay window, so this is checked before the good row is
        // pressed.
        Assert.Empty(opened);

        list.OnClickReplay(2);
        Assert.Equal([whole], opened);
        Assert.Equal(ReplayList.OpenedMessage, list.Message);
    }

    [Fact]
    public void Without_a_replay_window_a_press_says_replays_play_from_the_game_window()
    {
        using var folder = new TempFolder();
        Keep(folder, "Map001.replay", SceneNames.Map(1), 1, 1, 6750, true, 0);
        using var host = Page(folder.Path);
        // No system that opens replays was added to this host, so even a good file can only be
        // answered with a message.
        List(host).OnClickReplay(0);
        Assert.Equal(ReplayList.NoWindowMessage, List(host).Message);
    }

    sealed class RecordingReplayWindow(List<string> opened) : IEngineSystem, IReplayWindow
    {
        public string? Open(string path)
        {
            // Notes the path for the test to compare. The null returned next counts as success:
            // the list answers it with its opened message.
            opened.Add(path);
            return null;
        }
    }
}
