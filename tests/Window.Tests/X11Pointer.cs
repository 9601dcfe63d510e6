using System.Numerics;
using System.Runtime.InteropServices;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// The X server's own pointer, driven through its test extension as a real mouse would be: events reach the
/// game's window through the server, not through the game's test hooks.
/// </summary>
public sealed partial class X11Pointer : IDisposable
{
    private const string LibX11 = "libX11.so.6";
    private const string LibXtst = "libXtst.so.6";
    private const int LeftButton = 1;
    private const int IsViewable = 2;

    private readonly IntPtr display;

    private X11Pointer(IntPtr display) => this.display = display;

    public static X11Pointer Open()
    {
        IntPtr display = XOpenDisplay(IntPtr.Zero);
        Assert.True(display != IntPtr.Zero, "The X display did not answer.");
        return new X11Pointer(display);
    }

    /// <summary>Waits for a shown top-level window of <paramref name="title"/>; its top-left corner on the screen, or null.</summary>
    public (int X, int Y, int Width, int Height)? WaitForWindow(string title, TimeSpan timeout)
    {
        DateTime until = DateTime.UtcNow + timeout;
        do
        {
            if (FindWindow(title) is { } found)
                return found;
            Thread.Sleep(50);
        }
        while (DateTime.UtcNow < until);
        return null;
    }

    public void MoveTo(int x, int y)
    {
        XTestFakeMotionEvent(display, -1, x, y, 0);
        XSync(display, 0);
    }

    /// <summary>Presses and releases the left button where the pointer is, in one batch: both reach the window together.</summary>
    public void InstantClick()
    {
        XTestFakeButtonEvent(display, LeftButton, 1, 0);
        XTestFakeButtonEvent(display, LeftButton, 0, 0);
        XSync(display, 0);
    }

    /// <summary>A logical screen point (origin bottom left) of a window showing the 1080×1920 screen unscaled by letterbox bars.</summary>
    public static (int X, int Y) OnWindow((int X, int Y, int Width, int Height) window, Vector2 logical)
    {
        float scale = MathF.Min(window.Width / (float)Screen.Width, window.Height / (float)Screen.Height);
        float offsetX = (window.Width - Screen.Width * scale) / 2f;
        float offsetY = (window.Height - Screen.Height * scale) / 2f;
        return (window.X + (int)(offsetX + logical.X * scale), window.Y + (int)(offsetY + (Screen.Height - logical.Y) * scale));
    }

    public void Dispose() => XCloseDisplay(display);

    private unsafe (int, int, int, int)? FindWindow(string title)
    {
        nuint root = XDefaultRootWindow(display);
        if (XQueryTree(display, root, out _, out _, out nuint* children, out uint count) == 0)
            return null;
        try
        {
            for (uint i = 0; i < count; i++)
            {
                if (!HasTitle(children[i], title))
                    continue;
                XWindowAttributes attributes;
                if (XGetWindowAttributes(display, children[i], &attributes) == 0 || attributes.MapState != IsViewable)
                    continue;
                XTranslateCoordinates(display, children[i], root, 0, 0, out int x, out int y, out _);
                return (x, y, attributes.Width, attributes.Height);
            }

            return null;
        }
        finally
        {
            if (children != null)
                XFree(children);
        }
    }

    private unsafe bool HasTitle(nuint window, string title)
    {
        if (XFetchName(display, window, out IntPtr name) == 0 || name == IntPtr.Zero)
            return false;
        try
        {
            return Marshal.PtrToStringUTF8(name) == title;
        }
        finally
        {
            XFree((void*)name);
        }
    }

    // The head of Xlib's XWindowAttributes and its map state; the rest is padding enough for the whole struct.
    [StructLayout(LayoutKind.Explicit, Size = 136)]
    private struct XWindowAttributes
    {
        [FieldOffset(8)] public int Width;
        [FieldOffset(12)] public int Height;
        [FieldOffset(92)] public int MapState;
    }

    [LibraryImport(LibX11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(LibX11)]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(LibX11)]
    private static unsafe partial int XQueryTree(IntPtr display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport(LibX11)]
    private static partial int XFetchName(IntPtr display, nuint window, out IntPtr name);

    [LibraryImport(LibX11)]
    private static unsafe partial int XGetWindowAttributes(IntPtr display, nuint window, XWindowAttributes* attributes);

    [LibraryImport(LibX11)]
    private static partial int XTranslateCoordinates(IntPtr display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [LibraryImport(LibX11)]
    private static unsafe partial int XFree(void* data);

    [LibraryImport(LibX11)]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport(LibXtst)]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);

    [LibraryImport(LibXtst)]
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);
}
