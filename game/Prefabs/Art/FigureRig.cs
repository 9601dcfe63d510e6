/*
 * Builds the skeleton that every visitor figure starts from: named bones, slots that hang on them,
 * and the faces and effects for moods. Create picks joint heights from the look's body plan, adds
 * the bones parent first, then the slots, then the mood shapes, since each step refers to names
 * the earlier one set. The bone names are kept as constants so that Slots and Create agree on
 * them. The only shared state is the read-only slot list; each call works on its own builder.
 */
using Liftkeeper.Engine;
using static Liftkeeper.Game.Art.FigureShapes;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The bones and slots every visitor figure shares. The figure is designed one unit tall, feet at the origin,
/// facing left; the root bone scales it to <see cref="Height"/> world units. Animations move "pivot" so the
/// shadow stays on the floor.
/// </summary>
internal static class FigureRig
{
    /// <summary>
    /// The rig's scale in world units. A grown guest's bounds (hats included) are 1.2 of it, about 0.8 of the 2-unit
    /// floor; the head's top stands about 1.05 of it up, low enough for the bubble over it to stay under the floor above.
    /// </summary>
    public const float Height = 1.3f;

    /// <summary>
    /// Parent of the hip and so of the whole body, while the shadow and the fx bone hang on the
    /// root beside it. A jump made here lifts the guest and leaves those two behind.
    /// </summary>
    public const string Pivot = "pivot";
    public const string Fx = "fx";
    public const string Hip = "hip";
    public const string LeftArm = "LeftArm";
    /// <summary>
    /// The arm turns at the shoulder and its hand is a separate bone 0.25 below. The right arm's
    /// slots come before the legs and body, the left arm's after the head, so the left one is drawn
    /// in front.
    /// </summary>
    public const string RightArm = "RightArm";
    /// <summary>
    /// Sits exactly on the left hand, so props follow that hand; the laser origin lies 0.24 below
    /// it.
    /// </summary>
    public const string Tool = "tool";
    public const string Cape = "cape";
    public const string FxHead = "fx_head";
    public const string Stars = "stars";
    /// <summary>
    /// Turns inside the stars bone, which is squashed to 0.35 in height. A star 0.12 from the
    /// centre therefore runs on a flat ellipse, 0.12 to each side but only 0.042 up and down.
    /// </summary>
    public const string StarsSpin = "stars_spin";
    public const string Puff = "puff";
    public const string Rider = "rider";

    /// <summary>Slots back to front, with the bone each hangs on.</summary>
    public static IReadOnlyList<(string Slot, string Bone)> Slots { get; } = new[]
    {
        ("shadow", VisitorBoneNames.Root), ("fx_body", Fx), ("back", Cape),
        ("arm_r", RightArm), ("hand_r", VisitorBoneNames.RightHand), ("prop_r", VisitorBoneNames.RightHand),
        ("leg_r", VisitorBoneNames.RightLeg), ("shoe_r", VisitorBoneNames.RightLeg), ("extra_r", VisitorBoneNames.RightLeg), ("egg_r", VisitorBoneNames.RightLeg),
        ("leg_l", VisitorBoneNames.LeftLeg), ("shoe_l", VisitorBoneNames.LeftLeg), ("extra_l", VisitorBoneNames.LeftLeg), ("egg_l", VisitorBoneNames.LeftLeg),
        ("skirt", Hip), ("body", VisitorBoneNames.Body), ("egg", VisitorBoneNames.Body), ("detail", VisitorBoneNames.Body), ("detail2", VisitorBoneNames.Body), ("detail3", VisitorBoneNames.Body),
        ("hair_back", VisitorBoneNames.Head), ("ear_back", VisitorBoneNames.Head), ("head", VisitorBoneNames.Head), ("face_back", VisitorBoneNames.Head),
        ("eye_l", VisitorBoneNames.Head), ("eye_r", VisitorBoneNames.Head), ("brow", VisitorBoneNames.Head), ("mouth", VisitorBoneNames.Head),
        ("face", VisitorBoneNames.Head), ("face2", VisitorBoneNames.Head), ("hair", VisitorBoneNames.Head), ("hat", VisitorBoneNames.Head), ("hat_detail", VisitorBoneNames.Head),
        ("rider_body", Rider), ("rider_arm", Rider), ("rider_head", Rider), ("rider_ear", Rider), ("rider_face", Rider),
        ("puff", Puff), ("arm_l", LeftArm), ("prop", Tool), ("prop_detail", Tool), ("prop_detail2", Tool), ("prop_detail3", Tool),
        ("hand_l", VisitorBoneNames.LeftHand), ("fx_tool", Tool),
        ("fx_a", FxHead), ("fx_b", FxHead), ("fx_c", FxHead), ("sweat", VisitorBoneNames.Head), ("star_1", StarsSpin), ("star_2", StarsSpin),
        ("fx_front", Fx),
    };

