namespace Liftkeeper.Engine;

/// <summary>A clipboard for headless runs: it remembers the last text set.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string text = "";

    public string GetText() => text;

    public void SetText(string value) => text = value ?? "";
}
