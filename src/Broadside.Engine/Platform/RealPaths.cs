using System.Runtime.InteropServices;

namespace Broadside.Engine;

/// <summary>
/// A folder's path as the operating system resolves it, links followed. "a/../p.db" names p.db beside
/// the folder a leads to, which is not where the text alone points when a is a link.
/// </summary>
public static partial class RealPaths
{
    /// <summary>The resolved path of an existing folder, or <paramref name="folder"/> itself when it cannot be resolved.</summary>
    public static string OfFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder)) return folder;
        try
        {
            nint resolved = RealPath(folder, 0);
            if (resolved == 0) return folder;
            try { return Marshal.PtrToStringUTF8(resolved) ?? folder; }
            finally { Marshal.FreeHGlobal(resolved); } // free() on Unix
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return folder;
        }
    }

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint RealPath(string path, nint resolved);
}
