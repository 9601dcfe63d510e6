namespace Liftkeeper.Engine.UI;

/// <summary>
/// A picture repeated over the rectangle by <see cref="UvRect"/>: its size is the number of tiles across and up,
/// its position scrolls them (the tiled moving backgrounds). With no texture it fills with its colour.
/// </summary>
public sealed class RawImage : Graphic
{
    private const int MaxTiles = 1024;

    public Sprite? Texture { get; set; }

    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    protected internal override void OnDraw(ShapePainter painter, Rect rect, Color color)
    {
        Rect uv = UvRect;
        if (Texture is null || uv.Width <= 0f || uv.Height <= 0f)
        {
            painter.FillRect(rect, color);
            return;
        }

        float tileW = rect.Width / uv.Width;
        float tileH = rect.Height / uv.Height;
        if (tileW <= 0.5f || tileH <= 0.5f)
            return;
        float startX = rect.X - Frac(uv.X) * tileW;
        float startY = rect.Y - Frac(uv.Y) * tileH;
        painter.PushClip(rect);
        int drawn = 0;
        for (float y = startY; y < rect.YMax && drawn < MaxTiles; y += tileH)
        {
            for (float x = startX; x < rect.XMax && drawn < MaxTiles; x += tileW)
            {
                Texture.Draw(painter, new Rect(x, y, tileW, tileH), color);
                drawn++;
            }
        }

        painter.PopClip();
    }

    private static float Frac(float v) => v - MathF.Floor(v);
}
