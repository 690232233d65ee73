using System.Diagnostics;

namespace Broadside.Tests.Support;

/// <summary>The game's executable run as a child process, as a player starts it, with its exit code and output.</summary>
sealed class GameProcess : IDisposable
{
    readonly Process _process;
    readonly Task<string> _stdout, _stderr;

    GameProcess(Process process)
    {
        _process = process;
        _stdout = process.StandardOutput.ReadToEndAsync();
        _stderr = process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    /// <summary>The game's build beside this test build (same configuration).</summary>
    public static string Executable
    {
        get
        {
            var testBuild = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            string framework = testBuild.Name, configuration = testBuild.Parent!.Name;
            var root = testBuild;
            while (root != null && !File.Exists(Path.Combine(root.FullName, "Broadside.slnx"))) root = root.Parent;
            return Path.Combine(root!.FullName, "src", "Broadside", "bin", configuration, framework, "Broadside.dll");
        }
    }

    public static GameProcess Start(params string[] args) => Start(null, args);

    /// <summary>Starts the game with its start info changed first (environment, working folder).</summary>
    public static GameProcess Start(Action<ProcessStartInfo>? configure, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        configure?.Invoke(start);
        start.ArgumentList.Add(Executable);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return new GameProcess(Process.Start(start)!);
    }

    /// <summary>Runs the game to its end: exit code, standard output and standard error.</summary>
    public static (int ExitCode, string Stdout, string Stderr) Run(params string[] args)
    {
        using var game = Start(args);
        return game.WaitForExit();
    }

    public (int ExitCode, string Stdout, string Stderr) WaitForExit()
    {
        if (!_process.WaitForExit(TimeSpan.FromMinutes(3))) _process.Kill();
        _process.WaitForExit();
        return (_process.ExitCode, _stdout.Result, _stderr.Result);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.Dispose();
    }
}
