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
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (options.ShowHelp)
{
    Console.Out.WriteLine(CommandLine.Usage);
    return 0;
}

string profilePath = options.ProfilePath ?? ProfileLocation.DefaultProfilePath;
using var log = new GameLog { Quiet = options.Headless };
log.AttachFile(ProfileLocation.LogPathFor(profilePath));
using var store = new SqliteProfileStore(profilePath, log);

var engine = new GameEngine(store, log);
if (options.Seed is int seed) engine.Random = new GameRandom(seed);
GameContent.Register(engine);

string firstScene = options.Scene ?? SceneNames.Title;
if (!engine.Scenes.Contains(firstScene))
{
    Console.Error.WriteLine($"There is no scene named '{firstScene}'. Scenes: {string.Join(", ", engine.Scenes.Names)}");
    return 2;
}
engine.Scenes.Load(firstScene);

var autopilot = options.Autopilot ? new Autopilot(engine) : null;
if (options.Headless)
    return HeadlessRunner.Run(engine, options, autopilot);

return WindowRunner.Run(engine, options, autopilot);
