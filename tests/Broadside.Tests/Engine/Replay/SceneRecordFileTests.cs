/*
 * Saves a scene record, loads it back, and checks which inputs are refused and with what words.
 * Record supplies the same small replay to the tests; they pass it through Save and Load on disk,
 * or through ToBytes and FromBytes when the bytes are to be damaged or the version differs. A
 * refusal is an InvalidDataException whose message names the problem, and the tests look for part
 * of that message.
 */
using System.Diagnostics;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Replay;

public class SceneRecordFileTests
{
    /// <summary>
    /// Each call builds a new record with equal values, so a test can compare a loaded one with a
    /// second call. The two random states come from different seeds, which keeps them from being
    /// mistaken for each other.
    /// </summary>
    static SceneRecord Record()
    {
        var frames = new FrameStreamWriter();
        frames.Write(new FedInput(), 1 / 60f, 1280, 720);
        return new SceneRecord
        {
            GameVersion = "1.2.3",
            SceneName = "Map004",
            ClockAtStart = new DateTime(2027, 1, 3, 19, 0, 0),
            RandomAtBuild = new GameRandom(4).CaptureState(),
            RandomAtStart = new GameRandom(5).CaptureState(),
            TimeAtStart = new GameTimeState(1f, 0.005, 12.5, 12.48, 13, 700, 624),
            LoadedInBackground = true,
            ScreenWidth = 1280,
            ScreenHeight = 720,
            Profile = [new("PlayerName", "O'Neil"), new("Gold", 1500)],
            Summary = [new("score", "6750")],
            FrameCount = frames.FrameCount,
            Frames = frames.ToArray(),
        };
    }

    [Fact]
    public void A_saved_record_loads_back_whole()
    {
        using var folder = new TempFolder();
        string path = folder.File("replays/a.replay");
        SceneRecordFile.Save(Record(), path);
        var loaded = SceneRecordFile.Load(path, "1.2.3");

        Assert.Equal("Map004", loaded.SceneName);
        Assert.Equal(new DateTime(2027, 1, 3, 19, 0, 0), loaded.ClockAtStart);
        Assert.Equal(new GameRandom(5).CaptureState(), loaded.RandomAtStart);
        Assert.Equal(Record().TimeAtStart, loaded.TimeAtStart);
        Assert.True(loaded.LoadedInBackground);
        Assert.Equal(Record().Profile, loaded.Profile);
        Assert.Equal("6750", loaded.SummaryValue("score"));
        Assert.Equal(Record().Frames, loaded.Frames);
        // After a save only the finished file may remain, with no .part file beside it.
        Assert.False(File.Exists(path + ".part"));
    }

    /// <summary>
    /// Each case holds a name, a function that spoils the bytes, and words the error must contain.
    /// The XOR flips one bit, so the middle byte is certain to change whatever it held; the last
    /// case drops the record's bytes altogether and returns 51 others.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Refusals => new()
    {
        { "one byte changed", b => { b[b.Length / 2] ^= 0x40; return b; }, "damaged" },
        { "cut short", b => b[..^10], "damaged" },
        { "another file", _ => "{\"Gold\": 5}"u8.ToArray().Concat(new byte[40]).ToArray(), "not a Broadside replay" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_damaged_file_is_refused_with_its_problem(string _, Func<byte[], byte[]> damage, string problem)
    {
        var bytes = damage(SceneRecordFile.ToBytes(Record()));
        var error = Assert.Throws<InvalidDataException>(() => SceneRecordFile.FromBytes(bytes, "1.2.3"));
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_replay_of_another_version_is_refused_by_name()
    {
        // The message has to name the version that made the recording, 1.2.3, and not only the
        // 1.2.4 that was asked for.
        var error = Assert.Throws<InvalidDataException>(() => SceneRecordFile.FromBytes(SceneRecordFile.ToBytes(Record()), "1.2.4"));
        Assert.Contains("recorded by Broadside 1.2.3", error.Message);
    }

    [Fact]
    public async Task A_pipe_or_a_folder_is_refused_without_being_opened()
    {
        using var folder = new TempFolder();
        Assert.Contains("folder", Assert.Throws<InvalidDataException>(() => SceneRecordFile.Load(folder.Path, "1.2.3")).Message);
        // The folder check above runs on every system; the pipe needs mkfifo, which Windows does
        // not have.
        if (OperatingSystem.IsWindows()) return;
        string pipe = folder.File("pipe.replay");
        await Process.Start("mkfifo", [pipe])!.WaitForExitAsync();
        // Opening a pipe that nobody writes to would block, so the load runs as its own task and
        // ten seconds without an answer count as failure.
        var load = Task.Run(() => SceneRecordFile.Load(pipe, "1.2.3"));
        var finished = await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(10)));
        Assert.True(finished == load, "reading a pipe blocked");
        // WhenAny does not throw when the load fails, so the exception is only seen by awaiting
        // the load itself.
        await Assert.ThrowsAsync<InvalidDataException>(() => load);
    }
}
