/*
 * Lets colour and alpha curves drive a text renderer's colour.
 */
namespace Liftkeeper.Engine;

public sealed class TextRendererColorTarget(TextRenderer renderer) : IColorTarget
{
    public Color Color
    {
        get => renderer.Color;
        set => renderer.Color = value;
    }
}
