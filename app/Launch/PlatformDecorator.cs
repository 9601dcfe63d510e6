/*
 * Forwards each call to the wrapped window, so a subclass overrides only what it alters.
 * Decorators can be stacked: GameLauncher.Run may put a ReproducibleRunPlatform around a
 * ScriptedInputPlatform.
 */
namespace Liftkeeper.App;

/// <summary>A window passed through to an inner one; the test hooks override the part they change.</summary>
public abstract class PlatformDecorator : IPlatform
{
    protected PlatformDecorator(IPlatform inner) => Inner = inner;

    protected IPlatform Inner { get; }

    public IDrawBackend Draw => Inner.Draw;

    public bool CloseRequested => Inner.CloseRequested;

    public virtual bool IsFocused => Inner.IsFocused;

    public virtual bool IsMinimised => Inner.IsMinimised;

    public virtual float WaitForNextFrame() => Inner.WaitForNextFrame();

    public virtual void PollInput(InputState input) => Inner.PollInput(input);

    public string GetClipboardText() => Inner.GetClipboardText();

    public void SetClipboardText(string text) => Inner.SetClipboardText(text);

    public void SaveScreenshot(string path) => Inner.SaveScreenshot(path);

    /// <summary>
    /// Disposing the outermost decorator disposes the whole chain, so the inner window needs no
    /// separate call.
    /// </summary>
    public void Dispose() => Inner.Dispose();
}
