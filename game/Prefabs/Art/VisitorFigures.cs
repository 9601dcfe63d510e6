using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The extra forms some visitor kinds take, built from the skeleton stand-in (each kind's own figure comes from its
/// catalogue entry). Every figure's bounds are about 0.8 of a floor tall, feet at its origin, facing left; it has
/// every name of <see cref="VisitorAnimationNames"/> and the bones of <see cref="VisitorBoneNames"/>.
/// Each call builds a new definition; a template shares one.
/// </summary>
public static class VisitorFigures
{
    public static float Height => FigureRig.Height;

    /// <summary>The demoniac's demon, shown in place of the guest while possessed.</summary>
    public static SkeletonData Demon() => VisitorFigureBuilder.Build("Demon", VisitorLooks.Demon);

    /// <summary>The see-through cyan copy a teleporting guest leaves at its target cell.</summary>
    public static SkeletonData TeleporterCopy(int variantSeed = 0, bool female = false)
    {
        Color cyan = Color.FromHex("#4FE3F0");
        VisitorLook look = VisitorLooks.LaboratoryTeleporter(variantSeed, female) with
        {
            Skin = cyan, Shirt = cyan.Shade(0.85f), Trousers = cyan.Shade(0.7f), Hair = cyan.Shade(0.6f), Shoes = cyan.Shade(0.6f),
            Detail = cyan, Eyes = Color.FromHex("#FFFFFF"), Opacity = 0.5f,
        };
        return VisitorFigureBuilder.Build("LaboratoryTeleporterCopy", look);
    }

    /// <summary>The firefly the wizard arrives as: a glowing dot with wings.</summary>
    public static SkeletonData Firefly() => VisitorFigureBuilder.Build("MagicFirefly", new VisitorLook { Plan = BodyPlan.Firefly, HairStyle = HairStyle.None });

    /// <summary>The old man carrying the panda on his shoulders (the pair delivered as one guest).</summary>
    public static SkeletonData OldManWithPanda() => VisitorFigureBuilder.Build("ChinaOldManWithPanda", VisitorLooks.OldMan, null, AddPandaRider);

    private static void AddPandaRider(SkeletonBuilder b, List<FigureSlot> slots)
    {
        Color white = Color.FromHex("#F4F4F2"), black = Color.FromHex("#1E1E22");
        slots.Add(new FigureSlot("rider_body", FigureShapes.Oval("rider_body", -0.12f, -0.04f, 0.24f, 0.2f), white, false));
        slots.Add(new FigureSlot("rider_arm", FigureShapes.Oval("rider_arm", -0.16f, 0.0f, 0.09f, 0.14f), black, false));
        slots.Add(new FigureSlot("rider_head", FigureShapes.Disc("rider_head", -0.02f, 0.22f, 0.1f), white, false));
        slots.Add(new FigureSlot("rider_ear", FigureShapes.Disc("rider_ear", 0.05f, 0.31f, 0.04f), black, false));
        slots.Add(new FigureSlot("rider_face", FigureShapes.Oval("rider_patches", -0.11f, 0.2f, 0.1f, 0.055f), black, false));
    }
}
