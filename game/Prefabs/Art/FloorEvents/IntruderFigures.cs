using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Art.EventShapes;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The intruders that walk onto a floor, built on the visitors' rig so they stand and move like people: the
/// criminal hotel's thief, the superhero hotel's supervillain and the cyberpunk hotel's rogue robot. Each also
/// carries what only it does: the villain's firing, the robot's death.
/// </summary>
public static class IntruderFigures
{
    private const string Pivot = FigureRig.Pivot;
    private const string Body = VisitorBoneNames.Body;
    private const string Head = VisitorBoneNames.Head;
    private const string LeftArm = FigureRig.LeftArm;
    private const string RightArm = FigureRig.RightArm;

    /// <summary>A burglar in a striped black jumper and beanie with an eye mask and a bulging loot sack.</summary>
    public static VisitorLook Thief { get; } = new()
    {
        Skin = Color.FromHex("#E8B98E"), Shirt = Color.FromHex("#26262B"), Detail = Color.FromHex("#E9E9EE"), Trousers = Color.FromHex("#1A1A1E"),
        Shoes = Color.FromHex("#101012"), Hair = Color.FromHex("#101012"), HairStyle = HairStyle.None, Headwear = Headwear.Cap,
        HatColor = Color.FromHex("#1E1E24"), Face = FaceItem.EyeMask, Outfit = Outfit.Hoodie, Back = BackItem.Backpack,
        BackColor = Color.FromHex("#9A7B4F"), Eyes = Color.FromHex("#F2C14E"),
    };

    /// <summary>A caped, horned villain in purple and toxic green, blaster in hand.</summary>
    public static VisitorLook Supervillain { get; } = new()
    {
        Skin = Color.FromHex("#C9E4B4"), Shirt = Color.FromHex("#5B2A86"), Detail = Color.FromHex("#7CFC00"), Trousers = Color.FromHex("#2D1446"),
        Shoes = Color.FromHex("#1A0B2A"), Hair = Color.FromHex("#1A0B2A"), HairStyle = HairStyle.Short, Headwear = Headwear.Horns,
        HatColor = Color.FromHex("#E63946"), Face = FaceItem.EyeMask, Outfit = Outfit.Hero, Back = BackItem.Cape, BackColor = Color.FromHex("#3A0F52"),
        Prop = HandProp.Blaster, PropColor = Color.FromHex("#3A3F4A"), PropDetailColor = Color.FromHex("#7CFC00"), Muscular = true, Mark = FigureMark.HeroEmblem,
    };

    /// <summary>A hulking grey robot with a red visor and magenta trim, a head taller than the guests.</summary>
    public static VisitorLook CyberRobot { get; } = new()
    {
        Plan = BodyPlan.Robot, Size = 1.15f, Skin = Color.FromHex("#7A8290"), Shirt = Color.FromHex("#5A6270"), Trousers = Color.FromHex("#3F4652"),
        Shoes = Color.FromHex("#2A2F38"), Detail = Color.FromHex("#FF2E88"), Eyes = Color.FromHex("#FF3B3B"), HairStyle = HairStyle.None,
        Headwear = Headwear.Antenna, HatColor = Color.FromHex("#FF2E88"), Face = FaceItem.Visor, Muscular = true,
    };

    public static SkeletonData CreateThief() => VisitorFigureBuilder.Build("Thief", Thief);

    public static SkeletonData CreateSupervillain() => VisitorFigureBuilder.Build("Supervillain", Supervillain, null, AddFiring);

    public static SkeletonData CreateCyberRobot() => VisitorFigureBuilder.Build("CyberRobot", CyberRobot, null, AddDeath);

    // Braced, blaster arm out, a shot every 0.4 s with its recoil and muzzle flash.
    private static void AddFiring(SkeletonBuilder b, List<FigureSlot> slots) => b.Animation(ThiefAnimatorControl.IdleFireAnimation, 0.8f, a => a
        .Rotate(LeftArm, CurveType.Linear, (0f, -92f), (0.04f, -108f), (0.2f, -92f), (0.4f, -92f), (0.44f, -108f), (0.6f, -92f), (0.8f, -92f))
        .Rotate(RightArm, (0f, 35f), (0.4f, 45f), (0.8f, 35f))
        .Rotate(Body, (0f, -4f), (0.8f, -4f))
        .Rotate(Head, (0f, -6f), (0.4f, -2f), (0.8f, -6f))
        .Rotate(FigureRig.Cape, Wave(0.8f, 8f, 0f, 14f))
        .Translate(Pivot, CurveType.Linear, (0f, 0f, 0f), (0.04f, 0.02f, 0f), (0.2f, 0f, 0f), (0.4f, 0f, 0f), (0.44f, 0.02f, 0f), (0.6f, 0f, 0f))
        .Attachment("fx_tool", (0f, "tool_fx"), (0.1f, null), (0.4f, "tool_fx"), (0.5f, null)));

    // Sparks and shudders, a collapse, then a burst of fire: over before the visual hides the robot.
    private static void AddDeath(SkeletonBuilder b, List<FigureSlot> slots)
    {
        b.Attachment("fx_front", Ring("explosion", 0f, 0.45f, 0.5f, 0.45f, Color.FromHex("#FF8A1F")))
            .Attachment("fx_body", Disc("blast_core", 0f, 0.45f, 0.32f, Color.FromHex("#FFE45C")));
        const float d = 1.6f;
        Color hot = new(1f, 0.45f, 0.4f);
        b.Animation(CyberRobotAnimationControl.DeathAnimationName, d, a => a
            .Translate(Pivot, CurveType.Linear, (0f, 0f, 0f), (0.05f, -0.02f, 0f), (0.1f, 0.02f, 0f), (0.15f, -0.02f, 0f), (0.2f, 0.02f, 0f),
                (0.25f, -0.02f, 0f), (0.3f, 0.02f, 0f), (0.35f, 0f, 0f), (0.8f, 0.05f, -0.25f), (d, 0.05f, -0.3f))
            .Rotate(Pivot, (0f, 0f), (0.35f, 0f), (0.8f, 70f), (d, 78f))
            .Rotate(Head, (0f, 0f), (0.35f, -15f), (0.8f, 20f), (d, 25f))
            .Rotate(LeftArm, (0f, 0f), (0.3f, -140f), (0.8f, -40f), (d, -30f))
            .Rotate(RightArm, (0f, 0f), (0.3f, 140f), (0.8f, 40f), (d, 30f))
            .Color("body", (0f, Color.White), (0.1f, hot), (0.2f, Color.White), (0.3f, hot), (0.4f, Color.White))
            .Color("head", (0f, Color.White), (0.1f, hot), (0.2f, Color.White), (0.3f, hot), (0.4f, Color.White))
            .Attachment("fx_front", (0f, null), (0.75f, "explosion"), (d, "explosion"))
            .Attachment("fx_body", (0f, null), (0.75f, "blast_core"), (d, "blast_core"))
            .Translate(FigureRig.Fx, (0f, 0f, 0.3f), (d, 0f, 0.3f))
            .Scale(FigureRig.Fx, (0f, 0.2f, 0.2f), (0.75f, 0.2f, 0.2f), (1.1f, 0.95f, 0.95f), (d, 1.1f, 1.1f))
            .Color("fx_front", (0f, Color.White), (1.1f, Color.White), (d, Color.White.WithAlpha(0f)))
            .Color("fx_body", (0f, Color.White), (1.1f, Color.White), (d, Color.White.WithAlpha(0f))));
    }
}
