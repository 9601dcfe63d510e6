namespace Liftkeeper.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Corners and rims keep their size while the middle stretches (panels, buttons).</summary>
    Sliced,

    /// <summary>Only part shown, by <see cref="Image.FillAmount"/> and <see cref="Image.FillMethod"/>.</summary>
    Filled,
}
