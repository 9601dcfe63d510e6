using System.Runtime.InteropServices;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// Whether an X server answers. Raylib carries on after GLFW fails to connect and then crashes, so the
/// window asks here first.
/// </summary>
internal static partial class X11Display
{
    private const string LibX11 = "libX11.so.6";

    // A busy X server now and then refuses a connection it would take a moment later.
    private const int Attempts = 4;
    private static readonly TimeSpan PauseBetweenAttempts = TimeSpan.FromMilliseconds(250);

    /// <summary>Whether a display is named and answers within a few tries.</summary>
    public static bool IsReachable()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return false;
        for (int attempt = 1; ; attempt++)
        {
            if (Answers())
                return true;
            if (attempt == Attempts)
                return false;
            Thread.Sleep(PauseBetweenAttempts);
        }
    }

    private static bool Answers()
    {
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
