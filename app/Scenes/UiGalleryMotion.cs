using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.App.Scenes;

/// <summary>Keeps the gallery's animated widgets moving: the radial timer, the tiled band and the fading card.</summary>
public sealed class UiGalleryMotion : Behaviour
{
    public Image? Timer { get; set; }

    public RawImage? Band { get; set; }

    public CanvasGroup? FadingCard { get; set; }

    protected override void Update()
    {
        float t = Time.UnscaledTime;
        if (Timer is not null)
            Timer.FillAmount = t * 0.25f % 1f;
        if (Band is not null)
        {
            Rect uv = Band.UvRect;
            Band.UvRect = new Rect(t * 0.2f % 1f, uv.Y, uv.Width, uv.Height);
        }

        if (FadingCard is not null)
            FadingCard.Alpha = 0.55f + 0.45f * MathF.Cos(t * 1.5f);
    }
}
