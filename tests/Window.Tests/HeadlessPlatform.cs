/*
 * Lets an engine be built and stepped with no window: each frame takes the fixed headless time,
 * PollInput leaves the input state as it found it, and drawing and screenshot paths are only
 * collected for a test to inspect.
 */
namespace Liftkeeper.Window.Tests;

/// <summary>A window that is not there: records drawing, reports no mouse, never closes.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public RecordingDrawBackend Recorder { get; } = new();

    public IDrawBackend Draw => Recorder;

    public bool CloseRequested => false;

    public bool IsFocused => true;

    public bool IsMinimised => false;

    public List<string> Screenshots { get; } = new();

    public float WaitForNextFrame() => GameEngine.HeadlessFrameTime;

    public void PollInput(InputState input)
    {
    }

    public string GetClipboardText() => "";

    public void SetClipboardText(string text)
    {
    }

    public void SaveScreenshot(string path) => Screenshots.Add(path);

    public void Dispose()
    {
    }
}
