using System.Runtime.InteropServices;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// The X server's raw presses and releases of the primary pointer button, read on a connection of our own (the
/// input extension sends raw events to every client that asks, beside the window's own events), and handed to
/// <see cref="UnseenTaps"/>. Raw events carry the physical button, so the pointer mapping (left-handed setups)
/// is applied here. <see cref="Open"/> gives null where there is no X server or no input extension.
/// </summary>
internal sealed unsafe partial class X11ButtonEvents : IDisposable
{
    private const string LibX11 = "libX11.so.6";
    private const string LibXi = "libXi.so.6";

    private const int GenericEvent = 35;
    private const int MappingNotify = 34;
    private const int MappingPointer = 2;
    private const int XIRawButtonPress = 15;
    private const int XIRawButtonRelease = 16;
    private const int XIAllMasterDevices = 1;
    private const int PrimaryButton = 1;
    private const int MaxButtons = 256;

    private static bool requestRefused;

    private readonly IntPtr display;
    private readonly int opcode;
    private readonly byte[] mapping = new byte[MaxButtons];
    private int mappedButtons;
    private bool disposed;

    private X11ButtonEvents(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        ReadMapping();
    }

    public static X11ButtonEvents? Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        try
        {
            IntPtr display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
                return null;
            if (!SelectRawButtons(display, out int opcode))
            {
                XCloseDisplay(display);
                return null;
            }

            return new X11ButtonEvents(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Hands every press and release the server reported since the last call to <paramref name="taps"/>.</summary>
    public void Drain(UnseenTaps taps, bool pointerOverWindow)
    {
        if (disposed)
            return;
        XEvent e;
        while (XPending(display) > 0)
        {
            XNextEvent(display, &e);
            int type = *(int*)&e;
            if (type == MappingNotify)
            {
                if (*(int*)((byte*)&e + 40) == MappingPointer)
                    ReadMapping();
                continue;
            }

            XGenericEventCookie* cookie = (XGenericEventCookie*)&e;
            if (type != GenericEvent || cookie->Extension != opcode || XGetEventData(display, cookie) == 0)
                continue;
            int evtype = cookie->EventType;
            int button = ((XIRawEvent*)cookie->Data)->Detail;
            XFreeEventData(display, cookie);
            if (LogicalButton(button) != PrimaryButton)
                continue;
            if (evtype == XIRawButtonPress)
                taps.Pressed(pointerOverWindow);
            else if (evtype == XIRawButtonRelease)
                taps.Released();
        }
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        XCloseDisplay(display);
    }

    // Xlib's default error handler ends the process; an old server refusing the requests below must only mean
    // "no raw events". The handler is the process's, so it is swapped for the set-up alone.
    private static bool SelectRawButtons(IntPtr display, out int opcode)
    {
        if (XQueryExtension(display, "XInputExtension", out opcode, out _, out _) == 0)
            return false;
        requestRefused = false;
        IntPtr previous = XSetErrorHandler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&NoteRefusal);
        try
        {
            return SelectRawButtonEvents(display) && XSync(display, 0) >= 0 && !requestRefused;
        }
        finally
        {
            XSetErrorHandler(previous);
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static int NoteRefusal(IntPtr display, IntPtr error)
    {
        requestRefused = true;
        return 0;
    }

    private static bool SelectRawButtonEvents(IntPtr display)
    {
        int major = 2, minor = 2;
        if (XIQueryVersion(display, ref major, ref minor) != 0 || major < 2)
            return false;

        byte* mask = stackalloc byte[4];
        new Span<byte>(mask, 4).Clear();
        mask[XIRawButtonPress >> 3] |= (byte)(1 << (XIRawButtonPress & 7));
        mask[XIRawButtonRelease >> 3] |= (byte)(1 << (XIRawButtonRelease & 7));
        var selection = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = mask };
        return XISelectEvents(display, XDefaultRootWindow(display), &selection, 1) == 0;
    }

    private void ReadMapping()
    {
        fixed (byte* map = mapping)
            mappedButtons = XGetPointerMapping(display, map, MaxButtons);
    }

    private int LogicalButton(int physical)
        => physical >= 1 && physical <= mappedButtons ? mapping[physical - 1] : physical;

    // Xlib's event union: 24 longs.
    [StructLayout(LayoutKind.Sequential)]
    private struct XEvent
    {
        public fixed long Pad[24];
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    // XIRawEvent, of which only the button is read: after the cookie's head, the time and two device ids.
    [StructLayout(LayoutKind.Explicit)]
    private struct XIRawEvent
    {
        [FieldOffset(56)]
        public int Detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport(LibX11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(LibX11)]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport(LibX11)]
    private static partial IntPtr XSetErrorHandler(IntPtr handler);

    [LibraryImport(LibX11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial int XNextEvent(IntPtr display, XEvent* e);

    [LibraryImport(LibX11)]
    private static partial int XGetEventData(IntPtr display, XGenericEventCookie* cookie);

    [LibraryImport(LibX11)]
    private static partial void XFreeEventData(IntPtr display, XGenericEventCookie* cookie);

    [LibraryImport(LibX11)]
    private static partial int XGetPointerMapping(IntPtr display, byte* map, int count);

    [LibraryImport(LibXi)]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(LibXi)]
    private static partial int XISelectEvents(IntPtr display, nuint window, XIEventMask* masks, int count);
}
