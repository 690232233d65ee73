using Broadside.Engine;

namespace Broadside;

/// <summary>Runs the game in a desktop window.</summary>
public static class WindowRunner
{
    public static int Run(GameEngine engine, CommandLine options)
    {
        Console.Error.WriteLine("The desktop window is not available in this build; run with --headless.");
        return 1;
    }
}
