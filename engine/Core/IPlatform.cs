namespace Liftkeeper.Engine;

/// <summary>
/// The window the engine runs in. The headless engine has none; engine.raylib supplies the real one.
/// </summary>
public interface IPlatform : IDisposable
{
    IDrawBackend Draw { get; }

    /// <summary>The user asked to close the window.</summary>
    bool CloseRequested { get; }

    bool IsFocused { get; }

    bool IsMinimised { get; }

    /// <summary>Seconds since the previous call; the loop's frame time.</summary>
    float WaitForNextFrame();

    /// <summary>Writes this frame's raw pointer, keys and typed text, mapped to logical screen pixels.</summary>
    void PollInput(InputState input);

    string GetClipboardText();

    void SetClipboardText(string text);

    /// <summary>Saves the next frame drawn, at the logical screen's resolution, as a PNG when that frame ends.</summary>
    void SaveScreenshot(string path);
}