    /// <summary>
    /// Returns the builder still open, holding only the shared bones, slots and mood shapes, so the
    /// caller can add the figure's own parts. The look must not be null.
    /// </summary>
    public static SkeletonBuilder Create(string name, VisitorLook look)
    {
        var b = new SkeletonBuilder(name);
        // Only the root bone carries this scale, so the offsets below stay in design units. Size 1
        // gives 1.3, size 0.5 gives 0.65.
        float s = Height * look.Size;
        bool chicks = look.Plan == BodyPlan.Chicks;
        bool slime = look.Plan == BodyPlan.Slime;
        // Heights add up along the chain: hip 0.42, neck 0.36 and head top 0.27 make 1.05 for a
        // plain guest, but 0.53 for chicks and 0.55 for slime. Changing one moves everything above
        // it.
        float hipY = chicks ? 0.14f : slime ? 0.08f : 0.42f;
        float neck = chicks ? 0.12f : slime ? 0.2f : 0.36f;
        float shoulder = chicks ? 0.02f : 0.3f;
        float legX = chicks ? 0.21f : 0.05f;

        // The body leans by the stoop and the head turns back by half of it, so a stoop of 10
        // leaves the head tilted by 5. The bounds don't pass through the root bone, so they are
        // multiplied by the scale here.
        b.Bone(VisitorBoneNames.Root, null, 0f, 0f, 0f, s, s)
            .Bone(Pivot, VisitorBoneNames.Root)
            .Bone(Fx, VisitorBoneNames.Root)
            .Bone(Hip, Pivot, 0f, hipY)
            .Bone(VisitorBoneNames.Body, Hip, 0f, 0f, look.Stoop)
            .Bone(VisitorBoneNames.Head, VisitorBoneNames.Body, chicks ? -0.02f : 0f, neck, -look.Stoop * 0.5f)
            .Bone(VisitorBoneNames.HeadNavigator, VisitorBoneNames.Head, 0f, 0.12f)
            .Bone(VisitorBoneNames.HeadTop, VisitorBoneNames.Head, 0f, 0.27f)
            .Bone(Rider, VisitorBoneNames.HeadTop)
            .Bone(FxHead, VisitorBoneNames.Head, -0.05f, 0.42f)
            .Bone(Stars, VisitorBoneNames.Head, 0f, 0.34f, 0f, 1f, 0.35f)
            .Bone(StarsSpin, Stars)
            .Bone(Puff, VisitorBoneNames.Head, -0.3f, 0.3f)
            .Bone(Cape, VisitorBoneNames.Body, 0.02f, 0.33f)
            .Bone(RightArm, VisitorBoneNames.Body, 0.02f, shoulder)
            .Bone(VisitorBoneNames.RightHand, RightArm, 0f, -0.25f)
            .Bone(LeftArm, VisitorBoneNames.Body, -0.02f, shoulder)
            .Bone(VisitorBoneNames.LeftHand, LeftArm, 0f, -0.25f)
            .Bone(Tool, VisitorBoneNames.LeftHand)
            .Bone(VisitorBoneNames.LaserOrigin, Tool, 0f, -0.24f)
            .Bone(VisitorBoneNames.RightLeg, Hip, legX, chicks ? -0.1f : 0f)
            .Bone(VisitorBoneNames.LeftLeg, Hip, -legX, chicks ? -0.08f : 0f)
            .Bounds(new Rect(-0.45f * s, -0.02f * s, 0.9f * s, 1.2f * s));

        // The slots start with no attachment named. Their order in the list is the draw order, so
        // a new slot must go in at its depth.
        foreach ((string slot, string bone) in Slots)
            b.Slot(slot, bone, null);
        AddMoodShapes(b, look.Plan);
        return b;
    }

