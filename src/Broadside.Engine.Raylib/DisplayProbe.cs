using System.Runtime.InteropServices;

namespace Broadside.Engine.Raylib;

/// <summary>
/// Tells whether a window can open at all. Without a display the windowing library fails to start and
/// raylib goes on to call into a graphics context that does not exist, which crashes the process.
/// </summary>
public static class DisplayProbe
{
    public const string NoDisplayMessage = "No display found: set DISPLAY, or use --headless";

    /// <summary>True on Windows and macOS; on other systems, when the X server named by DISPLAY answers.</summary>
    public static bool HasDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return false;
        return CanOpenXDisplay();
    }

    static unsafe bool CanOpenXDisplay()
    {
        // Without the X client library the window could not open either.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library)) return false;
        if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close)) return false;
        nint display = ((delegate* unmanaged<byte*, nint>)open)(null);
        if (display == 0) return false;
        ((delegate* unmanaged<nint, int>)close)(display);
        return true;
    }
}
