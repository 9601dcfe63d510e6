using Liftkeeper.Engine;
using static Liftkeeper.Game.Art.EventShapes;

namespace Liftkeeper.Game.Art;

/// <summary>
/// A bat of the temple door: a black body with pointed ears and red eyes between two ribbed wings, about 0.5 of a
/// unit across at its full size. Drawn five times larger than it shows: its bat grows it to a scale of 0.2.
/// </summary>
public static class BatFigure
{
    public const string Fly = "fly";
    public const float DrawScale = 5f;

    public static SkeletonData Create()
    {
        Color body = Color.FromHex("#1B1420");
        Color wing = Color.FromHex("#2E2136");
        Color rib = Color.FromHex("#4A3656");
        Color eye = Color.FromHex("#FF3B3B");
        var b = new SkeletonBuilder("AztecBat")
            .Bone("root", null, 0f, 0f, 0f, DrawScale, DrawScale)
            .Bone("body", "root")
            .Bone("wing_l", "body", -0.04f, 0.02f)
            .Bone("wing_r", "body", 0.04f, 0.02f)
            .Bounds(new Rect(-0.3f * DrawScale, -0.15f * DrawScale, 0.6f * DrawScale, 0.3f * DrawScale));
        b.Slot("wing_r", "wing_r", Poly("wing_r", wing, 0f, 0.02f, 0.26f, 0.1f, 0.22f, -0.02f, 0.14f, -0.05f, 0.06f, -0.04f))
            .Slot("rib_r", "wing_r", Line("rib_r", 0.01f, 0.01f, 0.24f, 0.08f, 0.012f, rib))
            .Slot("wing_l", "wing_l", Poly("wing_l", wing, 0f, 0.02f, -0.06f, -0.04f, -0.14f, -0.05f, -0.22f, -0.02f, -0.26f, 0.1f))
            .Slot("rib_l", "wing_l", Line("rib_l", -0.01f, 0.01f, -0.24f, 0.08f, 0.012f, rib))
            .Slot("body", "body", Oval("body", 0f, -0.01f, 0.1f, 0.13f, body))
            .Slot("ears", "body", Poly("ears", body, -0.05f, 0.04f, -0.045f, 0.1f, -0.015f, 0.05f, 0.015f, 0.05f, 0.045f, 0.1f, 0.05f, 0.04f))
            .Slot("eyes", "body", Oval("eye_l", -0.02f, 0.035f, 0.022f, 0.018f, eye))
            .Slot("eyes_r", "body", Oval("eye_r", 0.02f, 0.035f, 0.022f, 0.018f, eye));
        b.Animation(Fly, 0.3f, a => a
            .Rotate("wing_l", (0f, 25f), (0.15f, -35f), (0.3f, 25f))
            .Rotate("wing_r", (0f, -25f), (0.15f, 35f), (0.3f, -25f))
            .Translate("body", (0f, 0f, 0f), (0.15f, 0f, 0.015f), (0.3f, 0f, 0f)));
        return b.Build();
    }
}
