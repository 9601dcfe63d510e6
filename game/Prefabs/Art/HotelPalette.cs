using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// One hotel theme's colours: the four of the look guide (walls, slab, accent, light) and the shades drawn from
/// them, so every part of a theme agrees.
/// </summary>
public sealed record HotelPalette(Enums.HotelClass Theme, Color Walls, Color Slab, Color Accent, Color Light)
{
    /// <summary>Whether the walls are dark enough that text and marks on them must be light.</summary>
    public bool IsDark => Luminance(Walls) < 0.35f;

    public Color WallsLight => IsDark ? Walls.Shade(1.35f) : Color.Lerp(Walls, Color.White, 0.35f);

    public Color WallsDark => Walls.Shade(0.78f);

    /// <summary>The band along the top of a wall, where the light falls first.</summary>
    public Color WallsTop => Color.Lerp(Walls, Light, 0.18f);

    public Color SlabLight => IsDark ? Slab.Shade(1.45f) : Slab.Shade(1.25f);

    public Color SlabDark => Slab.Shade(0.65f);

    public Color AccentDark => Accent.Shade(0.72f);

    public Color AccentLight => Color.Lerp(Accent, Color.White, 0.4f);

    /// <summary>The elevator shaft behind the car: a darker vertical band.</summary>
    public Color Shaft => Color.Lerp(Walls, Color.FromHex("#101018"), IsDark ? 0.45f : 0.55f);

    public Color ShaftDark => Shaft.Shade(0.7f);

    /// <summary>Outside the building: sky or space behind the street walls.</summary>
    public Color Backdrop => Color.Lerp(Slab, Color.FromHex("#0B0F1A"), 0.55f);

    /// <summary>Marks that must read on the walls (cell marks, plate text).</summary>
    public Color Ink => IsDark ? Color.FromHex("#F4F1FA") : Color.FromHex("#2B2B30");

    public Color Shadow => Color.FromHex("#000000").WithAlpha(IsDark ? 0.35f : 0.22f);

    private static float Luminance(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
}
