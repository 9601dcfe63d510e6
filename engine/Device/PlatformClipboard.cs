/*
 * Passes reads and writes straight to the platform and keeps no text itself.
 */
namespace Liftkeeper.Engine;

/// <summary>The window's clipboard.</summary>
public sealed class PlatformClipboard(IPlatform platform) : IClipboard
{
    public string GetText() => platform.GetClipboardText();

    public void SetText(string text) => platform.SetClipboardText(text);
}
