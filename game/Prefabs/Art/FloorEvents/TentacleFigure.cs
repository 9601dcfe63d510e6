/*
 * Builds three tentacles as chains of bones and gives them animations for rising, staying and
 * sinking. Create makes one arm for each entry of BaseX, and every animation loops over the same
 * entries. Bones and slots are found again by names put together from the arm and link numbers, so
 * the naming in Create and Sway must stay in step. Scaling an arm's foot bone raises or sinks its
 * whole chain, while Sway bends the links.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Art.EventShapes;
using T = Liftkeeper.Game.FloorNegativeEvents.LaboratoryTentacleEventVisual;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The laboratory's tentacles: three purple arms with glowing cyan suckers rising from cracks in the floor,
/// swaying while they stay and sinking slowly back. "in" lasts the visual's wait before the idle, "out" the wait
/// before it is free.
/// </summary>
public static class TentacleFigure
{
    /// <summary>
    /// Width shrinks by 15% of the base per link, so an eighth link would get a negative width.
    /// </summary>
    private const int Links = 5;
    private static readonly float[] BaseX = { 1.2f, 1.92f, 2.62f };
    /// <summary>
    /// Read with the index of BaseX, so it needs at least as many entries.
    /// </summary>
    private static readonly float[] Heights = { 1.25f, 1.55f, 1.1f };

    public static SkeletonData Create()
    {
        Color purple = Color.FromHex("#7B3FA0");
        Color light = Color.FromHex("#A86BD6");
        Color sucker = Color.FromHex("#6FF3FF");
        Color crack = Color.FromHex("#1B1230");
        var b = new SkeletonBuilder("LaboratoryTentacles").Bone("root").Bounds(new Rect(0.5f, 0f, 2.8f, 1.8f));
        for (int t = 0; t < BaseX.Length; t++)
        {
            string arm = "arm" + t;
            b.Bone(arm, "root", BaseX[t], 0.05f);
            b.Slot("crack" + t, "root", Poly("crack" + t, crack, BaseX[t] - 0.3f, 0.02f, BaseX[t] - 0.12f, 0.1f, BaseX[t] + 0.05f, 0.06f, BaseX[t] + 0.28f, 0.1f, BaseX[t] + 0.34f, 0.02f));
            string parent = arm;
            float step = Heights[t] / Links;
            for (int i = 0; i < Links; i++)
            {
                string link = arm + "_" + i;
                // The first link sits on the arm's foot; each later one sits a step above its
                // parent, so a bend carries everything above it.
                b.Bone(link, parent, 0f, i == 0 ? 0f : step);
                // Widths run from 0.24 down to 0.096. Each box reaches 0.06 into the next link,
                // which hides gaps at the joints.
                float w = 0.24f * (1f - i * 0.15f);
                b.Slot(link, link, Box(link, -w / 2f, -0.02f, w, step + 0.06f, i % 2 == 0 ? purple : light, w / 2f));
                if (i < Links - 1)
                    b.Slot(link + "_sucker", link, Disc(link + "_sucker", -w * 0.22f, step * 0.5f, w * 0.18f, sucker));
                parent = link;
            }

            // After the loop, parent is the last link, so the tip moves with it.
            b.Slot(arm + "_tip", parent, Poly(arm + "_tip", light, -0.04f, step, 0.04f, step, 0.0f, step + 0.16f));
        }

        b.Animation(T.ANIMATION_IN, T.ACTIVATE_TIME, a =>
        {
            for (int t = 0; t < BaseX.Length; t++)
            {
                // Height grows from 0 past full size and settles at 1. The last arm peaks at 1.1
                // s, so ACTIVATE_TIME must be later than that to keep the keys in order.
                a.Scale("arm" + t, (0f, 0.6f, 0f), (0.2f * t, 0.6f, 0f), (0.8f + 0.15f * t, 1.05f, 1.15f), (T.ACTIVATE_TIME, 1f, 1f));
                Sway(a, t, T.ACTIVATE_TIME / 2f, 12f, 2);
            }
        });
        b.Animation(T.ANIMATION_IDLE, 2f, a =>
        {
            for (int t = 0; t < BaseX.Length; t++)
                Sway(a, t, 2f, 9f, 1);
        });
        b.Animation(T.ANIMATION_OUT, T.DEACTIVATE_TIME, a =>
        {
            for (int t = 0; t < BaseX.Length; t++)
            {
                // The last arm is down at 3.8 s, so DEACTIVATE_TIME must come after it.
                a.Scale("arm" + t, (0f, 1f, 1f), (0.5f, 1.1f, 1.05f), (3.4f + 0.2f * t, 0.7f, 0f), (T.DEACTIVATE_TIME, 0.7f, 0f));
                Sway(a, t, 0.55f, 20f, 8);
                a.Color("crack" + t, (0f, Color.White), (3.6f, Color.White), (T.DEACTIVATE_TIME, Color.White.WithAlpha(0f)));
            }
        });
        return b.Build();
    }

    // A wave up the arm: each link bends a little later than the one beneath it.
    private static void Sway(AnimationBuilder a, int arm, float period, float degrees, int repeats)
    {
        for (int i = 0; i < Links; i++)
        {
            var keys = new List<(float, float)>();
            for (int r = 0; r < repeats; r++)
            {
                // Upper links swing wider: at 9 degrees, the lowest reaches 5.4 and the top one
                // 10.8.
                foreach ((float t, float v) in Wave(period, degrees * (0.6f + 0.15f * i), arm * 1.7f + i * 0.7f))
                {
                    // A period's last key has the same time and value as the next one's first, so
                    // later repeats drop theirs: two repeats give 17 keys, not 18.
                    if (r == 0 || t > 0f)
                        keys.Add((r * period + t, v));
                }
            }

            a.Rotate("arm" + arm + "_" + i, keys.ToArray());
        }
    }
}
