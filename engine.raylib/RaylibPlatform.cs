using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// The desktop window: a resizable portrait window showing the logical screen letterboxed, the mouse as one
/// finger, the keyboard, the clipboard and screenshots. Only one can exist at a time (raylib has one window).
/// </summary>
public sealed class RaylibPlatform : IPlatform
{
    /// <summary>Frame times longer than this (a dragged window, a breakpoint) count as this long.</summary>
    public const float MaxFrameTime = 0.1f;

    private const string NoWindow = "Could not open a window: no X display answers. On a headless machine run the game under xvfb-run.";

    private readonly RaylibDrawBackend draw;
    private readonly float nominalFrameTime;
    private bool disposed;

    /// <exception cref="InvalidOperationException">No window could be opened (no display).</exception>
    public RaylibPlatform(RaylibPlatformOptions? options = null)
    {
        options ??= new RaylibPlatformOptions();
        nominalFrameTime = 1f / Math.Max(1, options.TargetFps);

        if (OperatingSystem.IsLinux() && !X11Display.IsReachable())
            throw new InvalidOperationException(NoWindow);

        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(options.WindowWidth, options.WindowHeight, options.Title);
        if (!IsWindowReady())
            throw new InvalidOperationException(NoWindow);

        SetWindowMinSize(Screen.Width / 8, Screen.Height / 8);
        // Escape is the game's back key, not a way out.
        SetExitKey(KeyboardKey.Null);
        SetTargetFPS(options.TargetFps);
        draw = new RaylibDrawBackend(options.FontsDirectory, FontCodepoints.ForTables(options.TextTablesDirectory));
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
        input.SetPointer(letterbox.WindowToScreen(GetMousePosition()), IsMouseButtonDown(MouseButton.Left));

        foreach ((Key key, KeyboardKey native) in KeyMap.Pairs)
            input.SetKey(key, IsKeyDown(native));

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
        draw.Dispose();
        CloseWindow();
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
