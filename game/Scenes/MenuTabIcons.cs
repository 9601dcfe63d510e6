/*
 * Draws each picture by chaining filled shapes onto a new sprite, so a caller that wants to reuse
 * one must keep it. Shapes added later cover earlier ones, which makes the order of the calls part
 * of the picture. Coordinates are fractions from 0 to 1, and the background tile keeps to them
 * although its sprite is 256 by 256.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The tab bar's icons and the menu screens' pictures, drawn from shapes (y up, in a unit square).</summary>
internal static class MenuTabIcons
{
    // Warm, so that the shirt stands out on the active tab's blue.
    private static readonly Color Shirt = Color.FromHex("#FF7A59");

    /// <summary>
    /// Body, band, handle and coin share the centre line x = 0.5 (0.12 + 0.76 / 2, 0.3 + 0.4 / 2,
    /// 0.36 + 0.28 / 2), so moving one means moving the others.
    /// </summary>
    public static ShapeSprite Shop()
        => new ShapeSprite("Tab Shop", Vector2.One)
            .RoundedRect(new Rect(0.12f, 0.12f, 0.76f, 0.52f), 0.12f, InterfaceLook.Warning)
            .Rect(new Rect(0.12f, 0.5f, 0.76f, 0.1f), InterfaceLook.Warning.Shade(0.8f))
            .Ring(new Rect(0.3f, 0.46f, 0.4f, 0.44f), 0.7f, InterfaceLook.Warning.Shade(0.75f), 0f, 180f)
            .Ellipse(new Rect(0.36f, 0.24f, 0.28f, 0.28f), InterfaceLook.Gold);

    /// <summary>
    /// The three folds share their end points at x 0.36 and 0.64; change both neighbours together
    /// or a gap opens. The pin's disc and white dot are both centred on (0.52, 0.58), above the tip
    /// at (0.52, 0.3).
    /// </summary>
    public static ShapeSprite Map()
        => new ShapeSprite("Tab Map", Vector2.One)
            .Polygon(Color.FromHex("#8FD16A"), new Vector2(0.08f, 0.18f), new Vector2(0.36f, 0.08f), new Vector2(0.36f, 0.82f), new Vector2(0.08f, 0.92f))
            .Polygon(Color.FromHex("#6AA84F"), new Vector2(0.36f, 0.08f), new Vector2(0.64f, 0.18f), new Vector2(0.64f, 0.92f), new Vector2(0.36f, 0.82f))
            .Polygon(Color.FromHex("#8FD16A"), new Vector2(0.64f, 0.18f), new Vector2(0.92f, 0.08f), new Vector2(0.92f, 0.82f), new Vector2(0.64f, 0.92f))
            .Ellipse(new Rect(0.38f, 0.44f, 0.28f, 0.28f), InterfaceLook.Warning)
            .Polygon(InterfaceLook.Warning, new Vector2(0.4f, 0.54f), new Vector2(0.64f, 0.54f), new Vector2(0.52f, 0.3f))
            .Ellipse(new Rect(0.47f, 0.53f, 0.1f, 0.1f), Color.White);

    /// <summary>
    /// The wall reaches y 0.1 + 0.46 = 0.56 and so overlaps the roof's base at 0.52, leaving no
    /// gap. The last rectangle starts at 0.62, below the roof's slope (about 0.68 at x 0.76), so it
    /// does not float.
    /// </summary>
    public static ShapeSprite Home()
        => new ShapeSprite("Tab Home", Vector2.One)
            .Polygon(InterfaceLook.Warning, new Vector2(0.5f, 0.92f), new Vector2(0.06f, 0.52f), new Vector2(0.94f, 0.52f))
            .Rect(new Rect(0.18f, 0.1f, 0.64f, 0.46f), InterfaceLook.PanelBody)
            .RoundedRect(new Rect(0.42f, 0.1f, 0.18f, 0.3f), 0.2f, InterfaceLook.Door)
            .Rect(new Rect(0.66f, 0.62f, 0.1f, 0.2f), InterfaceLook.DoorRim);

    /// <summary>
    /// The outline runs point by point around the shirt and mirrors about x = 0.5: each x has a
    /// partner at 1 - x, such as 0.96 and 0.04.
    /// </summary>
    public static ShapeSprite Wardrobe()
        => new ShapeSprite("Tab Wardrobe", Vector2.One)
            .Polygon(Shirt, new Vector2(0.3f, 0.88f), new Vector2(0.7f, 0.88f), new Vector2(0.96f, 0.66f), new Vector2(0.84f, 0.5f),
                new Vector2(0.74f, 0.58f), new Vector2(0.74f, 0.1f), new Vector2(0.26f, 0.1f), new Vector2(0.26f, 0.58f), new Vector2(0.16f, 0.5f),
                new Vector2(0.04f, 0.66f))
            .Ellipse(new Rect(0.4f, 0.76f, 0.2f, 0.14f), Shirt.Shade(0.7f))
            .Rect(new Rect(0.47f, 0.12f, 0.06f, 0.62f), Color.White);

    /// <summary>
    /// The star's ten points alternate between outer tips and inner corners, starting at the top;
    /// out of that order its edges would cross.
    /// </summary>
    public static ShapeSprite Clan()
        => new ShapeSprite("Tab Clan", Vector2.One)
            .Polygon(Color.FromHex("#7B4FC9"), new Vector2(0.5f, 0.94f), new Vector2(0.9f, 0.8f), new Vector2(0.84f, 0.36f), new Vector2(0.5f, 0.06f),
                new Vector2(0.16f, 0.36f), new Vector2(0.1f, 0.8f))
            .Polygon(InterfaceLook.Gold, new Vector2(0.5f, 0.74f), new Vector2(0.58f, 0.56f), new Vector2(0.76f, 0.54f), new Vector2(0.62f, 0.42f),
                new Vector2(0.66f, 0.24f), new Vector2(0.5f, 0.34f), new Vector2(0.34f, 0.24f), new Vector2(0.38f, 0.42f), new Vector2(0.24f, 0.54f),
                new Vector2(0.42f, 0.56f));

    /// <summary>One tile of the menu's slowly scrolling background: faint diamonds on nothing.</summary>
    public static ShapeSprite BackgroundTile()
        => new ShapeSprite("Menu Background Tile", new Vector2(256f, 256f))
            .Polygon(Color.White.WithAlpha(0.09f), new Vector2(0.25f, 0.05f), new Vector2(0.45f, 0.25f), new Vector2(0.25f, 0.45f), new Vector2(0.05f, 0.25f))
            .Polygon(Color.White.WithAlpha(0.09f), new Vector2(0.75f, 0.55f), new Vector2(0.95f, 0.75f), new Vector2(0.75f, 0.95f), new Vector2(0.55f, 0.75f))
            .Ellipse(new Rect(0.7f, 0.2f, 0.1f, 0.1f), Color.White.WithAlpha(0.07f))
            .Ellipse(new Rect(0.2f, 0.7f, 0.1f, 0.1f), Color.White.WithAlpha(0.07f));
}
