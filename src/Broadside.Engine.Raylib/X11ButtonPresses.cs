using System.Runtime.InteropServices;

namespace Broadside.Engine.Raylib;

/// <summary>
/// Counts mouse button presses as the X server sends them, through a connection of our own that listens
/// to the raw input events (XInput 2). The window library keeps only each button's state at the end of
/// a frame, so a click pressed and released between two frames leaves no trace there; these counts let
/// the input layer queue such a press. On other systems, or without XInput 2, it counts nothing.
/// </summary>
sealed unsafe class X11ButtonPresses : IDisposable
{
    const string X11 = "libX11.so.6";
    const string Xi = "libXi.so.6";
    const int GenericEvent = 35;
    const int XIRawButtonPress = 15;
    const int XIAllMasterDevices = 1;
    // Offsets in the 64-bit layouts of XGenericEventCookie and XIRawEvent.
    const int CookieExtension = 32, CookieType = 36, CookieData = 48, RawDetail = 56;

    [StructLayout(LayoutKind.Sequential)]
    struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [DllImport(X11)] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] static extern int XQueryExtension(IntPtr display, byte* name, out int opcode, out int firstEvent, out int firstError);
    [DllImport(X11)] static extern int XPending(IntPtr display);
    [DllImport(X11)] static extern int XNextEvent(IntPtr display, byte* eventBuffer);
    [DllImport(X11)] static extern int XGetEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] static extern void XFreeEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] static extern int XFlush(IntPtr display);
    [DllImport(Xi)] static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport(Xi)] static extern int XISelectEvents(IntPtr display, IntPtr window, XIEventMask* masks, int count);

    IntPtr _display;
    readonly int _opcode;
    readonly int[] _presses = new int[InputState.PointerButtons];

    X11ButtonPresses(IntPtr display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>A listener on the display the window uses, or null where there is none to be had.</summary>
    public static X11ButtonPresses? TryOpen(GameLog log)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 0;
            int opcode;
            bool hasInput;
            fixed (byte* name = "XInputExtension\0"u8) hasInput = XQueryExtension(display, name, out opcode, out _, out _) != 0;
            if (!hasInput || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                _ = XCloseDisplay(display);
                return null;
            }
            byte* bits = stackalloc byte[4];
            bits[XIRawButtonPress / 8] = (byte)(1 << (XIRawButtonPress % 8));
            var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
            // Should the server refuse the mask, no raw presses arrive and the window's own clicks still count.
            _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            _ = XFlush(display);
            return new X11ButtonPresses(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Info($"Quick clicks are read from the window alone: {e.Message}");
            return null;
        }
    }

    /// <summary>Reads what the server sent since the last call; then <see cref="Presses"/> holds the counts of this frame.</summary>
    public void Poll()
    {
        Array.Clear(_presses);
        if (_display == IntPtr.Zero) return;
        byte* buffer = stackalloc byte[192]; // an XEvent
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, buffer);
            if (*(int*)buffer != GenericEvent || *(int*)(buffer + CookieExtension) != _opcode) continue;
            if (XGetEventData(_display, buffer) == 0) continue;
            if (*(int*)(buffer + CookieType) == XIRawButtonPress)
            {
                int button = ButtonOf(*(int*)(*(byte**)(buffer + CookieData) + RawDetail));
                if (button >= 0) _presses[button]++;
            }
            XFreeEventData(_display, buffer);
        }
    }

    /// <summary>Presses of the engine's pointer button (0 left, 1 right, 2 middle) seen by the last <see cref="Poll"/>.</summary>
    public int Presses(int button) => _presses[button];

    // X numbers the buttons 1 left, 2 middle, 3 right; the wheel's notches come as 4 to 7.
    static int ButtonOf(int x) => x switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };

    public void Dispose()
    {
        if (_display == IntPtr.Zero) return;
        _ = XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }
}
