/*
 * Provides the flying villain's look, skeleton, explosion and beam picture. The villain is an
 * ordinary visitor figure made by VisitorFigureBuilder from Look, to which AddCharge adds a shape
 * and AddMotions adds the flight and the shot. The explosion is a separate small skeleton built
 * here from discs, stars and a ring. Both skeletons are made on first use and then shared, while
 * Beam returns a new Sketch on each call.
 */
using System.Numerics;
using Liftkeeper.Engine;
using static Liftkeeper.Game.Art.FigureShapes;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The flying villain of the superhero hotel: a caped figure in dark violet and acid green, with his flight and his
/// shot; the explosion his beam makes, and the beam itself.
/// </summary>
public static class VillainArt
{
    public const string Fly = "fly_villain_move";
    public const string Shoot = "fly_villain_shoot";
    public const string Explode = "explosion_fly_villain";
    public const float BeamSize = 1.4f;

    /// <summary>
    /// Keep this field above Look: static initialisers run from top to bottom and Look reads Acid
    /// for the shoes, so below it the shoes would get the default colour.
    /// </summary>
    private static readonly Color Acid = Color.FromHex("#9BE22D");
    private static readonly Lazy<SkeletonData> SharedVillain = new(BuildVillain);
    private static readonly Lazy<SkeletonData> SharedExplosion = new(BuildExplosion);

    /// <summary>
    /// Detail colours both the belt of the Hero outfit and the eye mask, as FigureDressing reads it
    /// for the two. Muscular selects the wide arms, legs and torso there.
    /// </summary>
    public static VisitorLook Look { get; } = new()
    {
        Shirt = Color.FromHex("#4B1D6B"), Trousers = Color.FromHex("#3A1454"), Outfit = Outfit.Hero, Detail = Color.FromHex("#E63946"),
        Back = BackItem.Cape, BackColor = Color.FromHex("#2BA84A"), Face = FaceItem.EyeMask, Shoes = Acid, Muscular = true,
        HairStyle = HairStyle.SidePart, Hair = Color.FromHex("#1E1E1E"), Skin = Color.FromHex("#CDE3B5"), Eyes = Color.FromHex("#E63946"),
        Mark = FigureMark.HeroEmblem,
    };

    public static SkeletonData Villain => SharedVillain.Value;

    public static SkeletonData Explosion => SharedExplosion.Value;

    /// <summary>The beam: a hot yellow core in an orange glow.</summary>
    public static Sketch Beam()
    {
        var s = new Sketch("VillainBeam", BeamSize, BeamSize);
        // Radii are shares of the half size c = 0.7: the glow fills the sketch, then come 0.49 and
        // 0.294. The white glint of 0.084 is set off up and to the left by its own radius.
        float c = BeamSize * 0.5f;
        s.Circle(c, c, c, Color.FromHex("#FF6B35").WithAlpha(0.35f)).Circle(c, c, c * 0.7f, Acid.WithAlpha(0.6f))
            .Circle(c, c, c * 0.42f, Color.FromHex("#FFF3A0")).Circle(c - c * 0.12f, c + c * 0.12f, c * 0.12f, Color.White);
        return s;
    }

    private static SkeletonData BuildVillain()
        => VisitorFigureBuilder.Build("FlyingSupervillian", Look, addExtras: AddCharge, ownMotions: AddMotions);

    /// <summary>
    /// Gives the fx_tool slot a disc named "charge", the name that Shoot's attachment key asks for.
    /// </summary>
    private static void AddCharge(SkeletonBuilder b, List<FigureSlot> slots) => b.Attachment("fx_tool", Disc("charge", 0f, -0.02f, 0.07f).Painted(Acid));

