/*
 * Passes each text written to it on to the wrapped renderer.
 */
namespace Liftkeeper.Engine;

public sealed class TextRendererTarget(TextRenderer renderer) : ITextTarget
{
    public string Text
    {
        set => renderer.Text = value;
    }
}
