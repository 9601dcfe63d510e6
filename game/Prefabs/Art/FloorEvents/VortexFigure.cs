/*
 * Builds the breach from fixed wall shapes and three moving groups, then adds one 1.2 s animation.
 * The torn metal and the hole hang on the root and stay still. The vortex arms, stars and air
 * streaks each have their own bone, so a single track moves a whole group.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Art.EventShapes;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The space station's hull breach: a jagged hole in the wall onto the stars, with a teal vortex spinning in it and
/// streaks of air rushing in. Centred on its origin, about 1.5 units across.
/// </summary>
public static class VortexFigure
{
    public static SkeletonData Create()
    {
        Color space = Color.FromHex("#070A16");
        Color rim = Color.FromHex("#4FD1C5");
        Color rimDark = Color.FromHex("#2C8C86");
        Color metal = Color.FromHex("#8FA3C2");
        Color star = Color.FromHex("#FFFFFF");
        var b = new SkeletonBuilder("Depressurization")
            .Bone("root")
            .Bone("spin", "root")
            .Bone("stars", "root")
            .Bone("wind", "root")
            .Bounds(new Rect(-0.85f, -0.85f, 1.7f, 1.7f));
        // The hole's outline lies inside the torn one, leaving a metal edge about 0.1 wide.
        b.Slot("torn", "root", Poly("torn", metal, -0.62f, -0.1f, -0.45f, 0.5f, 0f, 0.68f, 0.5f, 0.48f, 0.66f, 0f, 0.45f, -0.52f, -0.05f, -0.66f, -0.52f, -0.44f))
            .Slot("hole", "root", Poly("hole", space, -0.52f, -0.08f, -0.38f, 0.42f, 0f, 0.57f, 0.42f, 0.4f, 0.56f, 0f, 0.38f, -0.44f, -0.04f, -0.56f, -0.44f, -0.37f));
        for (int i = 0; i < 6; i++)
        {
            float a = i * 60f;
            // Arms start 60 degrees apart but span 70, so neighbours overlap by 10; the last runs
            // from 300 to 370. Odd arms are darker and smaller, with radius 0.38 against 0.5.
            b.Slot("arm" + i, "spin", Ring("arm" + i, 0f, 0f, 0.5f - i % 2 * 0.12f, 0.72f, i % 2 == 0 ? rim : rimDark, a, a + 70f));
        }

        b.Slot("core", "spin", Disc("core", 0f, 0f, 0.12f, rim.WithAlpha(0.6f)));
        // Flat x, y pairs, so the length must stay even; the loop steps by two and names the slots
        // star0, star2 and so on.
        float[] stars = { -0.3f, 0.2f, 0.25f, 0.32f, 0.12f, -0.35f, -0.22f, -0.2f, 0.38f, -0.05f };
        for (int i = 0; i < stars.Length; i += 2)
            b.Slot("star" + i, "stars", Disc("star" + i, stars[i], stars[i + 1], 0.022f, star));
        for (int i = 0; i < 4; i++)
        {
            float y = -0.45f + i * 0.3f;
            // The inner end has 0.8 of the outer height, so streaks slant towards the middle:
            // -0.45 goes to -0.36. The next slot mirrors it on the left.
            b.Slot("streak" + i, "wind", Line("streak" + i, 0.75f + (i % 2) * 0.15f, y, 0.6f, y * 0.8f, 0.025f, Color.White.WithAlpha(0.7f)));
            b.Slot("streak_l" + i, "wind", Line("streak_l" + i, -0.75f - (i % 2) * 0.15f, y, -0.6f, y * 0.8f, 0.025f, Color.White.WithAlpha(0.7f)));
        }

        // Linear keys keep the spin at a steady 300 degrees a second, and a whole turn ends where
        // it began. Shrinking the wind bone pulls the streaks inward.
        b.Animation(DepressurizationEventVisual.DEPRESSURIZATION_ANIMATION_NAME, 1.2f, a => a
            .Rotate("spin", CurveType.Linear, (0f, 0f), (0.6f, -180f), (1.2f, -360f))
            .Rotate("stars", CurveType.Linear, (0f, 0f), (1.2f, 60f))
            .Scale("wind", (0f, 1.15f, 1.15f), (0.6f, 0.85f, 0.85f), (1.2f, 1.15f, 1.15f))
            .Scale("spin", (0f, 1f, 1f), (0.6f, 1.06f, 1.06f), (1.2f, 1f, 1f)));
        return b.Build();
    }
}
