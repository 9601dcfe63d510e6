using Liftkeeper.Engine;

namespace Liftkeeper.Bench;

/// <summary>
/// The real window with the mouse and keyboard left out: the autoplay driver writes the pointer itself, and a
/// pointer resting over the window must not undo that. Drawing goes through <see cref="Draw"/>, which may tee it.
/// </summary>
public sealed class DrivenWindow : IPlatform
{
    private readonly IPlatform window;

    public DrivenWindow(IPlatform window, IDrawBackend draw)
    {
        this.window = window;
        Draw = draw;
    }

    public IDrawBackend Draw { get; }

    public bool CloseRequested => window.CloseRequested;

    public bool IsFocused => true;

    public bool IsMinimised => false;

    public float WaitForNextFrame() => window.WaitForNextFrame();

    public void PollInput(InputState input)
    {
    }

    public string GetClipboardText() => "";

    public void SetClipboardText(string text)
    {
    }

    public void SaveScreenshot(string path) => window.SaveScreenshot(path);

    public void Dispose() => window.Dispose();
}
