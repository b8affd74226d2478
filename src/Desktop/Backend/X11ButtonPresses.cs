using System.Runtime.InteropServices;

namespace Vellimo.Desktop;

/// <summary>
/// Which mouse buttons the X server saw pressed since the last look, read from the X input extension's raw
/// events on a connection of our own. The window keeps one state a button a frame, so a press and release that
/// both arrive between two frames (a quick click, a touchpad tap) leave no trace there; the raw events still
/// show the press. Without X or its input extension nothing is ever seen pressed.
/// </summary>
internal sealed partial class X11ButtonPresses : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllDevices = 0;
    // An XEvent is a union of 24 longs; the offsets below are those of the 64-bit layouts.
    private const int EventSize = 192;
    private const int CookieExtension = 32, CookieType = 36, CookieData = 48, RawDetail = 56;

    private readonly bool[] pressed = new bool[3];
    private IntPtr display;
    private IntPtr xevent;
    private int opcode;

    private X11ButtonPresses()
    {
    }

    /// <summary>Listens on the display the window is on; without one, or without the extension, it listens to nothing.</summary>
    public static X11ButtonPresses Open()
    {
        var presses = new X11ButtonPresses();
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return presses;
        try
        {
            presses.Listen();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            presses.Dispose();
        }
        return presses;
    }

    /// <summary>Reads what arrived since the last call; <see cref="Pressed"/> then tells the buttons pressed in that time.</summary>
    public void Drain()
    {
        Array.Clear(pressed);
        if (display == IntPtr.Zero) return;
        while (XPending(display) > 0)
        {
            XNextEvent(display, xevent);
            if (Marshal.ReadInt32(xevent) != GenericEvent || Marshal.ReadInt32(xevent, CookieExtension) != opcode) continue;
            if (XGetEventData(display, xevent) == 0) continue;
            if (Marshal.ReadInt32(xevent, CookieType) == RawButtonPress)
            {
                int index = Marshal.ReadInt32(Marshal.ReadIntPtr(xevent, CookieData), RawDetail) switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
                if (index >= 0) pressed[index] = true;
            }
            XFreeEventData(display, xevent);
        }
    }

    /// <summary>Whether the button (0 left, 1 right, 2 middle) was pressed before the last <see cref="Drain"/>.</summary>
    public bool Pressed(int button) => pressed[button];

    public void Dispose()
    {
        if (display != IntPtr.Zero) XCloseDisplay(display);
        display = IntPtr.Zero;
        if (xevent != IntPtr.Zero) Marshal.FreeHGlobal(xevent);
        xevent = IntPtr.Zero;
    }

    private void Listen()
    {
        display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return;
        int major = 2, minor = 0;
        if (XQueryExtension(display, "XInputExtension", out opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
        {
            Dispose();
            return;
        }
        xevent = Marshal.AllocHGlobal(EventSize);
        // Raw events reach every client that asks on the root window, beside the window's own button events.
        Span<byte> bits = stackalloc byte[4];
        bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
        unsafe
        {
            fixed (byte* mask = bits)
            {
                var selection = new EventMask { DeviceId = AllDevices, MaskLength = bits.Length, Mask = (IntPtr)mask };
                XISelectEvents(display, XDefaultRootWindow(display), ref selection, 1);
            }
        }
        XFlush(display);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public IntPtr Mask;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(IntPtr display, IntPtr xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(IntPtr display, IntPtr cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(IntPtr display, IntPtr cookie);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(IntPtr display, nuint window, ref EventMask masks, int count);
}
