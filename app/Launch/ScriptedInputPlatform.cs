namespace Liftkeeper.App;

/// <summary>
/// A window whose input is overridden on given frames by scripted clicks and holds, written into the same
/// <see cref="InputState"/> the mouse writes, so the game cannot tell them apart.
/// </summary>
public sealed class ScriptedInputPlatform : IPlatform
{
    private readonly IPlatform inner;
    private readonly IReadOnlyList<ScriptedClick> clicks;
    private readonly IReadOnlyList<ScriptedHold> holds;
    private int frame;

    public ScriptedInputPlatform(IPlatform inner, IReadOnlyList<ScriptedClick> clicks, IReadOnlyList<ScriptedHold>? holds = null)
    {
        this.inner = inner;
        this.clicks = clicks;
        this.holds = holds ?? Array.Empty<ScriptedHold>();
    }

    public IDrawBackend Draw => inner.Draw;

    public bool CloseRequested => inner.CloseRequested;

    public bool IsFocused => inner.IsFocused;

    public bool IsMinimised => inner.IsMinimised;

    public float WaitForNextFrame() => inner.WaitForNextFrame();

    public void PollInput(InputState input)
    {
        frame++;
        inner.PollInput(input);
        Apply(clicks, holds, frame, input);
    }

    public string GetClipboardText() => inner.GetClipboardText();

    public void SetClipboardText(string text) => inner.SetClipboardText(text);

    public void SaveScreenshot(string path) => inner.SaveScreenshot(path);

    public void Dispose() => inner.Dispose();

    /// <summary>Presses on a click's frame and releases, still over the same point, on the frame after.</summary>
    public static void Apply(IReadOnlyList<ScriptedClick> clicks, int frame, InputState input)
        => Apply(clicks, Array.Empty<ScriptedHold>(), frame, input);

    /// <summary>
    /// As for clicks alone; a hold keeps the pointer down over its point through its frames and releases it on the
    /// frame after. A click's press wins over a hold on the same frame, a press over a release.
    /// </summary>
    public static void Apply(IReadOnlyList<ScriptedClick> clicks, IReadOnlyList<ScriptedHold> holds, int frame, InputState input)
    {
        // Indexed loops: this runs every frame, and foreach over the list interfaces allocates an enumerator.
        for (int i = 0; i < clicks.Count; i++)
        {
            if (clicks[i].Frame == frame)
            {
                input.SetPointer(clicks[i].Position, true);
                return;
            }
        }

        for (int i = 0; i < holds.Count; i++)
        {
            if (holds[i].FromFrame <= frame && frame <= holds[i].ToFrame)
            {
                input.SetPointer(holds[i].Position, true);
                return;
            }
        }

        for (int i = 0; i < clicks.Count; i++)
        {
            if (clicks[i].Frame + 1 == frame)
            {
                input.SetPointer(clicks[i].Position, false);
                return;
            }
        }

        for (int i = 0; i < holds.Count; i++)
        {
            if (holds[i].ToFrame + 1 == frame)
            {
                input.SetPointer(holds[i].Position, false);
                return;
            }
        }
    }
}
