/*
 * Builds two kinds of smoke skeleton: a small cloud that grows, rises and fades by itself, and a
 * smog of six overlapping ovals on three bones. BuildSmog serves both car sizes, with the name and
 * width as the difference. The three skeletons are built on first use through Lazy and then
 * shared. Slots start empty, so an animation has to attach the shapes before anything shows; the
 * smog's motions do that through ShowAll.
 */
using Liftkeeper.Engine;
using static Liftkeeper.Game.Art.FigureShapes;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The criminal car's smoke: the small cloud at the smoker and the sickly smog that fills the car (one for three
/// places, a wider one for four). Each has "start", "idle" and "end"; the smog's start holds on its thin first frame.
/// </summary>
public static class SmokeArt
{
    public const string Start = "start";
    public const string Idle = "idle";
    public const string End = "end";

    private static readonly Color Smog = Color.FromHex("#9DB38A");
    private static readonly Lazy<SkeletonData> SharedCloud = new(BuildCloud);
    private static readonly Lazy<SkeletonData> SharedSmall = new(() => BuildSmog("SmogSmall", ElevatorArt.CarInnerWidth));
    private static readonly Lazy<SkeletonData> SharedBig = new(() => BuildSmog("SmogBig", ElevatorArt.CarInnerWidth + BuildingLayout.CarSegmentWidth));

    public static SkeletonData Cloud => SharedCloud.Value;

    public static SkeletonData SmogSmall => SharedSmall.Value;

    public static SkeletonData SmogBig => SharedBig.Value;

    private static SkeletonData BuildCloud()
    {
        var b = new SkeletonBuilder("FartCloud");
        // The slots have no starting shape; the keys at time 0 in Start attach them by name, so
        // slot, shape and key names must agree.
        b.Bone("root").Bone("puff", "root")
            .Slot("a", "puff", null).Slot("b", "puff", null).Slot("c", "puff", null)
            .Attachment("a", Disc("a", -0.12f, 0f, 0.14f).Painted(Smog))
            .Attachment("b", Disc("b", 0.08f, 0.04f, 0.16f).Painted(Smog.Shade(0.9f)))
            .Attachment("c", Disc("c", -0.02f, 0.14f, 0.13f).Painted(Smog.Shade(1.1f)))
            .Bounds(new Rect(-0.3f, -0.2f, 0.6f, 0.5f));
        // The cloud is its own ending: while it grows from 0.3 to 1.4 and drifts up 0.25, the tint
        // goes from white, which leaves the colours as painted, to alpha 0.
        b.Animation(Start, 1f, a => a
            .Attachment("a", (0f, "a")).Attachment("b", (0f, "b")).Attachment("c", (0f, "c"))
            .Scale("puff", (0f, 0.3f, 0.3f), (0.5f, 1.1f, 1.1f), (1f, 1.4f, 1.4f))
            .Translate("puff", (0f, 0f, 0f), (1f, 0f, 0.25f))
            .Color("a", (0f, Color.White), (1f, Color.White.WithAlpha(0f)))
            .Color("b", (0f, Color.White), (1f, Color.White.WithAlpha(0f)))
            .Color("c", (0f, Color.White), (1f, Color.White.WithAlpha(0f))));
        return b.Build();
    }

    // Overlapping clouds from the car's floor to under its roof, across the places (car-local x from the right wall).
    private static SkeletonData BuildSmog(string name, float width)
    {
        var b = new SkeletonBuilder(name);
        // Places scale with the width, measured leftwards from the right wall: at width 2 the
        // bones stand at -1.44, -0.9 and -0.4. The low ovals are 0.42 of the width, wider than the
        // gaps between bones, so neighbours overlap.
        b.Bone("root").Bone("left", "root", -width * 0.72f, 0.9f).Bone("middle", "root", -width * 0.45f, 0.95f).Bone("right", "root", -width * 0.2f, 0.9f);
        string[] bones = { "left", "middle", "right" };
        foreach (string bone in bones)
        {
            b.Slot(bone + "_low", bone, null).Slot(bone + "_high", bone, null)
                .Attachment(bone + "_low", Oval(bone + "_low", -width * 0.2f, -0.75f, width * 0.42f, 0.9f).Painted(Smog.WithAlpha(0.7f)))
                .Attachment(bone + "_high", Oval(bone + "_high", -width * 0.17f, -0.05f, width * 0.36f, 0.75f).Painted(Smog.Shade(1.08f).WithAlpha(0.65f)));
        }

        b.Bounds(new Rect(-width, 0f, width, 1.9f));
        // Needed at the start of each smog motion, since the slots are empty in the resting pose.
        void ShowAll(AnimationBuilder a)
        {
            foreach (string bone in bones)
                a.Attachment(bone + "_low", (0f, bone + "_low")).Attachment(bone + "_high", (0f, bone + "_high"));
        }

        // Start ends at scale 1, where Idle and End begin, so playing them in order shows no jump
        // in size.
        b.Animation(Start, 0.6f, a =>
        {
            ShowAll(a);
            foreach (string bone in bones)
                a.Scale(bone, (0f, 0.35f, 0.35f), (0.6f, 1f, 1f));
        });
        // Offsets and scale return to their first values at 2.4, so the loop closes. The side
        // clouds lean inwards while the middle one leans left and down.
        b.Animation(Idle, 2.4f, a =>
        {
            ShowAll(a);
            // Offsets from the clouds' places: the smog churns where it is.
            a.Translate("left", (0f, 0f, 0f), (1.2f, 0.05f, 0.06f), (2.4f, 0f, 0f))
                .Translate("middle", (0f, 0f, 0f), (1.2f, -0.04f, -0.05f), (2.4f, 0f, 0f))
                .Translate("right", (0f, 0f, 0f), (1.2f, -0.05f, 0.05f), (2.4f, 0f, 0f))
                .Scale("middle", (0f, 1f, 1f), (1.2f, 1.06f, 1.04f), (2.4f, 1f, 1f));
        });
        // The clouds spread as they thin out, reaching alpha 0 at 1, so no key is needed to take
        // the shapes away.
        b.Animation(End, 1f, a =>
        {
            ShowAll(a);
            foreach (string bone in bones)
            {
                a.Scale(bone, (0f, 1f, 1f), (1f, 1.3f, 1.2f))
                    .Color(bone + "_low", (0f, Color.White), (1f, Color.White.WithAlpha(0f)))
                    .Color(bone + "_high", (0f, Color.White), (1f, Color.White.WithAlpha(0f)));
            }
        });
        return b.Build();
    }
}
