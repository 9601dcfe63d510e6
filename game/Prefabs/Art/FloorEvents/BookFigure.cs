/*
 * Builds the skeleton of a flying book and its three animations. Create lays out the bones, hangs
 * the shapes from back to front and then calls Flap once per animation with a different length,
 * swing and lift. The animation names come from MagicBookAnimatorControl, which ties this figure
 * to the code that plays them. The covers, the face and the book as a whole each move on their own
 * bone.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Art.EventShapes;

namespace Liftkeeper.Game.Art;

/// <summary>
/// An angry flying book of the magic hotel: open pages with glaring eyes and a toothy scowl, its two covers beating
/// like wings, a violet glow about it. Each book of the swarm has its own cover colour.
/// </summary>
public static class BookFigure
{
    /// <summary>
    /// Only the cover colour varies between books; paper, ink and glow are fixed, so each colour
    /// needs a skeleton of its own.
    /// </summary>
    public static SkeletonData Create(Color cover)
    {
        Color page = Color.FromHex("#FFF3D6");
        Color pageEdge = Color.FromHex("#E4D3AE");
        Color ink = Color.FromHex("#241A2E");
        Color glow = Color.FromHex("#B388FF");
        // Derived from the cover, so the outer edges and the spine stay in tone with whatever
        // colour is passed in.
        Color coverDark = cover.Shade(0.7f);
        // The covers are hinged close to the spine, at x -0.02 and 0.02, and their shapes begin at
        // local x 0, so they turn about the fold and not about their middle.
        var b = new SkeletonBuilder("MagicBook")
            .Bone("root")
            .Bone("book", "root")
            .Bone("cover_l", "book", -0.02f, 0f)
            .Bone("cover_r", "book", 0.02f, 0f)
            .Bone("face", "book")
            .Bounds(new Rect(-0.36f, -0.26f, 0.72f, 0.52f));
        Color line = Color.FromHex("#B8A47E");
        // The order is the layering: glow, covers, page block, text lines, spine, then the face.
        // The face sits on its own bone, so it can rock while the pages under it stay level.
        b.Slot("glow", "book", Disc("glow", 0f, 0.01f, 0.3f, glow.WithAlpha(0.22f)))
            .Slot("cover_r", "cover_r", Poly("cover_r", cover, 0f, -0.17f, 0.34f, -0.12f, 0.34f, 0.19f, 0f, 0.17f))
            .Slot("cover_l", "cover_l", Poly("cover_l", cover, 0f, -0.17f, 0f, 0.17f, -0.34f, 0.19f, -0.34f, -0.12f))
            .Slot("cover_r_edge", "cover_r", Line("cover_r_edge", 0.32f, -0.11f, 0.32f, 0.18f, 0.03f, coverDark))
            .Slot("cover_l_edge", "cover_l", Line("cover_l_edge", -0.32f, -0.11f, -0.32f, 0.18f, 0.03f, coverDark))
            .Slot("edge", "book", Poly("edge", pageEdge, -0.18f, -0.13f, 0.18f, -0.13f, 0.19f, 0.11f, -0.19f, 0.11f))
            .Slot("pages", "book", Poly("pages", page, -0.17f, -0.11f, 0f, -0.13f, 0.17f, -0.11f, 0.18f, 0.12f, 0f, 0.1f, -0.18f, 0.12f))
            .Slot("line_l", "book", Line("line_l", -0.15f, -0.08f, -0.03f, -0.09f, 0.012f, line))
            .Slot("line_r", "book", Line("line_r", 0.03f, -0.09f, 0.15f, -0.08f, 0.012f, line))
            .Slot("spine", "book", Box("spine", -0.014f, -0.15f, 0.028f, 0.28f, coverDark))
            .Slot("eye_l", "face", Disc("eye_l", -0.09f, 0.045f, 0.045f, Color.White))
            .Slot("eye_r", "face", Disc("eye_r", 0.06f, 0.045f, 0.04f, Color.White))
            .Slot("pupil_l", "face", Disc("pupil_l", -0.105f, 0.04f, 0.02f, ink))
            .Slot("pupil_r", "face", Disc("pupil_r", 0.045f, 0.04f, 0.018f, ink))
            .Slot("brow_l", "face", Line("brow_l", -0.15f, 0.115f, -0.04f, 0.085f, 0.022f, ink))
            .Slot("brow_r", "face", Line("brow_r", 0.015f, 0.085f, 0.11f, 0.105f, 0.022f, ink))
            .Slot("mouth", "face", Oval("mouth", -0.02f, -0.04f, 0.14f, 0.045f, ink))
            .Slot("teeth", "face", Poly("teeth", Color.White, -0.08f, -0.027f, 0.03f, -0.027f, -0.025f, -0.05f));
        // The slowest and gentlest beat: one flap a second with the covers swinging 18 degrees in
        // all.
        b.Animation(MagicBookAnimatorControl.IdleAnimation, 1f, a => Flap(a, 1f, 18f, 0.02f));
        // A single wide flap in half a second, lifting the book by 0.03 at its middle.
        b.Animation(MagicBookAnimatorControl.InAnimation, 0.5f, a => Flap(a, 0.5f, 32f, 0.03f));
        // The quickest and widest flap. The glow dims to 0.3 opacity halfway and is back to full
        // at the end, so it is not left faint for the next animation.
        b.Animation(MagicBookAnimatorControl.OutAnimation, 0.3f, a => Flap(a, 0.3f, 40f, 0.02f)
            .Color("glow", (0f, Color.White), (0.15f, Color.White.WithAlpha(0.3f)), (0.3f, Color.White)));
        return b.Build();
    }

    /// <summary>
    /// The degrees are the whole swing, split 55 to 45 around rest: with 18 the left cover goes
    /// from -9.9 to 8.1 and back, and the right one mirrors it. The end keys equal the start keys,
    /// so the flap can repeat, and the book is highest at half time.
    /// </summary>
    private static AnimationBuilder Flap(AnimationBuilder a, float duration, float degrees, float lift)
        => a.Rotate("cover_l", (0f, -degrees * 0.55f), (duration / 2f, degrees * 0.45f), (duration, -degrees * 0.55f))
            .Rotate("cover_r", (0f, degrees * 0.55f), (duration / 2f, -degrees * 0.45f), (duration, degrees * 0.55f))
            .Translate("book", (0f, 0f, 0f), (duration / 2f, 0f, lift), (duration, 0f, 0f))
            .Rotate("face", Wave(duration, 4f));
}
