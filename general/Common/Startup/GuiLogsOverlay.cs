using System.Numerics;
using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// Draws every open <see cref="GUILogs"/> window over the whole screen and handles its two buttons and its
/// scrolling (wheel or drag). Drawn directly on the backend, so the window works before and without any
/// interface toolkit scene.
/// </summary>
public sealed class GuiLogsOverlay : IEngineModule
{
    private const float Margin = 24f;
    private const float FieldGap = 12f;
    private static readonly Color Backdrop = new(0.08f, 0.08f, 0.1f, 0.94f);
    private static readonly Color ButtonColor = new(0.26f, 0.3f, 0.38f);
    private static readonly Color FieldColor = new(0.16f, 0.16f, 0.2f);
    private static readonly Color TextColor = new(0.95f, 0.95f, 0.95f);

    private Vector2? dragFrom;

    /// <summary>Drawn above the interface.</summary>
    public int DrawOrder => 10_000;

    /// <summary>Where the copy button is, in draw space (origin top left).</summary>
    public static Rect CopyButtonRect(GUILogs window) => ButtonRect(window, 0);

    public static Rect CloseButtonRect(GUILogs window) => ButtonRect(window, 1);

    public void OnInput(GameEngine engine)
    {
        GUILogs? window = TopWindow(engine);
        if (window is null)
        {
            dragFrom = null;
            return;
        }

        InputState input = engine.Input;
        Vector2 pointer = Screen.ToDrawSpace(input.PointerPosition);
        if (input.ScrollDelta != 0f)
            Scroll(window, -input.ScrollDelta * window.Size * 3f);

        if (input.PointerPressedThisFrame)
            dragFrom = pointer;
        else if (input.PointerHeld && dragFrom is Vector2 from)
        {
            Scroll(window, from.Y - pointer.Y);
            dragFrom = pointer;
        }

        if (!input.PointerReleasedThisFrame)
            return;
        dragFrom = null;
        if (CopyButtonRect(window).Contains(pointer))
            window.CopyAllToClipboard();
        else if (CloseButtonRect(window).Contains(pointer))
            window.Close();
    }

    public void OnDraw(GameEngine engine, IDrawBackend draw)
    {
        IReadOnlyList<GUILogs> windows = GUILogs.Open;
        for (int i = 0; i < windows.Count; i++)
        {
            if (IsShowing(engine, windows[i]))
                DrawWindow(windows[i], draw);
        }
    }

    private static GUILogs? TopWindow(GameEngine engine)
    {
        IReadOnlyList<GUILogs> windows = GUILogs.Open;
        for (int i = windows.Count - 1; i >= 0; i--)
        {
            if (IsShowing(engine, windows[i]))
                return windows[i];
        }

        return null;
    }

    // A window left over from an engine that is no longer running is not this engine's to show.
    private static bool IsShowing(GameEngine engine, GUILogs window)
        => window.IsAlive && window.HasStarted && window.Messages is { Count: > 0 } && IsInEngine(engine, window.GameObject.Scene);

    private static bool IsInEngine(GameEngine engine, Scene scene)
    {
        if (scene == engine.Scenes.PersistentScene)
            return true;
        IReadOnlyList<Scene> loaded = engine.Scenes.LoadedScenes;
        for (int i = 0; i < loaded.Count; i++)
        {
            if (loaded[i] == scene)
                return true;
        }

        return false;
    }

    private static Rect ButtonRect(GUILogs window, int column)
    {
        float width = (Screen.Width - Margin * 3f) / 2f;
        return new Rect(Margin + column * (width + Margin), Margin, width, window.Size * 2f);
    }

    private static Rect ListRect(GUILogs window)
    {
        float top = Margin * 2f + window.Size * 2f;
        return new Rect(Margin, top, Screen.Width - Margin * 2f, Screen.Height - top - Margin);
    }

    private static void Scroll(GUILogs window, float by)
        => window.ScrollPosition = new Vector2(0f, MathF.Max(0f, window.ScrollPosition.Y + by));

    private static void DrawWindow(GUILogs window, IDrawBackend draw)
    {
        int size = window.Size;
        draw.FillRect(new Rect(0, 0, Screen.Width, Screen.Height), Backdrop);
        DrawButton(draw, CopyButtonRect(window), GUILogs.CopyButtonText, size);
        DrawButton(draw, CloseButtonRect(window), GUILogs.CloseButtonText, size);

        Rect list = ListRect(window);
        draw.PushClip(list);
        float lineHeight = size * 1.2f;
        float y = list.Y - window.ScrollPosition.Y;
        foreach (string message in window.Messages!)
        {
            string wrapped = window.WrappedMessage(message);
            int lines = wrapped.AsSpan().Count('\n') + 1;
            float height = lines * lineHeight + FieldGap;
            if (y + height >= list.Y && y <= list.YMax)
            {
                draw.FillRoundedRect(new Rect(list.X, y, list.Width, height), 8f, FieldColor);
                DrawLines(draw, wrapped, new Vector2(list.X + FieldGap / 2f, y + FieldGap / 2f), size, lineHeight);
            }

            y += height + FieldGap;
        }

        draw.PopClip();
    }

    private static void DrawLines(IDrawBackend draw, string text, Vector2 topLeft, int size, float lineHeight)
    {
        ReadOnlySpan<char> rest = text;
        float y = topLeft.Y;
        while (true)
        {
            int feed = rest.IndexOf('\n');
            ReadOnlySpan<char> line = feed < 0 ? rest : rest[..feed];
            draw.DrawText(line, new Vector2(topLeft.X, y), size, TextColor, FontStyle.Normal);
            if (feed < 0)
                return;
            rest = rest[(feed + 1)..];
            y += lineHeight;
        }
    }

    private static void DrawButton(IDrawBackend draw, Rect rect, string label, int size)
    {
        draw.FillRoundedRect(rect, 12f, ButtonColor);
        Vector2 measured = draw.MeasureText(label, size, FontStyle.Bold);
        draw.DrawText(label, new Vector2(rect.Center.X - measured.X / 2f, rect.Center.Y - measured.Y / 2f), size, TextColor, FontStyle.Bold);
    }
}
