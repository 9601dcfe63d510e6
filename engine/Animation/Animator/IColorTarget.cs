namespace Liftkeeper.Engine;

/// <summary>Something with a colour an animation can drive: a renderer, an image, a text.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
