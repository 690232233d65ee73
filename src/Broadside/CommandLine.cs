/*
 * Turns the program's arguments into one settings object that the rest of the program can read but
 * not change, as the setters are private. Parse walks the arguments once, left to right, and
 * passes values that need checking to small helpers that either return a usable value or throw
 * with a message fit to show the user. Rules that involve several options are checked only after
 * the walk, so the order of the arguments does not matter to them. Nothing is run, opened or
 * written here: the one look at the disk is whether the screenshot path is a folder.
 */
using System.Globalization;

namespace Broadside;

/// <summary>The executable's options; see the README for what each does.</summary>
public sealed class CommandLine
{
    public string? ProfilePath { get; private set; }
    public string? Scene { get; private set; }
    /// <summary>
    /// Width and height are set together by --window; both stay null without it, so the default
    /// size named in the usage text has to come from whoever reads them.
    /// </summary>
    public int? WindowWidth { get; private set; }
    public int? WindowHeight { get; private set; }
    public bool Fullscreen { get; private set; }
    public bool Headless { get; private set; }
    public double Seconds { get; private set; } = 60;
    public string? ScreenshotPath { get; private set; }
    public double ScreenshotAfter { get; private set; } = 5;
    public bool Autopilot { get; private set; }
    public string? AudioOutPath { get; private set; }
    public int? Seed { get; private set; }
    public bool ShowHelp { get; private set; }
    public string? ExportPath { get; private set; }
    public string? ImportPath { get; private set; }
    public string? RecordPath { get; private set; }
    public string? ReplayPath { get; private set; }
    public bool ShowVersion { get; private set; }
    public string? WriteIconPath { get; private set; }

    /// <summary>An export or import runs alone: no window, no scene, no question.</summary>
    public bool IsSaveFileTask => ExportPath != null || ImportPath != null;

    /// <summary>
    /// Kept by hand beside the switch in Parse: a new option needs an entry in both, and the
    /// defaults quoted for --seconds and --after repeat the initial values of Seconds and
    /// ScreenshotAfter.
    /// </summary>
    public const string Usage = """
        Usage: Broadside [options]
          --profile FILE          use this profile file instead of the one in the user's data folder
          --scene NAME            start in this scene (e.g. Map001) instead of the title scene
          --window WxH            window size in pixels (default 1280x720)
          --fullscreen            start in full screen
          --headless              run without a window, as fast as possible, and print a run report
          --seconds N             with --headless: simulate N seconds (default 60)
          --screenshot FILE       save one screenshot (PNG) and exit
          --after SECONDS         with --screenshot: real seconds after start (default 5)
          --autopilot             let a bot play through the player's own inputs
          --audio-out FILE        also write what the game plays (music and every sound) to this WAV file
          --seed N                seed the random numbers
          --export FILE           write the profile's save file (JSON) to FILE and exit
          --import FILE           check the save file FILE and, if it is sound, restore it into the profile and exit
          --record FILE           write a replay of the run's first battle to FILE
          --replay FILE           play a replay back (in the window, or with --headless), writing nothing
          --version               print the game's version and exit
          --write-icon FILE       write the game's icon (.png, .ico or .icns) to FILE and exit
          --help                  show this text
        """;

    /// <summary>Parses the arguments; throws <see cref="ArgumentException"/> with a readable message on bad input.</summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var cl = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves i on as it reads, so the loop does not take the value for an option. It must
            // run at most once per option. The next argument is taken whatever it looks like:
            // "--scene --headless" gives a scene named "--headless". As arg was read before the
            // move, messages still name the option.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{arg} needs a value.");
            switch (arg)
            {
                case "--profile": cl.ProfilePath = FileName(arg, Value()); break;
                case "--scene": cl.Scene = Value(); break;
                case "--window": (cl.WindowWidth, cl.WindowHeight) = ParseSize(Value()); break;
                case "--fullscreen": cl.Fullscreen = true; break;
                case "--headless": cl.Headless = true; break;
                case "--seconds": cl.Seconds = ParsePositive(arg, Value()); break;
                case "--screenshot": cl.ScreenshotPath = ScreenshotFile(FileName(arg, Value())); break;
                case "--after": cl.ScreenshotAfter = ParsePositive(arg, Value()); break;
                case "--autopilot": cl.Autopilot = true; break;
                case "--audio-out": cl.AudioOutPath = FileName(arg, Value()); break;
                // Zero and negative seeds are accepted; a fraction or a number beyond the int
                // range is refused.
                case "--seed": cl.Seed = int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : throw new ArgumentException("--seed needs an integer."); break;
                case "--export": cl.ExportPath = FileName(arg, Value()); break;
                case "--import": cl.ImportPath = FileName(arg, Value()); break;
                case "--record": cl.RecordPath = FileName(arg, Value()); break;
                case "--replay": cl.ReplayPath = FileName(arg, Value()); break;
                case "--version": cl.ShowVersion = true; break;
                case "--write-icon": cl.WriteIconPath = FileName(arg, Value()); break;
                case "--help" or "-h": cl.ShowHelp = true; break;
                // Names are matched exactly, so "--Seed" ends here too. The exception's own type
                // lets a caller tell an unknown option from a bad value.
                default: throw new UnknownOptionException($"Unknown option '{arg}'.");
            }
        }
        if (cl.ExportPath != null && cl.ImportPath != null) throw new ArgumentException("--export and --import cannot be used together.");
        if (cl.ReplayPath != null && (cl.IsSaveFileTask || cl.RecordPath != null || cl.Autopilot || cl.Scene != null))
            throw new ArgumentException("--replay plays a battle as it was recorded: it goes with --headless, --window, --fullscreen, --screenshot and --audio-out only.");
        return cl;
    }

    static string FileName(string option, string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new ArgumentException($"{option} needs a file name; the one given is empty.") : text;

    /// <summary>A picture cannot be saved over a folder; the folder it goes into is made when it is taken.</summary>
    static string ScreenshotFile(string path)
    {
        string full;
        // Resolving the path is what tests it: a malformed one throws here, and the filter turns
        // that into the ArgumentException that Parse promises.
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new ArgumentException($"--screenshot '{path}' is not a usable file name: {e.Message}");
        }
        if (Directory.Exists(full)) throw new ArgumentException($"--screenshot '{full}' is a folder, not a file.");
        // Returns the path as typed, not the resolved one; an existing file passes.
        return path;
    }

    static (int, int) ParseSize(string text)
    {
        // Lowercasing lets "1280X720" through. "1280x720x2" splits into three parts and is
        // refused, as is "319x200", since the width must be 320 to 16384 and the height 200 to
        // 16384, ends included.
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], out int w) && int.TryParse(parts[1], out int h) && w >= 320 && h >= 200 && w <= 16384 && h <= 16384)
            return (w, h);
        throw new ArgumentException($"--window needs a size such as 1280x720, not '{text}'.");
    }

    static double ParsePositive(string option, string text)
    {
        // Zero passes, while negatives, NaN and infinity do not. The invariant culture makes "2.5"
        // read the same on every system, and "2,5" is refused.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v >= 0 && double.IsFinite(v)) return v;
        throw new ArgumentException($"{option} needs a number of seconds, not '{text}'.");
    }
}