    private static void AddMotions(SkeletonBuilder b)
    {
        const string body = VisitorBoneNames.Body;
        // The keys at 0 and 0.8 match, so the flight loops. The cape swings out twice per loop, to
        // 75 and 78 degrees, while the limbs and body swing once, which makes it flutter faster
        // than he moves.
        b.Animation(Fly, 0.8f, a => a
            .Rotate(body, (0f, 48f), (0.4f, 52f), (0.8f, 48f))
            .Rotate(VisitorBoneNames.Head, (0f, -30f), (0.8f, -30f))
            .Rotate(FigureRig.LeftArm, (0f, -160f), (0.4f, -150f), (0.8f, -160f))
            .Rotate(FigureRig.RightArm, (0f, 40f), (0.4f, 30f), (0.8f, 40f))
            .Rotate(VisitorBoneNames.LeftLeg, (0f, 30f), (0.4f, 38f), (0.8f, 30f))
            .Rotate(VisitorBoneNames.RightLeg, (0f, 40f), (0.4f, 30f), (0.8f, 40f))
            .Rotate(FigureRig.Cape, (0f, 60f), (0.2f, 75f), (0.4f, 62f), (0.6f, 78f), (0.8f, 60f))
            .Translate(FigureRig.Pivot, (0f, 0f, 0.3f), (0.4f, 0f, 0.36f), (0.8f, 0f, 0.3f))
            .Visible("shadow", (0f, false)));
        // The arms and legs are held by equal keys; the life is in the charge, which swells from
        // 0.8 to 1.3 and back. The "brows_angry" shape must exist in the figure's brow slot under
        // that name.
        b.Animation(Shoot, 0.6f, a => a
            .Rotate(body, (0f, 12f), (0.3f, 16f), (0.6f, 12f))
            .Rotate(FigureRig.LeftArm, (0f, -95f), (0.6f, -95f))
            .Rotate(FigureRig.RightArm, (0f, -60f), (0.6f, -60f))
            .Rotate(VisitorBoneNames.LeftLeg, (0f, 10f), (0.6f, 10f))
            .Rotate(VisitorBoneNames.RightLeg, (0f, -12f), (0.6f, -12f))
            .Rotate(FigureRig.Cape, (0f, 25f), (0.3f, 35f), (0.6f, 25f))
            .Translate(FigureRig.Pivot, (0f, 0f, 0.3f), (0.3f, 0f, 0.33f), (0.6f, 0f, 0.3f))
            .Attachment("fx_tool", (0f, "charge"))
            .Scale(FigureRig.Tool, (0f, 0.8f, 0.8f), (0.3f, 1.3f, 1.3f), (0.6f, 0.8f, 0.8f))
            .Attachment("brow", (0f, "brows_angry"))
            .Visible("shadow", (0f, false)));
    }

    private static SkeletonData BuildExplosion()
    {
        var b = new SkeletonBuilder("VillainExplosion");
        // Smoke rides on the burst bone, so it grows and turns with the star although it has no
        // scale keys of its own. Slot order puts the smoke at the back and the core in front.
        b.Bone("root").Bone("burst", "root").Bone("ring", "root").Bone("core", "root")
            .Slot("smoke", "burst", null).Slot("burst", "burst", null).Slot("ring", "ring", null).Slot("core", "core", null)
            .Attachment("smoke", Disc("smoke", 0f, 0f, 0.6f).Painted(Color.FromHex("#5A5F66").WithAlpha(0.6f)))
            .Attachment("burst", StarShape("burst", 0.55f, 0.25f).Painted(Color.FromHex("#FF6B35")))
            .Attachment("ring", Ring("ring", 0f, 0f, 0.55f, 0.8f).Painted(Acid))
            .Attachment("core", StarShape("core", 0.3f, 0.14f).Painted(Color.FromHex("#FFE45C")))
            .Bounds(new Rect(-0.7f, -0.7f, 1.4f, 1.4f))
            .Animation(Explode, 0.7f, a => a
                .Attachment("smoke", (0f, "smoke"), (0.7f, null))
                .Attachment("burst", (0f, "burst"), (0.55f, null))
                .Attachment("ring", (0f, "ring"), (0.45f, null))
                .Attachment("core", (0f, "core"), (0.35f, null))
                .Scale("burst", (0f, 0.2f, 0.2f), (0.2f, 1.2f, 1.2f), (0.55f, 1.4f, 1.4f))
                .Scale("ring", (0f, 0.3f, 0.3f), (0.45f, 1.8f, 1.8f))
                .Scale("core", (0f, 0.3f, 0.3f), (0.15f, 1.1f, 1.1f), (0.35f, 0.6f, 0.6f))
                .Rotate("burst", (0f, 0f), (0.55f, 30f))
                .Color("smoke", (0f, Color.White.WithAlpha(0.2f)), (0.25f, Color.White), (0.7f, Color.White.WithAlpha(0f)))
                .Color("ring", (0f, Color.White), (0.45f, Color.White.WithAlpha(0f))));
        return b.Build();
    }

    // An eight-pointed burst, listed from its centre so the painter's fan from the first point fills it.
    private static SlotAttachment StarShape(string name, float outer, float inner)
    {
        var points = new List<float> { 0f, 0f };
        for (int i = 0; i < 8; i++)
        {
            // Tips stand 45 degrees apart, and the notch after each is 22.5 degrees on. With outer
            // 0.55 and inner 0.25 the first pair is (0.55, 0) and about (0.231, 0.096).
            float a = i * MathF.Tau / 8f, b = a + MathF.Tau / 16f;
            points.AddRange(new[] { MathF.Cos(a) * outer, MathF.Sin(a) * outer, MathF.Cos(b) * inner, MathF.Sin(b) * inner });
        }

        // Repeats the first tip to close the star; without it the wedge from 337.5 to 360 degrees
        // would stay empty. That makes 18 points: the centre, 16 on the rim and this one.
        points.AddRange(new[] { outer, 0f });

        var vertices = new Vector2[points.Count / 2];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new Vector2(points[2 * i], points[2 * i + 1]);
        return SkeletonBuilder.Polygon(name, Color.White, vertices);
    }
}
