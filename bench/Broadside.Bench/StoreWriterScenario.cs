using System.Diagnostics;
using Broadside.Engine;

namespace Broadside.Bench;

/// <summary>
/// Writes the profile store in a tight loop. Alone it reports writes per second; given a file it
/// writes "Key{i}" = i forever and prints each index once its write has returned — the crash test
/// kills it mid-loop and checks that every printed write survived.
/// </summary>
public static class StoreWriterScenario
{
    public static void Run()
    {
        var path = Path.Combine(Path.GetTempPath(), $"broadside-bench-{Environment.ProcessId}.db");
        try
        {
            using var log = new GameLog { Quiet = true };
            using var store = new SqliteProfileStore(path, log);
            const int writes = 2000;
            var watch = Stopwatch.StartNew();
            for (int i = 0; i < writes; i++) store.SetInt("Key" + (i % 100), i);
            Console.WriteLine($"store: {writes / watch.Elapsed.TotalSeconds:0} durable writes per second");
        }
        finally
        {
            foreach (var f in Directory.GetFiles(Path.GetTempPath(), Path.GetFileName(path) + "*")) File.Delete(f);
        }
    }

    /// <summary>The crash test's writer: never returns.</summary>
    public static void WriteForever(string path)
    {
        using var log = new GameLog { Quiet = true };
        using var store = new SqliteProfileStore(path, log);
        var stdout = Console.Out;
        for (int i = 0; ; i++)
        {
            store.SetInt("Key" + i, i);
            store.SetString("Text" + i, "value " + i);
            stdout.WriteLine(i);
            stdout.Flush();
        }
    }
}
