/*
 * Plays a real battle with a recorder attached, saves it through the replay button, then plays the
 * file in a second host and compares the ship's position and the clock. Battle builds the host for
 * both tests, and its recorded flag decides whether a SceneRecorder drives the frames. The second
 * host gets its profile from the loaded record, not from the first host's store.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Results;

/// <summary>The result screen's SAVE REPLAY keeps the battle in the replays folder beside the profile, and the file plays the battle again.</summary>
public class SaveReplayTests
{
    const string Version = "test";

    static HeadlessHost Battle(IProfileStore store, bool recorded)
    {
        store.SetInt(ProfileKeys.PlayingMode, 1);
        store.SetInt(ProfileKeys.PlayingStage, 1);
        var host = new HeadlessHost(new HeadlessOptions
        {
            Store = store,
            Seed = 3,
            Setup = engine =>
            {
                GameContent.Register(engine);
                // Installed during Setup, before LoadScene runs, so the recorder is already in
                // place when the map loads.
                if (recorded) engine.FrameDriver = new SceneRecorder(engine, Version, name => name == SceneNames.Map(1), everyScene: true);
            },
        });
        host.LoadScene(SceneNames.Map(1));
        return host;
    }

    [Fact]
    public void A_saved_replay_lands_beside_the_profile_and_plays_the_battle_to_the_same_place()
    {
        using var folder = new TempFolder();
        using var host = Battle(new SqliteProfileStore(folder.File("profile.db"), new GameLog { Quiet = true }), recorded: true);
        host.StepSeconds(4);
        // Steering in the middle of the eight seconds gives the replay some input to reproduce; an
        // untouched ship would prove less.
        host.HoldKey(Key.D, true);
        host.StepSeconds(3);
        host.HoldKey(Key.D, false);
        host.StepSeconds(1);

        // The battle is still running, so the button is looked up among inactive objects too and
        // Save is called directly instead of clicked.
        var button = host.Engine.ActiveScene!.FindIncludingInactive(ResultNames.SaveReplayButton)!.GetComponent<SaveReplayButton>()!;
        button.Save();
        Assert.Equal(SaveReplayButton.SavedLabel, button._Label!.Value);
        Assert.Equal(Path.Combine(folder.Path, ReplayShelf.FolderName), Path.GetDirectoryName(button.SavedPath));
        string second = ReplayShelf.Save(host.Engine, out _)!;
        Assert.NotEqual(button.SavedPath, second); // a second save the same second keeps the first

        var record = SceneRecordFile.Load(button.SavedPath, Version);
        var player = host.Find(ObjectNames.Player)!.Transform;
        // This host is given no seed, while Battle used 3, so the match below cannot come from
        // equal options.
        using var replay = new HeadlessHost(new HeadlessOptions { Setup = GameContent.Register });
        var store = replay.Engine.Store;
        store.SetAll(record.Profile);
        var playback = new ScenePlayer(replay.Engine, record);
        Assert.True(playback.Start());
        replay.Step(record.FrameCount);

        Assert.True(playback.Finished);
        // The first host has not stepped since the save, so its ship and clock still stand at the
        // saved moment. Both comparisons are exact, without tolerance.
        Assert.Equal(player.Position, replay.Find(ObjectNames.Player)!.Transform.Position);
        Assert.Equal(host.Engine.Time.Time, replay.Engine.Time.Time);
    }

    [Fact]
    public void A_battle_that_is_not_recorded_has_nothing_to_save()
    {
        using var host = Battle(new MemoryProfileStore(), recorded: false);
        host.StepSeconds(1);
        Assert.Null(ReplayShelf.Save(host.Engine, out string problem));
        Assert.Contains("not being recorded", problem);
    }
}
