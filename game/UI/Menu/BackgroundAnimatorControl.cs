using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The menu's tiled background: one tile per 256 pixels, scrolling slowly on a diagonal behind every screen.</summary>
public sealed class BackgroundAnimatorControl : Behaviour
{
    public SwipePanelsController? SwipePanelsController { get; set; }

    public RawImage? RawImage { get; set; }

    /// <summary>A tile per screen; none: the tile the image was given stays.</summary>
    public Sprite[] BackgroundSprites { get; set; } = Array.Empty<Sprite>();

    public bool CanTextureChange { get; set; }

    /// <summary>Tiles per second, on both axes.</summary>
    public float UvRectSpeed { get; set; } = 0.2f;

    /// <summary>The tile's size in pixels.</summary>
    public float ImageSizeX { get; set; } = 256f;

    /// <summary>The tiles across and up the screen, at the image's current offset.</summary>
    public Rect TilesRect => new(RawImage?.UvRect.X ?? 0f, RawImage?.UvRect.Y ?? 0f, Screen.Width / ImageSizeX, Screen.Height / ImageSizeX);

    public void ChangeSpriteByPanelIndex(int panelIndex)
    {
        if (!CanTextureChange || RawImage is null || panelIndex < 0 || panelIndex >= BackgroundSprites.Length)
            return;
        RawImage.Texture = BackgroundSprites[panelIndex];
        RawImage.UvRect = new Rect(0f, 0f, TilesRect.Width, TilesRect.Height);
    }

    protected override void OnEnable()
    {
        if (RawImage is not null)
            RawImage.UvRect = new Rect(0f, 0f, Screen.Width / ImageSizeX, Screen.Height / ImageSizeX);
    }

    protected override void Update()
    {
        if (RawImage is null)
            return;
        Rect uv = RawImage.UvRect;
        float step = UvRectSpeed * Time.DeltaTime;
        // The offset wraps at whole tiles, so it never grows until the floats lose precision.
        RawImage.UvRect = new Rect(Wrap(uv.X - step), Wrap(uv.Y - step), uv.Width, uv.Height);
    }

    private static float Wrap(float offset) => offset - MathF.Floor(offset);
}
