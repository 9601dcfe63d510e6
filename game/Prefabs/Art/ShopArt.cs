/*
 * Draws the shop and offer pictures as vector sprites, each on a 1 by 1 Sketch with y pointing up.
 * A public member reads its Lazy field, which runs the matching private builder on first use and
 * then returns the same sprite to every caller, so a change made to one would show wherever it is
 * used. Within a builder, later shapes cover earlier ones, so the order of the calls is part of
 * the picture. Many shapes are laid down first in a darker shade and then again slightly shifted,
 * which leaves a shaded edge.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>The shop's and the offers' pictures: the shop bag, coin piles, the crossed-out advert, the rays behind an offer and its kinds' emblems.</summary>
public static class ShopArt
{
    private static readonly Color Gold = IconArt.Gold;
    private static readonly Color Ink = IconArt.Ink;

    private static readonly Lazy<ShapeSprite> bag = new(BagIcon);
    /// <summary>
    /// The builder counts stacks from 1 while the public CoinPile counts sizes from 0, so size 0
    /// gives one stack and size 2 or more gives three.
    /// </summary>
    private static readonly Lazy<ShapeSprite> smallPile = new(() => CoinPile("Coin Pile Small", 1));
    private static readonly Lazy<ShapeSprite> mediumPile = new(() => CoinPile("Coin Pile Medium", 2));
    private static readonly Lazy<ShapeSprite> largePile = new(() => CoinPile("Coin Pile Large", 3));
    private static readonly Lazy<ShapeSprite> noAds = new(NoAdsIcon);
    private static readonly Lazy<ShapeSprite> rays = new(RaysIcon);
    private static readonly Lazy<ShapeSprite> rocket = new(RocketIcon);
    private static readonly Lazy<ShapeSprite> diamond = new(DiamondIcon);
    private static readonly Lazy<ShapeSprite> lifebuoy = new(LifebuoyIcon);
    private static readonly Lazy<ShapeSprite> badge = new(BadgeIcon);

    public static ShapeSprite Bag => bag.Value;

    /// <summary>A pile of coins that grows with <paramref name="size"/> 0, 1 or 2.</summary>
    public static ShapeSprite CoinPile(int size) => size <= 0 ? smallPile.Value : size == 1 ? mediumPile.Value : largePile.Value;

    public static ShapeSprite NoAds => noAds.Value;

    /// <summary>Soft rays that turn behind an offer's emblem.</summary>
    public static ShapeSprite Rays => rays.Value;

    /// <summary>The beginner's offer.</summary>
    public static ShapeSprite Rocket => rocket.Value;

    /// <summary>The best-value offer.</summary>
    public static ShapeSprite Diamond => diamond.Value;

    /// <summary>The lost-level offer.</summary>
    public static ShapeSprite Lifebuoy => lifebuoy.Value;

    /// <summary>The saving's badge: a red star burst.</summary>
    public static ShapeSprite Badge => badge.Value;

    private static ShapeSprite BagIcon()
    {
        // The handle is the upper half of a ring centred at 0.62. It is drawn first so that the
        // bag, whose top is at 0.66, hides its cut ends.
        var s = new Sketch("Shop Bag Icon", 1f, 1f);
        Color body = IconArt.Blue;
        s.Ring(0.5f, 0.62f, 0.2f, 0.72f, body.Shade(0.7f), 0f, 180f)
            .Round(0.14f, 0.08f, 0.72f, 0.58f, 0.08f, body.Shade(0.75f)).Round(0.14f, 0.12f, 0.72f, 0.54f, 0.08f, body)
            .Circle(0.5f, 0.38f, 0.13f, Gold).Circle(0.5f, 0.38f, 0.09f, Gold.Shade(0.85f))
            .Oval(0.22f, 0.5f, 0.14f, 0.08f, Color.White.WithAlpha(0.4f));
        return s.Sprite;
    }

    // Stacks of coins seen from the side, the front coin face on: more stacks and taller ones for bigger packs.
    private static ShapeSprite CoinPile(string name, int stacks)
    {
        var s = new Sketch(name, 1f, 1f);
        int count = Math.Clamp(stacks, 1, 3);
        for (int k = 0; k < count; k++)
        {
            // Spreads the left edges evenly from 0.12 to 0.624, so the last stack, 0.36 wide, ends
            // at 0.984, inside the sprite. Three stacks start at 0.12, 0.372 and 0.624 and
            // overlap. A single stack has its own case because the division by count - 1 would be
            // by zero.
            float x = count == 1 ? 0.3f : 0.12f + k * (0.56f / (count - 1)) * 0.9f;
            // Odd stacks get one more coin, for an uneven skyline: one stack has 3 coins, two have
            // 4 and 5, three have 5, 6 and 5.
            int height = 2 + k % 2 + count;
            for (int i = 0; i < height; i++)
            {
                // Coins are 0.14 tall but rise by only 0.08, so each covers the back of the one
                // below and leaves its front edge showing. This needs the loop to run from the
                // bottom up.
                float y = 0.1f + i * 0.08f;
                s.Oval(x, y - 0.02f, 0.36f, 0.14f, Gold.Shade(0.65f)).Oval(x, y, 0.36f, 0.14f, Gold).Oval(x + 0.06f, y + 0.03f, 0.24f, 0.07f, Gold.Shade(0.85f));
            }
        }

        s.Circle(0.62f, 0.3f, 0.2f, Gold.Shade(0.7f)).Circle(0.62f, 0.33f, 0.2f, Gold).Ring(0.62f, 0.33f, 0.14f, 0.82f, Gold.Shade(0.78f))
            .Round(0.6f, 0.24f, 0.04f, 0.18f, 0.02f, Gold.Shade(0.78f)).Oval(0.5f, 0.4f, 0.07f, 0.05f, Color.White.WithAlpha(0.6f));
        return s.Sprite;
    }

    private static ShapeSprite NoAdsIcon()
    {
        var s = new Sketch("No Ads Icon", 1f, 1f);
        // The sign comes last to lie over the advert. The bar's ends are about 0.424 from the
        // centre, within the ring's band of 0.352 to 0.44, so they merge with it and do not stick
        // out.
        s.Round(0.14f, 0.24f, 0.72f, 0.52f, 0.08f, IconArt.Blue.Shade(0.7f)).Round(0.17f, 0.28f, 0.66f, 0.45f, 0.06f, IconArt.Blue)
            .Round(0.26f, 0.4f, 0.2f, 0.2f, 0.03f, Color.White).Rect(0.52f, 0.52f, 0.22f, 0.06f, Color.White).Rect(0.52f, 0.41f, 0.16f, 0.06f, Color.White)
            .Ring(0.5f, 0.5f, 0.44f, 0.8f, IconArt.Red).Line(0.2f, 0.2f, 0.8f, 0.8f, 0.09f, IconArt.Red);
        return s.Sprite;
    }

    private static ShapeSprite RaysIcon()
    {
        var s = new Sketch("Offer Rays", 1f, 1f);
        Color ray = Color.White.WithAlpha(0.35f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            // Rays start 30 degrees apart and are 9 degrees wide, leaving gaps of 21. They meet
            // only at the centre, so their transparency does not build up, and their tips stay on
            // a circle of radius 0.5 as the sprite turns.
            float b = a + MathF.Tau / 40f;
            s.Poly(ray, 0.5f, 0.5f, 0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a), 0.5f + 0.5f * MathF.Cos(b), 0.5f + 0.5f * MathF.Sin(b));
        }

        return s.Sprite;
    }

    private static ShapeSprite RocketIcon()
    {
        var s = new Sketch("Beginner Offer Icon", 1f, 1f);
        Color hull = Color.FromHex("#F3F0EA");
        // The fins mirror each other about x = 0.5 (0.18 pairs with 0.82), so move their points in
        // pairs.
        s.Poly(IconArt.Red, 0.3f, 0.3f, 0.18f, 0.14f, 0.38f, 0.22f).Poly(IconArt.Red, 0.7f, 0.3f, 0.82f, 0.14f, 0.62f, 0.22f)
            .Poly(Gold, 0.4f, 0.18f, 0.6f, 0.18f, 0.5f, 0.02f)
            .Oval(0.32f, 0.16f, 0.36f, 0.7f, hull.Shade(0.8f)).Oval(0.34f, 0.18f, 0.32f, 0.68f, hull)
            .Circle(0.5f, 0.56f, 0.09f, IconArt.Blue.Shade(0.7f)).Circle(0.5f, 0.56f, 0.07f, IconArt.Blue)
            .Poly(IconArt.Red, 0.38f, 0.72f, 0.62f, 0.72f, 0.5f, 0.9f);
        return s.Sprite;
    }

    private static ShapeSprite DiamondIcon()
    {
        var s = new Sketch("Best Offer Icon", 1f, 1f);
        Color gem = Color.FromHex("#4FD1C5");
        // The dark triangle spans the whole lower gem, and the lighter one then covers its left
        // half. All the facets meet at y = 0.62, so that height has to change in each of them
        // together.
        s.Poly(gem.Shade(0.7f), 0.1f, 0.62f, 0.9f, 0.62f, 0.5f, 0.08f)
            .Poly(gem, 0.1f, 0.62f, 0.5f, 0.62f, 0.5f, 0.08f)
            .Poly(gem.Shade(0.85f), 0.22f, 0.86f, 0.78f, 0.86f, 0.9f, 0.62f, 0.1f, 0.62f)
            .Poly(Color.White.WithAlpha(0.55f), 0.3f, 0.84f, 0.45f, 0.84f, 0.36f, 0.64f, 0.2f, 0.64f);
        return s.Sprite;
    }

    private static ShapeSprite LifebuoyIcon()
    {
        var s = new Sketch("Lose Offer Icon", 1f, 1f);
        s.Ring(0.5f, 0.48f, 0.42f, 0.52f, IconArt.Red.Shade(0.7f)).Ring(0.5f, 0.5f, 0.42f, 0.52f, Color.White);
        // Paints red arcs of 50 degrees, from 20 to 70, 110 to 160 and so on, leaving white bands
        // of 40 degrees centred on the top, bottom and sides.
        for (int i = 0; i < 4; i++)
            s.Ring(0.5f, 0.5f, 0.42f, 0.52f, IconArt.Red, 20f + i * 90f, 70f + i * 90f);
        s.Heart(0.5f, 0.5f, 0.13f, IconArt.Red);
        return s.Sprite;
    }

    private static ShapeSprite BadgeIcon()
    {
        var s = new Sketch("Offer Badge", 1f, 1f);
        const int points = 14;
        for (int i = 0; i < points; i++)
        {
            float a = i * MathF.Tau / points;
            // Half the angle between two points, so neighbouring triangles share their base
            // corners. Those corners lie at radius 0.4, under the 0.42 disc drawn afterwards,
            // which hides the joins and leaves only the tips showing.
            float half = MathF.PI / points;
            s.Poly(IconArt.Red, 0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a),
                0.5f + 0.4f * MathF.Cos(a + half), 0.5f + 0.4f * MathF.Sin(a + half), 0.5f + 0.4f * MathF.Cos(a - half), 0.5f + 0.4f * MathF.Sin(a - half));
        }

        s.Circle(0.5f, 0.5f, 0.42f, IconArt.Red).Ring(0.5f, 0.5f, 0.36f, 0.92f, Color.White.WithAlpha(0.35f));
        return s.Sprite;
    }
}
