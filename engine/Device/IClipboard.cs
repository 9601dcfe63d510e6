/*
 * Lets callers copy and paste text whichever clipboard stands behind it.
 */
namespace Liftkeeper.Engine;

public interface IClipboard
{
    string GetText();

    void SetText(string text);
}
