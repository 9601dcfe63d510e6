using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// A sprite, or a plain rectangle of its colour when it has none, drawn simple, sliced or partly filled.
/// Radial fills draw a disc (or ring, with <see cref="RadialInnerFraction"/>) sector inscribed in the rectangle.
/// </summary>
public class Image : Graphic, ILayoutElement
{
    private Sprite? sprite;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            if (sprite == value)
                return;
            sprite = value;
            SetLayoutDirty();
        }
    }

    public ImageType Type { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle, placed by the pivot.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>0..1: the part shown when the type is filled.</summary>
    public float FillAmount
    {
        get;
        set => field = Mathf.Clamp01(value);
    } = 1f;

    /// <summary>Radial fills grow clockwise (on screen) from their origin.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Inner radius of a radial fill as a fraction of the outer one; 0 fills a pie.</summary>
    public float RadialInnerFraction { get; set; }

    /// <summary>Set by buttons while pressed: how much lower edge a rounded box keeps; negative means its own.</summary>
    internal float PressedEdge { get; set; } = -1f;

    // Layout: an image would like its sprite's size.
    public float MinWidth => 0f;

    public float PreferredWidth => sprite?.Size.X ?? 0f;

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    public float PreferredHeight => sprite?.Size.Y ?? 0f;

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    /// <summary>Makes the rectangle the sprite's natural size.</summary>
    public void SetNativeSize()
    {
        if (sprite is null)
            return;
        RectTransform rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = sprite.Size;
    }

    protected internal override void OnDraw(ShapePainter painter, Rect rect, Color color)
    {
        if (PreserveAspect && sprite is not null && sprite.Size.X > 0f && sprite.Size.Y > 0f)
            rect = FitAspect(rect, sprite.Size, RectTransform.Pivot);

        if (Type == ImageType.Filled && FillAmount < 1f)
        {
            DrawFilled(painter, rect, color);
            return;
        }

        DrawWhole(painter, rect, color);
    }

    private void DrawWhole(ShapePainter painter, Rect rect, Color color)
    {
        if (sprite is null)
            painter.FillRect(rect, color);
        else if (sprite is RoundedBoxSprite box && PressedEdge >= 0f)
            box.Draw(painter, rect, color, MathF.Min(PressedEdge, box.LowerEdge));
        else
            sprite.Draw(painter, rect, color);
    }

    private void DrawFilled(ShapePainter painter, Rect rect, Color color)
    {
        float amount = FillAmount;
        if (amount <= 0f)
            return;
        if (FillMethod == FillMethod.Radial360)
        {
            DrawRadial(painter, rect, color, amount);
            return;
        }

        Rect part = rect;
        if (FillMethod == FillMethod.Horizontal)
        {
            part.Width = rect.Width * amount;
            if (FillOrigin == FillOrigin.Right)
                part.X = rect.XMax - part.Width;
        }
        else
        {
            part.Height = rect.Height * amount;
            if (FillOrigin == FillOrigin.Top)
                part.Y = rect.YMax - part.Height;
        }

        if (sprite is null)
        {
            painter.FillRect(part, color);
            return;
        }

        painter.PushClip(part);
        DrawWhole(painter, rect, color);
        painter.PopClip();
    }

    private void DrawRadial(ShapePainter painter, Rect rect, Color color, float amount)
    {
        float start = FillOrigin switch
        {
            FillOrigin.Bottom => 270f,
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            _ => 180f,
        };
        float sweep = 360f * amount;
        // Angles grow counter-clockwise with y up, so a clockwise fill ends at its origin.
        float from = FillClockwise ? start - sweep : start;
        float outer = MathF.Min(rect.Width, rect.Height) * 0.5f;
        painter.FillRingSector(rect.Center, outer * Mathf.Clamp01(RadialInnerFraction), outer, from, from + sweep, color);
    }

    private static Rect FitAspect(Rect rect, Vector2 spriteSize, Vector2 pivot)
    {
        float spriteRatio = spriteSize.X / spriteSize.Y;
        float rectRatio = rect.Width / rect.Height;
        if (spriteRatio > rectRatio)
        {
            float h = rect.Width / spriteRatio;
            return new Rect(rect.X, rect.Y + (rect.Height - h) * pivot.Y, rect.Width, h);
        }

        float w = rect.Height * spriteRatio;
        return new Rect(rect.X + (rect.Width - w) * pivot.X, rect.Y, w, rect.Height);
    }
}
