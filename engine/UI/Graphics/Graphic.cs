using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// Something an element draws in its rectangle. The drawn colour is <see cref="Color"/> times the tint the owning
/// control fades in (<see cref="CrossFadeColor"/>), times the alpha of the canvas groups above.
/// With <see cref="RaycastTarget"/> on, it catches the pointer and hides what lies under it from the pointer.
/// </summary>
public abstract class Graphic : UiBehaviour
{
    private Color tintFrom = Color.White;
    private Color tintTo = Color.White;
    private float tintStart;
    private float tintDuration;

    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>The tint in force now, part way through a fade.</summary>
    public Color CurrentTint
    {
        get
        {
            if (tintDuration <= 0f)
                return tintTo;
            float t = (Now - tintStart) / tintDuration;
            if (t >= 1f)
            {
                tintDuration = 0f;
                return tintTo;
            }

            return Color.Lerp(tintFrom, tintTo, t);
        }
    }

    /// <summary>The canvas this graphic draws on.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (Transform? t = Transform; t is not null; t = t.Parent)
            {
                if (t is RectTransform rt && rt.CanvasSlot is { IsAlive: true } c)
                    return c;
            }

            return null;
        }
    }

    private static float Now => GameEngine.HasCurrent ? GameEngine.Current.Time.UnscaledTime : 0f;

    /// <summary>Fades the tint to <paramref name="target"/> over <paramref name="duration"/> seconds of real time.</summary>
    public void CrossFadeColor(Color target, float duration, bool useAlpha = true)
    {
        if (!useAlpha)
            target.A = tintTo.A;
        tintFrom = CurrentTint;
        tintTo = target;
        tintStart = Now;
        tintDuration = duration;
    }

    public void CrossFadeAlpha(float alpha, float duration)
    {
        Color target = tintTo;
        target.A = alpha;
        CrossFadeColor(target, duration);
    }

    /// <summary>Whether a point in local space hits this graphic; the rectangle by default.</summary>
    public virtual bool Raycast(Vector2 localPoint) => RectTransform.Rect.Contains(localPoint);

    internal void DrawGraphic(ShapePainter painter)
    {
        Color c = Color.Multiply(CurrentTint);
        Rect rect = RectTransform.Rect;
        if (RectTransform.EffectSlot is { } effect && effect.IsActiveAndEnabled)
            effect.DrawBehind(this, painter, rect, c);
        OnDraw(painter, rect, c);
    }

    /// <summary>Draws the graphic into <paramref name="rect"/> (local space, y up) in <paramref name="color"/>.</summary>
    protected internal abstract void OnDraw(ShapePainter painter, Rect rect, Color color);

    /// <summary>Draws a copy in another colour, offset; used by shadow and outline effects.</summary>
    protected internal virtual void OnDrawEffect(ShapePainter painter, Rect rect, Color color, Vector2 offset)
        => OnDraw(painter, new Rect(rect.X + offset.X, rect.Y + offset.Y, rect.Width, rect.Height), color);

    internal virtual void OnRectSizeChanged()
    {
    }

    internal override void Register(RectTransform rt) => rt.GraphicSlot = this;

    internal override void Unregister(RectTransform rt)
    {
        if (rt.GraphicSlot == this)
            rt.GraphicSlot = null;
    }
}
