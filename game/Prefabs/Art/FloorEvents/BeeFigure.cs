/*
 * Builds the skeleton of a bee from plain shapes on two bones, together with its one looping
 * flight animation.
 */
using Liftkeeper.Engine;
using static Liftkeeper.Game.Art.EventShapes;

namespace Liftkeeper.Game.Art;

/// <summary>A bee of the farmer hotel's swarm: a striped yellow body with a black head, a sting and buzzing wings, facing left.</summary>
public static class BeeFigure
{
    /// <summary>
    /// The name under which the flight is stored; players of the animation should use this
    /// constant.
    /// </summary>
    public const string Fly = "fly";

    public static SkeletonData Create()
    {
        Color yellow = Color.FromHex("#FFC83D");
        Color black = Color.FromHex("#1E1A14");
        Color wing = Color.FromHex("#EAF6FF").WithAlpha(0.8f);
        // The wings have a bone of their own so they can beat alone, yet as a child of the root
        // they follow the body.
        var b = new SkeletonBuilder("Bee")
            .Bone("root")
            .Bone("wings", "root", 0.01f, 0.045f)
            .Bounds(new Rect(-0.14f, -0.08f, 0.28f, 0.2f));
        // Slots are drawn in the order they are added, so one wing lies behind the body and the
        // other in front.
        b.Slot("wing_back", "wings", Oval("wing_back", 0.04f, 0.03f, 0.07f, 0.09f, wing))
            .Slot("body", "root", Oval("body", 0.01f, 0f, 0.17f, 0.11f, yellow))
            .Slot("stripe_1", "root", Box("stripe_1", 0.0f, -0.05f, 0.025f, 0.1f, black))
            .Slot("stripe_2", "root", Box("stripe_2", 0.045f, -0.045f, 0.022f, 0.09f, black))
            .Slot("sting", "root", Poly("sting", black, 0.09f, 0.01f, 0.13f, 0f, 0.09f, -0.012f))
            .Slot("head", "root", Disc("head", -0.075f, 0.01f, 0.045f, black))
            .Slot("eye", "root", Disc("eye", -0.09f, 0.02f, 0.012f, Color.White))
            .Slot("wing_front", "wings", Oval("wing_front", -0.01f, 0.035f, 0.07f, 0.1f, wing));
        // The wings flatten to 0.35 of their height and reopen in 0.12 seconds, about 8 beats a
        // second.
        b.Animation(Fly, 0.12f, a => a
            .Scale("wings", (0f, 1f, 1f), (0.06f, 1f, 0.35f), (0.12f, 1f, 1f))
            .Translate("root", (0f, 0f, 0f), (0.06f, 0f, 0.01f), (0.12f, 0f, 0f)));
        return b.Build();
    }
}
