/*
 * Lets colour and alpha curves drive a sprite renderer's colour.
 */
namespace Liftkeeper.Engine;

public sealed class SpriteRendererColorTarget(SpriteRenderer renderer) : IColorTarget
{
    public Color Color
    {
        get => renderer.Color;
        set => renderer.Color = value;
    }
}
