using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// A picture drawn from shapes: the game's stand-in for a texture. It draws itself into any rectangle,
/// tinted by a colour; <see cref="Size"/> is its natural size in world units (or reference pixels on the interface).
/// </summary>
public abstract class Sprite : EngineObject
{
    protected Sprite(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    public Vector2 Size { get; }

    /// <summary>Draws the picture filling <paramref name="local"/> (y up) in the painter's local space.</summary>
    public abstract void Draw(ShapePainter painter, Rect local, Color tint);
}
