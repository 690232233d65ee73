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

using (store)
{
    log.AttachFile(ProfileLocation.LogPathFor(store.Path));
    log.Info($"Profile '{store.Path}' opened.");
    try
    {
        if (options.IsSaveFileTask) return SaveFileTask.Run(store, options, store.Path);
        return Run(store, log, options);
    }
    catch (Exception e)
    {
        // The details go to the log file; the player gets one line.
        log.Quiet = true;
        log.Exception(e, "Start-up");
        Console.Error.WriteLine($"Broadside stopped: {e.Message} (details in '{ProfileLocation.LogPathFor(store.Path)}').");
        return 2;
    }
}

static int Run(SqliteProfileStore store, GameLog log, CommandLine options)
{
    var engine = new GameEngine(store, log);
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
    engine.Scenes.Load(firstScene);

    var autopilot = options.Autopilot ? new Autopilot(engine) : null;
    using var recording = options.AudioOutPath == null ? null : new AudioRecording(engine, options.AudioOutPath);
    try
    {
        if (options.Headless)
            return HeadlessRunner.Run(engine, options, autopilot);
        return WindowRunner.Run(engine, options, autopilot, recording);
    }
    finally { replay?.Finish(); }
}
