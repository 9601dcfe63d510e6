using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// Draws a sprite (or, without one, a plain rectangle) of <see cref="Size"/> world units around the
/// object's position, placed by <see cref="Pivot"/> and tinted by <see cref="Color"/>.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>0..1 within the size; (0.5, 0.5) centres the sprite on the object.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The world rectangle covered, ignoring rotation.</summary>
    public Rect Bounds
    {
        get
        {
            Vector3 p = Transform.Position;
            Vector3 s = Transform.LossyScale;
            float w = Size.X * MathF.Abs(s.X), h = Size.Y * MathF.Abs(s.Y);
            return new Rect(p.X - Pivot.X * w, p.Y - Pivot.Y * h, w, h);
        }
    }

    protected internal override void Render(ShapePainter painter)
    {
        var local = new Rect(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);
        if (FlipX)
            local = new Rect(local.XMax, local.Y, -local.Width, local.Height);
        if (FlipY)
            local = new Rect(local.X, local.YMax, local.Width, -local.Height);
        if (Sprite is null)
            painter.FillRect(local.Normalised(), Color);
        else
            Sprite.Draw(painter, local, Color);
    }
}
