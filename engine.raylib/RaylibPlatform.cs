using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// The desktop window: a resizable portrait window showing the logical screen letterboxed, the mouse as one
/// finger (with the taps too quick for a frame, see <see cref="UnseenTaps"/>), the keyboard, the clipboard and screenshots. Only one can exist at a time (raylib has one window).
/// </summary>
public sealed class RaylibPlatform : IPlatform
{
    /// <summary>Frame times longer than this (a dragged window, a breakpoint) count as this long.</summary>
    public const float MaxFrameTime = 0.1f;

    /// <summary>How much of raylib's own log shows: its warnings and errors.</summary>
    internal const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    private readonly RaylibDrawBackend draw;
    private readonly X11ButtonEvents? buttonEvents;
    private readonly UnseenTaps unseenTaps = new();
    private readonly float nominalFrameTime;
    private bool disposed;

    /// <exception cref="InvalidOperationException">No window could be opened (no display).</exception>
    public RaylibPlatform(RaylibPlatformOptions? options = null)
    {
        options ??= new RaylibPlatformOptions();
        nominalFrameTime = 1f / Math.Max(1, options.TargetFps);

        OpenWindow(options);

        SetWindowMinSize(Screen.Width / 8, Screen.Height / 8);
        // Escape is the game's back key, not a way out.
        SetExitKey(KeyboardKey.Null);
        SetTargetFPS(options.TargetFps);
        draw = new RaylibDrawBackend(options.FontsDirectory, FontCodepoints.ForTables(options.TextTablesDirectory));
        buttonEvents = X11ButtonEvents.Open();
    }

    public IDrawBackend Draw => draw;

    public bool CloseRequested => WindowShouldClose();

    public bool IsFocused => IsWindowFocused();

    public bool IsMinimised => IsWindowMinimized();

    public float WaitForNextFrame()
    {
        // Raylib waits for the frame rate inside EndDrawing; this reads how long the last frame took.
        float frameTime = GetFrameTime();
        if (!(frameTime > 0f))
            return nominalFrameTime;
        return MathF.Min(frameTime, MaxFrameTime);
    }

    public void PollInput(InputState input)
    {
        Letterbox letterbox = draw.CurrentLetterbox;
        Vector2 pointer = letterbox.WindowToScreen(GetMousePosition());
        bool held = IsMouseButtonDown(MouseButton.Left);
        input.SetPointer(pointer, held);
        if (buttonEvents is not null)
        {
            buttonEvents.Drain(unseenTaps, IsCursorOnScreen());
            if (unseenTaps.EndFrame(held))
                input.TapPointer(pointer);
        }

        foreach ((Key key, KeyboardKey native) in KeyMap.Pairs)
            input.SetKey(key, IsKeyDown(native));
        // Raylib queues every key press, so a key pressed and released since the last frame is still found here.
        KeyboardKey pressed;
        while ((pressed = (KeyboardKey)GetKeyPressed()) != KeyboardKey.Null)
        {
            if (!IsKeyDown(pressed) && KeyMap.ToKey(pressed) is var key and not Key.None)
                input.TapKey(key);
        }

        int codepoint;
        while ((codepoint = GetCharPressed()) != 0)
            TypeCodepoint(input, codepoint);

        float wheel = GetMouseWheelMove();
        if (wheel != 0f)
            input.AddScroll(wheel);
    }

    public string GetClipboardText() => GetClipboardText_() ?? "";

    public void SetClipboardText(string text) => Raylib_cs.Raylib.SetClipboardText(text);

    /// <summary>Draws the next frame at the logical 1080×1920 resolution, whatever the window's size, and saves it.</summary>
    public void SaveScreenshot(string path) => draw.CaptureNextFrame(path);

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        buttonEvents?.Dispose();
        draw.Dispose();
        CloseWindow();
    }

    /// <summary>Opens the window, or throws with the reason before anything draws.</summary>
    private static void OpenWindow(RaylibPlatformOptions options)
    {
        using X11Display? display = OperatingSystem.IsLinux() ? X11Display.Open() : null;
        SetTraceLogLevel(TraceLevel);
        // No multisampling: under a software renderer it costs more than twice the frame for slightly softer edges.
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(options.WindowWidth, options.WindowHeight, options.Title);
        if (!IsWindowReady())
        {
            throw new InvalidOperationException(
                "Could not open a window: the display gave no OpenGL 3.3 window (raylib's warnings above say why).");
        }
    }

    private static void TypeCodepoint(InputState input, int codepoint)
    {
        if (!Rune.IsValid(codepoint))
            return;
        Span<char> utf16 = stackalloc char[2];
        int length = new Rune(codepoint).EncodeToUtf16(utf16);
        for (int i = 0; i < length; i++)
            input.TypeCharacter(utf16[i]);
    }
}