    /// <summary>Faces and effects the animations switch to; every figure has them.</summary>
    private static void AddMoodShapes(SkeletonBuilder b, BodyPlan plan)
    {
        bool robot = plan == BodyPlan.Robot;
        // Coordinates are relative to the slot's bone: a closed eye at 0.15 is measured from the
        // head, the portal from the floor. Both eyes, like both stars, use one attachment name in
        // two slots.
        b.Attachment("mouth", Poly("mouth_sad", -0.1f, 0.05f, -0.06f, 0.075f, -0.02f, 0.05f, -0.06f, 0.064f))
            .Attachment("mouth", Oval("mouth_open", -0.09f, 0.03f, 0.055f, 0.06f))
            .Attachment("eye_l", Stroke("eye_closed", -0.105f, 0.15f, -0.055f, 0.15f, 0.016f))
            .Attachment("eye_r", Stroke("eye_closed", -0.035f, 0.15f, 0.015f, 0.15f, 0.016f))
            .Attachment("brow", Poly("brows_angry", -0.12f, 0.215f, -0.005f, 0.19f, -0.005f, 0.175f, -0.12f, 0.195f).Painted(Color.FromHex("#3A2A20")))
            .Attachment("sweat", Poly("sweat", 0.1f, 0.3f, 0.13f, 0.23f, 0.1f, 0.2f, 0.07f, 0.23f).Painted(Color.FromHex("#7FD3FF")))
            .Attachment("star_1", Poly("star", -0.16f, 0f, -0.12f, 0.05f, -0.08f, 0f, -0.12f, -0.05f).Painted(Color.FromHex("#FFD43B")))
            .Attachment("star_2", Poly("star", 0.08f, 0f, 0.12f, 0.05f, 0.16f, 0f, 0.12f, -0.05f).Painted(Color.FromHex("#FFD43B")))
            .Attachment("fx_body", Ring("portal", 0f, 0.5f, 0.5f, 0.8f).Painted(Color.FromHex("#4FE3F0").WithAlpha(0.8f)))
            .Attachment("fx_body", Disc("glow", 0f, 0.55f, 0.38f).Painted(Color.FromHex("#B388FF").WithAlpha(0.35f)))
            .Attachment("fx_front", Oval("portal_pad", -0.35f, -0.05f, 0.7f, 0.14f).Painted(Color.FromHex("#4FE3F0").WithAlpha(0.75f)))
            .Attachment("fx_front", Ring("flash", 0f, 0.55f, 0.55f, 0.7f).Painted(Color.FromHex("#FFFFFF").WithAlpha(0.8f)))
            .Attachment("fx_front", Box("glitch", -0.3f, 0.55f, 0.6f, 0.05f).Painted(Color.FromHex("#FF2E88").WithAlpha(0.8f)));

        // Heart (fanat love), sleep bubbles and anger marks over the head.
        Color pink = Color.FromHex("#FF5C9A");
        Color white = Color.FromHex("#F4FBFF").WithAlpha(0.9f);
        Color red = Color.FromHex("#E5484D");
        // Heart, bubbles and anger marks share three slots, so an animation must switch all three
        // together or the effects mix. The heart's tip is 0.077 wide to each side because that is
        // where the discs' edges lie at height 0.015.
        b.Attachment("fx_a", Disc("heart_l", -0.035f, 0.03f, 0.045f).Painted(pink))
            .Attachment("fx_b", Disc("heart_r", 0.035f, 0.03f, 0.045f).Painted(pink))
            .Attachment("fx_c", Poly("heart_tip", -0.077f, 0.015f, 0.077f, 0.015f, 0f, -0.08f).Painted(pink))
            .Attachment("fx_a", Disc("bubble_s", 0.02f, -0.06f, 0.025f).Painted(white))
            .Attachment("fx_b", Disc("bubble_m", -0.04f, 0.03f, 0.04f).Painted(white))
            .Attachment("fx_c", Disc("bubble_l", -0.12f, 0.14f, 0.06f).Painted(white))
            .Attachment("fx_a", Stroke("anger_1", -0.06f, -0.02f, -0.01f, 0.03f, 0.022f).Painted(red))
            .Attachment("fx_b", Stroke("anger_2", 0.01f, -0.02f, 0.06f, 0.03f, 0.022f).Painted(red))
            .Attachment("fx_c", Stroke("anger_3", 0f, 0.04f, 0f, 0.1f, 0.022f).Painted(red));

        if (robot)
        {
            // Square versions under the same slot and attachment names, so animations need no
            // robot case. They must come after the round ones they stand in for; the sad mouth
            // stays shared.
            b.Attachment("mouth", Box("mouth_open", -0.12f, 0.03f, 0.09f, 0.05f, 0.01f))
                .Attachment("eye_l", Box("eye_closed", -0.12f, 0.14f, 0.05f, 0.015f))
                .Attachment("eye_r", Box("eye_closed", -0.04f, 0.14f, 0.05f, 0.015f));
        }
    }
}
