/*
 * Builds the hen's skeleton, its painted shapes and its two looping motions, Fly and Sit. The
 * Chicken property runs Build on first use and hands out that one SkeletonData from then on, so
 * its users share it. Motions are found by the two string constants, and their keys refer to the
 * bone and slot names set up in Build.
 */
using Liftkeeper.Engine;
using static Liftkeeper.Game.Art.FigureShapes;

namespace Liftkeeper.Game.Art;

/// <summary>The farmer hotel's chicken: a white hen with a red comb, flapping as it flies, settling as it sits. Feet at its origin, facing left.</summary>
public static class ChickenArt
{
    public const string Fly = "fly";
    public const string Sit = "sit";

    /// <summary>
    /// Lazy runs Build once, and if Build throws, later reads throw the same exception again.
    /// </summary>
    private static readonly Lazy<SkeletonData> Shared = new(Build);

    public static SkeletonData Chicken => Shared.Value;

    private static SkeletonData Build()
    {
        Color white = Color.FromHex("#F7F3EA"), shade = Color.FromHex("#DCD5C6"), red = Color.FromHex("#E5484D");
        Color beak = Color.FromHex("#F2A541"), ink = Color.FromHex("#1E1E1E");
        var b = new SkeletonBuilder("Chicken");
        // Slots are listed back to front: the right leg comes before the body and the left leg and
        // wing after it. The feet end at 0.32 - 0.16 - 0.15 = 0.01, just above the origin.
        b.Bone("root").Bone("body", "root", 0f, 0.32f).Bone("head", "body", -0.2f, 0.14f).Bone("wing", "body", 0.04f, 0.05f)
            .Bone("tail", "body", 0.22f, 0.06f).Bone("leg_l", "body", -0.05f, -0.16f).Bone("leg_r", "body", 0.06f, -0.16f)
            .Slot("shadow", "root", Oval("shadow", -0.26f, -0.03f, 0.52f, 0.06f).Painted(Color.FromHex("#000000").WithAlpha(0.22f)))
            .Slot("leg_r", "leg_r", Stroke("leg", 0f, 0f, 0f, -0.15f, 0.03f).Painted(beak))
            .Slot("tail", "tail", Poly("tail", 0f, 0.1f, 0.2f, 0.22f, 0.16f, -0.06f, 0f, -0.06f).Painted(shade))
            .Slot("body", "body", Oval("body", -0.24f, -0.18f, 0.5f, 0.36f).Painted(white))
            .Slot("leg_l", "leg_l", Stroke("leg", 0f, 0f, 0f, -0.15f, 0.03f).Painted(beak))
            .Slot("wattle", "head", Oval("wattle", -0.11f, -0.1f, 0.06f, 0.09f).Painted(red))
            .Slot("comb", "head", Disc("comb", -0.02f, 0.13f, 0.05f).Painted(red))
            .Slot("comb2", "head", Disc("comb2", 0.04f, 0.12f, 0.045f).Painted(red))
            .Slot("head", "head", Disc("head", 0f, 0.03f, 0.11f).Painted(white))
            .Slot("beak", "head", Poly("beak", -0.1f, 0.05f, -0.18f, 0.01f, -0.1f, -0.02f).Painted(beak))
            .Slot("eye", "head", Disc("eye", -0.05f, 0.06f, 0.022f).Painted(ink))
            .Slot("wing", "wing", Oval("wing", -0.08f, -0.1f, 0.26f, 0.18f).Painted(shade))
            .Bounds(new Rect(-0.32f, -0.05f, 0.64f, 0.72f));
        // First and last keys match, so the 0.3 loop has no jump. The legs are held tucked by
        // equal keys, and the ground shadow is hidden while the hen is in the air.
        b.Animation(Fly, 0.3f, a => a
            .Rotate("wing", (0f, -70f), (0.15f, 35f), (0.3f, -70f))
            .Translate("body", (0f, 0f, 0.34f), (0.15f, 0f, 0.4f), (0.3f, 0f, 0.34f))
            .Rotate("tail", (0f, 10f), (0.15f, -5f), (0.3f, 10f))
            .Rotate("leg_l", (0f, 35f), (0.3f, 35f))
            .Rotate("leg_r", (0f, 40f), (0.3f, 40f))
            .Visible("shadow", (0f, false)));
        // The head dips once to 18 degrees and is back by 0.4, then rests for the second half of
        // the loop. The legs are hidden because the body sits low.
        b.Animation(Sit, 0.8f, a => a
            .Translate("body", (0f, 0f, 0.2f), (0.4f, 0f, 0.22f), (0.8f, 0f, 0.2f))
            .Rotate("head", (0f, 0f), (0.2f, 18f), (0.4f, 0f), (0.8f, 0f))
            .Rotate("wing", (0f, -8f), (0.8f, -8f))
            .Visible("leg_l", (0f, false))
            .Visible("leg_r", (0f, false)));
        return b.Build();
    }
}
