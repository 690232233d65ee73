namespace Broadside.Tests.Executable;

/// <summary>The game's executable as this test run built it (same configuration and framework, beside the tests' sources).</summary>
internal static class GameExecutable
{
    public static string Path { get; } = Find();

    static string Find()
    {
        // The tests run from tests/Broadside.Tests/bin/<configuration>/<framework>/.
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(System.IO.Path.DirectorySeparatorChar));
        string framework = output.Name, configuration = output.Parent!.Name;
        for (var folder = output; folder != null; folder = folder.Parent)
        {
            var candidate = System.IO.Path.Combine(folder.FullName, "src", "Broadside", "bin", configuration, framework, "Broadside.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"The game's executable (bin/{configuration}/{framework}/Broadside.dll) was not built beside the tests.");
    }
}
