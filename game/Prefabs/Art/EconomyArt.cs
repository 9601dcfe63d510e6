/*
 * Builds the economy's pictures in code, both flat icons and two jointed box figures, on first
 * use. Each picture property reads a Lazy field, so a picture is made once and later readers share
 * the same instance. Icons are painted on a 1 × 1 Sketch, later shapes covering earlier ones.
 * BoxFigure assembles the bones, slots, skins and animations of both the chest and the gift; Ray
 * shapes the beams behind them and Paint colours the slots by name, so slot names and RayCount
 * must agree between BoxFigure and Paint. BoosterIcon draws nothing and only picks from IconArt.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The economy's pictures: the chest, gift, piggy, infinity and plus icons, the stripes that scroll over bars, and the
/// figures of the likes chest and the gift box with the animations their windows play.
/// </summary>
public static class EconomyArt
{
    /// <summary>
    /// BoxFigure registers these two skin names on the chest alone; the gift has just the default
    /// skin.
    /// </summary>
    public const string ChestSkin = "chest";
    public const string VipChestSkin = "vip_chest";

    /// <summary>
    /// BoxFigure adds slots "ray 0" to "ray 7" and Paint colours the same names, so both loops must
    /// use this count.
    /// </summary>
    private const int RayCount = 8;

    public static readonly Color Wood = Color.FromHex("#A0673A");
    public static readonly Color Violet = Color.FromHex("#7B4FC9");
    public static readonly Color GiftRed = Color.FromHex("#E5484D");

    private static readonly Color Gold = IconArt.Gold;
    private static readonly Color Ink = IconArt.Ink;

    /// <summary>
    /// Lazy runs its factory at the first read of Value and keeps the result. An exception from the
    /// factory is kept too, and later reads throw it again.
    /// </summary>
    private static readonly Lazy<ShapeSprite> chest = new(() => ChestIcon(Wood));
    private static readonly Lazy<ShapeSprite> gift = new(GiftIcon);
    private static readonly Lazy<ShapeSprite> piggy = new(PiggyIcon);
    private static readonly Lazy<ShapeSprite> infinity = new(InfinityIcon);
    private static readonly Lazy<ShapeSprite> plus = new(PlusIcon);
    private static readonly Lazy<ShapeSprite> crown = new(CrownIcon);
    private static readonly Lazy<ShapeSprite> goldStripes = new(() => Stripes("Gold Stripes", Gold, Color.FromHex("#FFD966")));
    private static readonly Lazy<ShapeSprite> pinkStripes = new(() => Stripes("Pink Stripes", IconArt.Pink, Color.FromHex("#FF8DB8")));
    /// <summary>
    /// The flag chooses the knot's shape and whether the two chest skins are added; bones and
    /// animations are the same for both figures.
    /// </summary>
    private static readonly Lazy<SkeletonData> chestFigure = new(() => BoxFigure("Likes Chest", true));
    private static readonly Lazy<SkeletonData> giftFigure = new(() => BoxFigure("Gift Box", false));

    public static ShapeSprite Chest => chest.Value;

    public static ShapeSprite Gift => gift.Value;

    public static ShapeSprite Piggy => piggy.Value;

    public static ShapeSprite Infinity => infinity.Value;

    public static ShapeSprite Plus => plus.Value;

    public static ShapeSprite Crown => crown.Value;

    /// <summary>A tile of diagonal stripes, for fills that scroll.</summary>
    public static ShapeSprite GoldStripes => goldStripes.Value;

    public static ShapeSprite PinkStripes => pinkStripes.Value;

    /// <summary>The icon of each booster kind, on its coloured disc.</summary>
    public static ShapeSprite BoosterIcon(Boosters.Booster.BoosterType type) => IconArt.Get(type switch
    {
        Boosters.Booster.BoosterType.AddedTime => IconKind.Clock,
        Boosters.Booster.BoosterType.AdditionalElevatorPlace => IconKind.BoosterExtraPlace,
        Boosters.Booster.BoosterType.HappyClients => IconKind.BoosterHappyGuests,
        Boosters.Booster.BoosterType.ElevatorSpeedUp => IconKind.Flash,
        Boosters.Booster.BoosterType.ExtraPatience => IconKind.BoosterTime,
        _ => IconKind.BoosterSpeed,
    });

    /// <summary>The likes chest: skins "chest" and "vip_chest"; animations "box_in", "box_open", "box_idle", "chest_in_vip".</summary>
    public static SkeletonData ChestFigure => chestFigure.Value;

    /// <summary>The gift box: its own look only; animations "box_in", "box_open", "box_idle".</summary>
    public static SkeletonData GiftFigure => giftFigure.Value;

    private static ShapeSprite ChestIcon(Color body)
    {
        var s = new Sketch("Chest Icon", 1f, 1f);
        // Both body boxes end at y 0.62, but the darker one starts at 0.12 and the lighter at
        // 0.16, which leaves a shaded lip 0.04 high along the base.
        s.Round(0.1f, 0.12f, 0.8f, 0.5f, 0.08f, body.Shade(0.7f)).Round(0.1f, 0.16f, 0.8f, 0.46f, 0.08f, body)
            .Round(0.08f, 0.56f, 0.84f, 0.28f, 0.12f, body.Shade(0.85f)).Rect(0.08f, 0.55f, 0.84f, 0.05f, Gold)
            .Rect(0.22f, 0.16f, 0.08f, 0.68f, Gold).Rect(0.7f, 0.16f, 0.08f, 0.68f, Gold)
            .Round(0.42f, 0.44f, 0.16f, 0.2f, 0.04f, Gold).Circle(0.5f, 0.52f, 0.03f, Ink);
        return s.Sprite;
    }

    private static ShapeSprite GiftIcon()
    {
        var s = new Sketch("Gift Icon", 1f, 1f);
        Color ribbon = Gold;
        // The shaded lip is made as in ChestIcon. The bow loops start at y 0.72, just under the
        // lid's top at 0.76, so no gap shows between bow and ribbon.
        s.Round(0.14f, 0.08f, 0.72f, 0.52f, 0.06f, GiftRed.Shade(0.75f)).Round(0.14f, 0.12f, 0.72f, 0.48f, 0.06f, GiftRed)
            .Round(0.08f, 0.56f, 0.84f, 0.2f, 0.06f, GiftRed.Shade(0.9f)).Rect(0.44f, 0.12f, 0.12f, 0.64f, ribbon)
            .Oval(0.22f, 0.72f, 0.28f, 0.2f, ribbon).Oval(0.5f, 0.72f, 0.28f, 0.2f, ribbon).Circle(0.5f, 0.77f, 0.07f, ribbon.Shade(0.8f));
        return s.Sprite;
    }

    private static ShapeSprite PiggyIcon()
    {
        var s = new Sketch("Piggy Icon", 1f, 1f);
        Color pink = Color.FromHex("#F7A1B5");
        Color dark = pink.Shade(0.75f);
        // The legs come first so that the belly covers their tops: they reach y 0.28 and the body
        // starts at 0.18.
        s.Rect(0.26f, 0.1f, 0.1f, 0.18f, dark).Rect(0.62f, 0.1f, 0.1f, 0.18f, dark)
            .Oval(0.1f, 0.18f, 0.78f, 0.62f, dark).Oval(0.1f, 0.22f, 0.78f, 0.6f, pink)
            .Poly(pink, 0.28f, 0.7f, 0.42f, 0.78f, 0.3f, 0.92f).Poly(pink, 0.56f, 0.78f, 0.7f, 0.7f, 0.68f, 0.92f)
            .Oval(0.76f, 0.4f, 0.2f, 0.18f, dark).Circle(0.82f, 0.49f, 0.025f, Ink).Circle(0.9f, 0.49f, 0.025f, Ink)
            .Circle(0.62f, 0.6f, 0.035f, Ink).Rect(0.4f, 0.74f, 0.2f, 0.04f, Ink).Oval(0.2f, 0.5f, 0.16f, 0.12f, Color.White.WithAlpha(0.45f));
        return s.Sprite;
    }

    private static ShapeSprite InfinityIcon()
    {
        var s = new Sketch("Infinity Icon", 1f, 1f);
        Color edge = IconArt.Red.Shade(0.6f);
        // The white loops have radius 0.2 and centres 0.4 apart, so they just touch at x 0.5. The
        // dark pair is larger by 0.02 and sits 0.04 lower, so its rim shows 0.06 below the white
        // and not above it.
        s.Ring(0.3f, 0.48f, 0.22f, 0.5f, edge).Ring(0.7f, 0.48f, 0.22f, 0.5f, edge)
            .Ring(0.3f, 0.52f, 0.2f, 0.5f, Color.White).Ring(0.7f, 0.52f, 0.2f, 0.5f, Color.White);
        return s.Sprite;
    }

    private static ShapeSprite PlusIcon()
    {
        var s = new Sketch("Plus Icon", 1f, 1f);
        // Both bars are 0.56 by 0.16 and centred on (0.5, 0.5); moving one without the other
        // breaks the cross.
        s.Circle(0.5f, 0.47f, 0.46f, IconArt.Green.Shade(0.7f)).Circle(0.5f, 0.5f, 0.45f, IconArt.Green)
            .Round(0.42f, 0.22f, 0.16f, 0.56f, 0.05f, Color.White).Round(0.22f, 0.42f, 0.56f, 0.16f, 0.05f, Color.White);
        return s.Sprite;
    }

    private static ShapeSprite CrownIcon()
    {
        var s = new Sketch("Crown Icon", 1f, 1f);
        // The zigzag outline is pieced together from overlapping gold shapes: the right side with
        // most of the base, then the left point, then the middle peak, which hides the dip at
        // (0.5, 0.5).
        s.Round(0.14f, 0.16f, 0.72f, 0.16f, 0.04f, Gold.Shade(0.75f)).Poly(Gold, 0.14f, 0.3f, 0.86f, 0.3f, 0.92f, 0.78f, 0.5f, 0.5f)
            .Poly(Gold, 0.14f, 0.3f, 0.5f, 0.5f, 0.08f, 0.78f).Poly(Gold, 0.3f, 0.4f, 0.7f, 0.4f, 0.5f, 0.86f)
            .Circle(0.08f, 0.8f, 0.06f, Gold).Circle(0.92f, 0.8f, 0.06f, Gold).Circle(0.5f, 0.88f, 0.06f, Gold)
            .Circle(0.5f, 0.3f, 0.06f, IconArt.Red).Circle(0.28f, 0.27f, 0.045f, IconArt.Blue).Circle(0.72f, 0.27f, 0.045f, IconArt.Blue);
        return s.Sprite;
    }

    private static ShapeSprite Stripes(string name, Color colour, Color light)
    {
        var s = new Sketch(name, 1f, 1f);
        // The full band leans half a tile to the right over the tile's height, from x 0–0.25 at
        // the bottom to 0.5–0.75 at the top; the two triangles fill opposite corners.
        s.Rect(0f, 0f, 1f, 1f, colour).Poly(light, 0f, 0f, 0.25f, 0f, 0.75f, 1f, 0.5f, 1f).Poly(light, 0.75f, 0f, 1f, 0f, 1f, 0.5f)
            .Poly(light, 0f, 0.5f, 0.25f, 1f, 0f, 1f);
        return s.Sprite;
    }

    // A box with a lid hinged at its back-left corner: the lid swings up to open. Slots take their colours from the skin.
    private static SkeletonData BoxFigure(string name, bool isChest)
    {
        // The lid hangs from the box, so it follows the box's scaling. The shine hangs from the
        // root, so the glow and rays keep their size and turn on their own while the box pops.
        var b = new SkeletonBuilder(name)
            .Bone("root")
            .Bone("box", "root")
            .Bone("lid", "box", -0.98f, 0.86f)
            .Bone("shine", "root", 0f, 0.8f)
            .Slot("glow", "shine", SkeletonBuilder.Circle("glow", Vector2.Zero, 1.05f, Color.White));
        // Rays are added after the glow but before the body, which puts them behind the box. With
        // eight of them, ray 2 points straight up at 90 degrees.
        for (int i = 0; i < RayCount; i++)
            b.Slot("ray " + i, "shine", Ray("ray " + i, i * 360f / RayCount));
        // Lid shapes are measured from the hinge at x -0.98: the lid's 1.96 width runs to 0.98,
        // and its band at 0.86 lands on -0.12, in line with the box's band. Moving the hinge means
        // shifting these shapes too. The shadow hangs from the root, so it stays still while the
        // box bounces.
        b.Slot("shadow", "root", SkeletonBuilder.Ellipse("shadow", new Rect(-1.05f, -0.12f, 2.1f, 0.24f), Color.Black.WithAlpha(0.18f)))
            .Slot("body", "box", SkeletonBuilder.RoundedBox("body", new Rect(-0.9f, 0f, 1.8f, 0.9f), 0.12f, Color.White))
            .Slot("front", "box", SkeletonBuilder.RoundedBox("front", new Rect(-0.9f, 0f, 1.8f, 0.16f), 0.08f, Color.White))
            .Slot("band", "box", SkeletonBuilder.Box("band", new Rect(-0.12f, 0f, 0.24f, 0.9f), Color.White))
            .Slot("lid", "lid", SkeletonBuilder.RoundedBox("lid", new Rect(0f, 0f, 1.96f, 0.46f), 0.16f, Color.White))
            .Slot("lid band", "lid", SkeletonBuilder.Box("lid band", new Rect(0.86f, 0f, 0.24f, 0.46f), Color.White))
            .Slot("knot", "lid", isChest
                ? SkeletonBuilder.RoundedBox("knot", new Rect(0.82f, -0.16f, 0.32f, 0.3f), 0.06f, Color.White)
                : SkeletonBuilder.Ellipse("knot", new Rect(0.56f, 0.4f, 0.84f, 0.36f), Color.White))
            .Bounds(new Rect(-1.3f, -0.2f, 2.6f, 2.3f));
        if (isChest)
        {
            b.Skin(ChestSkin, skin => Paint(skin, Wood, Gold, Color.FromHex("#FFE9A8").WithAlpha(0f)))
                .Skin(VipChestSkin, skin => Paint(skin, Violet, Gold, Color.FromHex("#FFE9A8").WithAlpha(0.55f)));
        }

        // Both figures get this skin, so a chest shown under the default skin is gift red rather
        // than wood. Alpha 0 hides the glow and rays; only the VIP skin shows them.
        b.Skin(SkeletonData.DefaultSkinName, skin => Paint(skin, GiftRed, Gold, Color.FromHex("#FFE9A8").WithAlpha(0f)));
        // Keys start with their time in seconds. Clips join without a jump when played in order:
        // box_in ends at full size, where box_open starts, and box_open leaves the lid at 34
        // degrees and 0.04 up, where box_idle takes over. Changing an end key means changing the
        // next clip's first key.
        b.Animation("box_in", 0.35f, a => a.Scale("box", (0f, 0.2f, 0.2f), (0.22f, 1.12f, 1.12f), (0.35f, 1f, 1f)))
            .Animation("box_open", 0.4f, a => a
                .Rotate("lid", (0f, 0f), (0.18f, 42f), (0.4f, 34f))
                .Translate("lid", (0f, 0f, 0f), (0.18f, 0f, 0.08f), (0.4f, 0f, 0.04f))
                .Scale("box", (0f, 1f, 1f), (0.1f, 1.08f, 0.9f), (0.25f, 0.96f, 1.05f), (0.4f, 1f, 1f)))
            .Animation("box_idle", 1.2f, a => a
                .Rotate("lid", (0f, 34f), (0.6f, 30f), (1.2f, 34f))
                .Translate("lid", (0f, 0f, 0.04f), (1.2f, 0f, 0.04f))
                .Rotate("shine", (0f, 0f), (1.2f, 30f)))
            .Animation("chest_in_vip", 0.6f, a => a
                .Scale("box", (0f, 0.2f, 0.2f), (0.3f, 1.16f, 1.16f), (0.45f, 0.97f, 0.97f), (0.6f, 1f, 1f))
                .Scale("shine", (0f, 0.2f, 0.2f), (0.6f, 1f, 1f))
                .Rotate("shine", (0f, -40f), (0.6f, 0f)));
        return b.Build();
    }

    // A thin ray from the shine's centre outwards at the given angle.
    private static SlotAttachment Ray(string name, float degrees)
    {
        // The base is 0.24 wide and 0.3 from the centre, and the tip lies at 1.35, which is 0.3
        // beyond the glow's 1.05 radius. At 90 degrees the corners are (-0.12, 0.3), (0.12, 0.3)
        // and (0, 1.35).
        float a = degrees * Mathf.Deg2Rad;
        Vector2 along = new(MathF.Cos(a), MathF.Sin(a));
        Vector2 across = new(-along.Y, along.X);
        return SkeletonBuilder.Polygon(name, Color.White, across * 0.12f + along * 0.3f, -across * 0.12f + along * 0.3f, along * 1.35f);
    }

    private static void Paint(SkinData skin, Color body, Color metal, Color glow)
    {
        // The names must match the slots made in BoxFigure. The shadow is left out because it
        // carries its own translucent black.
        skin.SetColor("body", body).SetColor("front", body.Shade(0.78f)).SetColor("lid", body.Shade(0.9f))
            .SetColor("band", metal).SetColor("lid band", metal).SetColor("knot", metal.Shade(0.9f)).SetColor("glow", glow);
        for (int i = 0; i < RayCount; i++)
            skin.SetColor("ray " + i, glow);
    }
}
