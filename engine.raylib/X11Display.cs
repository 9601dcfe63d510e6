using System.Runtime.InteropServices;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// Whether an X server answers. Raylib carries on after GLFW fails to connect and then crashes, so the
/// window asks here first.
/// </summary>
internal static partial class X11Display
{
    private const string LibX11 = "libX11.so.6";

    public static bool IsReachable()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return false;
        try
        {
            IntPtr display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
                return false;
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(LibX11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);
}
