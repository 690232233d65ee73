using Broadside;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

CommandLine options;
try
{
    options = CommandLine.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    if (e is UnknownOptionException) Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (options.ShowHelp)
{
    Console.Out.WriteLine(CommandLine.Usage);
    return 0;
}
if (options.ShowVersion)
{
    Console.Out.WriteLine("Broadside " + GameVersion.Number);
    return 0;
}
if (options.WriteIconPath != null)
{
    try { IconFiles.Write(options.WriteIconPath); }
    catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(e.Message);
        return 2;
    }
    Console.Out.WriteLine($"Icon written to '{Path.GetFullPath(options.WriteIconPath)}'.");
    return 0;
}
bool windowless = options.Headless || options.IsSaveFileTask;
if (!windowless && !WindowRunner.CheckDisplay()) return 2;
if (options.ReplayPath != null) return ReplayRunner.Run(options);

// The recording's file is made before the profile opens or a scene loads: a target that cannot be
// written stops here, with nothing of the profile touched.
AudioRecording? recording = null;
if (options.AudioOutPath != null && !options.IsSaveFileTask)
{
    try { recording = AudioRecording.Open(options.AudioOutPath); }
    catch (ArgumentException e)
    {
        Console.Error.WriteLine(e.Message);
        return 2;
    }
}
using var _recording = recording;

using var log = new GameLog { Quiet = windowless };
SqliteProfileStore store;
try
{
    store = new SqliteProfileStore(options.ProfilePath ?? ProfileLocation.DefaultProfilePath, log);
}
catch (ProfileUnavailableException e)
{
    // One line, the file named, nothing written: the profile is left for the player to sort out.
    Console.Error.WriteLine(e.Message);
    if (!windowless) WindowRunner.ShowNotice(e, options);
    return 2;
}

int exitCode;
using (store)
{
    log.AttachFile(ProfileLocation.LogPathFor(store.Path));
    log.Info($"Profile '{store.Path}' opened.");
    try
    {
        exitCode = options.IsSaveFileTask ? SaveFileTask.Run(store, options, store.Path) : Run(store, log, options, recording);
    }
    catch (Exception e)
    {
        // The details go to the log file; the player gets one line.
        log.Quiet = true;
        log.Exception(e, "Start-up");
        Console.Error.WriteLine($"Broadside stopped: {e.Message} (details in '{ProfileLocation.LogPathFor(store.Path)}').");
        exitCode = 2;
    }
    // A last try for what a full disk kept back; what still cannot be written is named, and the run failed.
    store.Maintain();
    if (store.PendingKeys.Count > 0)
    {
        int count = store.PendingKeys.Count;
        string why = store.WriteProblem == SqliteProfileStore.DiskFullProblem ? "the disk is full" : "the profile cannot be written";
        string unsaved = $"Progress not saved: {why}; {count} {(count == 1 ? "value" : "values")} could not be written to '{store.Path}': {string.Join(", ", store.PendingKeys)}.";
        log.Quiet = true;
        log.Error(unsaved);
        Console.Error.WriteLine(unsaved);
        exitCode = 2;
    }
}
return exitCode;

static int Run(SqliteProfileStore store, GameLog log, CommandLine options, AudioRecording? recording)
{
    var engine = new GameEngine(store, log);
    if (store.MovedAsideTo != null) engine.Notice.ShowFor(RecoveryNotice(store), 20, 0);
    if (options.Seed is int seed) engine.Random = new GameRandom(seed);
    GameContent.Register(engine);

    string firstScene = options.Scene ?? SceneNames.Title;
    if (!engine.Scenes.Contains(firstScene))
    {
        Console.Error.WriteLine($"There is no scene named '{firstScene}'. Scenes: {string.Join(", ", engine.Scenes.Names)}");
        return 2;
    }
    // Attached before the first scene is built, so a run that starts in a battle records it from its build.
    // The window records every battle for the result screen's SAVE REPLAY; a headless run only when asked.
    var replay = options.RecordPath == null && options.Headless ? null : new ReplayRecording(engine, options.RecordPath, everyBattle: !options.Headless);
    if (!options.Headless) engine.AddSystem(new ReplayWindowLauncher(log));
    engine.Scenes.Load(firstScene);

    var autopilot = options.Autopilot ? new Autopilot(engine) : null;
    recording?.Start(engine);
    // SIGTERM and Ctrl+C end the run the ordinary way, so the profile closes and the recording's file is finished.
    using var stop = StopSignals.Register(engine);
    int code;
    try
    {
        code = options.Headless ? HeadlessRunner.Run(engine, options, autopilot) : WindowRunner.Run(engine, options, autopilot, recording);
    }
    finally { replay?.Finish(); }
    recording?.Dispose();
    if (recording?.Failure is string failure) Console.Error.WriteLine($"The sound recording '{recording.Path}' stopped early: {failure}");
    return code;
}

// Told once, in the window: what a damaged profile still gave back and where the damaged file is kept.
static string RecoveryNotice(SqliteProfileStore store) => store.RecoveredValues > 0
    ? $"Your profile was damaged: {store.RecoveredValues} values were recovered. The damaged file was kept as '{store.MovedAsideTo}'."
    : $"Your profile could not be read, so a new one was started. The damaged file was kept as '{store.MovedAsideTo}'.";
