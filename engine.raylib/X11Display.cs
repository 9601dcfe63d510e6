using System.Runtime.InteropServices;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// A connection to the X server, held while the window opens. Raylib carries on after GLFW fails (no server, no
/// OpenGL) and then crashes, so the window is only asked for once this connection shows a server with GLX. Held
/// open until the window has its own connection: a server whose only client leaves resets (or, run with
/// <c>-terminate</c>, ends), and the window's connection would fall into that.
/// </summary>
internal sealed partial class X11Display : IDisposable
{
    private const string LibX11 = "libX11.so.6";
    private const string Advice = "On a headless machine run the game under xvfb-run.";

    // A busy X server now and then refuses a connection it would take a moment later.
    private const int Attempts = 4;
    private static readonly TimeSpan PauseBetweenAttempts = TimeSpan.FromMilliseconds(250);

    private IntPtr display;

    private X11Display(IntPtr display) => this.display = display;

    /// <summary>Connects to the server named by DISPLAY and checks it can give the window OpenGL.</summary>
    /// <exception cref="InvalidOperationException">No display is named, none answers, or it has no GLX; the message says which.</exception>
    public static X11Display Open()
    {
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            throw new InvalidOperationException($"Could not open a window: no X display is named (DISPLAY is not set). {Advice}");

        IntPtr display = Connect(name);
        if (!XQueryExtension(display, "GLX", out _, out _, out _))
        {
            XCloseDisplay(display);
            throw new InvalidOperationException(
                $"Could not open a window: the X display {name} has no OpenGL (its GLX extension is missing); the game needs OpenGL 3.3.");
        }

        return new X11Display(display);
    }

    private static IntPtr Connect(string name)
    {
        for (int attempt = 1; ; attempt++)
        {
            IntPtr display;
            try
            {
                display = XOpenDisplay(IntPtr.Zero);
            }
            catch (DllNotFoundException)
            {
                throw new InvalidOperationException($"Could not open a window: the X library ({LibX11}) is not installed.");
            }

            if (display != IntPtr.Zero)
                return display;
            if (attempt == Attempts)
                throw new InvalidOperationException($"Could not open a window: the X display {name} does not answer. {Advice}");
            Thread.Sleep(PauseBetweenAttempts);
        }
    }

    public void Dispose()
    {
        if (display == IntPtr.Zero)
            return;
        XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    [LibraryImport(LibX11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
